using SkiaSharp;

/// <summary>Whatever fades as a whole is drawn as one picture: where its parts overlap, only the front one shows, faded.</summary>
public sealed class FadeTests
{
    // A white body with a red hand held in front of its middle, and a clip that fades the body and so the hand with it.
    const string Puppet = """
        {
          "sheet": "puppet",
          "parts": { "body": { "pivot": [0, 0] }, "hand": { "parent": "body", "at": [-100, 0] } },
          "clips": { "vanish": { "length": 1, "parts": { "body": { "alpha": 0.5 } } } }
        }
        """;

    static readonly SKColor HalfRed = new(128, 0, 0), HalfWhite = new(128, 128, 128), HalfBlue = new(0, 0, 128);

    [Theory]
    [InlineData("its own alpha")]
    [InlineData("a clip that fades the body")]
    [InlineData("a group on its node")]
    [InlineData("a group that also holds a blue patch")]
    public void AFadingRigShowsOnlyItsFrontPiecesWhereTheyOverlap(string fade)
    {
        using var studio = new RigStudio(Puppet);
        var rig = studio.Show();
        switch (fade)
        {
            case "its own alpha":
                rig.Alpha = 0.5f;
                break;
            case "a clip that fades the body":
                rig.Play("vanish", fade: 0);
                break;
            default:
                rig.Node.Attach(new CanvasGroup { Alpha = 0.5f });
                break;
        }

        var patched = fade.EndsWith("patch", StringComparison.Ordinal);
        if (patched) rig.Node.Holding(new Node("Patch").Sized(20, 20).With(new Image { Color = new Color(0, 0, 1) }));
        studio.Play(0.1);

        AssertNear(patched ? HalfBlue : HalfRed, studio.ColorAt(0, 0));
        AssertNear(HalfRed, studio.ColorAt(15, 0));
        AssertNear(HalfWhite, studio.ColorAt(-30, 30));
    }

    [Fact]
    public void AFadingGroupCanStillBePressedAndAMaskStillHidesWhatFollowsIt()
    {
        using var world = new HeadlessWorld();
        var fading = new Node("Fading").Sized(100, 100).With(new CanvasGroup { Alpha = 0.5f })
            .Holding(Square("Back"), Square("Front"));
        var cut = new Node("Cut").Sized(100, 100).With(new Mask())
            .Holding(new Node("Inside").At(0, -300).Sized(100, 100).With(new CanvasGroup { Alpha = 0.5f })
                .Holding(Square("Hidden"), Square("AlsoHidden")), Square("After").At(0, -300));
        Scenes.Add(Canvas.OnScreen("Stage").Holding(fading.At(-300, 0), cut.At(300, 300)));

        var middle = Screen.Size / 2;
        Assert.Equal("Front", Input.NodeAt(middle + new Vector2(-300, 0))?.Name);
        Assert.Null(Input.NodeAt(middle + new Vector2(300, 0)));
    }

    /// <summary>
    /// A park at rest draws no fading layer, but for a walker who pauses half behind something: he eases out as he stops and in
    /// as he walks on, one picture while he fades.
    /// </summary>
    [Theory]
    [InlineData(nameof(Parks.New))]
    [InlineData(nameof(Parks.MidGame))]
    [InlineData(nameof(Parks.Full))]
    public void AParkAtRestDrawsNoLayer(string park)
    {
        using var game = HeadlessGame.Start(park switch
        {
            nameof(Parks.New) => Parks.New,
            nameof(Parks.MidGame) => Parks.MidGame,
            _ => Parks.Full,
        });
        for (var second = 0; second < 5; second++)
        {
            game.Play(seconds: 1);
            using var picture = game.Picture(width: 360);
            var easing = Scenes.FindAll<ParkGuest>().Count(visitor => visitor.Node.IsActiveInScene
                && visitor.Node.Parent!.Name.StartsWith("Path") && visitor.anim.Node.Get<Rig>()!.Alpha is > 0 and < 1);
            Assert.InRange(game.LayersDrawn, 0, Math.Min(easing, 1));
        }
    }

