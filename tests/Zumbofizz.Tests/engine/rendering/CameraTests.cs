using SkiaSharp;

public sealed class CameraTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    readonly HeadlessWorld _world = new();
    readonly Camera _camera = Scenes.Add(new Node { LocalEulerAngles = new Vector3(45, 0, 0) }.At(0, 10, -10))
        .Attach(new Camera { FieldOfView = 90 });

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0, 0, 0, 0.5, 0.5, 14.142)]
    [InlineData(0, 0, -10, 0.5, 0, 7.071)]
    [InlineData(0, 10, 0, 0.5, 1, 7.071)]
    [InlineData(7.955, 0, 0, 1, 0.5, 14.142)]
    [InlineData(0, 20, -20, 0.5, 0.5, -14.142)]
    public void WorldAndViewportPointsConvertBothWays(float x, float y, float z, float u, float v, float depth)
    {
        var (inWorld, inView) = (new Vector3(x, y, z), new Vector3(u, v, depth));
        Assert.Equal(0, Vector3.Distance(inView, _camera.WorldToViewport(inWorld)), 0.002);
        Assert.Equal(0, Vector3.Distance(inWorld, _camera.ViewportToWorld(inView)), 0.002);
    }

    [Fact]
    public void FlatGroundIsDrawnAndHitWhereTheCameraSaysAndNearerPicturesCoverIt()
    {
        var ground = Scenes.Add(new Node { LocalEulerAngles = new Vector3(90, 0, 0) }.Sized(8, 8)
            .With(new Canvas { Mode = CanvasMode.Flat, SortOrder = -1 }).With(new Image { Color = Blue, CatchesPointer = true }));
        Scenes.Add(Square(Red).At(0, 0, -0.1f));
        Scenes.Add(Square(Color.White).At(0, 0, 0.1f));

        var inside = _camera.WorldToScreen(new Vector3(3.7f, 0, 3.7f)).XY();
        var outside = _camera.WorldToScreen(new Vector3(4.4f, 0, 3.7f)).XY();
        Assert.Equal((SKColors.Blue, SKColors.Black, SKColors.Red), (Pixel(inside), Pixel(outside), Pixel(Screen.Size / 2)));
        Assert.Equal((ground, null), (Input.NodeAt(inside), Input.NodeAt(outside)));
    }

    [Fact]
    public void ASecondCameraShowsItsOwnLayerInAnImage()
    {
        const int Backstage = 5;
        var target = new RenderTarget(200, 200);
        _camera.LayerMask = ~(1 << Backstage);
        Scenes.Add(Square(Red)).Layer = Backstage;
        Scenes.Add(new Node().At(0, 0, -2).With(new Camera { Target = target, LayerMask = 1 << Backstage }));
        Scenes.Add(Canvas.OnScreen("Screen")
            .Holding(new Node().Sized(200, 200).Anchored(Anchor.BottomLeft).With(new TargetImage { Target = target })));

        Assert.Equal((SKColors.Red, SKColors.Black), (Pixel(new Vector2(100)), Pixel(Screen.Size / 2)));
    }

    static Node Square(Color color) => new Node().Sized(2, 2).With(new Image { Color = color });

    SKColor Pixel(Vector2 point)
    {
        using var picture = _world.Picture(width: 540);
        return picture.GetPixel((int)(point.X / 2), (int)((Screen.Height - point.Y) / 2));
    }
}
