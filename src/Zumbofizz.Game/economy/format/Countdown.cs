/// <summary>
/// A duration that is looked at in every frame, and formatted only when it would read differently. Under a minute it counts
/// whole seconds, as every timer of the game does: the second under way still shows, so that "0s" means that the time is up.
/// </summary>
public sealed class Countdown
{
    const double Minute = 60, Hour = 3600;

    double _shown = double.NaN;

    public string Text { get; private set; } = "";

    /// <summary>The text of a timer with this much time left.</summary>
    public static string Of(double seconds) => FormattingHelpers.TimeToString(Shown(seconds), addNewLine: false);

    /// <summary>Takes the new duration, and returns whether <see cref="Text"/> is new as well.</summary>
    public bool Changes(double seconds)
    {
        var shown = Shown(seconds) switch
        {
            >= Hour => Math.Floor(seconds / Minute) * Minute,
            var time => Math.Floor(time),
        };
        if (shown == _shown) return false;
        (_shown, Text) = (shown, Of(seconds));
        return true;
    }

    static double Shown(double seconds) => seconds < Minute ? Math.Ceiling(seconds) : seconds;
}
