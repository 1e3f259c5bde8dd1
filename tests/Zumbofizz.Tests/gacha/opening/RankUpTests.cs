using static GachaDataObject;

// The wood tub's ranks end at 3, 10 and 20 shards.
public sealed class RankUpTests
{
    static GeneratorInstance Tub(HeadlessGame game) => game.Park.GetGeneratorData("WoodTub")!;

    static HeadlessGame Opening(int shards, int rank = 1)
    {
        var game = HeadlessGame.Start(park =>
        {
            Parks.WithFullWoodTub(park);
            park.RankUp("WoodTub", rank);
        });
        game.OpenBoxOf(new GachaRewardResult(RewardType.Shard, shards, "WoodTub"));
        return game;
    }

    /// <summary>A mid-game park opening nine of the wood tub's shards at its second rank: enough for the third.</summary>
    internal static HeadlessGame NineShardsOverTheSecondRank()
    {
        var game = HeadlessGame.Start(park =>
        {
            Parks.MidGame(park);
            park.RankUp("WoodTub", 2);
        });
        game.OpenBoxOf(new GachaRewardResult(RewardType.Shard, 9, "WoodTub"));
        return game;
    }

    static bool IsParkInSight(HeadlessGame game) => !game.Opening._RewardView._ParentCanvas.Enabled && game.TryFind("Store_Close") is null;

    [Theory]
    [InlineData(1, 2, "2/3", 2)]
    [InlineData(1, 3, "3/3", 3)]
    [InlineData(2, 16, "9/10", 16)]
    public void EveryStickerAddsOneToTheMeter(int rank, int shards, string meter, int slaps)
    {
        using var game = Opening(shards, rank);
        game.PlayUntil(() => game.Opening.AwaitsTap);
        game.Play(3);
        Assert.True(game.Shows(meter));
        Assert.Equal(slaps, game.Heard.Count(sound => sound == "StickerSlap"));
    }

