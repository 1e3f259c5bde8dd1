/*
 * Checks that the camera's sums, the drawn picture, the hit test and the drawing order agree. The
 * shared `_camera` stands at (0, 10, -10) and looks down at 45 degrees, straight at the origin, so
 * what is placed there appears in the middle of the screen. Tests add `Square` pictures to the
 * scene and read single points of the result through `Pixel`.
 */
using System.Globalization;
using SkiaSharp;

public sealed class CameraTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    readonly HeadlessWorld _world = new();
    readonly Camera _camera = Scenes.Add(new Node { LocalEulerAngles = new Vector3(45, 0, 0) }.At(0, 10, -10))
        .Attach(new Camera { FieldOfView = 90 });

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The origin is sqrt(200) = 14.142 away. A point straight below the camera is 45 degrees off
    /// its axis, on the lower edge of the 90 degree view, at depth 10 * 0.7071. The side edge at
    /// the origin's depth is 14.142 * 9 / 16 = 7.955. The last point lies behind the camera, so its
    /// depth is negative, and it must still convert back.
    /// </summary>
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
        // Red is nearer to the camera and added first, so it covers white by depth and not by the
        // order of adding. The ground's order of -1 puts it under both.
        Scenes.Add(Square(Red).At(0, 0, -0.1f));
        Scenes.Add(Square(Color.White).At(0, 0, 0.1f));

        // The ground is 8 wide and ends at 4, so 3.7 is on it and 4.4 beside it.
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
        // The main camera leaves out the one layer that the second camera shows. The red square
        // stands where the main camera looks, so black in the middle proves that it was left out.
        _camera.LayerMask = ~(1 << Backstage);
        Scenes.Add(Square(Red)).Layer = Backstage;
        Scenes.Add(new Node().At(0, 0, -2).With(new Camera { Target = target, LayerMask = 1 << Backstage }));
        Scenes.Add(Canvas.OnScreen("Screen")
            .Holding(new Node().Sized(200, 200).Anchored(Anchor.BottomLeft).With(new TargetImage { Target = target })));

        Assert.Equal((SKColors.Red, SKColors.Black), (Pixel(new Vector2(100)), Pixel(Screen.Size / 2)));
    }

    // Pictures in the world are drawn by their canvas's order, then from far to near, and those at one depth in the scene's
    // order: each given as its name, its order and its depth, in the order they are added.
    [Theory]
    [InlineData("near:0:-1 far:0:1 middle:0:0", "far middle near")]
    [InlineData("b:0:0 a:0:2 c:0:0 d:0:0 e:0:-2 f:0:0", "a b c d f e")]
    [InlineData("front:1:3 back:-1:-3 plain:0:0 under:-1:3 over:1:-3", "under back plain front over")]
    [InlineData("x:0:0.5 y:0:0.25 z:0:0.5 w:-2147483648:-3 v:2147483647:3", "w x z y v")]
    public void WorldPicturesAreDrawnByOrderThenFromFarToNearThenInTheScenesOrder(string added, string backToFront)
    {
        foreach (var (at, picture) in added.Split(' ').Select(entry => entry.Split(':')).Index())
        {
            // Side by side, so that pictures at one depth do not lie over one another.
            var node = Square(Color.White).At(at * 0.5f - 3, 0, float.Parse(picture[2], CultureInfo.InvariantCulture));
            node.Name = picture[0];
            // Order 0 stands for a picture without a canvas of its own, so both kinds are sorted
            // together. The last row uses the ends of the int range, where comparing by
            // subtraction would overflow.
            var order = int.Parse(picture[1], CultureInfo.InvariantCulture);
            Scenes.Add(order == 0 ? node : node.With(new Canvas { Mode = CanvasMode.Upright, SortOrder = order }));
        }

        Assert.Equal(backToFront, string.Join(' ', DrawOrder.BackToFront().Select(drawn => drawn.Node.Name)));
    }

    static Node Square(Color color) => new Node().Sized(2, 2).With(new Image { Color = color });

    /// <summary>
    /// The picture is drawn at half size and its rows count from the top while y goes up, so y is
    /// flipped before halving. Each call draws the world again, so changes made between two calls
    /// show.
    /// </summary>
    SKColor Pixel(Vector2 point)
    {
        using var picture = _world.Picture(width: 540);
        return picture.GetPixel((int)(point.X / 2), (int)((Screen.Height - point.Y) / 2));
    }
}
