/// <summary>
/// Plays the headless game on the detail sheet of the Wooden Tub and checks buying, collecting,
/// layout, rank display and closing. ZoomedIn prepares a park, taps the tub and lets the zoom
/// finish, so a test that uses it begins with the sheet open; the test about leaving during the
/// zoom takes these steps itself. The tests then press nodes by name or by point, advance time with
/// Play, and read the outcome from the park's data and from what the screen shows.
/// </summary>
public sealed class DetailScreenTests
{
    /// <summary>
    /// Looked up afresh at each use, so it follows the rows' order and number after a purchase. The
    /// sheet must be in the scene.
    /// </summary>
    static IEnumerable<UpgradeView> Rows => Scenes.Find<FocusedGeneratorView>()!.Node.GetAllInChildren<UpgradeView>();

    [Fact]
    public void APlayerZoomsInBuysPerksAndLeavesATubThatCollectsByItself()
    {
        using var game = ZoomedIn(levels: 10, suds: 60);
        Assert.True(game.Shows("Wooden Tub") && game.Shows("Level 20"));

        game.Tap("Upgrade_WoodTub_1");
        // The first perk costs 22, so 60 suds leave 38.
        Assert.Equal(38, (double)game.Park.Currency);
        // A bought perk drops to the end of the list, and the next one moves up to the front.
        Assert.Equal(("WoodTub_2", "WoodTub_1"), (Rows.First().Data.ID, Rows.Last().Data.ID));
        Assert.Contains(game.Heard, sound => sound.StartsWith("PerkPurchase"));
        game.Play(1);
        game.Tap("Upgrade_WoodTub_2");
        game.Play(4);

        game.PressEscape();
        game.PlayUntil(() => Scenes.FindAll<Animator>().Exists(bix => bix.StateName == "clap"), mostSeconds: 1);
        game.Play(1);
        Assert.False(game.ParkScreen.GeneratorFocused);
        Assert.Empty(PopupStackHelper.stack);
        Assert.False(game.ParkScreen.GetGenerator("WoodTub")!.Ambience.IsPlaying);
        // Nothing is tapped from here on, so what the balance gains in these four seconds was
        // collected by the attendant.
        var before = game.Park.Currency;
        game.Play(4);
        Assert.Equal(80, (double)(game.Park.Currency - before));

        game.Restart();
        Assert.True(game.Park.GetGeneratorData(0).AutoCompletes);
    }

    /// <summary>
    /// A full bar waits and earns nothing more, so 60 seconds of standing are worth one cycle. The
    /// expected sum is the balance less the attendant's price, plus that waiting bar and one more
    /// from the three seconds after the hiring.
    /// </summary>
    [Fact]
    public void AnAttendantHiredForATubThatStoodFullCollectsItsOneBarAndNotTheTimeItStood()
    {
        using var game = ZoomedIn(levels: 10, suds: 60);
        game.Tap("Upgrade_WoodTub_1");
        game.Play(60);
        var cycle = (double)game.Park.GetProductionAmount(game.Park.GetGeneratorData(0));
        var left = game.Suds - (double)game.Park.GetGeneratorData(0).GetUpgradeCost(game.Park.FindUpgrade("WoodTub_2")!, 0);

        game.Tap("Upgrade_WoodTub_2");
        game.Play(3);
        Assert.Equal(left + 2 * cycle, game.Suds);
    }

    /// <summary>
    /// The cases sit on the two limits: level 4 is refused even with 1000 suds, level 5 is refused
    /// at 21 suds, one short of the price, and accepted at exactly 22.
    /// </summary>
    [Theory]
    [InlineData(4, 1000, false)]
    [InlineData(5, 21, false)]
    [InlineData(5, 22, true)]
    public void APerkNeedsItsLevelAndItsPrice(int levels, int suds, bool bought)
    {
        using var game = ZoomedIn(levels, suds);
        game.Tap(game.Find("Upgrade_WoodTub_1").Position.XY());
        Assert.Equal((bought ? 1 : 0, bought ? 0 : suds), (game.Park.GetUpgradeCount("WoodTub_1"), (double)game.Park.Currency));
    }

