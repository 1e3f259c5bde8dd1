using Lumareth.Core.SceneManagement;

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
        game.PlayUntil(() => Scenes.Get(SceneLoader.SplashScene) is null);
        game.Play(seconds: 1);
        album.Add("damaged-save", game);
    }
}
