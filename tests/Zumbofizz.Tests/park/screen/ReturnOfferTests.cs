public sealed class ReturnOfferTests
{
    const double AnHour = 3600;
    const string No = "BasicAnswerPopup/Left", Yes = "BasicAnswerPopup/Right";

    [Theory]
    [InlineData("decline", 1)]
    [InlineData("watch", 2)]
    [InlineData("skip", 1)]
    [InlineData("no video", 1)]
    [InlineData("quit while asked", 1)]
    [InlineData("quit while counting", 2)]
    public void TheTimeAwayIsPaidOnceHoweverTheOfferEnds(string answer, int times)
    {
        using var game = HeadlessGame.Start(park => park.Grow("WoodTub", 10), secondsAway: AnHour);
        var earnings = (double)game.Park.StartupEarnings;
        game.PlayUntil(() => game.Shows("Welcome back!"));
        Assert.True(game.Shows(FormattingHelpers.SudCountToString(earnings)));

        Answer(game, answer);
        game.Play(8);

        // The tub earns on meanwhile, but far less than in an hour.
        Assert.InRange(game.Suds / earnings, times, times + 0.02);
        Assert.False(game.Shows("Welcome back!"));
    }

    [Theory]
    [InlineData("box summary", "close them")]
    [InlineData("wardrobe", "close them")]
    [InlineData("settings", "close them")]
    [InlineData("wardrobe", "quit")]
    [InlineData("box summary", "leave again")]
    public void TheOfferWaitsUntilNoScreenIsOpenAndStillPaysOnce(string screen, string then)
    {
        const int MostScreens = 5;
        using var game = HeadlessGame.Start(park => park.Grow("WoodTub", 10));
        if (screen == "box summary")
        {
            game.BuyBox("GreatBox");
            game.TapThroughCards();
        }
        else if (screen == "wardrobe") game.OpenMascotScreen();
        else game.TapAndSettle("SettingsButton");

        game.Minimise(AnHour);
        var earnings = (double)game.Park.StartupEarnings;
        game.Play(3);
        if (then == "leave again") game.Minimise(AnHour);
        var suds = game.Suds;
        if (then == "quit") game.Restart();
        else
        {
            for (var closed = 0; !game.Shows("Welcome back!"); closed++)
            {
                Assert.True(closed < MostScreens && PopupStackHelper.stack.Count > 0);
                game.PressEscape();
                game.Play(1);
            }

            Assert.Equal("BasicAnswerPopup", Assert.Single(PopupStackHelper.stack).Name);
            game.Tap(No);
        }

        game.Play(8);
        Assert.InRange((game.Suds - suds) / earnings, 1, 1.02);
        Assert.False(game.Shows("Welcome back!"));
    }

    // The counter that paid the time away out stood under the readouts, over the top tub and its shower: it stands where it
    // hides no ride nor any words of the park.
    [Fact]
    public void TheCounterThatPaysTheTimeAwayOutHidesNoRideNorWord()
    {
        using var game = HeadlessGame.Start(Parks.MidGame, secondsAway: AnHour);
        game.PlayUntil(() => game.Shows("Welcome back!"));
        Answer(game, "watch");
        var (window, seen) = (new Rect(Vector2.Zero, Screen.Size), 0);
        for (var played = 0.0; played < 3; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            if (!game.Counter.Node.IsActiveInScene || game.Counter.SeenPlaque is not { } plaque) continue;
            seen++;
            var rides = Scenes.FindAll<GeneratorView>().Select(ride => ride.ModelContainer.ScreenBounds()).OfType<Rect>();
            var words = game.Counter.Node.ScreenTextBoundsAround(window, label => label.Node.GetInParents<EarnedCurrency>() is null);
            Assert.DoesNotContain(rides.Concat(words), plaque.Overlaps);
        }

        Assert.True(seen > 10, $"The counter was seen in {seen} frames.");
    }

    static void Answer(HeadlessGame game, string answer)
    {
        if (answer == "no video") game.SetAdsAvailable(false);
        if (answer != "quit while asked") game.TapWhenReady(answer == "decline" ? No : Yes);
        if (answer is "watch" or "quit while counting") game.WatchAd();
        if (answer == "skip") game.SkipAd();
        if (answer.StartsWith("quit")) game.Restart();
        if (answer != "no video") return;
        game.TapWhenReady("ErrorAnswerPopup/Center");
        game.TapWhenReady(No);
    }
}