    /// <summary>
    /// The row has a slot for each shard that the rank needs, and a sticker for each that it has, as the meter says. The
    /// stickers lie apart, as their slots or piles do, and keep clear of the rank's badge above and the meter below.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, "2/3", 3, 2)]
    [InlineData(2, 2, 2, "4/7", 7, 4)]
    [InlineData(2, 0, 16, "9/10", 10, 9)]
    [InlineData(9, 24, 1, "25/25", 25, 25)]
    [InlineData(10, 0, 4, "25/25", 25, 25)]
    public void TheStickerRowShowsWhatTheMeterShows(int rank, int shardsInRank, int shards, string meter, int slots, int filled)
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.WithFullWoodTub(park);
            park.RankUp("WoodTub", rank);
            park.GetGeneratorData("WoodTub")!.Shards += shardsInRank;
        });
        game.OpenBoxOf(new GachaRewardResult(RewardType.Shard, shards, "WoodTub"));
        game.PlayUntil(() => game.Opening.AwaitsTap);
        game.Play(3);
        Assert.True(game.Shows(meter));
        var setter = game.Find("Shards").Require<GachaStickerSetter>();
        Assert.Equal((slots, filled), setter.RowShown);

        // Up is the greater y on the screen. A sticker leans a little, and its picture has some room round the disc for the
        // shadow: two lie apart when their middles are nearly a picture's width apart, as that width is before it leans. Piles,
        // whose leaning stickers touched rim to rim, lie apart when no sticker of one comes a whole width near one of another.
        var stickers = setter._StickerContainer.Children.Select(sticker => Paper(sticker).ScreenDrawnBounds()!.Value).ToList();
        var piled = setter._Row.For(slots).Piled;
        var spots = piled ? stickers.Chunk(StickerRow.PileSize).ToList() : [.. stickers.Select(sticker => new[] { sticker })];
        var apart = spots.SelectMany((a, i) => spots.Skip(i + 1),
            (a, b) => a.Min(one => b.Min(other => Vector2.Distance(one.Center, other.Center))));
        var width = UprightWidth(Paper(setter._StickerContainer.Children[0]));
        var least = (piled ? 1 : 0.9f) * width;
        Assert.All(apart, distance => Assert.True(distance >= least, $"Two stickers {width} wide are {distance} apart."));
        var (badge, bar) = (setter._RankText.Node.Parent!.ScreenBounds()!.Value, setter._ShardMeterView.Node.ScreenBounds()!.Value);
        var (top, bottom) = (stickers.Max(sticker => sticker.Center.Y) + width / 2, stickers.Min(sticker => sticker.Center.Y) - width / 2);
        Assert.True(badge.Min.Y - top >= Space.Tiny && bottom - bar.Max.Y >= Space.Tiny,
            $"The stickers reach from {bottom} to {top}, between the meter's top at {bar.Max.Y} and the badge's foot at {badge.Min.Y}.");
    }

    static Node Paper(Node sticker) => sticker.Find(node => node.Name == "opening/sticker")!;

    static float UprightWidth(Node picture) =>
        picture.Require<Image>().HitRect.Width * Vector3.Distance(picture.ToWorld(Vector3.Zero), picture.ToWorld(Vector3.UnitX));

    [Fact]
    public void EachFireworkOfTheIntroIsHeard()
    {
        using var game = Opening(shards: 4);
        game.PlayUntil(() => game.Opening._RewardView._RankUpTransitionIn.Active);
        game.Heard.Clear();
        game.PlayUntil(() => IsParkInSight(game));
        Assert.Equal(GachaRewardView.FireworkTimes.Count, game.Heard.Count(sound => sound.StartsWith("FireworkPop")));
    }

    // Under the fanfare the card would still name the rank before. It is out of sight there, and back with the rank gained;
    // the fanfare's ribbon says which attraction it is.
    [Fact]
    public void TheCardUnderARankUpsFanfareIsOutOfSightUntilItShowsTheRankGained()
    {
        using var game = Opening(shards: 4);
        game.PlayUntil(() => game.Opening._RewardView._RankUpTransitionIn.Active);
        var card = game.Find("Shards");
        var name = card.Require<GachaStickerSetter>()._Name;
        Assert.Equal(RankNames.Of(Tub(game).Info, 1), name.Text);
        Assert.NotEmpty(card.ScreenTextBounds());
        game.Play(0.5);
        Assert.Empty(card.ScreenTextBounds());
        Assert.True(game.Shows(RankNames.Attraction(Tub(game).Info)), "The fanfare names what ranks up.");

        game.PlayUntil(() => IsParkInSight(game));
        game.PlayUntil(() => !IsParkInSight(game));
        game.Play(0.5);
        Assert.Equal(RankNames.Of(Tub(game).Info, 2), name.Text);
        Assert.NotEmpty(card.ScreenTextBounds());
    }

    // The row of the rank just completed stays full, as its meter does, but the name, the picture, the badge and the stickers
    // are the rank reached: a "Now rank 2!" over the first rank's tub read as the wrong rank, just after the park had shown the
    // new one, and so did its stickers after the picture above them had changed.
    [Theory]
    [InlineData(1, 3, "3/3", "Wooden Tub · Now rank 2!")]
    [InlineData(2, 7, "7/7", "Wooden Tub · Now rank 3!")]
    [InlineData(9, 25, "25/25", "Wooden Tub · Top rank!")]
    public void ShardsThatEndOnANewRanksStartShowTheRankReachedOverTheRowTheyCompleted(int rank, int shards, string meter, string badge)
    {
        using var game = Opening(shards, rank);
        game.PlayUntil(() => game.Opening.AwaitsTap, mostSeconds: 60);
        game.Play(3);
        var setter = game.Find("Shards").Require<GachaStickerSetter>();
        var info = Tub(game).Info;
        Assert.Equal(rank + 1, Tub(game).Rank);
        Assert.True(game.Shows(meter));
        Assert.Equal(shards, setter.RowShown.Filled);
        Assert.Equal(RankNames.Of(info, rank + 1), setter._Name.Text);
        Assert.Equal(info.GetIconForLevel(rank), setter._Portrait.Art);
        Assert.NotEqual(info.GetIconForLevel(rank - 1), setter._Portrait.Art);
        Assert.Equal(badge, setter._RankText.Text);
        Assert.All(setter._StickerContainer.Children, sticker =>
            Assert.Equal(info.GetIconForLevel(rank), sticker.GetInChildren<Portrait>()!.Art));
    }

    // The caption stood at one height over the park, across the wood tub's own buttons, which lie lowest of all; and then over the
    // clawfoot tub above it, where the only row across the park clear of words lay.
    [Fact]
    public void TheCaptionInTheParkLeavesTheRidesTheirButtonsAndTheParksWordsInSight()
    {
        using var game = NineShardsOverTheSecondRank();
        game.PlayUntil(() => IsParkInSight(game) && game.TryFind("CaptionStand/Caption") is { LocalScale.X: 1 }, mostSeconds: 30);
        game.Play(0.5);

        var stand = game.Find("CaptionStand");
        var caption = game.Find("CaptionStand/Caption").ScreenBounds()!.Value;
        var words = stand.ScreenTextBoundsAround(caption, label => label.Node.GetInParents<EarnedCurrency>() is null);
        var buttons = Scenes.FindAll<Button>().Where(button => button.Node.IsActiveInScene
            && button.Node.ScreenBounds() is { Width: < 540, Height: < 480 } seen && seen.Overlaps(caption));
        Assert.True(words.Count == 0, $"The caption at {caption} covers the words at {string.Join(", ", words)}.");
        Assert.Empty(buttons.Select(button => button.Node.Name));
        var rides = Scenes.FindAll<GeneratorView>().Select(view => (view.DataObject.ID, Seen: view.ModelContainer.ScreenBounds()));
        Assert.Empty(rides.Where(ride => ride.Seen is { } seen && seen.Overlaps(caption)).Select(ride => ride.ID));

        // "Fills x1.2 as fast!" ran from rim to rim of the caption's paper.
        var panel = game.Find("CaptionStand/Caption");
        var margin = Space.Medium * caption.Width / panel.SizeDelta.X;
        Assert.All(panel.GetAllInChildren<Label>().Where(label => label.Text.Length > 0), label =>
        {
            var text = HeadlessWorld.TextArea(label);
            Assert.True(text.Min.X - caption.Min.X >= margin && caption.Max.X - text.Max.X >= margin,
                $"\"{label.Text}\" reaches from {text.Min.X} to {text.Max.X} on a caption from {caption.Min.X} to {caption.Max.X}.");
        });
    }

    // The caption stands still over the park, and a ride's amount that rises to it passes behind it instead of showing cut.
    [Fact]
    public void TheRidesAmountsPassBehindTheCaptionInThePark()
    {
        using var game = NineShardsOverTheSecondRank();
        game.PlayUntil(() => IsParkInSight(game) && game.TryFind("CaptionStand/Caption") is { LocalScale.X: 1 }, mostSeconds: 30);
        var amounts = game.Find("Amounts");
        var risen = 0;
        for (var played = 0.0; played < 3 && game.TryFind("CaptionStand/Caption") is { } caption; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            var (under, words) = (caption.ScreenBounds()!.Value, amounts.ScreenTextBounds());
            risen = Math.Max(risen, amounts.Children.Count);
            Assert.False(words.Any(under.Overlaps), $"A ride's amount shows cut by the caption after {played:0.00} s.");
        }

        Assert.True(risen > 0, "No ride's amount rose while the caption stood.");
    }

    public static TheoryData<string> Celebrations => ["RankEffect/Foam", "RankEffect/Stars", "RankEffect/Confetti", "RankUpOutro/Confetti"];

    // The new look is the climax: whatever celebrates it passes behind the ride or fades over it, from the change to the end.
    [Theory]
    [MemberData(nameof(Celebrations))]
    public void TheRidesNewLookShowsWholeThroughItsCelebration(string celebration)
    {
        using var game = NineShardsOverTheSecondRank();
        game.PlayUntil(() => IsParkInSight(game) && Tub(game).SeenShardLevel == 3, mostSeconds: 30);
        var ride = Scenes.FindAll<GeneratorView>().Single(view => view.DataObject.ID == "WoodTub").ModelContainer;
        var piecesSeen = 0;
        for (var played = 0.0; played < 3 && IsParkInSight(game); played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            if (game.TryFind(celebration)?.Get<Particles>() is not { } pieces || ride.ScreenBounds() is not { } look) continue;
            var seen = pieces.SeenPieces();
            piecesSeen += seen.Count;
            var over = seen.Count(look.Contains);
            if (over == 0) continue;
            var drawn = DrawOrder.BackToFront().Select(subject => subject.Node).ToList();
            Assert.True(
                drawn.IndexOf(pieces.Node) < drawn.FindIndex(node => node.IsUnder(ride)),
                $"{over} of {seen.Count} pieces of {celebration} lie over the ride's new look after {played:0.00} s.");
        }

        Assert.True(piecesSeen > 0, $"{celebration} never showed after the ride's change.");
    }

    // The stars and confetti of a new look flew out to the figures of the rows, the ride's rising amount and the readouts. The
    // caption of the new rank, which pops up over them meanwhile, is left out.
    [Fact]
    public void TheStarsAndConfettiOfANewLookFadeBeforeTheyReachTheParksWords()
    {
        using var game = NineShardsOverTheSecondRank();
        game.PlayUntil(() => IsParkInSight(game) && Tub(game).SeenShardLevel == 3, mostSeconds: 30);
        var window = new Rect(Vector2.Zero, Screen.Size);
        var opening = game.Find("BoxOpening");
        var flying = Scenes.FindAll<Particles>()
            .Where(pieces => pieces.Node is { Name: "Stars" or "Confetti", Parent.Name: "RankEffect" }).ToList();
        var piecesSeen = PlayKeepingPiecesOffWords(game, 3, () => IsParkInSight(game), flying,
            pieces => pieces.Node.ScreenTextBoundsAround(window, counts: word => !word.Node.IsUnder(opening)));

        Assert.True(piecesSeen > 0, "Nothing celebrated the ride's new look.");
    }

    // The sparkles of a full meter drifted in from its ends over a figure as wide as a top rank's "25/25".
    [Fact]
    public void AFullMetersSparklesKeepOffItsFigures()
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.Full(park);
            park.RankUp("Lagoon", RideModels.TopRank);
        });
        game.OpenBoxOf(new GachaRewardResult(RewardType.Shard, 4, "Lagoon"));
        game.PlayUntil(() => game.Opening.AwaitsTap);
        var meter = game.Find("Meter");
        var sparkles = meter.Child("Sparkles")!.GetAllInChildren<Particles>().ToList();
        var piecesSeen = PlayKeepingPiecesOffWords(game, 2, () => true, sparkles, _ => meter.ScreenTextBounds());

        Assert.True(piecesSeen > 0, "The full meter never sparkled.");
    }

    /// <summary>
    /// Plays on for up to the given seconds while it goes on, failing as soon as a piece of the effects, seen whole, touches
    /// one of the words that each effect must keep off; gives how many pieces were seen on the way.
    /// </summary>
    static int PlayKeepingPiecesOffWords(
        HeadlessGame game, double seconds, Func<bool> goesOn, List<Particles> effects, Func<Particles, List<Rect>> wordsFor)
    {
        var piecesSeen = 0;
        for (var played = 0.0; played < seconds && goesOn(); played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            foreach (var pieces in effects)
            {
                var seen = pieces.SeenWhole();
                var words = wordsFor(pieces);
                piecesSeen += seen.Count;
                var over = seen.Count(piece => words.Any(piece.Touches));
                Assert.True(over == 0, $"{over} of {seen.Count} pieces of {pieces.Node.Name} touch a word after {played:0.00} s.");
            }
        }

        return piecesSeen;
    }

    [Fact]
    public void TwoRanksAreShownInTheParkOneAfterTheOther()
    {
        using var game = Opening(shards: 12);
        var income = game.Park.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: true);
        game.Play(1);
        game.Minimise(2);
        foreach (var rank in (int[])[2, 3])
        {
            game.PlayUntil(() => IsParkInSight(game));
            Assert.Equal(rank - 1, Tub(game).SeenShardLevel);

            // The fanfare's medal and the caption's show the rank gained by its own picture, as its stickers do.
            var medals = Scenes.Find<RankUpCaption>()!._RankPictures;
            Assert.All(medals, medal => Assert.Equal(Tub(game).Info.GetIconForLevel(rank - 1), medal.Art));
            game.Play(3);
            Assert.False(game.CanTap("Store_Button"));
            game.PlayUntil(() => !IsParkInSight(game));
            Assert.Equal(rank, Tub(game).SeenShardLevel);
        }

        game.TapThroughCards();
        game.Tap("Gacha_Summary_Close");
        game.TapWhenReady("Store_Close");
        game.Play(3);
        Assert.Equal(2, game.Heard.Count(sound => sound == "TubRankUp"));
        game.Restart();
        var gain = (double)(game.Park.GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: true) / income);
        Assert.Equal(1.25 * 1.2, gain, tolerance: 0.001);
    }

    [Fact]
    public void ABoughtBoxLiftsARideOverSeveralRanksAndUnlocksItsCostume()
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.WithFullWoodTub(park);
            park.PremiumCurrency = 300;
        });
        game.BuyBox("SuperBox");
        game.TapThroughCards();
        game.Restart();
        Assert.True(Tub(game).Rank >= 3);
        Assert.Equal(Tub(game).Rank, Tub(game).SeenShardLevel);
        Assert.True(game.Park.CheckCostumeUnlocked("mascot_bathrobe"));
    }

    [Fact]
    public void TheTutorialCanHoldARankUpBeforeItsIntroAndInThePark()
    {
        using var game = Opening(shards: 3);
        var announced = 0;
        game.Opening._RewardView.OnGeneratorRankUpTutorial += _ => announced++;
        Hold(GachaStickerSetter.HoldBeforeIntro);
        Assert.Equal((1, 1), (announced, Tub(game).SeenShardLevel));
        Hold(GachaStickerSetter.HoldBeforeReturn);
        Assert.True(IsParkInSight(game));
        Hold(0);
        Assert.True(game.Opening.AwaitsTap);

        void Hold(int value)
        {
            game.Park.SetTutorialCheckpoint(GachaStickerSetter.RankCheckpoint, value);
            game.Play(15);
        }
    }

    [Fact]
    public void ARankUpCutShortIsShownAtTheNextStart()
    {
        using var game = Opening(shards: 12);
        game.PlayUntil(() => IsParkInSight(game));
        game.Restart();
        game.PlayUntil(() => Tub(game).SeenShardLevel == 3);
        Assert.Equal(12, Tub(game).Shards);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void TheTopRankShowsAFullMeterAndIsAnAchievementOnce(int rank, bool isEarned)
    {
        using var game = HeadlessGame.Start(park =>
        {
            Parks.WithFullWoodTub(park);
            park.RankUp("WoodTub", rank);
            park.GetGeneratorData("WoodTub")!.Shards = park.GetGeneratorData("WoodTub")!.Info.GetMaxShardsForNextLevel(9) + rank - 10;
        });
        game.SignIn();
        game.OpenBoxOf(new GachaRewardResult(RewardType.Shard, 4, "WoodTub"));
        game.PlayUntil(() => game.Opening.AwaitsTap);
        game.Play(1);
        Assert.Equal(1, game.Find("Meter").Require<ShardMeterView>()._FillImage.FillAmount);
        Assert.Equal(isEarned, game.GameService.HasEarned(AchievementNames.BestOfTheBest));
        Assert.False(game.GameService.HasEarned(AchievementNames.FunPerfected));
    }
}
