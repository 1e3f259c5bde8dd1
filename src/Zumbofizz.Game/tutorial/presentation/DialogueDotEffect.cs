/// <summary>The dots that say a tap will bring the next line.</summary>
public sealed class DialogueDotEffect : Component
{
    const double RestSeconds = 0.6, SecondsPerDot = 0.4;

    public Image[] _DotImages { get; init; } = [];

    /// <summary>Shows every dot. They move again when the effect is next enabled.</summary>
    public void ResetLoop()
    {
        StopAllRoutines();
        ShowAll(true);
    }

    protected override void OnEnabled() => StartRoutine(CountUp());

    protected override void OnDisabled() => StopAllRoutines();

    void ShowAll(bool show)
    {
        foreach (var dot in _DotImages) dot.Node.Active = show;
    }

    // They count one, two, three and start again from one: an empty tag would read as a plain button.
    IEnumerable<Wait> CountUp()
    {
        while (true)
        {
            yield return Wait.Seconds(RestSeconds);
            ShowAll(false);
            foreach (var dot in _DotImages)
            {
                dot.Node.Active = true;
                yield return Wait.Seconds(SecondsPerDot);
            }
        }
    }
}
