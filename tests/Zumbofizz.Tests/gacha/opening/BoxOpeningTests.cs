/*
 * Checks the opening of a gacha box from the first card to the summary and back to the store.
 * OpenBoxOf feeds in a chosen draw, while BuyBox makes a real one; taps, Escape, played time or a
 * restart then move the opening along. Holdings reads what the park owns, and WithOneOfEach works
 * out what it should own once the fixed draw OneOfEach is paid. Other tests step through frames to
 * watch layering, the sticker meter and the pictures made ahead.
 */
using static GachaDataObject;

public sealed class BoxOpeningTests
{
    /// <summary>
    /// The Wooden Tub's shard comes twice and apart, so that the summary has something to add up.
    /// The currency's 60 counts seconds of income, not suds.
    /// </summary>
    static readonly GachaRewardResult[] OneOfEach =
    [
        new(RewardType.Premium, 7, null),
        new(RewardType.Shard, 1, "WoodTub"),
        new(RewardType.Currency, 60, null),
        new(RewardType.TimeWarp, 2, null),
        new(RewardType.Shard, 1, "WoodTub"),
    ];

    /// <summary>
    /// Returned as a tuple, so that one comparison covers all four amounts. Suds are compared
    /// exactly, which needs a park that earns nothing by itself during the test.
    /// </summary>
    static (double Gems, int Shards, Quad Suds, int Warps) Holdings(HeadlessGame game) => (
        game.Park.PremiumCurrency,
        game.Park.GetGeneratorData("WoodTub")!.Shards,
        game.Park.Currency,
        game.Park.GetInventoryAmount(Constants.TimeWarpID));

