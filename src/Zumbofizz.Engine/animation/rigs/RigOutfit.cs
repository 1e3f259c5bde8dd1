namespace Zumbofizz.Engine;

/// <summary>A rig's parts under one combination of skins. It never changes, so every rig that wears it shares it.</summary>
sealed class RigOutfit
{
    public RigOutfit(RigDefinition rig, IReadOnlyList<RigSkin> skins)
    {
        var pieces = rig.Parts.Select(part => part.Piece).ToArray();
        var hidden = rig.Parts.Select(part => part.Hidden).ToArray();
        Colors = [.. rig.Parts.Select(_ => Color.White)];
        foreach (var skin in skins)
        {
            foreach (var (part, piece) in skin.Pieces) pieces[part] = piece;
            foreach (var (part, color) in skin.Colors) Colors[part] = color;
            foreach (var part in skin.Shown) hidden[part] = false;
            foreach (var part in skin.Hidden) hidden[part] = true;
        }

        foreach (var part in rig.ParentsFirst)
        {
            var parent = rig.Parts[part].Parent;
            hidden[part] |= parent != RigPart.NoParent && hidden[parent];
        }

        Hidden = hidden;

        string[] sheets = [.. skins.Select(skin => skin.Sheet).OfType<string>().Reverse(), rig.Sheet];
        Pieces = [.. pieces.Select(piece => FindPiece(rig.Content, sheets, piece))];
        ClipPieces = [.. rig.ClipPieces.Select(piece => FindPiece(rig.Content, sheets, piece))];
    }

    public Sprite?[] Pieces { get; }

    public Sprite?[] ClipPieces { get; }

    public bool[] Hidden { get; }

    public Color[] Colors { get; }

    /// <summary>The sprite of that full name, or the piece in the first of the sheets that has it.</summary>
    public static Sprite? FindPiece(ContentFolder content, IEnumerable<string> sheets, string piece) =>
        (piece.AsSpan().ContainsAny('/', '#') ? [piece] : sheets.Select(sheet => $"{sheet}#{piece}"))
        .Select(name => Sprite.In(content, name))
        .FirstOrDefault(sprite => sprite.Exists);
}
