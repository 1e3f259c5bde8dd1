using static HostBonusButtonView;

// The park has one tub that waits for a tap, so every change of its suds comes from Bix.
public class TapTimeTests
{
    [Fact]
    public void EveryTapPaysAndFillsTheMeterEvenWhenNoLabelIsFree()
    {
        using var game = Start();
        var (taps, each) = (game.Park.Data.TapTimeData.TapsToFill[0], (double)game.Park.GetHostTapAmount());
        var ready = 0;
        game.Bix().OnTapTime += () => ready++;
        foreach (var label in game.Bix()._CurrencyPool.availableObjects) label.Active = true;
        game.TapBix(taps - 1, perSecond: 15);
        Assert.InRange(game.Bix()._FillMeter!._FillTransform!.LocalPosition.Y / game.Bix()._FillMeter!._MaxHeight, 0.9, 1);
        Assert.Equal("Shake", game.Bix()._FillMeter!._ShakeAnimator!.StateName);
        Assert.Equal(TapTimeState.Filling, game.Bix().Phase);

        game.TapBix(3, perSecond: 5);
        Assert.Equal((TapTimeState.ReadyIntro, 0), (game.Bix().Phase, ready));
        game.Play(3);
        Assert.Equal((TapTimeState.Ready, 1), (game.Bix().Phase, ready));
        Assert.Equal(taps * each, (double)game.Park.Currency, precision: 6);
    }

    [Theory]
    [InlineData(1.5, "x1")]
    [InlineData(3, "x2")]
    [InlineData(6, "x4!")]
    [InlineData(15, "x4!")]
    public void FasterTapsAreWorthMoreAndTheParkGainsWhatTheCounterShowed(double perSecond, string multiplier)
    {
        using var game = Playing();
        var (bix, before) = (game.Bix(), game.Park.Currency);
        var (tuning, expected, completions) = (game.Park.Data.TapTimeData, 0.0, 0);
        bix.OnPressed += earned => expected += (double)earned * int.Parse(bix._Speedometer._NumberText.Text.Trim('x', '!'));
        bix.OnTapTimeComplete += () => completions++;
        game.TapBix((int)(perSecond * (tuning.TimeActive - 0.5)), perSecond);
        Assert.Equal(multiplier, bix._Speedometer._NumberText.Text);
        Assert.Equal(before, game.Park.Currency);
        Assert.False(game.CanTap("CompletionBar_WoodTub") || game.CanTap("BuyMode"));

        game.PlayUntil(() => !game.Park.InMiniGame);
        Assert.Equal(expected, (double)bix._MinigameCounter.TotalAmount, precision: 6);
        game.Play(2);
        Assert.Equal(expected, (double)(game.Park.Currency - before), precision: 6);
        Assert.Equal((1, 0f, TapTimeState.Filling), (completions, game.Park.TapTimeMeterFillAmount, bix.Phase));
        Assert.True(game.CanTap("CompletionBar_WoodTub") && game.CanTap("BuyMode") && game.CanTap("Tub_WoodTub"));
        Assert.True(bix._DragContainer.CanDrag);
        Assert.Contains("Zumbotastic", game.Heard);
        game.Drag(new Vector2(950, 900), new Vector2(950, 500));
        Assert.True(game.ParkScreen.CurrentCameraSlide > 0);
    }

    // The counter stayed a second over the park's top ride after the cheer laid out under it had gone: it goes with the cheer.
    [Fact]
    public void TheCounterGoesWithTheCheerAtTheEnd()
    {
        using var game = Playing();
        game.TapBix(6, perSecond: 3);
        var counter = game.Bix()._MinigameCounter;
        game.PlayUntil(() => game.Bix()._TapTimeFullScreenOutro.Active);
        Assert.True(counter.Node.IsActiveInScene);
        game.PlayUntil(() => !game.Bix()._TapTimeFullScreenOutro.Active);
        game.Play(0.3);
        Assert.False(counter.Node.IsActiveInScene);
    }

