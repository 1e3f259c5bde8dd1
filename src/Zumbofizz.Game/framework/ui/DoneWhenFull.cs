/// <summary>Shows a bar that fills towards a goal in the colour of a goal reached once its fill is whole.</summary>
public sealed class DoneWhenFull : Component
{
    public required Image Fill { get; init; }

    /// <summary>Drawn over the fill, and shown only while the bar is full.</summary>
    public required Node Done { get; init; }

    protected override void LateStep() => Done.Active = Fill.FillAmount >= 1;
}
