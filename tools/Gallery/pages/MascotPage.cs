/// <summary>Bix in the park: at home, dragged, at work, asleep and waking.</summary>
sealed class MascotPage : IGalleryPage
{
    /// <summary>How long the puff lasts in which he leaves his porthole: the picture shows him lifted rather than the puff.</summary>
    const double PuffSeconds = 0.6;

    public string Name => "bix-in-park";

    public void Draw(Album album)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        album.AddAfter(3, "home", game);
        game.TapBix(18, perSecond: 6);
        album.Add("tickled", game);
        game.Play(2);
        game.LiftBix();
        album.AddSettled(PuffSeconds, "lifted", game);
        game.HoldBixOver("WoodTub");
        album.AddAfter(0.6, "over-a-tub", game);
        game.Release();
        album.AddAfter(0.8, "splash", game);
        album.AddAfter(1.5, "at-work", game);
        game.PopBubblesUntil(() => !game.Park.InMiniGame);
        album.AddSettled(3, "asleep", game);
        album.Add("asleep-wide", game, 1280, 720);
        album.Add("asleep-small", game, 360, 640);
        game.Tap("WakeUp");
        album.AddAfter(1, "wake-up-offer", game);
        game.Tap("BasicAnswerPopup/Right");
        game.WatchAd();
        album.Add("waking", game);
    }
}
