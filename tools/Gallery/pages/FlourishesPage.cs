/// <summary>
/// Shows the effects together on one blue canvas, in a plain world without a game, and takes two
/// pictures. Three effects are set off at 1.5 seconds, and "early" follows at 1.8. The confetti
/// stays hidden until then, so only "late", at 2.4, can show it.
/// </summary>
public sealed class FlourishesPage : IGalleryPage
{
    public string Name => "flourishes";

    public void Draw(Album album)
    {
        using var world = new HeadlessWorld();
        Scenes.Add(Canvas.OnScreen("Flourishes").With(new Image { Color = Color.Parse("#3f8fd8") }).Holding(
            Flourishes.Firework().At(-80, -300),
            Flourishes.Firework(delay: 1.4f).At(300, -100),
            Flourishes.Confetti().At(0, -700).Hidden().As(out var confetti),
            Flourishes.Glitter(out var glitter).At(-280, 0),
            Flourishes.BigGlitter(out var bigGlitter).At(150, -500),
            Flourishes.SpentSuds(out var spent).At(-350, -800)));

        world.Play(1.5);
        foreach (var effect in new[] { glitter, bigGlitter, spent }) effect.ShowAnimation(destroy: false);
        album.AddAfter(0.3, "early", world);
        confetti.Active = true;
        album.AddAfter(0.6, "late", world);
    }
}