    /// <summary>
    /// The renderer may draw a frame's fading layers ahead of it, each onto a canvas of its own, walking the list only from
    /// where each begins, and lay them down in their places: the frame must be the very bytes of one faded as it is drawn,
    /// beside what moves and after what is kept, with a fade within a fade, and with one over another drawn ahead, which goes
    /// onto a further canvas: where those two overlap, the processor's blend of a picture over a picture may round a channel
    /// one step the other way. A fade inside a clip stays a layer in the frame.
    /// </summary>
    [Fact]
    public void FadingLayersDrawnAheadLookAsThoseFadedInTheFrame()
    {
        const int PastKeeping = 25;
        using var world = new HeadlessWorld();
        var drifting = new Node("Drifting").Sized(400, 400).With(new Image { Color = new Color(0.2f, 0.6f, 0.3f) });
        Scenes.Add(Canvas.OnScreen("Stage").Holding(
            new Node("Still").At(0, 700).Sized(900, 200).With(new Image { Color = new Color(0.9f, 0.9f, 0.8f) }),
            new Node("Cut").Sized(300, 300).At(0, -450).With(new Mask()).Holding(Overlapping("Clipped", 0.4f)),
            drifting,
            Overlapping("Apart", 0.6f).At(-250, 300),
            Overlapping("Within", 0.7f).At(250, 300).Holding(Overlapping("Inner", 0.5f).At(30, -30)),
            Overlapping("Over", 0.45f).At(-200, 340)));
        using var drawn = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(drawn);
        using var renderer = HeadlessWorld.DrawingFadesAhead();

        for (var frame = 0; frame < PastKeeping; frame++)
        {
            drifting.LocalPosition = new Vector3(frame * 37.3f % 300, frame * -23.1f % 200, 0);
            world.Frames(1);
            canvas.Clear(SKColors.Black);
            renderer.DrawKeepingStill(canvas, SKRect.Create(drawn.Width, drawn.Height));
            using var whole = world.Picture(drawn.Width);

            Assert.Equal((5, 3), (renderer.LayersDrawn, renderer.LayersDrawnAhead));
            AssertWithinAStep(whole, drawn, $"Frame {frame} differs from one faded as it is drawn");
        }
    }

    /// <summary>
    /// A rig that fades makes its layer as it draws itself, where the list holds no fade: that layer is drawn ahead too, among
    /// what moves, and the frame is the very bytes of one faded as it is drawn.
    /// </summary>
    [Fact]
    public void AFadingRigIsDrawnAheadAsItWouldBeFadedInTheFrame()
    {
        const int Frames = 5;
        using var studio = new RigStudio(Puppet);
        var drifting = new Node("Drifting").Sized(300, 300).With(new Image { Color = new Color(0.2f, 0.6f, 0.3f) });
        Scenes.Add(Canvas.OnScreen("Under").Holding(drifting));
        studio.Show().Alpha = 0.5f;
        using var drawn = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(drawn);
        using var renderer = HeadlessWorld.DrawingFadesAhead();

        for (var frame = 0; frame < Frames; frame++)
        {
            drifting.LocalPosition = new Vector3(frame * 37.3f % 200 - 100, frame * -23.1f % 100 + 400, 0);
            studio.Play(HeadlessWorld.FrameSeconds);
            canvas.Clear(SKColors.Black);
            renderer.DrawKeepingStill(canvas, SKRect.Create(drawn.Width, drawn.Height));
            using var whole = studio.Picture(drawn.Width);

            Assert.Equal((1, 1), (renderer.LayersDrawn, renderer.LayersDrawnAhead));
            Assert.True(whole.Bytes.AsSpan().SequenceEqual(drawn.Bytes), $"Frame {frame} differs from one faded as it is drawn.");
        }
    }

    /// <summary>Two squares of different colours, the front one half over the back one, fading as one.</summary>
    static Node Overlapping(string name, float alpha) => new Node(name).Sized(120, 120).With(new CanvasGroup { Alpha = alpha }).Holding(
        new Node("Back").Sized(120, 120).With(new Image { Color = new Color(1, 0.8f, 0.2f) }),
        new Node("Front").At(40, 40).Sized(100, 100).With(new Image { Color = new Color(0.3f, 0.2f, 0.9f) }));

    static Node Square(string name) => new Node(name).Sized(80, 80).With(new Image { CatchesPointer = true });

    static void AssertWithinAStep(SKBitmap expected, SKBitmap actual, string complaint)
    {
        var (want, got) = (expected.Bytes, actual.Bytes);
        Assert.Equal(want.Length, got.Length);
        var far = Enumerable.Range(0, want.Length).Count(i => Math.Abs(want[i] - got[i]) > 1);
        Assert.True(far == 0, $"{complaint}: {far} bytes more than a step apart.");
    }

    static void AssertNear(SKColor expected, SKColor actual)
    {
        const int Tolerance = 3;
        Assert.True(
            Math.Abs(expected.Red - actual.Red) <= Tolerance && Math.Abs(expected.Green - actual.Green) <= Tolerance
            && Math.Abs(expected.Blue - actual.Blue) <= Tolerance,
            $"Expected about {expected}, saw {actual}.");
    }
}