    /// <summary>
    /// Has to be called before the box opens, because it adds the draw to the present holdings and
    /// values the suds at the present income. Shards rise by 1 + 1, warps by 2.
    /// </summary>
    static (double, int, Quad, int) WithOneOfEach(HeadlessGame game)
    {
        var (gems, shards, suds, warps) = Holdings(game);
        return (gems + 7, shards + 2, suds + game.Park.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: true) * 60, warps + 2);
    }

    /// <summary>
    /// The Great Box uses its free opening and leaves all 100 gems, while the Basic Box takes 30.
    /// The free one starts a wait, and it is the one that ends with an offer to notify.
    /// </summary>
    [Theory]
    [InlineData("GreatBox", 100, 6, true)]
    [InlineData("BasicBox", 70, 4, false)]
    public void ABoughtBoxGivesItsCardsStarterShardsFirst(string box, double gemsLeft, int cards, bool asksToNotify)
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.WithFullWoodTub(park);
            park.PremiumCurrency = 100;
        });
        var closings = 0;
        game.Opening.OnSummaryClosed += () => closings++;
        game.BuyBox(box);
        game.Play(1);
        // No card has been tapped yet, so the three shards come from the card that turns by itself
        // first.
        Assert.Equal(3, Holdings(game).Shards);

        // The draw is random, so it is kept here to work out the expected totals after the
        // restart.
        var drawn = game.Opening._RewardView.Rewards;
        game.TapThroughCards();
        game.PressEscape();
        game.Play(0.6);
        Assert.Equal((1, cards), (closings, game.Heard.Count(sound => sound == "GachaCard")));
        Assert.Equal(asksToNotify, NotificationsController.Instance.IsPopupOpen());
        // The notification question lies over the preview and keeps its button out of reach.
        Assert.Equal(!asksToNotify, game.CanTap("Box_Buy"));
        Assert.Empty(StringLocalization.Instance.MissedKeys);

        game.Restart();
        int Total(RewardType type) => drawn.Where(card => card.Type == type).Sum(card => card.Quantity);
        // The starter shards are part of the draw, so the sum over its cards must equal all the
        // shards held.
        Assert.Equal((gemsLeft + Total(RewardType.Premium), Total(RewardType.Shard)), (Holdings(game).Gems, Holdings(game).Shards));
    }

    [Fact]
    public void EachCardPaysAsItTurnsAndTheSummaryAddsThemUp()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var (before, after) = (Holdings(game), WithOneOfEach(game));
        game.OpenBoxOf(OneOfEach);
        game.Play(3.5);
        // The first card has turned and paid its 7 gems but is still counting up. A tap or Escape
        // now must not turn the next one, so the other holdings stay as they were.
        game.Tap("Opening/Cards");
        game.PressEscape();
        game.Play(0.3);
        Assert.Equal(before with { Gems = before.Gems + 7 }, Holdings(game));
        Assert.False(game.Shows("Tap to continue"));

        game.TapThroughCards();
        Assert.Equal(after, Holdings(game));
        var suds = FormattingHelpers.SudCountToString(Holdings(game).Suds - before.Suds);
        var lines = game.Find("Lines");
        // Each amount says what it is of; the stickers' the attraction they are for.
        var totals = lines.GetAllInChildren<Label>().Select(label => label.Text);
        // The two shards have become one x2. The summary keeps an order of its own: shards lead,
        // though the gem card was turned first.
        Assert.Equal(["x2", "Wooden Tub", suds, "Suds", "x7", "Gems", "x2", "Time Warp"], totals);

        // Three to a row, and the fourth alone in the middle of the second.
        Assert.Equal(lines.Position.X, lines.Children[3].Position.X, tolerance: 0.5);
        Assert.Equal(lines.Position.X, lines.Children[1].Position.X, tolerance: 0.5);
        game.Tap("Gacha_Summary_Close");
        game.Play(0.5);
        Assert.True(game.CanTap("Store_Close"));
    }

    [Fact]
    public void SudsArePaidAtTheIncomeThePreviewShowedEvenAfterAnEarlierCardRaisesIt()
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.WithFullWoodTub(park);
            var tub = park.GetGeneratorData("WoodTub")!;
            // One shard short of the next level, so that the first card of the opening below
            // levels the tub up and raises income.
            tub.Shards = tub.SeenShardLevel = tub.Info.GetMaxShardsForNextLevel(1) - 1;
        });
        var income = game.Park.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: true);
        game.OpenStore();
        game.Tap("Box_SuperBox");
        game.Play(0.5);
        // Eight more tubs raise the income while the preview is open, and the upper end of its
        // range, 900 seconds of income, must follow at once.
        game.Park.IncreaseOwnedGenerators("WoodTub", 8);
        game.Frames(2);
        var raised = game.Park.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: true) * (Quad)900;
        Assert.True(game.Shows($"-{FormattingHelpers.SudCountToString(raised)}"));

        // Taking the tubs away again brings back the first income, so the figure last shown is the
        // one the card must pay.
        game.Park.IncreaseOwnedGenerators("WoodTub", -8);
        game.Frames(2);
        var most = income * (Quad)900;
        Assert.True(game.Shows($"-{FormattingHelpers.SudCountToString(most)}"));
        // The first Escape closes the preview, the second the store.
        for (var screen = 0; screen < 2; screen++)
        {
            game.PressEscape();
            game.Play(0.5);
        }

        var suds = game.Park.Currency;
        game.OpenBoxOf(new(RewardType.Shard, 1, "WoodTub"), new(RewardType.Currency, 900, null));
        game.TapThroughCards();
        // Proves that the shard did raise the income; without that the next check could not tell
        // the old rate from the new.
        Assert.True(game.Park.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: true) > income);
        // The tolerance is relative, a billionth of the prize, and leaves room for rounding alone.
        Assert.Equal((double)most, (double)(game.Park.Currency - suds), tolerance: 1e-9 * (double)most);
    }

    /// <summary>
    /// The game closes before any tap, part of the way through, and after as many taps as there are
    /// cards.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(5)]
    public void ClosingTheGameAwardsEveryCardOnce(int taps)
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var after = WithOneOfEach(game);
        game.OpenBoxOf(OneOfEach);
        for (var i = 0; i < taps; i++) game.TapCard();
        game.Restart();
        // A second restart would pay again if the draw were still stored as owing after the first.
        game.Restart();
        Assert.Equal(after, Holdings(game));
    }

    [Fact]
    public void ACardHasCountedUpFourSecondsAfterItIsTurned()
    {
        using var game = HeadlessGame.Start();
        game.OpenBoxOf(new GachaRewardResult(RewardType.Premium, 90, null));
        // The card's sound marks the moment it turns, and the four seconds are counted from there:
        // 3.5 is too early for the full count, 4 is enough.
        game.PlayUntil(() => game.Heard.Contains("GachaCard"));
        game.Play(3.5);
        Assert.False(game.Shows("x90"));
        game.Play(0.5);
        Assert.True(game.Shows("x90") && game.Opening.AwaitsTap);
    }

    [Fact]
    public void TheFireworksOfARevealGoOffBehindTheCardAndNeverOverItsAmount()
    {
        using var game = HeadlessGame.Start();
        game.OpenBoxOf(new GachaRewardResult(RewardType.Premium, 25, null));
        var screen = Scenes.Find<GachaRevealScreen>()!;
        // For 4 seconds, nodes matching the first test must stay behind those matching the second.
        Layering.StaysBehind(
            game, 4, () => new(node => screen._FireworkExplosions.Any(node.IsUnder), node => node.IsUnder(screen._CardContainer)),
            "A firework", "the card");
    }

    // The frame that raised the stage made its wall, and the frame whose light first spread full size made that light: each
    // about a screen's worth of pixels, on one core. A long opening hid the store for longer than its pictures were kept, and
    // the frame that showed it again made all of them at once.
    [Fact]
    public void TheStageAndTheStoreUnderItAreMadeAheadWhileBoxesCanBeOpened()
    {
        using var game = HeadlessGame.Start(park => park.PremiumCurrency = 100);
        var stage = game.Opening._LargestPictures;
        // Before the store opens, none of the stage's pictures may be made ahead.
        Assert.Empty(stage.Intersect(game.Foreseen));

        // An open store makes a box possible, so the stage is made ahead. The store is in view
        // itself and is not, until the opening covers it.
        game.OpenStore();
        var store = game.Find("StoreScreen/Store/Popup/Window");
        (bool Stage, bool Store) Ahead() => (stage.All(game.Foreseen.Contains), game.Foreseen.Contains(store));
        Assert.Equal((true, false), Ahead());
        game.Tap("Box_BasicBox");
        game.Play(0.5);
        game.Tap("Box_Buy");
        Assert.Equal((true, true), Ahead());
        game.TapThroughCards();
        game.Tap("Gacha_Summary_Close");
        game.Play(1);
        Assert.Equal((true, true), Ahead());

        game.Tap("Box_Close");
        game.Play(1);
        game.Tap("Store_Close");
        game.Play(1);
        Assert.Equal((false, false), Ahead());
        // The check above would read false with a single picture dropped; this one makes sure that
        // none is left.
        Assert.Empty(stage.Intersect(game.Foreseen));
    }

    // A bubble rising up the stage sat on the words of "Tap to continue".
    [Fact]
    public void TheBubblesRisingUpTheStagePassBehindItsWords()
    {
        using var game = HeadlessGame.Start();
        game.OpenBoxOf(new GachaRewardResult(RewardType.Premium, 25, null), new GachaRewardResult(RewardType.Premium, 5, null));
        var stage = game.Find("OpeningStage");
        var bubbles = stage.Child("Wall")!.GetInChildren<Particles>()!;
        var (seen, near) = (0, 0);
        // Every frame is looked at, because a bubble may cross a word for a moment only.
        for (var played = 0.0; played < 8; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            var words = stage.ScreenTextBounds();
            var pieces = bubbles.SeenWhole();
            seen += pieces.Count;
            // A word's bounds are grown by twice the bubble's reach to count the bubbles that came
            // close without touching.
            near += pieces.Count(piece => words.Any(word => piece.Touches(word.Grown(piece.Reach * 2))));
            Assert.DoesNotContain(pieces, piece => words.Any(piece.Touches));
        }

        // With no bubble near a word the check in the loop would prove nothing.
        Assert.True(seen > 0 && near > 0, $"{seen} bubbles were seen, {near} of them by a word.");
    }

    [Fact]
    public void TheHalvesOfTheBallFlyApartBehindTheCardThatSpringsOutOfIt()
    {
        using var game = HeadlessGame.Start();
        game.OpenBoxOf(new GachaRewardResult(RewardType.Premium, 25, null));
        var screen = Scenes.Find<GachaRevealScreen>()!;
        var halves = (IEnumerable<Node>)[screen._FrontImage.Node, screen._BackImage.Node];
        Layering.StaysBehind(game, 2, () => new(halves.Contains, node => node.IsUnder(screen._CardContainer)), "The ball", "the card");
    }

    [Fact]
    public void FallingStickersPassUnderTheRanksBadgeAndTheMetersWords()
    {
        using var game = RankUpTests.NineShardsOverTheSecondRank();
        // The card is looked for each time and null is given while it is not in the scene.
        Layering.StaysBehind(
            game, 5,
            () => Scenes.Find<GachaStickerSetter>() is { } card ? new(node => node.IsUnder(card._StickerContainer), IsWordOf(card)) : null,
            "A sticker", "the rank or the meter");

        static Func<Node, bool> IsWordOf(GachaStickerSetter card) =>
            node => node == card._RankText.Node || node == card._ShardMeterView._ProgressText.Node;
    }

    // The count read 3/7 while the gold stood at 2/7: it moved on as a sticker landed, and the fill only then set out.
    [Fact]
    public void TheStickerMetersCountNeverRunsAheadOfItsFillOrOfTheStickersDown()
    {
        using var game = RankUpTests.NineShardsOverTheSecondRank();
        var counted = 0;
        for (var played = 0.0; played < 6; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            // Frames without the card, or with its count still hidden, have nothing to compare.
            if (Scenes.Find<GachaStickerSetter>() is not { _ShardMeterView: var meter } card) continue;
            if (!meter._ProgressText.Node.IsActiveInScene) continue;
            var parts = meter._ProgressText.Text.Split('/');
            var (count, needed) = (int.Parse(parts[0]), int.Parse(parts[1]));
            // A sticker counts as down once its clip has finished, as long as it is active and not
            // about to be removed.
            var down = card._StickerContainer.Children.Count(sticker => sticker is { Active: true, IsDoomed: false }
                && sticker.Require<ClipPlayer>().IsDone);
            // Brings the fill to the count's scale: a fill of 3/7 times 7 gives 3, which allows a
            // count of 3.
            var fill = meter._FillImage.FillAmount * needed;
            // The fill may lead the count by up to one sticker but lag it by no more than a
            // rounding error.
            Assert.True(fill >= count - 0.01 && fill <= count + 1, $"{count}/{needed} over a fill of {fill:0.00} after {played:0.00} s.");
            Assert.True(down >= count, $"{count}/{needed} with {down} stickers down after {played:0.00} s.");
            counted = Math.Max(counted, count);
        }

        // Makes sure the count was really seen to climb, as skipped frames would pass unnoticed.
        Assert.True(counted >= 5, $"The count reached only {counted}.");
    }

    // A time warp's name stands right under its count, so that both keep a figure's full size in the cream as the gems' count does.
    [Theory]
    [InlineData(RewardType.Premium, 25)]
    [InlineData(RewardType.TimeWarp, 2)]
    public void ACountOfGemsOrTimeWarpsFillsItsCardAtFullSize(RewardType type, int count)
    {
        using var game = HeadlessGame.Start();
        game.OpenBoxOf(new GachaRewardResult(type, count, null));
        game.PlayUntil(() => game.Heard.Contains("GachaCard"));
        game.Play(4);
        var amount = Scenes.FindAll<YouGachaCardView>().Single()._RewardText;
        // Only the start is compared, because a time warp's label goes on with its name.
        Assert.StartsWith($"x{count}", amount.Text);
        Assert.Equal(Lettering.Figure.Size, amount.FittedSize);
    }

    [Fact]
    public void LeavingWithoutASummaryAwardsTheCardsThatAreLeft()
    {
        using var game = HeadlessGame.Start(Parks.WithFullWoodTub);
        var after = WithOneOfEach(game);
        game.OpenBoxOf(OneOfEach);
        game.TapCard();
        // Leaves the opening directly after one card, with four unpaid and no summary shown.
        game.Opening.HandleSweetClick();
        game.TapWhenReady("Store_Close", mostSeconds: 1);
        // After the restart the four cards must have been paid once, neither lost nor doubled.
        game.Restart();
        Assert.Equal(after, Holdings(game));
    }

    [Fact]
    public void AnEmptyDrawGoesStraightToTheSummary()
    {
        using var game = HeadlessGame.Start();
        // With no card to turn, the summary has to come up without a tap, and closing it leads
        // back to the store.
        game.OpenBoxOf();
        game.TapWhenReady("Gacha_Summary_Close", mostSeconds: 1);
        game.Play(0.6);
        Assert.True(game.CanTap("Store_Close"));
    }
}
