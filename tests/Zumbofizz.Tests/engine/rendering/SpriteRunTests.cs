using SkiaSharp;

/// <summary>
/// On the graphics card, sprites that follow one another are drawn from shared pages, a run of them at a time, each tinted at
/// its corners. Drawn so, every frame must look as it does with each sprite drawn alone from its own pixels.
/// </summary>
public sealed class SpriteRunTests
{
    const int Width = 270;

    /// <summary>
    /// On the processor, triangles sample their picture a little apart from where a picture drawn whole does, which moves
    /// the edges of sprites by up to about 18 levels; on the graphics card they are within a level or two. A sprite out of
    /// its order, off its place or without its tint is far more.
    /// </summary>
    const int MostDifference = 24;

    /// <summary>
    /// Runs are broken by whatever else is drawn, clipped or faded between their sprites, by a change of blend, and by
    /// another page: the park's ground, its clipped bars, its fading badges, its rising amounts and the dialogs laid over
    /// it all interleave with them. Pictures are made and let go meanwhile, and their room on the pages is taken again.
    /// </summary>
    [Theory]
    [InlineData("at rest")]
    [InlineData("swiped along")]
    [InlineData("with the store opening over it")]
    [InlineData("with a tub's screen opening and closing")]
    public void AParkDrawnInRunsLooksAsOneDrawnSpriteBySprite(string happening)
    {
        using var game = HeadlessGame.Start(Parks.Full);
        game.Play(seconds: 2);
        using var inRuns = new SKBitmap(Width, Width * 16 / 9);
        using var canvas = new SKCanvas(inRuns);
        using var renderer = HeadlessWorld.SharingPages();
        var (together, drawn) = (0, 0);
        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                game.Frames(1);
                canvas.Clear(SKColors.Black);
                renderer.DrawKeepingStill(canvas, SKRect.Create(inRuns.Width, inRuns.Height));
                (together, drawn) = (together + renderer.SpritesInRuns, drawn + renderer.PicturesDrawn);
            }
        }

        Frames(20);
        ParkHappenings.Begin(game, happening, Frames);

        for (var look = 0; look < 3; look++)
        {
            Frames(15);
            using var alone = game.Picture(Width);
            var (worst, at) = (0, 0);
            for (var i = 0; i < inRuns.Width * inRuns.Height; i++)
            {
                var (a, b) = (inRuns.GetPixel(i % Width, i / Width), alone.GetPixel(i % Width, i / Width));
                var apart = Apart(a, b);
                if (apart > worst) (worst, at) = (apart, i);
            }

            Assert.True(worst <= MostDifference, $"{happening}, look {look}: ({at % Width}, {at / Width}) differs by {worst}.");
        }

        // Most sprites go in runs; the rest are alone between other drawings.
        Assert.InRange(together, drawn / 2, drawn);
    }

    /// <summary>
    /// A fill, a clip, a fade, a mesh and a camera's picture each come between sprites that overlap them: what comes after
    /// must lie over them, and what comes before under them, tinted, added or plain.
    /// </summary>
    [Fact]
    public void WhatIsDrawnBetweenSpritesKeepsItsPlaceAmongThem()
    {
        using var world = new HeadlessWorld();
        var orange = new Color(1, 0.55f, 0.2f);
        const int Backstage = 5;
        var backstage = new RenderTarget(200, 200);
        Scenes.Add(new Node().Sized(2, 2).With(new Image { Color = new Color(0.6f, 0.9f, 0.2f) })).Layer = Backstage;
        Scenes.Add(new Node().At(0, 0, -2).With(new Camera { Target = backstage, LayerMask = 1 << Backstage }));
        Node Star(float x, float y, Color tint, bool additive = false) =>
            new Node().At(x, y).Sized(260, 260).With(new Image("fx/star") { Color = tint, IsAdditive = additive });
        Scenes.Add(Canvas.OnScreen("Stage")).Holding(
            new Node("Ground").Filling().With(new Image { Color = new Color(0.3f, 0.5f, 0.4f) }),
            Star(-150, 300, Color.White),
            Star(-50, 320, orange),
            new Node("Fill").At(-100, 300).Sized(200, 120).With(new Image { Color = new Color(0.2f, 0.3f, 0.9f) }),
            Star(-60, 260, Color.White),
            Star(40, 280, orange, additive: true),
            new Node("Cut").At(100, -200).Sized(240, 240).With(new Mask()).Holding(Star(-60, 0, orange), Star(60, 40, Color.White)),
            Star(150, -150, Color.White),
            new Node("Fading").At(0, -300).With(new CanvasGroup { Alpha = 0.5f }).Holding(Star(-40, 0, Color.White), Star(40, 0, orange)),
            Star(20, -330, orange),
            Star(-150, -650, Color.White),
            Star(-40, -620, orange),
            new Node("Ground").With(new MeshImage(new Mesh(Square(-210, -720, 220, 150, new Color(0.9f, 0.2f, 0.5f))))),
            Star(-100, -560, Color.White),
            Star(250, 600, Color.White),
            Star(330, 640, orange),
            new Node("Backstage").At(260, 620).Sized(200, 200).With(new TargetImage { Target = backstage }),
            Star(300, 700, Color.White));
        world.Frames(1);
        using var inRuns = new SKBitmap(Width, Width * 16 / 9);
        using var canvas = new SKCanvas(inRuns);
        using var renderer = HeadlessWorld.SharingPages();
        canvas.Clear(SKColors.Black);
        renderer.Draw(canvas, SKRect.Create(inRuns.Width, inRuns.Height));
        using var alone = world.Picture(Width);

        Assert.InRange(renderer.SpritesInRuns, 4, renderer.PicturesDrawn - 1);
        var worst = Enumerable.Range(0, Width * inRuns.Height)
            .Max(i => Apart(inRuns.GetPixel(i % Width, i / Width), alone.GetPixel(i % Width, i / Width)));
        Assert.InRange(worst, 0, MostDifference);
    }

    static (Vector2 Point, Color Color)[] Square(float x, float y, float width, float height, Color color)
    {
        var (a, b, c, d) = (new Vector2(x, y), new Vector2(x + width, y), new Vector2(x + width, y + height), new Vector2(x, y + height));
        return [(a, color), (b, color), (c, color), (a, color), (c, color), (d, color)];
    }

    static int Apart(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
}
