/// <summary>Where particles are seen, for a test of what they cover.</summary>
public static class PiecesSeen
{
    /// <summary>The screen places of the pieces that show now, however faintly.</summary>
    public static List<Vector2> SeenPieces(this Particles particles) => [.. particles.Seen().Select(piece => piece.Place)];

    /// <summary>The screen places of a rig's flying bits that show now, however faintly.</summary>
    public static List<Rect> SeenBits(this Rig rig) => [.. rig.SeenBits().Select(bit => bit.Place)];
}