    [Fact]
    public void AHastyDoubleTapBuysOnePerk()
    {
        using var game = ZoomedIn(levels: 10, suds: 60);
        // The point is fixed before the first tap because the list reorders once the perk is
        // bought. The second tap falls on the same spot, and a purchase there, of whichever perk,
        // would take the balance below 38.
        var point = game.PointOn("Upgrade_WoodTub_1");
        game.Tap(point);
        game.Play(0.1);
        game.Tap(point);
        Assert.Equal(38, (double)game.Park.Currency);
    }

    [Fact]
    public void TheSheetCollectsBuysLevelsAndPaysForTickles()
    {
        using var game = ZoomedIn(levels: 3, suds: 10);
        game.Tap("Zoom_Collect");
        game.Play(0.7);
        // Three levels pay 6 suds for the bar, which brings 10 to 16.
        Assert.Equal(16, (double)game.Park.Currency);
        game.Tap("Tickler");
        Assert.Equal(16 + game.Park.GetHostTapAmount(), game.Park.Currency);

        // A tickle's figure rose from the middle of the bubble, over Bix's foam; it rises from over the bubble.
        game.Play(0.25);
        var figure = game.Find("DetailScreen/Earned").ScreenTextBounds().Single();
        var bubble = game.Find("Tickler").ScreenDrawnBounds()!.Value;
        Assert.False(figure.Overlaps(bubble), $"The tickle's figure at {figure} lies on Bix's bubble at {bubble}.");
        game.Tap("Zoom_Buy");
        Assert.Equal(4, game.Park.GetGeneratorData(0).Owned);

        // Taken after the level is paid for. The tub has no attendant, so the three seconds after
        // closing add nothing, and the restarted game must show this same balance.
        var suds = (double)game.Park.Currency;
        game.Tap("Zoom_Close");
        game.Play(3);
        Assert.True(game.CanTap("LevelView_WoodTub"));
        game.Restart();
        Assert.Equal(suds, (double)game.Park.Currency, precision: 6);
    }

    // The buy button's level stood pressed in between the button's edge and the count beside it, which the sheet has room to
    // let stand out on the corner; and the word under Bix's bubble was lettered as small as any the game has.
    [Fact]
    public void TheSheetGivesItsWordsRoomToRead()
    {
        using var game = ZoomedIn(Parks.JustAbleToPrestige);
        var view = game.Find("Zoom_Buy").Get<LevelView>()!;
        var (button, count) = (view.Node.ScreenBounds()!.Value, view.BuyCountText.Node.Parent!.ScreenDrawnBounds()!.Value);
        var level = view.LevelText.Node.ScreenTextBounds().Single();
        Assert.Equal(("Level 85", view.LevelText.Style.Size), (view.LevelText.Text, view.LevelText.FittedSize));
        Assert.True(count.Min.X - level.Max.X >= Space.Medium, $"The level at {level} is pressed against the count at {count}.");
        Assert.True(level.Min.X - button.Min.X >= Space.Medium - Space.Tiny, $"The level at {level} is pressed against {button}'s edge.");
        Assert.True(count.Max.X <= Screen.Width - Space.Medium, $"The count at {count} stands out to the window's edge.");

        var tickle = game.Find("Tickler").GetInChildren<Label>()!;
        Assert.True(tickle.FittedSize >= Lettering.OnArtSmall.Size, $"\"{tickle.Text}\" is lettered {tickle.FittedSize} high.");
    }

