/// <summary>Tap time, from the full meter to the payout.</summary>
sealed class TapTimePage : IGalleryPage
{
    public string Name => "tap-time";

    public void Draw(Album album)
    {
        using var game = HeadlessGame.Start(Parks.MidGame + DressedAsAWizard);
        game.Play(3);
        game.TapBix(41, perSecond: 8);
        game.Play(3.2);
        album.Add("ready", game);
        game.Tap("Host_Button");
        game.Play(1.8);
        album.Add("intro", game);
        game.Play(1.65);
        album.Add("curtain-rising", game);
        game.Play(0.75);
        album.Add("curtain-leaving", game);
        game.Play(0.4);
        game.TapBix(6, perSecond: 3);
        album.Add("slow", game);
        game.TapBix(28, perSecond: 7);
        album.Add("fast", game);
        game.PlayUntil(() => game.Bix().Phase == HostBonusButtonView.TapTimeState.Filling);
        game.Play(2.3);
        album.Add("outro", game);
        game.Play(2);
        album.Add("payout", game);
    }

    static readonly Action<ScenarioInstance> DressedAsAWizard = park =>
    {
        park.ChangeCostumeOwned("mascot_wizard", true);
        park.ChangeCostumeEquipped("mascot_wizard");
    };
}
