/// <summary>Tap time, from the full meter to the payout.</summary>
sealed class TapTimePage : IGalleryPage
{
    public string Name => "tap-time";

    public void Draw(Album album)
    {
        // Adding the two delegates makes one that runs them in order: the mid-game park is set up
        // first, then the costume is put on.
        using var game = HeadlessGame.Start(Parks.MidGame + DressedAsAWizard);
        game.Play(3);
        // At 8 taps a second, 41 taps last about 5 seconds.
        game.TapBix(41, perSecond: 8);
        album.AddAfter(3.2, "ready", game);
        game.Tap("Host_Button");
        album.AddAfter(1.8, "intro", game);
        album.AddAfter(1.65, "curtain-rising", game);
        album.AddAfter(0.75, "curtain-leaving", game);
        game.Play(0.4);
        // Six taps at 3 a second take 2 seconds; the 28 at 7 a second below take 4, so the two
        // pictures compare a slow and a fast tapper.
        game.TapBix(6, perSecond: 3);
        album.Add("slow", game);
        game.TapBix(28, perSecond: 7);
        album.Add("fast", game);
        game.PlayUntil(() => game.Bix().Phase == HostBonusButtonView.TapTimeState.Filling);
        album.AddAfter(2.3, "outro", game);
        album.AddAfter(2, "payout", game);

        // A round in which nobody taps.
        game.Play(2);
        game.BeginTapTime();
        game.PlayUntil(() => game.Bix()._TapTimeFullScreenOutro.Active);
        album.AddAfter(2.3, "untapped", game);
    }

    /// <summary>
    /// The costume is owned before it is equipped.
    /// </summary>
    static readonly Action<ScenarioInstance> DressedAsAWizard = park =>
    {
        park.ChangeCostumeOwned("mascot_wizard", true);
        park.ChangeCostumeEquipped("mascot_wizard");
    };
}
