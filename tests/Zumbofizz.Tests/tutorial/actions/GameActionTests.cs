/// <summary>What the lessons themselves do not show of the game's script actions.</summary>
public sealed class GameActionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so every case has its own
    /// mid-game park.
    /// </summary>
    readonly HeadlessGame _game = HeadlessGame.Start(Parks.MidGame);

    /// <summary>
    /// This asks the manager as a whole and names no script, so tests with two waits at once read
    /// NewPlayer.Steps() to see which one is left.
    /// </summary>
    static bool IsWaiting => VisualScriptingManager.Instance.IsActive();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OddParametersAreSkippedAndHoldNoScript()
    {
        Logging._LogInRelease = true;
        // With the answer already given, the PromptForAdNotification script below has to end
        // without waiting for one.
        _game.Profile.SetNotificationsStatus(NotificationsController.Declined);
        Scripted.Start("GiftItems", "'items': ['TimeWarp', 3, 'TimeWarp']");
        Scripted.Start("GiftItems", "'items': 'TimeWarp'");
        Scripted.Start("LogEvent", "'eventName': 'x', 'parameters': { 'a': 1, 'b': {}, 'c': null }");
        Scripted.Start("FocusOnTub", "'tubID': 'Teacup'");
        Scripted.Start("WaitForCollectSuds", "'tubID': 'Teacup'");
        Scripted.Start("WaitForTubReady", "'tubID': 'Teacup'");
        Scripted.Start("WaitForHostReady", "'tubID': 'Teacup'");
        Scripted.Start("WaitForTubCount", "'tubID': 'Ocean', 'count': 2.5");
        Scripted.Start("ClosePopup", "'target': 'Store_Button'");
        Scripted.Start("PromptForAdNotification");

        // No frame is played since the first script, so each one has to end within its own Start
        // call. One left waiting on 'Teacup' would fail here.
        Assert.False(IsWaiting);
        // The two are the names in the first script's array: its number 3 is passed over, and the
        // bare string in the second script adds nothing.
        Assert.Equal(2, _game.Park.GetInventoryAmount("TimeWarp"));
        // Of the three event parameters only 'b', an object, is reported; the number and the null
        // are not.
        Assert.Equal(1, _game.Log.Count("does not support JSON objects or arrays"));
    }

    [Fact]
    public void ActionsThatNoLessonUsesDoWhatTheySay()
    {
        const string Position = "'positionX': 30, 'positionY': -40";
        var (pincher, sound) = (TutorialPincher.Instance, $"{SFXController.SFXNames.Cash}");
        (string Type, string Parameters, Func<bool> Effect)[] cases =
        [
            ("EnableBlitz", "'enable': false", () => !_game.Park.BlitzEnabled),
            ("EnableBlitz", "'enable': true", () => _game.Park.BlitzEnabled),
            ("PlaySoundEffect", $"'sound': '{sound}'", () => _game.Heard.Exists(heard => heard.Contains(sound))),
            // The pinch is shown there, or moved a little onto open ground.
            ("ShowPincherInAtPosition", Position, () => pincher._Out.Active && Near(pincher.Node.AnchoredPosition, new Vector2(30, -40))),
            ("HidePincher", "", () => !pincher._Out.Active),
            ("ShowPincherOutAtPosition", Position, () => pincher._Out.Active),
            ("SetCheckpoint", "'name': 'TutorialActive', 'value': 1", () => _game.Park.InLesson),
            ("WaitForNoActiveTutorial", "", () => IsWaiting),
            ("SetCheckpoint", "'name': 'TutorialActive', 'value': 0", () => !IsWaiting),
            ("WaitForHostCollected", "", () => IsWaiting),
            ("StopExecution", "'name': 'WaitForHostCollected'", () => !IsWaiting),
        ];

        // The cases share one park and run in order, and several need the one before.
        // WaitForNoActiveTutorial waits only because the checkpoint was just set to 1, and setting
        // it to 0 releases that wait.
        Assert.All(cases, each =>
        {
            // The effect must be absent first, or the check after the script would prove nothing.
            Assert.False(each.Effect());
            Scripted.Start(each.Type, each.Parameters);
            _game.Frames(2);
            Assert.True(each.Effect());
        });

        // A move of up to a button's width each way, on the hint's layer.
        static bool Near(Vector2 shown, Vector2 asked) => MathF.Abs(shown.X - asked.X) <= 400 && MathF.Abs(shown.Y - asked.Y) <= 400;
    }

    /// <summary>
    /// The drop is always on WoodTub. An ID left out accepts it, and one that differs, such as
    /// 'ClawfootTub' or 'duck', keeps the script waiting.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("'tubID': 'WoodTub', 'hostID': 'host'", false)]
    [InlineData("'tubID': 'ClawfootTub'", true)]
    [InlineData("'hostID': 'duck'", true)]
    public void ADropCountsOnlyWhereTheScriptAskedForIt(string parameters, bool stillWaiting)
    {
        Scripted.Start("WaitForHostPlaced", parameters);
        _game.DropBixOn("WoodTub");
        _game.Frames(3);

        Assert.Equal(stillWaiting, IsWaiting);
    }

    [Fact]
    public void TapTimeIsAwaitedFromReadyToPayout()
    {
        Scripted.Start("WaitForTapTime");
        Scripted.Start("WaitForTapTimeComplete");
        _game.BeginTapTime();
        // Scripted.Start names a script after its action and its only step 's'. The first wait has
        // ended at the start of tap time, and the second must outlast it.
        Assert.Equal(["WaitForTapTimeComplete/s"], NewPlayer.Steps());

        _game.PlayUntil(() => !IsWaiting);
        Assert.False(_game.Park.InMiniGame);
    }

    [Fact]
    public void APopupIsAwaitedOpenClosedByScriptAndAwaitedShut()
    {
        var popup = Scenes.Find<StoreScreenPopup>()!._PopupView;
        // The scripts below find their target by this registered name.
        popup.Node.RegisterAs("Window");
        Scripted.Start("WaitForPopupOpen", "'target': 'Window'");
        // This wait begins before the store is opened, and a popup that has yet to open must not
        // count as closed.
        Scripted.Start("WaitForPopupClose", "'target': 'Window'");
        _game.OpenStore();
        Assert.Equal(["WaitForPopupClose/s"], NewPlayer.Steps());

        Scripted.Start("ClosePopup", "'target': 'Window'");
        _game.PlayUntil(() => !IsWaiting);
        Assert.False(popup.Node.Active);
    }
}
