/// <summary>
/// Photographs the store in three visits, each with a game of its own, so that what one buys or
/// adds does not show in the next. Browse scrolls down the shelves and buys from them, Boxes starts
/// from a full park with extra stock, and Bank fills the bank pool until its messages appear.
/// Within a visit the steps build on one another.
/// </summary>
sealed class ShopPage : IGalleryPage
{
    public string Name => "store";

    public void Draw(Album album)
    {
        Browse(album);
        Boxes(album);
        Bank(album);
    }

    static void Browse(Album album)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.OpenStore();
        album.Add("boxes", game);
        game.ScrollTo("Product_StarterPack");
        album.Add("specials", game);
        game.ScrollTo("Product_Premium5");
        album.Add("gems", game);
        game.Buy("Premium2");
        album.Add("bought", game);
        game.Pick("TimeWarp");
        album.AddAfter(2.8, "time-warp", game);
    }

    static void Boxes(Album album)
    {
        using var game = HeadlessGame.Start(park =>
        {
            // The full park comes first, and the stock below is laid on top of it.
            Parks.Full(park);
            park.ChangeInventory("GachaGoodBox", 2);
            park.ChangeInventory(Constants.TimeWarpID, 3);
            // Puts the free box's time 9000 ahead of the save's clock, so that it is still waiting
            // in the picture.
            park.ChangeBoxFreeTime(ZumbofizzSave.Instance.CurrentTime + 9000, GachaDataObject.FreeBoxID);
            ZumbofizzSave.Instance.SetHasMadePurchase();
        });
        game.OpenStore();
        album.Add("held-and-waiting", game);
        // GoodBox, for example, taps Box_GoodBox and gives the picture preview-GoodBox. Escape and
        // half a second clear each preview before the next tap.
        foreach (var box in (string[])["SuperBox", "GoodBox", "GreatBox"])
        {
            game.TapWhenReady($"Box_{box}");
            album.AddAfter(0.6, $"preview-{box}", game);
            game.PressEscape();
            game.Play(0.5);
        }

        game.ScrollTo("Product_UpsellPack");
        album.Add("big-splash", game);
        game.ScrollTo($"Product_{Constants.TimeWarpID}");
        album.Add("warps-held", game);
    }

    static void Bank(Album album)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.Park.AddToBankPool(20);
        album.AddAfter(1.7, "bank-toast", game);
        // The pool has now been given 520 in all; this second helping brings the reminder, whose
        // Go button leads to the bank.
        game.Park.AddToBankPool(500);
        album.AddAfter(1.7, "bank-reminder", game);
        game.Tap("BankReminder/Go");
        album.AddAfter(1, "bank", game);
    }
}
