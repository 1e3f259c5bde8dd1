/// <summary>One game from its first start. Nothing is given: every sud is earned by pointer or by time.</summary>
public sealed class WholeGameTests : IDisposable
{
    const double HalfAnHour = 1800;
    /// <summary>
    /// Bounds both loops below, so that a park which earns too little fails the test instead of
    /// running for ever.
    /// </summary>
    const int MostVisits = 40;

    readonly HeadlessGame _game = HeadlessGame.StartFresh();
    readonly KeenPlayer _player;

    public WholeGameTests() => _player = new KeenPlayer(_game);

    ScenarioInstance Park => _game.Park;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayerLearnsEveryLessonSellsTheParkAndBuildsItAgain()
    {
        new NewPlayer(_game).FinishFirstLessons();
        _player.AwaitLesson("Flybys");
        _player.AwaitLesson("TapTime", meanwhile: () => _game.Tap(RegistryIDs.HostButton));
        VisitUntil(() => Park.CanPrestige);
        // StartOver is left out because it can only be followed after the sale, which comes next.
        foreach (var lesson in Lessons.Later.Except(["StartOver"])) _player.AwaitLesson(lesson);

        // Read before the sale, because the rank must come through both the sale and the restart
        // unchanged.
        var rank = Park.GetGeneratorData(0).Rank;
        _game.SellPark();
        _game.TapWhenReady("StartOver");
        new NewPlayer(_game).FollowLesson();
        Assert.All(Park.Generators, tub => Assert.Equal(0, tub.Owned));

        _player.GetBackToThePark();
        // The sale has left no tub owned, so the first shopping is paid for by tapping Bix.
        _game.TapBix(taps: 10, perSecond: 5);
        _player.GoShopping();
        EarnTheFirstAttendant();
        VisitUntil(() => Park.GetGeneratorData(2).Owned > 0);
        _player.GetBackToThePark();
        // Restarting before the last checks makes them read what was saved and loaded again, not
        // what the running game still held.
        _game.Restart();

        Assert.Equal((1, rank), (Park.PrestigeCount, Park.GetGeneratorData(0).Rank));
        Assert.True(Park.PrestigeCurrency > Quad.Zero && Park.GetGeneratorData(2).Owned > 0);
        Assert.Equal(Parks.AllLessonsDone, Park.GetTutorialCheckpoint(ScenarioInstance.NarrativeCheckpoint));
        Assert.Empty(StringLocalization.Instance.MissedKeys);
        LessonChecks.ParkIsFree(_game);
    }

    void EarnTheFirstAttendant()
    {
        // Tub 0 does not run by itself yet, so each round taps it by hand, waits and shops, until
        // an attendant takes over. At most 40 scoops are allowed.
        for (var scoop = 0; !Park.GetGeneratorData(0).AutoCompletes; scoop++)
        {
            Assert.True(scoop < MostVisits, "Scooping by hand does not pay for an attendant.");
            _game.Play(seconds: 2);
            _player.GetBackToThePark();
            _game.TapWhenReady("CompletionBar_WoodTub");
            _game.Play(seconds: 1);
            _player.GoShopping();
        }
    }

    /// <summary>Shops, and leaves for half an hour: mostly by minimising the window, sometimes by closing it.</summary>
    void VisitUntil(Func<bool> done)
    {
        // The condition is tested before each visit, so a park that already meets it is not
        // visited at all. Counting from 1, the assertion lets 39 visits through and fails on the
        // 40th.
        for (var visit = 1; !done(); visit++)
        {
            Assert.True(visit < MostVisits, $"The park is stuck at levels {string.Join(' ', Park.Generators.Select(tub => tub.Owned))}.");
            _player.ChooseBuyMode(BuyModeView.GeneratorBuyMode.Max);
            _player.GoShopping();
            _player.GetBackToThePark();
            // Visits 3, 6, 9 and so on close the game and the others minimise it, so time away is
            // earned both through a save and in a game that stays loaded.
            if (visit % 3 == 0) _game.Restart(HalfAnHour);
            else _game.Minimise(HalfAnHour);
            _game.Play(seconds: 1);
            _player.GetBackToThePark();
        }
    }
}
