/// <summary>A duration that is looked at in every frame, and formatted only when it would read differently.</summary>
public sealed class Countdown
{
    const double Minute = 60, Hour = 3600;

    double _shown = double.NaN;

    public string Text { get; private set; } = "";

    /// <summary>Takes the new duration, and returns whether <see cref="Text"/> is new as well.</summary>
    public bool Changes(double seconds)
    {
        var shown = seconds switch
        {
            >= Hour => Math.Floor(seconds / Minute) * Minute,
            >= Minute => Math.Floor(seconds),
            _ => Math.Round(seconds, 1),
        };
        if (shown == _shown) return false;
        (_shown, Text) = (shown, FormattingHelpers.TimeToString(seconds, addNewLine: false));
        return true;
    }
}
