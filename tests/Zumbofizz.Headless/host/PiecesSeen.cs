/// <summary>Where particles are seen, for a test of what they cover.</summary>
public static class PiecesSeen
{
    /// <summary>The screen places of the pieces that show now, however faintly.</summary>
    public static List<Vector2> SeenPieces(this Particles particles) => [.. particles.Seen().Select(piece => piece.Place)];

    /// <summary>The screen places of a rig's flying bits that show now, however faintly.</summary>
    public static List<Rect> SeenBits(this Rig rig) => [.. rig.SeenBits().Select(bit => bit.Place)];

    /// <summary>The pieces that show now, however faintly, as the discs that their pictures can sweep as they turn.</summary>
    public static List<SeenPiece> SeenWhole(this Particles particles) =>
        [.. particles.Seen().Select(piece => new SeenPiece(piece.Place, piece.Reach))];
}

/// <summary>A piece on the screen: its middle and how far its picture reaches from there.</summary>
public readonly record struct SeenPiece(Vector2 Place, float Reach)
{
    public bool Touches(Rect area) =>
        Vector2.Max(Vector2.Max(area.Min - Place, Place - area.Max), Vector2.Zero).Length() < Reach;
}
