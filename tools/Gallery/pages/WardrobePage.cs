/// <summary>The store's costume tab and the mascot screen, in each state of a costume.</summary>
sealed class WardrobePage : IGalleryPage
{
    public string Name => "wardrobe";

    public void Draw(Album album)
    {
        // Each of the three starts a game of its own, so the purchases and the failed save do not
        // carry over.
        Shop(album);
        Golden(album);
        CannotSave(album);
    }

    /// <summary>The notice that the game cannot save, over the stage.</summary>
    static void CannotSave(Album album)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        // Saving fails before the mascot screen opens, so that the notice has to show over that
        // screen.
        game.FailToSave();
        game.OpenMascotScreen();
        album.AddAfter(1, "cannot-save", game);
    }

    /// <summary>
    /// Walks one game through the mascot screen and then the costume tab. The lifeguard bought in
    /// the first is still owned in the second.
    /// </summary>
    static void Shop(Album album)
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.MidGame(park);
            // Laid over the mid-game park, so that the browser has a costume that is both unlocked
            // and new.
            park.ChangeCostumeUnlocked("mascot_ducky", true);
            park.ChangeCostumeNew("mascot_ducky", true);
        });
        game.OpenMascotScreen();
        album.Add("browser", game);
        game.BrowseTo("mascot_magician");
        album.Add("locked", game);
        game.BrowseTo("mascot_lifeguard");
        album.Add("for-sale", game);
        game.Tap("MascotScreen/Buy");
        album.AddAfter(0.5, "bought", game);
        // Leaves the mascot screen before the store's tab is opened.
        game.PressEscape();

        game.OpenCostumeTab();
        album.Add("tab", game);
        game.TapCostumeTile("mascot_showercap");
        album.Add("tab-bought", game);
        game.ScrollTo("Costume_mascot_detective");
        album.Add("tab-locked", game);
    }

    static void Golden(Album album)
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.Full(park);
            // One costume is held back, so that tapping its tile completes the set while the tab
            // is open; the golden pictures follow from that.
            park.OwnAllCostumesBut("mascot_captain");
        });
        game.OpenCostumeTab();
        game.TapCostumeTile("mascot_captain");
        album.Add("tab-golden", game);
        game.PressEscape();
        game.OpenMascotScreen();
        album.Add("golden", game);
        game.BrowseTo("mascot_astronaut");
        album.Add("owned", game);
    }
}