    [Fact]
    public void TheMakeoverOpensTheNextTierWithoutTheAttendant()
    {
        using var game = ZoomedIn(park =>
        {
            park.Grow("WoodTub", 999);
            park.IncreaseOwnedGenerators("WoodTub", 1);
            park.ChangeCurrency(1e33);
        });
        game.Tap("Upgrade_WoodTub_17");
        game.Play(0.5);
        // A tub that has had no makeover lists 17 perks; here 16 remain, without the attendant.
        // The count is checked first because Assert.All passes on an empty list.
        Assert.Equal(16, Rows.Count());
        Assert.All(Rows, row => Assert.True(!row.IsOwned() && row.Card._Title.Text.EndsWith(" II")));
        Assert.True(game.Shows("Level 1005"));
        Assert.True(game.CanTap("Upgrade_WoodTub_1"));
    }

    [Fact]
    public void LeavingDuringTheZoomReturnsTheCameraAndTheScreenOpensAfresh()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        game.Play(1);
        var camera = Camera.Main!.Node.Position;
        game.Tap("Tub_WoodTub");
        // No time is played between the tap and the two presses, so the first Escape meets the
        // zoom at its very start and the second must do no harm. The camera has to come back to
        // exactly where it stood.
        game.PressEscape();
        game.PressEscape();
        game.Play(1);
        Assert.Equal(camera, Camera.Main.Node.Position);

