using SkiaSharp;

public sealed class RendererTests : IDisposable
{
    /// <summary>Longer than the pixels of an unseen picture are kept.</summary>
    const int FramesOfTenSeconds = 330;

    readonly HeadlessWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void PicturesNoLongerShownAreLetGoAndCountedWhileThoseShownStay()
    {
        var (star, puff) = (Shown("fx/star"), Shown("fx/puff"));
        Scenes.Add(Canvas.OnScreen("Canvas")).Holding(star, puff);
        using var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        long LetGoAfterTenSeconds() => DrawTenSeconds(renderer, canvas, bitmap);

        var whileBothShow = LetGoAfterTenSeconds();
        star.Active = false;
        var starGone = LetGoAfterTenSeconds();
        var puffStillShown = LetGoAfterTenSeconds();
        puff.Active = false;

        Assert.Equal(0, whileBothShow);
        Assert.True(starGone > 0);
        Assert.Equal(starGone, puffStillShown);
        Assert.True(LetGoAfterTenSeconds() > starGone);
    }

    /// <summary>
    /// A screen that hides all beneath it keeps what was shown just before it for as long as it stays, so that closing it
    /// need not make all those pictures again at once; its own pictures, and those beneath once it is gone, go as usual.
    /// </summary>
    [Fact]
    public void PicturesUnderACoveringScreenStayWhileItCoversThem()
    {
        var (star, glow) = (Shown("fx/star"), Shown("fx/glow"));
        var cover = Canvas.OnScreen("Cover", sortOrder: 1).Holding(glow);
        Scenes.Add(Canvas.OnScreen("Park")).Holding(star, Shown("fx/puff"));
        Scenes.Add(cover);
        cover.Active = false;
        using var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        long LetGoAfterTenSeconds() => DrawTenSeconds(renderer, canvas, bitmap);

        LetGoAfterTenSeconds();
        (cover.Active, cover.Require<Canvas>().IsOpaque) = (true, true);
        var covered = LetGoAfterTenSeconds();
        glow.Active = false;
        var coverOwnGone = LetGoAfterTenSeconds();
        (cover.Active, star.Active) = (false, false);

        Assert.Equal(0, covered);
        Assert.True(coverOwnGone > 0);
        Assert.True(LetGoAfterTenSeconds() > coverOwnGone);
    }

