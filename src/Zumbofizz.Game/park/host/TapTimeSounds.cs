/// <summary>The sounds of tap time. Every other firework borrows its pops.</summary>
static class TapTimeSounds
{
    const SFXController.BankNames Bank = SFXController.BankNames.TapTime;
    const int Launches = 5, Pops = 4;

    /// <summary>
    /// A property, not a field, so that each read asks for a take anew.
    /// </summary>
    static string AnyPop => SoundTakes.OneOf("FireworkPop", Pops);

    public static void Play(string sound) => SFXController.Instance.PlayOneShot(Bank, sound);

    public static void Launch() => Play(SoundTakes.OneOf("FireworkLaunch", Launches));

    public static void Pop() => Play(AnyPop);

    /// <summary>
    /// The take is chosen when this is called, not when the delay has passed.
    /// </summary>
    public static IEnumerable<Wait> PopAfter(float seconds) => SFXController.Instance.PlayOneShotDelayed(Bank, AnyPop, seconds);
}
