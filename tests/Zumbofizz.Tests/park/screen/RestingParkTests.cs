/// <summary>A park left alone shows only some of its steps, while it goes on stepping at its own rate.</summary>
public sealed class RestingParkTests
{
    /// <summary>
    /// The wait in frames. The quotient of two floating-point numbers may miss a whole number by a
    /// little, and a plain cast would then drop a step.
    /// </summary>
    static readonly int StepsBeforeRest = (int)Math.Round(Pacing.RestAfterSeconds / HeadlessWorld.FrameSeconds);

    public static TheoryData<string> Inputs => ["pointer", "tap", "wheel", "typing", "window"];

    [Theory]
    [MemberData(nameof(Inputs))]
    public void AParkLeftAloneShowsOneStepInAFewAndAnyInputBringsBackEveryStepInTheSameFrame(string input)
    {
        using var game = HeadlessGame.Start(Parks.Full);
        OpenTheWindow(game);
        // The whole wait is run through first, so that the four seconds watched below begin with
        // the park at rest.
        AssertRestsAfterTheWait(game);

        var (frame, earned) = (Time.Frame, game.Park.TotalCurrencyEarned);
        var resting = Watch(game, seconds: 4);
        // Watch adds one entry for each tick, so equal counts mean that the frame number moved on
        // at hidden steps too.
        Assert.Equal(resting.Count, Time.Frame - frame);
        Assert.Equal(30, Screen.TargetFrameRate);
        Assert.True(game.Park.TotalCurrencyEarned > earned);
        AssertShowsOneStepIn(Pacing.StepsPerRestingFrame, resting);

        var sky = new Vector2(Screen.Width / 2, Screen.Height * 0.6f);
        switch (input)
        {
            case "pointer": Input.Move(sky); break;
            case "tap": Input.Press(sky); Input.Release(sky); break;
            case "wheel": Input.Wheel(sky, 1); break;
            case "typing": Input.Type("z"); break;
            case "window": Pacing.NoteActivity(); break;
        }

        // A single tick follows the input: a return to full drawing that came one frame late would
        // fail here.
        game.Tick();
        Assert.True(Pacing.IsShown && !Pacing.IsResting);
        AssertRestsAfterTheWait(game);
    }

    // The player is asked something, or shown something that waits on him, and may look away for longer than the wait.
    [Fact]
    public void TheParkDoesNotRestUnderAScreenOrDuringALesson()
    {
        using (var game = HeadlessGame.Start(Parks.Full))
        {
            OpenTheWindow(game);
            game.TapWhenReady("SettingsButton");
            // Watched two seconds beyond the wait, so that a rest beginning on time would leave
            // hidden steps in the list.
            Assert.All(Watch(game, Pacing.RestAfterSeconds + 2), Assert.True);
            game.Tap("Settings/Close");
            AssertRestsAfterTheWait(game);
        }

        using var lesson = Lessons.StartWith("TapTime");
        lesson.Provoke("TapTime");
        lesson.PlayUntil(() => lesson.Park.InLesson);
        Assert.All(Watch(lesson, Pacing.RestAfterSeconds + 2), Assert.True);
    }

    [Fact]
    public void BehindAnotherProgramAParkLeftAloneShowsFewerStepsStillUntilItsWindowIsBack()
    {
        using var game = HeadlessGame.Start(Parks.Full);
        OpenTheWindow(game);
        game.World.SetFocus(false);
        AssertRestsAfterTheWait(game);
        AssertShowsOneStepIn(Pacing.StepsPerRestingFrameBehind, Watch(game, seconds: 4));

        game.World.SetFocus(true);
        game.Tick();
        Assert.True(Pacing.IsShown && !Pacing.IsResting);
    }

    static void OpenTheWindow(HeadlessGame game)
    {
        // Noted by hand, so that the wait is counted from here and not from somewhere in the start
        // of the game.
        Pacing.NoteActivity();
        game.Tick();
    }

    static List<bool> Watch(HeadlessGame game, double seconds)
    {
        List<bool> shown = [];
        // Half a step is taken off against rounding: for a quotient of 240 the loop runs while
        // step is under 239.5, which makes 240 ticks.
        for (var step = 0; step < seconds / HeadlessWorld.FrameSeconds - 0.5; step++)
        {
            game.Tick();
            shown.Add(Pacing.IsShown);
        }

        return shown;
    }

    /// <summary>
    /// Slides a window of the given length along the list, and each window must hold exactly one
    /// shown step. Eight steps with one in four shown give 8 - 4 + 1 = 5 windows, so uneven spacing
    /// fails even if the total is right.
    /// </summary>
    static void AssertShowsOneStepIn(int every, List<bool> shown) =>
        Assert.All(Enumerable.Range(0, shown.Count - every + 1), start => Assert.Single(shown.GetRange(start, every), isShown => isShown));

    /// <summary>Every step is shown for the wait after the last input, and only then does the park rest.</summary>
    static void AssertRestsAfterTheWait(HeadlessGame game)
    {
        var waited = 0;
        for (; !Pacing.IsResting; waited++)
        {
            // The upper limit also ends the loop if the park never comes to rest.
            Assert.True(Pacing.IsShown && waited <= StepsBeforeRest, $"Not resting after {waited} steps.");
            game.Tick();
        }

        Assert.InRange(waited, StepsBeforeRest - 2, StepsBeforeRest);
    }
}
