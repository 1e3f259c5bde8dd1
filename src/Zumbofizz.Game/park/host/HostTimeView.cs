/// <summary>A plain countdown that follows something in the park.</summary>
public sealed class HostTimeView : ObjectFollower
{
    public required Label TimeText { get; init; }

    public void SetTime(double time) => TimeText.Text = FormattingHelpers.TimeToString(time, false);
}
