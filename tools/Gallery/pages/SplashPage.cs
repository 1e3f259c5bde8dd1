/// <summary>The title picture, and the notice about a damaged save.</summary>
public sealed class SplashPage : IGalleryPage
{
    public string Name => "splash";

    public void Draw(Album album)
    {
        using var game = HeadlessGame.Start();
        game.Reopen(whileClosed: () => game.Data.Write($"{ScenarioDataObject.StandardID}.json", "soggy"));
        game.Play(seconds: 0.45);
        album.Add("title", game);
        game.Play(seconds: 1);
        album.Add("damaged-save", game);
    }
}