    // A round without a single tap was cheered as "Zumbotastic!", with all those suds said to be the player's; the next round,
    // tapped, is cheered again.
    [Fact]
    public void TheCardAfterTapTimeTellsHowTheRoundWent()
    {
        using var game = Playing();
        var before = game.Park.Currency;
        string Outro()
        {
            game.PlayUntil(() => game.Bix()._TapTimeFullScreenOutro.Active);
            game.Play(2);
            var said = (game.Bix()._OutroTitle.Text, game.Bix()._OutroHint.Text);
            Assert.True(game.Shows(said.Item1) && game.Shows(said.Item2), "The card's words are not on the screen.");
            game.PlayUntil(() => !game.Park.InMiniGame);
            return said.Item1;
        }

        Assert.Equal("Time's Up!", Outro());
        Assert.Equal(before, game.Park.Currency);

        game.Play(2);
        game.BeginTapTime();
        game.PlayUntil(() => game.Bix().Phase == TapTimeState.Playing);
        game.TapBix(6, perSecond: 3);
        Assert.Equal("Zumbotastic!", Outro());
    }

    [Fact]
    public void TapsPayWithoutABombWhenNoneIsFreeAndTwoInOneFrameCountOnce()
    {
        using var game = Playing();
        var pressed = new List<Quad>();
        game.Bix().OnPressed += pressed.Add;
        foreach (var bomb in game.Bix()._BathbombsPool.availableObjects) bomb.Active = true;
        var point = game.PointOn("Host_Button");
        for (var tap = 0; tap < 2; tap++)
        {
            Input.Press(point);
            Input.Release(point);
        }

        game.Tick();
        Assert.Equal((double)Assert.Single(pressed), (double)game.Bix()._MinigameCounter.TotalAmount, precision: 6);
    }

    [Fact]
    public void ClosingTheGamePaysTheCounterAndTheBombsInTheAirAndUsesUpTheMeter()
    {
        using var game = Playing();
        var expected = (double)game.Park.Currency;
        game.Bix().OnPressed += earned => expected += (double)earned;
        game.TapBix(4, perSecond: 1.5);
        game.Tap("Host_Button");
        game.Restart();
        game.Play(3);
        Assert.Equal(expected, (double)game.Park.Currency, precision: 3);
        Assert.Equal((0f, false), (game.Park.TapTimeMeterFillAmount, game.Park.InMiniGame));
    }

    [Fact]
    public void AfterAnAbsenceInTheMiddleOfTapTimeTheWelcomeWaitsForItsEnd()
    {
        using var game = Playing(Parks.MidGame);
        game.Minimise(3600);
        game.TapBix(6, perSecond: 3);
        Assert.True(game.Bix()._MinigameCounter.TotalAmount > Quad.Zero);
        game.PlayUntil(() => game.CanTap("BasicAnswerPopup/Left"));
        Assert.Equal(TapTimeState.Filling, game.Bix().Phase);
    }

    // The first frame of either banner made its light over the whole screen.
    [Fact]
    public void EachBannerIsMadeAheadFromWhenItIsNextUntilItGoes()
    {
        using var game = Start();
        var (intro, outro) = (game.Bix()._TapTimeFullScreenIntro, game.Bix()._TapTimeFullScreenOutro);
        (Node? Foreseen, TapTimeState Phase) Ahead() => (game.Foreseen.Intersect([intro, outro]).SingleOrDefault(), game.Bix().Phase);
        Assert.Equal((null, TapTimeState.Filling), Ahead());

        game.Park.TapTimeMeterFillAmount = 0.999f;
        game.TapBix(1, perSecond: 3);
        Assert.Equal((intro, TapTimeState.ReadyIntro), Ahead());
        game.BeginTapTime();
        Assert.Equal((intro, TapTimeState.PlayingIntro), Ahead());
        game.PlayUntil(() => game.Bix().Phase == TapTimeState.Playing);
        Assert.Equal((outro, TapTimeState.Playing), Ahead());
        game.PlayUntil(() => !game.Park.InMiniGame);
        Assert.Equal((null, TapTimeState.Filling), Ahead());
    }

