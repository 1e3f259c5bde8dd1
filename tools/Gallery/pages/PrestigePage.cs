/// <summary>A prestige from the UFO's arrival to the new park, and the perks in the store afterwards.</summary>
sealed class PrestigePage : IGalleryPage
{
    public string Name => "prestige";

    public void Draw(Album album)
    {
        using var game = HeadlessGame.Start(Parks.JustAbleToPrestige);
        game.Play(1);
        game.Tap("LevelView_WoodTub");
        game.ParkScreen.HandleBankChanged(useStoredPool: false, 1);
        Shoot("ufo", after: 2);
        game.OpenUfo();
        Shoot("preview", after: 0.5);
        game.Tap("SellPark");
        Shoot("sold", after: 0.7);
        game.Tap("Permanent_Crew1");
        game.Play(1);
        game.Tap("Permanent_Income1");
        Shoot("store", after: 0.3);
        game.Tap("PrestigeStore/Close");
        Shoot("pending", after: 4);

        game.OpenUfo();
        game.TapWhenReady("StartOver");
        Shoot("beam-up", after: 1);
        Shoot("drop-off", after: 1.6);
        Shoot("landed", after: 0.9);
        Shoot("new-park", after: 2);

        foreach (var perk in game.Park.Data.PermanentUpgrades.UpgradeList.SkipLast(2)) game.Park.PurchasedPermanentUpgrade(perk.ID);
        game.OpenStore();
        game.Tap("Tab_cosmic");
        Shoot("tab", after: 0.5);
        game.Tap("Cosmic_Crew1");
        Shoot("perk-info", after: 0.5);

        void Shoot(string state, double after)
        {
            game.Play(after);
            album.Add(state, game);
        }
    }
}