        game.Tap("Tub_WoodTub");
        game.Play(1);
        // Scrolls the list until the first perk can't be tapped. Reopening must show it again,
        // which proves that the scroll position isn't kept from the last visit.
        game.Wheel(new Vector2(540, 300), notches: -5);
        game.Play(1);
        Assert.False(game.CanTap("Upgrade_WoodTub_1"));
        game.Tap("Zoom_Close");
        game.Play(1);
        game.Tap("Tub_WoodTub");
        game.Play(1);
        Assert.Equal(17, Rows.Count());
        Assert.True(game.CanTap("Upgrade_WoodTub_1"));
    }

    // Above rank 1 the rank's own name does not say which attraction it is, so the title, and each perk's line that
    // names it, carry the attraction's own name as well; at rank 1 the two names are one and it stands once.
    [Theory]
    [InlineData(0, "Rank 1", "0/3", "Wooden Tub", null, "Wooden Tub")]
    [InlineData(5, "Rank 2", "2/7", "Sanded Tub", "Wooden Tub · Rank 2", "Sanded Tub (Wooden Tub)")]
    [InlineData(100000, "Rank 10", "Top rank", "Golden Log", "Wooden Tub · Top rank!", "Golden Log (Wooden Tub)")]
    public void TheRankNamesTheAttractionAndShowsTheShardsSinceItBegan(
        int shards, string rank, string progress, string name, string? subtitle, string inSentence)
    {
        using var game = ZoomedIn(park =>
        {
            var tub = park.Grow("WoodTub", 1);
            tub.Shards = shards;
            tub.SeenShardLevel = tub.Rank;
        });
        var texts = HeadlessWorld.VisibleTexts().ToList();
        // Superset takes the required texts first and allows others on the screen. Progress counts
        // from where the rank began: of 5 shards, 3 went into reaching rank 2, which leaves 2 of
        // the 7 towards the next.
        Assert.Superset(
            new HashSet<string> { rank, progress, name, $"{name} Attendant", $"{inSentence} collects its suds by itself." },
            texts.ToHashSet());
        // Without a subtitle just one visible text may match, the title itself; a second would be
        // the name repeated or a rank line that doesn't belong.
        if (subtitle is null) Assert.Single(texts, text => text == name || text.Contains(" · ") || text.Contains("(Wooden Tub)"));
        else Assert.Contains(subtitle, texts);
    }

    // The rank's bar fills in gold towards the next rank and is green, as a goal reached, once the top rank has no next.
    [Theory]
    [InlineData(0, 0f, false)]
    [InlineData(5, 2f / 7, false)]
    [InlineData(100000, 1f, true)]
    public void TheRankBarIsGreenOnlyWhenThereIsNoRankLeftToFillTowards(int shards, float fill, bool done)
    {
        using var game = ZoomedIn(park =>
        {
            var tub = park.Grow("WoodTub", 1);
            tub.Shards = shards;
            tub.SeenShardLevel = tub.Rank;
        });
        var bar = game.Find("Rank").GetInChildren<DoneWhenFull>()!;
        Assert.Equal(fill, bar.Fill.FillAmount, tolerance: 1e-4f);
        Assert.Equal(done, bar.Done.IsActiveInScene);
    }

    [Fact]
    public void OnePressOfEscapeClosesTheScreenUnderAnyNumberOfScreensThatWentAway()
    {
        using var game = ZoomedIn(levels: 10, suds: 60);
        // These nodes were never added to a scene and lie above the sheet on the stack. One Escape
        // must pass over the three and still close the sheet, leaving the stack empty.
        PopupStackHelper.Push(new Node("gone"));
        PopupStackHelper.Push(new Node("also gone"));
        PopupStackHelper.Push(new Node("gone as well"));

        game.PressEscape();
        game.Play(1);
        Assert.False(game.ParkScreen.GeneratorFocused);
        Assert.Empty(PopupStackHelper.stack);
    }

    // The foam of a bought perk hid the whole tub, and the spill of its price lay over the check mark that took its place.
    [Fact]
    public void ABoughtPerksFoamPassesBehindTheTubAndItsSpillBehindTheRowsCheckMark()
    {
        using var game = ZoomedIn(levels: 10, suds: 60);
        var site = game.ParkScreen.GetGenerator("WoodTub")!;
        var ride = site.ModelContainer;
        game.Tap("Upgrade_WoodTub_1");
        // Counts the pieces over the tub through the frames, so that the test can't pass merely
        // because no celebration came near it.
        var piecesSeen = 0;
        for (var played = 0.0; played < 1.5; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            var look = ride.ScreenBounds()!.Value;
            var celebrations = site.Node.GetAllInChildren<Particles>().Where(pieces => pieces.Node.Name is "Foam" or "Stars" or "Confetti");
            foreach (var pieces in celebrations)
            {
                var over = pieces.SeenPieces().Count(look.Contains);
                piecesSeen += over;
                if (over == 0) continue;
                var drawn = DrawOrder.BackToFront().Select(subject => subject.Node).ToList();
                // The list runs from back to front, so a lower index is further behind; the pieces
                // must come before the first node of the tub's model.
                var behind = drawn.IndexOf(pieces.Node) < drawn.FindIndex(node => node.IsUnder(ride));
                Assert.True(behind, $"{pieces.Node.Name} lies over the tub after {played:0.00} s.");
            }
        }

        Assert.True(piecesSeen > 0, "No foam, star or confetti of the perk came about the tub.");
        // The spill is watched in a second game from the moment of purchase, as the first has
        // already played 1.5 seconds past its own.
        using var again = ZoomedIn(levels: 10, suds: 60);
        var card = again.Find("Upgrade_WoodTub_1").Require<UpgradeView>().Card;
        again.Tap("Upgrade_WoodTub_1");
        Layering.StaysBehind(again, 0.7, () => new(node => node.IsUnder(card._SpentSuds.Node), node => node.IsUnder(card._Checkmark)),
            "The spill", "the check mark");
    }

    static HeadlessGame ZoomedIn(int levels, int suds) => ZoomedIn(park =>
    {
        park.IncreaseOwnedGenerators("WoodTub", levels);
        park.ChangeCurrency(suds);
    });

    /// <summary>
    /// The second of play after the tap lets the zoom end, so that the rows can be tapped. The
    /// caller owns the returned game and has to dispose it.
    /// </summary>
    static HeadlessGame ZoomedIn(Action<ScenarioInstance> prepare)
    {
        var game = HeadlessGame.Start(prepare);
        game.Play(1.5);
        game.Tap("Tub_WoodTub");
        game.Play(1);
        return game;
    }
}
