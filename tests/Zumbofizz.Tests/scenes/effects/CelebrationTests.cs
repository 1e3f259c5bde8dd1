/*
 * Checks that celebrations and payouts do not cover what the player has to read. For confetti,
 * Begin drives the game to a named moment and returns a function that reports where words and
 * figures stand, ConfettiOf names the node whose particles to watch, and the test compares the two
 * in short steps of play. For paid bubbles the test sets off the payout itself and compares the
 * visible bubbles with the words around their layer. Both also ask for a least number of pieces
 * seen at once, so an empty screen can't pass.
 */
using static GachaDataObject;

public sealed class CelebrationTests
{
    /// <summary>
    /// 25 steps of 0.1 seconds watch the confetti for 2.5 seconds; the bubbles are watched at half
    /// that step, for 1.25 seconds.
    /// </summary>
    const int Samples = 25;
    const double SampleSeconds = 0.1;
    const int TapsToClearTheGhosts = 36;

    /// <summary>
    /// A new name needs its own case in Begin: an unknown one falls to the default there, which
    /// plays the start-over scene, and to the plain Confetti node in ConfettiOf.
    /// </summary>
    public static TheoryData<string> Moments => ["box card", "gems card", "suds card", "bought in the store", "costume on the stage",
        "costume in the store", "full bonus", "start over", "ghosts' farewell", "Bix's burst", "vendor's burst", "intermission's bow",
        "tap time ready"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void ConfettiLeavesTheWordsAndFiguresUnderItReadable(string moment)
    {
        // Starting over needs a park ready for prestige, and the ghosts' moment needs an absence,
        // here 40,000 seconds or about 11 hours.
        using var game = HeadlessGame.Start(
            moment == "start over" ? Parks.JustAbleToPrestige : Parks.MidGame, secondsAway: moment == "ghosts' farewell" ? 40_000 : 0);
        // Kept as a function and asked again after each step, since words can move, appear and go
        // while the confetti flies.
        var clear = Begin(game, moment);
        var confetti = game.Find(ConfettiOf(moment)).GetInChildren<Particles>(includeInactive: true)!;
        var mostSeen = 0;
        for (var sample = 0; sample < Samples; sample++)
        {
            game.Play(SampleSeconds);
            var places = clear();
            // A piece counts whole, as far as its picture reaches whichever way it turns, and however faintly it shows.
            var pieces = confetti.SeenWhole();
            mostSeen = Math.Max(mostSeen, pieces.Count);
            var over = pieces.Count(piece => places.Any(piece.Touches));
            Assert.True(over == 0, $"{over} of {pieces.Count} pieces over words after {(sample + 1) * SampleSeconds:0.0} s");
            // The stars that burst from behind a new costume keep clear as well.
            var stars = (game.TryFind("BigGlitter")?.GetInChildren<Rig>()?.SeenBits() ?? []).Count(bit => places.Any(bit.Overlaps));
            Assert.True(stars == 0, $"{stars} stars over words after {(sample + 1) * SampleSeconds:0.0} s");
        }

        // The glow behind the porthole sends out a steady stream of glints rather than a burst.
        var fewest = moment == "tap time ready" ? 10 : 20;
        Assert.True(mostSeen >= fewest, $"only {mostSeen} pieces were seen at once");
    }

    // No part of a paid bubble that shows lies over a letter, however large it flies: it fades as its outline nears one.
    [Theory]
    [InlineData("a counter's payout")]
    [InlineData("Bix tickled")]
    [InlineData("tap time")]
    public void PaidBubblesPassBehindTheWordsOnTheirWayToTheBalance(string payout)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        // Bubbles are looked for in the pickup's own container, except in tap time, which switches
        // to another layer below.
        var layer = BubblesPickup.ContainerTag;
        if (payout == "Bix tickled")
        {
            game.TapBix(18, perSecond: 6);
        }
        else if (payout == "tap time")
        {
            game.BeginTapTime();
            game.PlayUntil(() => game.CanTap("Host_Button"));
            game.TapBix(28, perSecond: 7);
            layer = "Fireworks/Bombs";
        }
        else
        {
            game.Counter.ShowCounter();
            game.Counter.AddCurrency(4.82e7);
            game.Play(1.2);
            game.Counter.CloseCounterAndGrantReward();
        }

        var mostSeen = 0;
        for (var sample = 0; sample < Samples; sample++)
        {
            game.Play(SampleSeconds / 2);
            var words = game.Find(layer).ScreenTextBoundsAround(new Rect(Vector2.Zero, Screen.Size));
            // Keeps the bubbles under the watched layer whose picture still shows. One faded to
            // nothing may lie over words; the pattern also drops bubbles that have no image.
            var seen = Scenes.FindAll<BubblesPickup>()
                .Where(bubble => bubble.Node.IsUnder(game.Find(layer)))
                .Select(bubble => bubble.Node.GetInChildren<Image>())
                .Where(picture => picture is { Alpha: > 0 })
                .Select(picture => picture!.Node.ScreenBounds()!.Value)
                .ToList();
            mostSeen = Math.Max(mostSeen, seen.Count);
            // Compared by bounding rectangles, so a bubble counts as soon as its box meets that of
            // a word, even where its round edge does not.
            var over = seen.Count(bubble => words.Any(bubble.Overlaps));
            Assert.True(over == 0, $"{over} of {seen.Count} bubbles over words after {(sample + 1) * SampleSeconds / 2:0.00} s");
        }

        Assert.True(mostSeen >= 5, $"only {mostSeen} bubbles were seen at once");
    }

