public sealed class SettingsTests
{
    [Fact]
    public void TheFirstStartWaitsForConsentHoweverOftenThePolicyIsRead()
    {
        using var game = HeadlessGame.StartFresh();
        // The second round shows that reading the policy once and coming back leaves the question
        // as it was.
        for (var reading = 0; reading < 2; reading++)
        {
            game.TapWhenReady("BasicAnswerPopup/Left");
            game.TapWhenReady("Page/OK");
            game.Play(1);
            // Escape must not get round the question: consent stays missing, the welcome stays up
            // and no jingle plays.
            game.PressEscape();
            game.Play(2);
            Assert.False(game.Ads.HasConsent);
            Assert.NotNull(game.TryFind("Welcome"));
            Assert.DoesNotContain("jingle", game.Heard);
        }

        game.Tap("BasicAnswerPopup/Right");
        game.PlayUntil(() => game.IsParkUp);
        Assert.True(game.Ads.HasConsent);
        Assert.True(BasicAnswerPopup.Instance._PopupView.ShowBackdrop);
        // The park must be up right after the restart, with no tap in between, so the consent was
        // kept.
        game.Restart();
        Assert.True(game.IsParkUp);
    }

    [Fact]
    public void SoundStaysOffAfterARestartAndEscapeClosesTheScreen()
    {
        using var game = OpenSettings();
        Assert.True(game.Shows($"v{CommonSettings.Load().Version}\n"));
        game.Tap("Settings/Sound/Off");
        game.PressEscape();
        game.Play(1);
        Assert.Empty(PopupStackHelper.stack);
        Assert.False(game.CanTap("Settings/Close"));

        // Heard grows through the whole test, so skipping this many leaves just the sounds made
        // from here on. The same mark serves before and after the sound is switched on.
        var heard = game.Heard.Count();
        game.Restart();
        game.TapWhenReady("SettingsButton");
        game.Play(1);
        Assert.Empty(game.Heard.Skip(heard));
        // The speaker, drawn sounding, wears a cross while the sound is off.
        Assert.NotNull(game.TryFind("Settings/Sound/OffMark"));
        game.Tap("Settings/Sound/On");
        game.Play(0.2);
        Assert.Null(game.TryFind("Settings/Sound/OffMark"));
        game.Tap("Settings/Close");
        Assert.NotEmpty(game.Heard.Skip(heard));

        // During a minigame the button may be tapped, but it must open no popup.
        game.Park.InMiniGame = true;
        game.TapWhenReady("SettingsButton");
        game.Play(1);
        Assert.Empty(PopupStackHelper.stack);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RemindersComeOnlyWhileTheyAreSwitchedOn(bool leftOn)
    {
        using var game = OpenSettings();
        game.Tap("Settings/Reminders/On");
        // Reminders are switched on in both cases, so the second one shows that switching off also
        // removes those already waiting.
        if (!leftOn) game.Tap("Settings/Reminders/Off");
        Assert.Equal((leftOn, leftOn), (NotificationManager.Instance.Authorized, game.Services.Notifications.Waiting.Count > 0));

        game.World.Suspend();
        // The game is suspended before the clock jumps, so the reminders fall due while nobody
        // plays.
        game.Clock.Advance(100_000);
        game.Services.Notifications.ShowDue();
        Assert.Equal(leftOn, game.Machine.Notified.Count > 0);
    }

    [Fact]
    public void TheGameServiceButtonSignsInAndThenShowsTheAchievements()
    {
        using var game = OpenSettings();
        // Signed out first, so that the first tap has a sign-in to do.
        game.GameService.IsSignedIn = false;
        game.Tap("GameService");
        game.Play(1);
        Assert.True(SocialManager.Authenticated && game.Shows("Achievements"));

        game.Tap("GameService");
        game.Play(1);
        // What the second tap opened lies over the settings, so Support cannot be reached until
        // Escape has closed it.
        Assert.False(game.CanTap("Support"));
        game.PressEscape();
        game.TapWhenReady("Support");
        game.TapWhenReady("Page/OK");
    }

    /// <summary>
    /// The taps are button names parted by spaces and pressed in turn. In "Star5 Star3 Rate" the
    /// later star replaces the earlier one, and the follow-up is a plain popup, whereas four stars
    /// lead to a page.
    /// </summary>
    [Theory]
    [InlineData("NotNow", 2, null)]
    [InlineData("DontAsk NotNow", 0, null)]
    [InlineData("Star5 Star3 Rate", 0, "BasicAnswerPopup/Center")]
    [InlineData("Star4 Rate", 0, "Page/OK")]
    public void TheRatingPromptKeepsItsAnswerAndOpensAfresh(string taps, int status, string? follows)
    {
        using var game = HeadlessGame.Start();
        RateUsController.Instance.OpenPopup();
        // The time is kept as the prompt opens, before any answer, so the wait for the next one
        // runs from here.
        Assert.Equal(game.Profile.CurrentTime, game.Profile.RatingsPromptLastTime);
        game.Play(0.5);
        foreach (var button in taps.Split(' ')) game.TapWhenReady($"RatingPrompt/{button}");
        if (follows is not null) game.TapWhenReady(follows);
        game.Play(1);
        Assert.Equal(status, game.Profile.RateStatus);

        RateUsController.Instance.OpenPopup();
        game.Play(1);
        // Afresh means that no star is chosen, so Rate cannot be tapped yet, whatever was chosen
        // the time before.
        Assert.Equal((true, false), (game.CanTap("RatingPrompt/NotNow"), game.CanTap("RatingPrompt/Rate")));
        Assert.False(RateUsController.Instance._DontShowOnContainer.Active);
    }

    [Theory]
    [InlineData("NotNow", true)]
    [InlineData("DontAsk NotNow", false)]
    [InlineData("Star2 Rate", false)]
    public void NotNowAsksAgainAfterThirtyDaysAndNothingElseDoes(string taps, bool asksAgain)
    {
        const double AnHour = 3600;
        using var game = HeadlessGame.Start();
        RateUsController.Instance.OpenPopup();
        game.Play(0.5);
        foreach (var button in taps.Split(' ')) game.TapWhenReady($"RatingPrompt/{button}");
        game.Play(1);
        // A low rating leaves a popup behind, which has to go before the restart; the other
        // answers leave none.
        if (game.CanTap("BasicAnswerPopup/Center")) game.TapAndSettle("BasicAnswerPopup/Center");

        // One hour short of the wait the prompt must stay away. The two hours of the next restart
        // carry the time one hour past it.
        game.Restart(secondsAway: Constants.RATINGS_PROMPT_DELTA - AnHour);
        game.Play(3);
        Assert.False(game.CanTap("RatingPrompt/NotNow"));

        game.Restart(secondsAway: 2 * AnHour);
        game.Play(3);
        Assert.Equal(asksAgain, game.CanTap("RatingPrompt/NotNow"));
        if (!asksAgain) return;

        game.TapAndSettle("RatingPrompt/NotNow");
        // The first "not now" left 2, so a second one counts on to 3 instead of setting the same
        // value.
        Assert.Equal(3, game.Profile.RateStatus);
        game.Restart(secondsAway: 2 * AnHour);
        game.Play(3);
        // Two hours after the second answer it is quiet, so the wait began anew when the prompt
        // reopened.
        Assert.False(game.CanTap("RatingPrompt/NotNow"));
    }

    // The two stood at the left of a strip whose right half was empty: they stand together in the middle of the window's foot.
    [Fact]
    public void BixWavesBesideTheVersionLineWithoutTouchingItAndTheTwoStandInTheMiddle()
    {
        using var game = OpenSettings();
        var bix = game.Find("Settings/Footer/Row/Stand/Bix");
        // Single also demands that the version text stays on one line.
        var line = game.Find("Settings/Footer").ScreenTextBounds().Single();
        var wave = bix.Require<Rig>().LengthOf("wave");
        // His bounds change as he moves, so they are taken every tenth of a second through one
        // full wave.
        for (var seconds = 0.0; seconds < wave; seconds += 0.1)
        {
            var reach = bix.ScreenBounds()!.Value;
            Assert.True(reach.Max.X < line.Min.X, $"After {seconds:0.0} s his glove reaches {reach.Max.X:0}, past {line.Min.X:0}.");
            game.Play(0.1);
        }

        // The window stands in the middle of the screen; the foam under Bix is the leftmost of the two.
        var foam = game.Find("Settings/Footer/Row/Stand").ScreenBounds()!.Value;
        // The middle of the pair lies halfway between its outer edges: with the foam starting at
        // 300 and the text ending at 780 it would be 540.
        Assert.Equal(Screen.Width / 2, (foam.Min.X + line.Max.X) / 2, tolerance: Space.Medium);
    }

    /// <summary>
    /// The half second lets the screen finish opening before a test taps in it. The caller owns the
    /// game and disposes of it.
    /// </summary>
    static HeadlessGame OpenSettings()
    {
        var game = HeadlessGame.Start();
        game.TapWhenReady("SettingsButton");
        game.Play(0.5);
        return game;
    }
}
