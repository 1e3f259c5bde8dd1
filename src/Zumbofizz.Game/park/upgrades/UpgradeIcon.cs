/// <summary>A perk's thumbnail: a drawing on a tile that shows how strong the perk is.</summary>
public sealed class UpgradeIcon : Component
{
    /// <summary>One for each power level, weakest first.</summary>
    public required Node[] Backgrounds { get; init; }

    /// <summary>The part of the drawing that takes the perk's colour.</summary>
    public Image? Icon { get; init; }

    public void SetBackground(int powerLevel)
    {
        var shown = Math.Min(powerLevel, Backgrounds.Length) - 1;
        for (var index = 0; index < Backgrounds.Length; index++) Backgrounds[index].Active = index == shown;
    }

    public void SetColor(Color color) => Icon?.Color = color;
}
