/// <summary>The title picture, and the notice about a damaged save.</summary>
public sealed class SplashPage : IGalleryPage
{
    public string Name => "splash";

    public void Draw(Album album)
    {
        using var game = HeadlessGame.Start();
        game.Reopen(whileClosed: () => game.Data.Write($"{ScenarioDataObject.StandardID}.json", "soggy"));
        album.AddAfter(0.45, "title", game);
        album.AddAfter(1, "damaged-save", game);
    }
}
