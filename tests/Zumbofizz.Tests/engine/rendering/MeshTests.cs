public sealed class MeshTests
{
    const int Width = 270;

    /// <summary>
    /// A mesh hands each corner that its triangles share over once. A corner in the same place but of another colour is a
    /// corner of its own, and the triangles keep their order, so that translucent ones overlap as they were laid.
    /// </summary>
    [Fact]
    public void AMeshLooksAsItsTrianglesDrawnOneByOne()
    {
        var (ink, gold, sky) = (new Color(0.1f, 0.2f, 0.4f), new Color(1, 0.8f, 0.2f, 0.6f), new Color(0.4f, 0.7f, 1, 0.5f));
        List<(Vector2 Point, Color Color)> corners =
        [
            .. Mesh.Ribbon(
                [(new(-400, -300), ink), (new(-400, 300), sky), (new(0, -300), gold), (new(0, 300), ink), (new(400, -300), sky)]),
            (new(-400, -300), gold), (new(200, 0), gold), (new(-400, 300), gold),
            (new(-200, -500), sky), (new(300, 500), ink), (new(-400, 300), ink),
        ];

        using var whole = Picture([corners]);
        using var oneByOne = Picture(corners.Chunk(3));

        Assert.Equal(oneByOne.Bytes, whole.Bytes);
    }

    static SkiaSharp.SKBitmap Picture(IEnumerable<IReadOnlyList<(Vector2 Point, Color Color)>> meshes)
    {
        using var world = new HeadlessWorld();
        Scenes.Add(Canvas.OnScreen("Stage")).Holding([.. meshes.Select(mesh => new Node().With(new MeshImage(new Mesh(mesh))))]);
        world.Frames(1);
        return world.Picture(Width);
    }
}
