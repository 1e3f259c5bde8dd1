/// <summary>How the park's visitors look and walk. Speeds are in world units a second.</summary>
public sealed class GuestsDataObject : IChecked
{
    public float BaseSpeed { get; init; }
    public float RandSpeedModifierMin { get; init; }
    public float RandSpeedModifierMax { get; init; }
    public float RandTurningDelayMin { get; init; }
    public float RandTurningDelayMax { get; init; }
    public Color[] HairColours { get; init; } = [];
    public Color[] ShirtColours { get; init; } = [];
    public Color[] SkinColours { get; init; } = [];

    public void Check(DataCheck check)
    {
        // The two modifiers together must stay below the base: with 0.25 and 0.5, a base of 0.75
        // is refused.
        check.Above(BaseSpeed, RandSpeedModifierMin + RandSpeedModifierMax);
        // Also catches a maximum below the minimum, though the message then names the minimum.
        check.Within(RandTurningDelayMin, 0, RandTurningDelayMax);
        // A list missing from the file stays empty and fails here.
        check.NotEmpty(HairColours);
        check.NotEmpty(ShirtColours);
        check.NotEmpty(SkinColours);
    }
}
