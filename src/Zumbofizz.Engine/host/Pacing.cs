namespace Zumbofizz.Engine;

/// <summary>
/// Which steps the host draws and shows. Every one, until nobody has touched the game for a while and the game says its
/// screen may rest: then only one step in a few is shown. The world goes on stepping at its own rate all the while, so
/// every animation keeps its timing and only fewer of its steps are seen. The first input shows every step again, from
/// the one that handles it.
/// </summary>
public static class Pacing
{
    /// <summary>Real seconds without input before the screen may rest.</summary>
    public const double RestAfterSeconds = 20;

    /// <summary>One step in so many is shown while the screen rests in front of the player.</summary>
    public const int StepsPerRestingFrame = 3;

    /// <summary>And one in so many while it rests behind another program, which has the player's attention.</summary>
    public const int StepsPerRestingFrameBehind = 6;

    /// <summary>
    /// Whether the step just run is to be drawn and shown. The host asks after each step; a step that is not shown
    /// is still stepped in full.
    /// </summary>
    public static bool IsShown => Own.IsShown;

    /// <summary>Whether the screen rests, showing only some of the steps.</summary>
    public static bool IsResting => Own.RestingSteps > 0;

    /// <summary>
    /// Set by the game: whether its screen may rest now. Without it the screen never rests, since only the game knows
    /// whether what is shown waits on the player.
    /// </summary>
    public static Func<bool>? MayRest { get => Own.MayRest; set => Own.MayRest = value; }

    static State Own => World.Current.Local<State>();

    /// <summary>
    /// Counts as input: the host tells of what the player did to the window, such as resizing or uncovering it.
    /// What comes in through <see cref="Input"/> counts of itself.
    /// </summary>
    public static void NoteActivity() => Own.IsTouched = true;

    /// <summary>Decides, at the end of each step, whether that step is shown.</summary>
    internal static void Settle()
    {
        var state = Own;
        var now = Time.UnscaledElapsed;
        if (state.IsTouched || state.LastActivity is null) (state.LastActivity, state.IsTouched) = (now, false);
        var resting = now - state.LastActivity >= RestAfterSeconds - FrameClock.Tolerance && state.MayRest?.Invoke() == true;
        state.RestingSteps = resting ? state.RestingSteps + 1 : 0;
        var every = World.Current.HasFocus ? StepsPerRestingFrame : StepsPerRestingFrameBehind;
        state.IsShown = !resting || state.RestingSteps % every == 0;
    }

    sealed class State
    {
        public Func<bool>? MayRest;
        public double? LastActivity;
        public bool IsTouched, IsShown = true;
        public long RestingSteps;
    }
}