    static string ConfettiOf(string moment) => moment switch
    {
        _ when moment.EndsWith("burst", StringComparison.Ordinal) => "BurstCelebration/Confetti",
        "intermission's bow" => "Intermission/Confetti",
        "tap time ready" => "TapTime_Ready",
        _ => "Confetti",
    };

    // Until the card has sprung out some way its picture is a point, which no piece can hide.
    static IEnumerable<Rect> RidePicture(HeadlessGame game) =>
        game.Find("Opening/Stack").GetInChildren<Portrait>()?.Node.ScreenBounds() is { Width: > 1 } seen ? [seen] : [];

    // His eyes, cheeks and grin, in the middle of his figure.
    static Rect BixFace(Rect figure) => Rect.Around(figure.Center, figure.Size * 0.5f);

    /// <summary>Brings the game to the moment, and says where on the screen its words and figures are.</summary>
    static Func<List<Rect>> Begin(HeadlessGame game, string moment)
    {
        // A case should stop as its celebration starts, since time played beyond that is lost to
        // the samples. The returned functions look their nodes up anew when called, so they follow
        // a screen that moves or closes.
        switch (moment)
        {
            case "box card" or "gems card" or "suds card":
                game.OpenBoxOf(moment switch
                {
                    "gems card" => new(RewardType.Premium, 25, null),
                    "suds card" => new(RewardType.Currency, 600, null),
                    _ => new(RewardType.Shard, 9, "WoodTub"),
                }, new(RewardType.Currency, 600, null));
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
                // Five watched videos fill the bonus, and the node that shows its fullness must
                // stay clear along with the words.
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
                // The two bursts differ in how their bubbles come about: Bix is dropped on the
                // tub, or a guest is made ready, called by the indicator and tapped 4.5 seconds
                // later. Popping the bubbles leads to the same celebration.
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
            case "tap time ready":
                // The glints fly up from behind the porthole over the rows above the bottom bar, and their bars' amounts and times.
                game.Park.TapTimeMeterFillAmount = 0.999f;
                // The meter stands at 0.999, so this one tap is enough to fill it and bring on the
                // Ready phase.
                game.TapBix(1, perSecond: 1);
                game.PlayUntil(() => game.Bix().Phase == HostBonusButtonView.TapTimeState.Ready);
                return () => PassesBehindWords.WordsAround(game.Find("TapTime_Ready"), covering: null);
            case "intermission's bow":
                Scenes.Add(new Node()).Attach(new AdDisplayer { _AdZoneID = AdMediatorManager.AdZoneID.WakeUp }).ShowVideo();
                // While the node is missing the count is null, and null > 0 is false, so this
                // waits both for the confetti to exist and for its first pieces.
                game.PlayUntil(() => game.TryFind("Intermission/Confetti")?.Require<Particles>().Count > 0);
                // Once the stage is gone there is nothing left to cover, and the list is empty. Of
                // Bix just the middle half of his width and height is kept clear, so pieces may
                // cross the rest of him.
                return () => game.TryFind("Intermission") is { } stage
                    ? [.. stage.ScreenTextBounds(), BixFace(game.Find("Intermission/Bix").ScreenBounds()!.Value)]
                    : [];
            // Reached by "start over", the one moment without a case of its own. What must stay
            // clear here is the cargo's picture rather than words, and nothing once it is gone.
            default:
                game.SellPark();
                game.TapWhenReady("StartOver");
                game.PlayUntil(() => game.TryFind("StartOverScreen/Confetti") is not null);
                return () => game.TryFind("StartOverScreen/Cargo")?.ScreenBounds() is { } bix ? [bix] : [];
        }
    }
}
