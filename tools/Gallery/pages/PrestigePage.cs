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
        album.AddAfter(2, "ufo", game);
        game.OpenUfo();
        album.AddAfter(0.5, "preview", game);
        game.Tap("SellPark");
        // Start over! grows in late over a faded stand-in that cannot be pressed: the store is drawn once it stands at full size.
        game.PlayUntil(() => game.CanTap("StartOver") && game.Find("StartOver").Parent!.Require<ClipPlayer>().IsDone);
        album.Add("sold", game);
        game.Tap("Permanent_Crew1");
        game.Play(1);
        game.Tap("Permanent_Income1");
        album.AddAfter(0.3, "store", game);
        game.Tap("PrestigeStore/Close");
        album.AddAfter(4, "pending", game);

        game.OpenUfo();
        game.TapWhenReady("StartOver");
        album.AddAfter(1, "beam-up", game);
        album.AddAfter(1.6, "drop-off", game);
        album.AddAfter(0.9, "landed", game);
        album.AddAfter(2, "new-park", game);

        // Some perks bought, the dearer ones still at the UFO.
        foreach (var perk in game.Park.Data.PermanentUpgrades.UpgradeList.Take(17)) game.Park.PurchasedPermanentUpgrade(perk.ID);
        game.OpenStore();
        game.Tap("Tab_cosmic");
        album.AddAfter(0.5, "tab", game);
        game.Tap("Cosmic_Crew1");
        album.AddAfter(0.5, "perk-info", game);
        game.PressEscape();
        game.ScrollTo("Cosmic_Income10");
        album.AddAfter(0.5, "tab-bottom", game);
        game.Tap("Cosmic_Income10");
        album.AddAfter(0.5, "perk-at-the-ufo", game);
    }
}
