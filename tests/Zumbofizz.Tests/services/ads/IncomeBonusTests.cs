using SkiaSharp;

public sealed class IncomeBonusTests
{
    const float LettersInset = 0.15f;

    [Fact]
    public void VideosDoubleTheIncomeUpToTheCeilingAndTheTimeOutlastsARestart()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var plain = Production();
        game.TapWhenReady("IncomeBonusButton");
        game.TapWhenReady("IncomeBonus/Yes");
        game.SkipAd();
        Assert.False(IncomeBonus.IsRunning);

        // The bar reads alike empty, running and full: empty, its words were lettered smaller. Its marks ran down into its words,
        // "Not'a drop'yet", and stood as stubs over the potion.
        List<float> lettered = [Lettered()];
        MarksKeepOffTheWordsAndUnderThePotion();
        foreach (var left in (string[])["3h 59m left", "7h 59m left", "11h 59m left", "15h 59m left", "Full to the brim!"])
        {
            game.TapWhenReady("IncomeBonus/Yes");
            game.WatchAd();
            Assert.True(game.Shows(left), left);
            lettered.Add(Lettered());
            MarksKeepOffTheWordsAndUnderThePotion();
        }

        Assert.True(lettered.Distinct().Count() == 1, $"The bar's words are lettered {string.Join(", ", lettered)} high.");

        Assert.False(game.CanTap("IncomeBonus/Yes"));
        game.TapWhenReady("IncomeBonus/Full");

        game.Restart();
        game.TapWhenReady("IncomeBonusButton");
        game.Play(1);
        Assert.Equal(plain * 2, Production());
        Assert.True(game.Shows("19h 59m left") && game.CanTap("IncomeBonus/Full"));
        Assert.False(game.Find("IncomeBonusButton").Require<DailyBonusAdsButton>()._Icon.Active);

        void MarksKeepOffTheWordsAndUnderThePotion()
        {
            var vial = game.Find("Fullness");
            var marks = vial.Children.Where(child => child.Name == "Mark").ToList();
            // A line's box holds the typeface's whole ascent and descent, more than these letters take.
            var words = vial.ScreenTextBounds()
                .Select(line => Rect.Around(line.Center, line.Size * new Vector2(1, 1 - 2 * LettersInset))).ToList();
            Assert.NotEmpty(marks);
            var touching = marks.Where(mark => words.Any(word => word.Overlaps(mark.ScreenBounds()!.Value)));
            Assert.True(
                !touching.Any(),
                $"Marks at {string.Join(", ", touching.Select(mark => mark.ScreenBounds()))} touch words at {string.Join(", ", words)}.");
            var drawn = DrawOrder.BackToFront().Select(subject => subject.Node).ToList();
            var potion = drawn.IndexOf(Scenes.Find<BonusTimeAdPopup>()!._FillBar.Node);
            Assert.All(marks, mark => Assert.InRange(drawn.IndexOf(mark), 0, potion));
        }

        float Lettered() => game.Find("Fullness").GetAllInChildren<Label>().Single(label => label.Node.IsActiveInScene).FittedSize;

        Quad Production() => game.Park.GetProductionAmount(game.Park.GetGeneratorData(0), game.Profile.CurrentTime);
    }

    /// <summary>
    /// The busy indicator that a video raises first, and the intermission it opens on, are made ready while the video is on
    /// offer, and let go after.
    /// </summary>
    [Fact]
    public void TheBusyIndicatorAndTheIntermissionAreForeseenWhileAVideoIsOffered()
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var veil = Scenes.Find<LoadingIndicator>()!.background.Node;
        Assert.DoesNotContain(veil, game.Foreseen);

        game.TapWhenReady("IncomeBonusButton");
        game.Play(0.5);
        Assert.Contains(veil, game.Foreseen);
        Assert.Contains(game.Foreseen, node => node.Name == "Intermission");

        game.TapWhenReady("IncomeBonus/No");
        game.Play(1);
        Assert.DoesNotContain(veil, game.Foreseen);
        Assert.DoesNotContain(game.Foreseen, node => node.Name == "Intermission");
    }

    /// <summary>
    /// The intermission that a video opens on has its art made while the video is offered, so that the first frame that
    /// shows it, as the window draws one frame after another, makes only a few small pictures, and looks as a frame drawn
    /// from nothing does. Those few are its words, and the prize and Bix's bubble, which begin to grow as it opens.
    /// </summary>
    [Fact]
    public void TheIntermissionOpensOnArtMadeWhileTheVideoIsOffered()
    {
        const int MostFrames = 600;
        using var game = HeadlessGame.Start(Parks.MidGame);
        using var window = new SKBitmap(270, 480);
        using var fresh = new SKBitmap(270, 480);
        using var drawing = new Renderer();
        using var drawingAfresh = new Renderer();
        void Frame()
        {
            game.Tick();
            drawing.DrawFrame(window);
        }

        game.TapWhenReady("IncomeBonusButton");
        for (var frame = 0; frame < 30 || drawing.IsMakingAhead; frame++)
        {
            Assert.True(frame < MostFrames, "What was foreseen was never made.");
            Frame();
            Thread.Sleep(5);
        }

        game.Tap("IncomeBonus/Yes");
        for (var frame = 0; game.TryFind("Intermission")?.Require<CanvasGroup>().Alpha is not > 0; frame++)
        {
            Assert.True(frame < MostFrames, "The intermission never showed.");
            Frame();
        }

        drawingAfresh.DrawFrame(fresh);
        Assert.True(
            8 * drawing.PicturesMade < drawingAfresh.PicturesMade,
            $"The intermission's first frame made {drawing.PicturesMade} of its {drawingAfresh.PicturesMade} pictures.");
        Assert.Equal(fresh.Bytes, window.Bytes);
    }

    [Theory]
    [InlineData(-600, -600, false)]
    [InlineData(-599, 0, true)]
    [InlineData(5000, 0, true)]
    public void AVideoThatEndsNearTheCeilingFillsItExactly(double beyondCeiling, double expected, bool full)
    {
        using var world = new HeadlessWorld();
        var park = world.LoadPark();
        var left = IncomeBonus.Ceiling + beyondCeiling - park.Data.BonusAdRewardTime;
        park.DailyBonusAdsMultiplierExpiryTime = world.Profile.CurrentTime + left;
        Assert.Equal(full, IncomeBonus.Extend());
        Assert.Equal(IncomeBonus.Ceiling + expected, IncomeBonus.SecondsLeft, precision: 3);
    }

    [Fact]
    public void WithoutAVideoTheButtonSaysSoAndDecliningCloses()
    {
        using var game = HeadlessGame.Start();
        game.SetAdsAvailable(false);
        game.TapWhenReady("IncomeBonusButton");
        game.TapWhenReady("ErrorAnswerPopup/Center");

        game.SetAdsAvailable(true);
        game.TapWhenReady("IncomeBonusButton");
        game.TapWhenReady("IncomeBonus/No");
        game.Play(1);
        Assert.True(game.CanTap("IncomeBonusButton"));
        Assert.Null(game.TryFind("IncomeBonusButton/Timer"));
    }
}