    [Fact]
    public void TheTutorialCanHoldTheStartAndASleepingBixGoesBackToSleep()
    {
        using var game = Start(park => park.HostDrag.ExpiryTime = ZumbofizzSave.Instance.CurrentTime + 170);
        game.Park.SetTutorialCheckpoint("FireworkCheckpoint", 1);
        game.BeginTapTime();
        game.Play(8);
        game.TapBix(3, perSecond: 3);
        Assert.Equal((TapTimeState.PlayingIntro, Quad.Zero), (game.Bix().Phase, game.Bix()._MinigameCounter.TotalAmount));

        game.Park.SetTutorialCheckpoint("FireworkCheckpoint", 2);
        game.PlayUntil(() => !game.Park.InMiniGame);
        game.Play(2);
        Assert.True(game.CanTap("WakeUp"));
        Assert.False(game.Bix()._DragContainer.CanDrag || game.Bix()._Icon.Active);
    }

    // Quick taps raise their figures from about one spot: a tickle's from above the tap, a bomb's from where it bursts. A tickle's
    // figure also keeps clear of every other word on the screen, as the readouts of the tub above Bix are, and quick tickles
    // may share a figure, as long as each is shown in one. Tickles worth a thousand suds make wide figures of a few together.
    // Two bombs' figures side by side once read as one long figure. A bomb's figure never lies under the multiplier's burst,
    // the counter or the timer, which are drawn over it: the "K" of one was once hidden behind "x4!". The burst is a round
    // picture that spins, so it is seen as the round within its own square. Bombs' figures keep some air between them all, also
    // when quick taps leave no room at their full size, where one rises smaller or waits: five once crowded at the left, two
    // touching.
    [Theory]
    [InlineData(false, 5, 0)]
    [InlineData(false, 8, 0)]
    [InlineData(false, 12, 0)]
    [InlineData(false, 15, 0)]
    [InlineData(false, 5, 1000)]
    [InlineData(false, 12, 1000)]
    [InlineData(true, 7, 0)]
    [InlineData(true, 12, 0)]
    public void FiguresOfQuickTapsHideLittleOfEachOther(bool tapTime, double perSecond, int tickleWorth)
    {
        const float AirBetweenBombFigures = 12, AirAboutBombFigures = 4;
        using var game = tapTime ? Playing() : Start(park => park.PermanentHostFlatIncrease = tickleWorth);
        var figures = game.Find(tapTime ? "Fireworks/Amounts" : "TapLabels");
        var taps = tapTime ? 30 : game.Park.Data.TapTimeData.TapsToFill[0] - 1;
        var (point, start, worst, most, onWords) = (game.PointOn("Host_Button"), Time.Elapsed, 0f, 0, 0f);
        var (before, showing, shown, abutting, touching) = (game.Park.Currency, new Dictionary<Label, string>(), 0.0, 0, 0);
        (Rect, Rect) pair = default, touched = default;
        var (hidden, hiddenBy) = (0f, "");
        Node[] over = tapTime ? [game.Find("EarningsCounter"), game.Find("TapTimeTimer")] : [];
        var burst = tapTime ? game.Find("Speedometer/Number").Children[0] : null;
        for (var tap = 1; tap <= taps + perSecond * 2; tap++)
        {
            if (tap <= taps) game.Tap(point);
            while (Time.Elapsed - start < tap / perSecond - HeadlessWorld.FrameSeconds / 2)
            {
                game.Tick();
                var seen = figures.GetAllInChildren<Label>().Where(label => Area(HeadlessWorld.TextArea(label)) > 0).ToList();
                foreach (var gone in showing.Keys.Except(seen).ToList()) shown += Amount(showing.Remove(gone, out var text) ? text : "");
                foreach (var label in seen) showing[label] = label.Text;

                var areas = seen.Select(HeadlessWorld.TextArea).ToList();
                most = Math.Max(most, areas.Count);
                for (var one = 0; one < areas.Count; one++)
                {
                    for (var other = one + 1; other < areas.Count; other++)
                    {
                        worst = Math.Max(worst, Covered(areas[one], areas[other]));
                        if (tapTime && InOneLine(areas[one], areas[other])) (abutting, pair) = (abutting + 1, (areas[one], areas[other]));
                        var near = areas[one].Grown(AirAboutBombFigures / 2).Intersection(areas[other].Grown(AirAboutBombFigures / 2));
                        if (tapTime && Area(near) > 0) (touching, touched) = (touching + 1, (areas[one], areas[other]));
                    }
                }

                foreach (var cover in over)
                {
                    if (cover.ScreenDrawnBounds() is not { } covering) continue;
                    var share = areas.Select(area => Area(area.Intersection(covering)) / Area(area)).DefaultIfEmpty().Max();
                    if (share > hidden) (hidden, hiddenBy) = (share, cover.Name);
                }

                if (burst is { IsActiveInScene: true } && burst.ScreenDrawnBounds() is { } spun)
                {
                    var radius = burst.Require<Image>().HitRect.Width / 2 * MathF.Abs(burst.WorldScale.X);
                    var nearest = areas.Select(area => Vector2.Distance(Vector2.Clamp(spun.Center, area.Min, area.Max), spun.Center));
                    if (nearest.Any(apart => apart < radius)) (hidden, hiddenBy) = (1, $"The burst at {spun.Center}, reaching {radius:0},");
                }

                if (tapTime || areas.Count == 0) continue;
                var words = figures.ScreenTextBoundsAround(areas.Aggregate((all, area) => all.Union(area)));
                onWords = Math.Max(onWords, areas.SelectMany(area => words.Select(word => Covered(area, word))).DefaultIfEmpty().Max());
            }
        }

        Assert.True(most >= 3, $"Only {most} figures showed at once.");
        Assert.True(worst < 0.1f, $"Two figures covered {worst:P0} of the larger one.");
        Assert.True(abutting == 0, $"Two bombs' figures stood so close {abutting} times that they read as one, as at {pair}.");
        Assert.True(touching == 0, $"Two bombs' figures touched {touching} times, as at {touched}.");
        Assert.True(hidden == 0, $"{hiddenBy} hid {hidden:P0} of a bomb's figure.");
        if (tapTime) return;
        Assert.True(onWords == 0, $"A figure and another word covered {onWords:P0} of the larger one.");
        var paid = taps * (double)game.Park.GetHostTapAmount();
        Assert.Equal((paid, paid), ((double)(game.Park.Currency - before), shown));

        static float Area(Rect rect) => rect.Width * rect.Height;
        static float Covered(Rect one, Rect other) => Area(one.Intersection(other)) / Math.Max(Area(one), Area(other));

        // Side by side on one line with hardly a space between them.
        static bool InOneLine(Rect one, Rect other) =>
            Math.Min(one.Max.Y, other.Max.Y) - Math.Max(one.Min.Y, other.Min.Y) > Math.Min(one.Height, other.Height) / 2
            && Math.Max(one.Min.X, other.Min.X) - Math.Min(one.Max.X, other.Max.X) < AirBetweenBombFigures;
        static double Amount(string figure) =>
            double.Parse(figure.TrimStart('+').Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture);
    }

