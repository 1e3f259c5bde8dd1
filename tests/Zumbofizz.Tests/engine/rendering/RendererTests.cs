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
        long LetGoAfterTenSeconds()
        {
            for (var frame = 0; frame < FramesOfTenSeconds; frame++) renderer.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
            return renderer.BytesLetGo;
        }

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

    static Node Shown(string sprite) => new Node().Sized(200, 200).With(new Image { Sprite = Sprite.Named(sprite) });
}
