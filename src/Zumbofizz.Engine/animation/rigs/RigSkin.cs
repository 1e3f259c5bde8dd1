namespace Zumbofizz.Engine;

/// <summary>What a skin changes, by part index.</summary>
sealed record RigSkin(
    string[] Under, string? Sheet, Dictionary<int, string> Pieces, int[] Shown, int[] Hidden, Dictionary<int, Color> Colors);
