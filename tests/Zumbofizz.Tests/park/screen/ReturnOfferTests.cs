/// <summary>
/// Checks that time away is paid once, or twice after a watched video, however the "Welcome back!"
/// offer is answered, put off or cut short by a restart. The two tests of the amount note
/// StartupEarnings before the offer is settled, then let the payout run and divide the gain in suds
/// by it. Answer plays out one way of ending the offer, through its buttons, the video or a
/// restart. The last test follows the counter during the payout and compares its bounds, frame by
/// frame, with those of the rides, words and buttons.
/// </summary>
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
        // Bounds the loop below, so that a screen which will not close fails the test instead of
        // hanging it.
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
        // Read after a second absence, if there is one, so the gain from here on must be one
        // hour's worth and not two.
        var suds = game.Suds;
        if (then == "quit") game.Restart();
        else
        {
            for (var closed = 0; !game.Shows("Welcome back!"); closed++)
            {
                // With nothing left on the stack and still no offer, Escape would have no screen
                // to close, so the test stops here.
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

    // The counter that paid the time away out stood under the readouts, over the top tub and its shower; where no height was
    // clear of the rides' bounds, its foam rested on the lip of the top ride's button. It hides no words nor buttons of the park,
    // and of a ride no more than the top of its art under the plaque's lower edge.
    [Fact]
    public void TheCounterThatPaysTheTimeAwayOutKeepsOffTheRidesWordsAndButtons()
    {
        using var game = HeadlessGame.Start(Parks.MidGame, secondsAway: AnHour);
        game.PlayUntil(() => game.Shows("Welcome back!"));
        Answer(game, "watch");
        var (window, seen) = (new Rect(Vector2.Zero, Screen.Size), 0);
        for (var played = 0.0; played < 3; played += HeadlessWorld.FrameSeconds)
        {
            game.Tick();
            // Frames without a visible plaque are skipped, and the count of the others, checked at
            // the end, keeps the test from passing without having compared anything.
            if (!game.Counter.Node.IsActiveInScene || game.Counter.SeenPlaque is not { } plaque) continue;
            seen++;
            var words = game.Counter.Node.ScreenTextBoundsAround(window, label => label.Node.GetInParents<EarnedCurrency>() is null);
            Assert.DoesNotContain(words, plaque.Overlaps);
            // How far the highest overlapping ride rises above the plaque's lower edge, or 0 if
            // none overlaps. With the edge at 980 and a ride's top at 1000 the reach is 20, which
            // a plaque 120 high allows, as its quarter is 30.
            var reach = SpeechPlaces.RideShapes().Where(plaque.Overlaps).Select(ride => ride.Max.Y - plaque.Min.Y).DefaultIfEmpty(0).Max();
            Assert.InRange(reach, 0, plaque.Height / 4);
            var foam = game.Counter._ParentCamera.Child("ui/foam")!.ScreenBounds()!.Value;
            var buttons = Scenes.FindAll<Button>()
                .Where(button => button.Node.IsActiveInScene && !button.Node.IsUnder(game.Counter.Node))
                .Select(button => button.Node.ScreenBounds())
                .OfType<Rect>();
            Assert.DoesNotContain(buttons, plaque.Union(foam).Overlaps);
        }

        Assert.True(seen > 10, $"The counter was seen in {seen} frames.");
    }

    static void Answer(HeadlessGame game, string answer)
    {
        // Set before the tap on Yes, so that the request for a video already finds none.
        if (answer == "no video") game.SetAdsAvailable(false);
        if (answer != "quit while asked") game.TapWhenReady(answer == "decline" ? No : Yes);
        if (answer is "watch" or "quit while counting") game.WatchAd();
        if (answer == "skip") game.SkipAd();
        if (answer.StartsWith("quit")) game.Restart();
        if (answer != "no video") return;
        // Once the error is closed the offer must be there again, and declining it leads to the
        // single payment.
        game.TapWhenReady("ErrorAnswerPopup/Center");
        game.TapWhenReady(No);
    }
}