    // In a full park the figures of quick tickles keep off the buttons beside Bix and the pictures that stand out of them, such
    // as the Store's gift and its badge, also when the finger is too quick for every figure to find a spot of its own. A figure
    // may touch the corner of a picture's box, where a round button leaves the lawn.
    [Theory]
    [InlineData(6)]
    [InlineData(15)]
    [InlineData(30)]
    public void FiguresOfQuickTicklesKeepOffTheButtonsBesideBix(int ticklesASecond)
    {
        using var game = HeadlessGame.Start(Parks.MidGame);
        var figures = game.Find("TapLabels");
        var buttons = ((string[])["Store_Button", "BuyMode_Button", "Mascot_Button"])
            .Select(name => (name, Seen: game.Find(name).ScreenDrawnBounds()!.Value.Grown(-Space.Tiny))).ToList();
        var (point, seen) = (game.PointOn("Host_Button"), 0);
        for (var played = 0.0; played < 5; played += HeadlessWorld.FrameSeconds)
        {
            var tickles = Math.Floor(played * ticklesASecond) != Math.Floor((played + HeadlessWorld.FrameSeconds) * ticklesASecond);
            if (played < 3 && tickles) game.Tap(point);
            game.Tick();
            var areas = figures.ScreenTextBounds();
            seen = Math.Max(seen, areas.Count);
            var under = buttons.Where(button => areas.Any(button.Seen.Overlaps)).Select(button => button.name);
            Assert.True(!under.Any(), $"A figure lies on {string.Join(", ", under)} after {played:0.00} s.");
        }

        Assert.True(seen >= 3, $"Only {seen} figures showed at once.");
    }

