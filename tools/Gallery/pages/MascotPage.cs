/// <summary>Bix in the park: at home, dragged, at work, asleep and waking.</summary>
sealed class MascotPage : IGalleryPage
{
    public string Name => "mascot";

    public void Draw(Album album)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.Play(3);
        album.Add("home", game);
        game.TapBix(18, perSecond: 6);
        album.Add("tickled", game);
        game.Play(2);
        game.LiftBix();
        album.Add("lifted", game);
        game.HoldBixOver("WoodTub");
        game.Play(0.6);
        album.Add("over-a-tub", game);
        game.Release();
        game.Play(0.8);
        album.Add("splash", game);
        game.Play(1.5);
        album.Add("at-work", game);
        game.PopBubblesUntil(() => !game.Park.InMiniGame);
        game.Play(3);
        album.Add("asleep", game);
        game.Tap("WakeUp");
        game.Play(1);
        album.Add("wake-up-offer", game);
        game.Tap("BasicAnswerPopup/Right");
        game.WatchAd();
        album.Add("waking", game);
    }
}