    /// <summary>
    /// What stands still is drawn once and kept, and the rest over it each frame: whatever happens, every frame must look
    /// as it does when drawn whole, and a frame where nothing changed must say so. The moving part is handed on to the
    /// driver in pieces as it is drawn, but never while a clip or a fade is open.
    /// </summary>
    [Theory]
    [InlineData("at rest")]
    [InlineData("swiped along")]
    [InlineData("with the store opening over it")]
    [InlineData("with a tub's screen opening and closing")]
    public void APartlyKeptFrameLooksAsTheWholeOneDoes(string happening)
    {
        const int Width = 270, MostDifference = 2;
        using var game = HeadlessGame.Start(Parks.Full);
        game.Play(seconds: 2);
        using var kept = new SKBitmap(Width, Width * 16 / 9);
        using var canvas = new SKCanvas(kept);
        using var renderer = new Renderer();
        List<int> depthsHandedOffAt = [];
        renderer.HandOff = () =>
        {
            depthsHandedOffAt.Add(canvas.SaveCount);
            canvas.Flush();
        };
        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                game.Frames(1);
                canvas.Clear(SKColors.Black);
                renderer.DrawKeepingStill(canvas, SKRect.Create(kept.Width, kept.Height));
            }
        }

        Frames(40);
        ParkHappenings.Begin(game, happening, Frames);

        for (var look = 0; look < 3; look++)
        {
            Frames(15);
            using var whole = game.Picture(Width);
            var worst = Enumerable.Range(0, kept.Width * kept.Height).Max(i =>
            {
                var (a, b) = (kept.GetPixel(i % kept.Width, i / kept.Width), whole.GetPixel(i % kept.Width, i / kept.Width));
                return Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
            });
            Assert.True(worst <= MostDifference, $"{happening}, look {look}: a pixel differs by {worst}.");
        }

        // Within the frame's own save and clip only.
        Assert.NotEmpty(depthsHandedOffAt);
        Assert.All(depthsHandedOffAt, depth => Assert.Equal(2, depth));
    }

    /// <summary>
    /// While the park rests, what stands still over what moves is laid down from pictures of its own, pixel for pixel:
    /// every frame must be the very bytes of one drawn whole, while visitors walk and rides play beneath and between them.
    /// The pictures go as soon as the park is touched.
    /// </summary>
    [Fact]
    public void ARestingFrameLaidDownFromPicturesIsTheWholeOne()
    {
        const int Width = 270, Frames = 60;
        using var game = HeadlessGame.Start(Parks.Full);
        game.PlayUntil(() => Pacing.IsResting);
        using var laid = new SKBitmap(Width, Width * 16 / 9);
        using var canvas = new SKCanvas(laid);
        using var renderer = new Renderer();
        void Frame()
        {
            game.Frames(Pacing.StepsPerRestingFrame);
            canvas.Clear(SKColors.Black);
            renderer.DrawKeepingStill(canvas, SKRect.Create(laid.Width, laid.Height));
        }

        var laidDown = new List<int>();
        for (var frame = 0; frame < Frames; frame++)
        {
            Frame();
            laidDown.Add(renderer.PicturesLaidDown);
            using var whole = game.Picture(Width);
            var same = whole.Bytes.AsSpan().SequenceEqual(laid.Bytes);
            Assert.True(same, $"Frame {frame}, with {renderer.PicturesLaidDown} laid down, differs.");
        }

        game.Wheel(Screen.Size / 2, 3);
        Frame();

        Assert.Equal(0, laidDown[0]);
        Assert.True(laidDown[^1] > 0);
        Assert.Equal(0, renderer.StillPicturesHeld);
    }

    [Fact]
    public void AFrameInWhichNothingChangedNeedNotBeShown()
    {
        var (still, moving) = (Shown("fx/star"), Shown("fx/puff"));
        Scenes.Add(Canvas.OnScreen("Canvas")).Holding(still, moving);
        using var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        bool Changed() => renderer.DrawKeepingStill(canvas, SKRect.Create(bitmap.Width, bitmap.Height));

        List<bool> Second() => [.. Enumerable.Range(0, 30).Select(_ => Changed())];

        var settling = Second();
        Assert.True(settling[0]);
        Assert.False(settling[^1]);
        moving.LocalPosition += new Vector3(10, 0, 0);
        var moved = Second();
        Assert.True(moved[0]);
        Assert.False(moved[^1]);
    }

    /// <summary>
    /// A mesh, as broad as the ground, is kept two frames after it stops, where a picture waits much longer: a pause in a
    /// scroll then lays the ground down whole rather than draw it afresh in each of its frames.
    /// </summary>
    [Fact]
    public void AMeshIsKeptSoonAfterItStopsAndAPictureOnlyLater()
    {
        var corners = Mesh.Ribbon([(new(-100, -100), Color.White), (new(-100, 100), Color.Clear), (new(100, -100), Color.White)]);
        var (mesh, star) = (new Node().With(new MeshImage(new Mesh([.. corners]))), Shown("fx/star"));
        Scenes.Add(Canvas.OnScreen("Canvas")).Holding(mesh, star);
        using var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        int FramesUntilNothingChanges(Node moved)
        {
            moved.LocalPosition += new Vector3(10, 0, 0);
            return Enumerable.Range(0, 30).First(_ => !renderer.DrawKeepingStill(canvas, SKRect.Create(bitmap.Width, bitmap.Height)));
        }

        FramesUntilNothingChanges(star);

        Assert.Equal(3, FramesUntilNothingChanges(mesh));
        Assert.True(FramesUntilNothingChanges(star) > 10);
    }

    /// <summary>
    /// What is foreseen while it cannot be seen, or lies just beyond the screen where a scroll would bring it, has its pictures
    /// made ahead, so that the frame that first shows it makes none, and looks as a frame drawn from nothing does. So has a
    /// foreseen screen's part that waits just off it to come on, as a curtain does.
    /// </summary>
    [Theory]
    [InlineData("hidden")]
    [InlineData("faded out")]
    [InlineData("clear")]
    [InlineData("under a screen that covers all")]
    [InlineData("waiting just below the screen")]
    public void AScreenForeseenShowsWithPicturesMadeBeforeAndLooksTheSame(string unseen)
    {
        const float BeyondTheEdge = 300;
        var star = Shown("fx/star");
        Scenes.Add(Canvas.OnScreen("Screen")).Holding(star);
        var cover = Canvas.OnScreen("Cover", sortOrder: 1).Holding(Shown("fx/glow"));
        cover.Require<Canvas>().IsOpaque = true;
        Scenes.Add(cover);
        cover.Active = unseen == "under a screen that covers all";
        var fade = star.With(new CanvasGroup { Alpha = unseen == "faded out" ? 0 : 1 }).Require<CanvasGroup>();
        var image = star.Require<Image>();
        image.Alpha = unseen == "clear" ? 0 : 1;
        star.Active = unseen != "hidden";
        if (unseen.StartsWith("waiting", StringComparison.Ordinal)) star.At(0, -Screen.Size.Y / 2 - BeyondTheEdge);
        if (cover.Active) Foresight.BeneathCover = true;
        else Foresight.Begin(star);

        ShowsWithPicturesMadeBefore(
            () => (star.Active, fade.Alpha, image.Alpha, cover.Active, star.LocalPosition) = (true, 1, 1, false, Vector3.Zero),
            begun: !cover.Active);
    }

    /// <summary>
    /// While the camera moves, a picture on the ground just past the bottom of its view, which it would bring into sight, is
    /// made ahead too, though the view itself leaves out a canvas that lies wholly outside it.
    /// </summary>
    [Fact]
    public void APictureJustPastAMovingCamerasViewIsMadeAhead()
    {
        var camera = Scenes.Add(new Node { LocalEulerAngles = new Vector3(90, 0, 0) }.At(0, 10, 0))
            .Attach(new Camera { IsMain = true, FieldOfView = 90 });
        var site = Scenes.Add(new Node().At(0, 0, -13).With(new Canvas { Mode = CanvasMode.Upright, Extent = new Rect(-1, -1, 2, 2) }))
            .Holding(new Node().Sized(2, 2).With(new Image { Sprite = Sprite.Named("fx/star") }));
        var sway = 0;
        ShowsWithPicturesMadeBefore(
            () => camera.Node.LocalPosition = new Vector3(0, 10, -13),
            eachFrame: () => camera.Node.LocalPosition = new Vector3(++sway % 2 * 0.01f, 10, 0),
            unseenDrawsNothing: true);
    }

    /// <summary>
    /// Draws with a renderer until all that it foresaw is made, then <paramref name="shows"/> what was unseen: its first
    /// frame makes no picture and looks as a frame drawn from nothing does. What was <paramref name="begun"/> to be foreseen is
    /// foreseen in the frame after, without waiting for the next round of foresight, which may come too late.
    /// </summary>
    static void ShowsWithPicturesMadeBefore(Action shows, Action? eachFrame = null, bool unseenDrawsNothing = false, bool begun = false)
    {
        const int MostFramesWaited = 2000;
        using var foreseen = new SKBitmap(270, 480);
        using var fresh = new SKBitmap(270, 480);
        using var foreseeing = new Renderer();
        using var drawingAfresh = new Renderer();
        for (var frame = 0; frame < 30 || foreseeing.IsMakingAhead; frame++)
        {
            Assert.True(frame < MostFramesWaited, "The pictures foreseen were never made.");
            eachFrame?.Invoke();
            foreseeing.DrawFrame(foreseen);
            if (frame == 1 && begun) Assert.True(foreseeing.IsMakingAhead, "Not foreseen in the frame after it began.");
            Thread.Sleep(5);
        }

        if (unseenDrawsNothing) Assert.Equal(0, foreseeing.PicturesDrawn);
        shows();
        foreseeing.DrawFrame(foreseen);
        drawingAfresh.DrawFrame(fresh);

        Assert.Equal(0, foreseeing.PicturesMade);
        Assert.Equal(1, drawingAfresh.PicturesMade);
        Assert.Equal(fresh.Bytes, foreseen.Bytes);
        Assert.Contains(foreseen.Pixels, pixel => pixel != SKColors.Black);
    }

    /// <summary>Gives the bytes of pixels let go of by the end.</summary>
    /// <summary>
    /// A window of another shape lays over its surround what the plain fills over the whole screen add up to, each over the
    /// last and faded as the layers round it are; a fill that may leave a part of the screen bare adds nothing. Each case is
    /// the grey and the opacity that the wash should have.
    /// </summary>
    [Theory]
    [InlineData("a fill at half", 0.5f, 0.5f)]
    [InlineData("a fill at half within a group faded to half", 0.5f, 0.25f)]
    [InlineData("a fill at half within a group faded to half, with a star", 0.5f, 0.25f)]
    [InlineData("black at half, then white at half over it", 2 / 3f, 0.75f)]
    [InlineData("a fill over a part of the screen", 0, 0)]
    [InlineData("a fill within a clip", 0, 0)]
    [InlineData("a fill within a clip, then one after it", 0.5f, 0.5f)]
    [InlineData("a picture over the whole screen", 0, 0)]
    public void TheWashIsWhatThePlainFillsOverTheWholeScreenAddUpTo(string fills, float grey, float alpha)
    {
        static Node Fill(float grey, string? sprite = null) => new Node("Fill").Filling()
            .With(new Image { Color = new Color(grey, grey, grey, 0.5f), Sprite = sprite is null ? null : Sprite.Named(sprite) });
        var screen = Scenes.Add(Canvas.OnScreen("Canvas"));
        Node Faded(params Node[] inside) =>
            screen.Holding(new Node("Faded").Filling().With(new CanvasGroup { Alpha = 0.5f }).Holding(inside));
        Node Clipped() => new Node("Clip").Inset(100).With(new Mask()).Holding(Fill(0.5f).Inset(-100));
        _ = fills switch
        {
            "a fill at half" => screen.Holding(Fill(0.5f)),
            "a fill at half within a group faded to half" => Faded(Fill(0.5f)),
            "a fill at half within a group faded to half, with a star" => Faded(Fill(0.5f), Shown("fx/star")),
            "black at half, then white at half over it" => screen.Holding(Fill(0), Fill(1)),
            "a fill over a part of the screen" => screen.Holding(Fill(0.5f).Filling(0, 0, 0, 200)),
            "a fill within a clip" => screen.Holding(Clipped()),
            "a fill within a clip, then one after it" => screen.Holding(Clipped(), Fill(0.5f)),
            _ => screen.Holding(Fill(1, "fx/star")),
        };
        using var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        renderer.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));

        var wash = renderer.Wash;
        Assert.Equal(alpha, wash.A, 1e-4);
        if (alpha > 0) Assert.All([wash.R, wash.G, wash.B], channel => Assert.Equal(grey, channel, 1e-4));
    }

    static long DrawTenSeconds(Renderer renderer, SKCanvas canvas, SKBitmap bitmap)
    {
        for (var frame = 0; frame < FramesOfTenSeconds; frame++) renderer.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        return renderer.BytesLetGo;
    }

    static Node Shown(string sprite) => new Node().Sized(200, 200).With(new Image { Sprite = Sprite.Named(sprite) });
}
