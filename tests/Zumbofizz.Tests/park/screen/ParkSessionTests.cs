/// <summary>
/// Plays through the game's own buttons in a headless run, so each step needs the one before it to
/// have settled. One test takes a park with 5 suds to a self-running tub and then through an hour
/// away; the other checks the layout under a cut-out.
/// </summary>
public sealed class ParkSessionTests
{
    [Fact]
    public void APlayerGrowsTheFirstTubUntilItRunsByItselfAndIsOfferedTheTimeAway()
    {
        using var game = HeadlessGame.Start(park => park.Currency = 5);
        var tub = game.Attraction("WoodTub");
        game.TapAndSettle("LevelView_WoodTub");
        game.TapAndSettle("BuyMode");
        // The cap of 60 rounds makes a tub that never runs by itself fail the assertion below
        // instead of looping forever.
        for (var round = 0; round < 60 && !tub.Data.AutoCompletes; round++)
        {
            game.PlayUntil(tub.ReadyToCollect);
            game.Tick();
            game.TapAndSettle("CompletionBar_WoodTub", seconds: 1);
            // A perk on offer goes before a level, and a round that can afford neither only
            // collects.
            if (game.CanTap("LevelView_WoodTub/PerkReady")) BuyPerk(game, tub.Data.FindAvailableUpgrade()!);
            else if (tub.LevelView!.ButtonBase.Active) game.TapAndSettle("LevelView_WoodTub");
        }

        Assert.Equal((10, true), (tub.Data.Owned, tub.Data.AutoCompletes));
        var before = game.Suds;
        game.Play(4);
        Assert.Equal(before + 2 * 40, game.Suds, 1e-6);

        for (var notch = 0; notch < 40; notch++) game.Wheel(Screen.Size / 2, 1);
        game.Play(2);
        Assert.Equal(0.5, game.HeightOf("Ocean"), 0.001);

        game.Restart(secondsAway: 3600);
        game.TapAndSettle("BasicAnswerPopup/Left", seconds: 8);
        // Ten tubs pay 40 every 2 s, so 20 a second: 3600 s away give 72,000, and the upper bound
        // leaves 100 s of income for play around it.
        Assert.InRange(game.Suds, 20 * 3600, 20 * 3700);
        Assert.Empty(StringLocalization.Instance.MissedKeys);
    }

    [Fact]
    public void AScreenWithACutOutKeepsTheReadoutsClearOfIt()
    {
        using var game = HeadlessGame.Start(Parks.New);
        game.Reopen();
        // Y grows upwards, so this cuts 85 off the top.
        Screen.SafeArea = new Rect(0, 0, Screen.Width, Screen.Height - 85);
        game.PlayUntil(() => game.IsParkUp);
        game.Tick();
        Assert.True(game.ParkScreen._SudsView.Node.ScreenBounds()!.Value.Max.Y <= Screen.Height - 85);
    }

    static void BuyPerk(HeadlessGame game, UpgradeData perk)
    {
        game.TapAndSettle("LevelView_WoodTub/PerkReady", seconds: 1);
        game.TapAndSettle("Upgrade_" + perk.ID, seconds: 1);
        game.TapAndSettle("Zoom_Close", seconds: 1.5);
    }
}
