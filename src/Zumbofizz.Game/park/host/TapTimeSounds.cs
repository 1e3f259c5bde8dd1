static class TapTimeSounds
{
    const SFXController.BankNames Bank = SFXController.BankNames.TapTime;
    const int Launches = 5, Pops = 4;

    static string AnyPop => OneOf("FireworkPop", Pops);

    /// <summary>One of the takes of a sound, which are numbered from 1.</summary>
    public static string OneOf(string sound, int takes) => $"{sound}{Chance.Range(1, takes + 1)}";

    public static void Play(string sound) => SFXController.Instance.PlayOneShot(Bank, sound);

    public static void Launch() => Play(OneOf("FireworkLaunch", Launches));

    public static void Pop() => Play(AnyPop);

    public static IEnumerable<Wait> PopAfter(float seconds) => SFXController.Instance.PlayOneShotDelayed(Bank, AnyPop, seconds);
}
