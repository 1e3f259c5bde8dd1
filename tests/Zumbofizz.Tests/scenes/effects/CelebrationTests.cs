using static GachaDataObject;

public sealed class CelebrationTests
{
    const int Samples = 25;
    const double SampleSeconds = 0.1;
    const int TapsToClearTheGhosts = 36;

    public static TheoryData<string> Moments => ["box card", "bought in the store", "costume on the stage", "costume in the store",
        "full bonus", "start over", "ghosts' farewell", "Bix's burst", "vendor's burst"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void ConfettiLeavesTheWordsAndFiguresUnderItReadable(string moment)
    {
        using var game = HeadlessGame.Start(
            moment == "start over" ? Parks.JustAbleToPrestige : Parks.MidGame, secondsAway: moment == "ghosts' farewell" ? 40_000 : 0);
        var clear = Begin(game, moment);
        var confetti = game.Find(moment.EndsWith("burst", StringComparison.Ordinal) ? "BurstCelebration/Confetti" : "Confetti")
            .GetInChildren<Particles>(includeInactive: true)!;
        var mostSeen = 0;
        for (var sample = 0; sample < Samples; sample++)
        {
            game.Play(SampleSeconds);
            var places = clear();
            var pieces = confetti.SeenPieces();
            mostSeen = Math.Max(mostSeen, pieces.Count);
            var over = pieces.Count(piece => places.Any(place => place.Contains(piece)));
            Assert.True(over == 0, $"{over} of {pieces.Count} pieces over words after {(sample + 1) * SampleSeconds:0.0} s");
        }

        Assert.True(mostSeen >= 20, $"only {mostSeen} pieces were seen at once");
    }

    [Fact]
    public void PaidBubblesPassBehindTheWordsOnTheirWayToTheBalance()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        game.Counter.ShowCounter();
        game.Counter.AddCurrency(4.82e7);
        game.Play(1.2);
        game.Counter.CloseCounterAndGrantReward();
        var mostSeen = 0;
        for (var sample = 0; sample < Samples; sample++)
        {
            game.Play(SampleSeconds / 2);
            var words = game.Find(BubblesPickup.ContainerTag).ScreenTextBoundsAround(new Rect(Vector2.Zero, Screen.Size));
            var seen = Scenes.FindAll<BubblesPickup>()
                .Where(bubble => bubble.Node.GetInChildren<Image>() is { Alpha: > 0 })
                .Select(bubble => bubble.Node.ScreenBounds()!.Value.Center)
                .ToList();
            mostSeen = Math.Max(mostSeen, seen.Count);
            var over = seen.Count(bubble => words.Any(word => word.Contains(bubble)));
            Assert.True(over == 0, $"{over} of {seen.Count} bubbles over words after {(sample + 1) * SampleSeconds / 2:0.00} s");
        }

        Assert.True(mostSeen >= 5, $"only {mostSeen} bubbles were seen at once");
    }

    // Until the card has sprung out some way its picture is a point, which no piece can hide.
    static IEnumerable<Rect> RidePicture(HeadlessGame game) =>
        game.Find("Opening/Stack").GetInChildren<Portrait>()?.Node.ScreenBounds() is { Width: > 1 } seen ? [seen] : [];

    /// <summary>Brings the game to the moment, and says where on the screen its words and figures are.</summary>
    static Func<List<Rect>> Begin(HeadlessGame game, string moment)
    {
        switch (moment)
        {
            case "box card":
                game.OpenBoxOf(new(RewardType.Shard, 9, "WoodTub"), new(RewardType.Currency, 600, null));
                game.Play(BoxOpening.BurstTime);
                return () => [.. game.Find("Opening/Stack").ScreenTextBounds(), .. RidePicture(game)];
            case "bought in the store":
                game.OpenStore();
                game.ScrollTo("Product_Premium5");
                game.Buy("Premium2");
                return () => game.Find("StoreScreen/Store").ScreenTextBounds();
            case "costume on the stage":
                game.Park.PremiumCurrency = 1000;
                game.OpenMascotScreen();
                game.BrowseTo("mascot_lifeguard");
                game.Tap("MascotScreen/Buy");
                return () => game.Find("MascotScreen").ScreenTextBounds();
            case "costume in the store":
                game.Park.PremiumCurrency = 1000;
                game.OpenCostumeTab();
                game.TapCostumeTile("mascot_showercap");
                return () => game.Find("Costume_mascot_showercap").ScreenTextBounds();
            case "full bonus":
                game.TapWhenReady("IncomeBonusButton");
                for (var video = 0; video < 5; video++)
                {
                    game.TapWhenReady("IncomeBonus/Yes");
                    game.WatchAd();
                }

                return () => [.. game.Find("IncomeBonus").ScreenTextBounds(), game.Find("IncomeBonus/Fullness").ScreenBounds()!.Value];
            case "ghosts' farewell":
                game.TapWhenReady("Smoke");
                for (var tap = 0; tap < TapsToClearTheGhosts; tap++) game.TapWhenReady("JammedPanel");
                game.PlayUntil(() => game.TryFind("Party") is not null);
                return () => PassesBehindWords.WordsAround(game.Find("Wave"), covering: game.Find("Wave/Water"));
            case "Bix's burst" or "vendor's burst":
                if (moment == "Bix's burst") game.DropBixOn("WoodTub");
                else
                {
                    game.Park.SetGuestReadyToAppear();
                    game.TapWhenReady("VendorIndicator");
                    game.Play(4.5);
                    game.Tap("Vendor");
                }

                game.PopBubblesUntil(() => game.TryFind("BurstCelebration") is not null);

                // The cheer, its prize and the park's words under it alike.
                return () => PassesBehindWords.WordsAround(game.Find("BurstCelebration/Confetti"), covering: null);
            default:
                game.SellPark();
                game.TapWhenReady("StartOver");
                game.PlayUntil(() => game.TryFind("StartOverScreen/Confetti") is not null);
                return () => game.TryFind("StartOverScreen/Cargo")?.ScreenBounds() is { } bix ? [bix] : [];
        }
    }
}