    // A tap on Bix pays what it earns once, as its figure shows, wherever on him it lands, his rim too. The figure rises beside
    // the finger, over neither his porthole, where it hid his face or foam, nor the buttons beside him; one of a few digits on
    // the side of him that was tapped, while one as wide as they come may find room only on the other.
    [Theory]
    [InlineData(593, true)]
    [InlineData(8.936e15, false)]
    public void ATapAnywhereOnBixPaysOnceAndItsFigureRisesBesideTheFingerClearOfHisPorthole(double worth, bool onTheTappedSide)
    {
        using var game = Start();
        var figures = game.Find("TapLabels");
        var porthole = game.Find(RegistryIDs.HostButton).ScreenBounds()!.Value;
        var (middle, radius) = (porthole.Center, porthole.Width / 2);
        var buttons = ((string[])["Store_Button", "BuyMode_Button", "Mascot_Button"])
            .Select(name => (name, Seen: game.Find(name).ScreenDrawnBounds()!.Value.Grown(-Space.Tiny))).ToList();
        foreach (var (across, up) in ((float, float)[])[(0.5f, 0.5f), (0.04f, 0.5f), (0.96f, 0.5f), (0.5f, 0.04f), (0.5f, 0.96f),
            (0.25f, 0.1f), (0.25f, 0.85f), (0.8f, 0.85f)])
        {
            (game.Park.TapTimeMeterFillAmount, game.Park.HostTapMultiplier) = (0, (Quad)worth);
            var point = porthole.PointAt(new Vector2(across, up));
            if (Vector2.Distance(point, middle) > radius) continue;
            var (before, each, shown) = (game.Park.Currency, game.Park.GetHostTapAmount(), new HashSet<string>());
            game.Tap(point);
            for (var played = 0.0; played < 1.5; played += HeadlessWorld.FrameSeconds)
            {
                game.Tick();
                foreach (var label in figures.GetAllInChildren<Label>())
                {
                    var area = HeadlessWorld.TextArea(label);
                    if (area.Width * area.Height == 0) continue;
                    shown.Add(label.Text);
                    var where = $"The figure of a tap at {across:0.00}, {up:0.00} of Bix's porthole";
                    var nearest = Vector2.Clamp(middle, area.Min, area.Max);
                    Assert.True(Vector2.Distance(nearest, middle) > radius, $"{where} lies on it, at {area}.");
                    Assert.True(!buttons.Any(button => button.Seen.Overlaps(area)), $"{where} lies on a button beside him, at {area}.");
                    var far = MathF.Abs(area.Center.X - point.X) >= 1.5f * porthole.Width;
                    Assert.True(!far, $"{where} rose far from the finger, at {area}.");
                    var sameSide = (area.Center.X - middle.X) * (point.X - middle.X) > 0;
                    if (onTheTappedSide && across != 0.5f) Assert.True(sameSide, $"{where} rose on his other side, at {area}.");
                }
            }

            Assert.Equal(worth, (double)each, precision: 6);
            Assert.Equal(each, game.Park.Currency - before);
            Assert.Equal(["+" + FormattingHelpers.SudCountToString(each + 0.5)], shown);
        }
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.25f, 0.5f, 0)]
    [InlineData(0.75f, 1, 0.5f)]
    [InlineData(1.2f, 1, 1)]
    public void ARampBlendsBetweenTheNeighbouringStops(float share, float red, float green) =>
        Assert.Equal(new Color(red, green, 0), ColorRamp.At([Color.Clear, new(1, 0, 0), new(1, 1, 0)], share));

    static HeadlessGame Start(Action<ScenarioInstance>? more = null)
    {
        var game = HeadlessGame.Start(Parks.WithFullWoodTub + more);
        game.Play(2);
        return game;
    }

    static HeadlessGame Playing(Action<ScenarioInstance>? more = null)
    {
        var game = Start(more);
        game.BeginTapTime();
        game.PlayUntil(() => game.Bix().Phase == TapTimeState.Playing);
        return game;
    }
}
