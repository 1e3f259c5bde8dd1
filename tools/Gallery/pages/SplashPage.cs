/// <summary>
/// The title picture, and the banners about a save that could not be read or written. Over a new park they wait for Bix's
/// hello, so they are taken once he has said it.
/// </summary>
public sealed class SplashPage : IGalleryPage
{
    public string Name => "splash";

    public void Draw(Album album)
    {
        var park = $"{ScenarioDataObject.StandardID}.json";
        using var game = HeadlessGame.Start();
        game.Reopen(whileClosed: () => game.Data.Write(park, "soggy"));
        album.AddAfter(0.45, "title", game);
        album.AddAfter(2, "damaged-save", game);

        game.Reopen(whileClosed: () =>
        {
            game.Data.Write(park, "soggy");
            game.Data.Write(park + SaveFile.PreviousSuffix, "soggier");
        });
        PastTheHello(game);
        album.AddAfter(0.5, "lost-save", game);

        game.Reopen(whileClosed: () => game.Data.Write(park, "\n" + """{ "Currency": "lots" }"""));
        PastTheHello(game);
        album.AddAfter(0.5, "save-used-in-part", game);

        game.FailToSave();
        album.AddAfter(0.5, "cannot-save", game);
    }

    static void PastTheHello(HeadlessGame game) =>
        new NewPlayer(game).PlayUntil(() => NewPlayer.Steps().Contains("FirstTub/Tickle") && DialogueBox.IsShowing);
}
