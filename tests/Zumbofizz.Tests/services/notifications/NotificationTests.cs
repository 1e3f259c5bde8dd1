/// <summary>
/// Tests reminders from scheduling to display, and the question that asks the player to allow them.
/// The scheduling tests read the list waiting in the notification service, while the display test
/// moves the clock and reads what the machine showed. The question's tests tap through the popup
/// and check the saved status, which also decides whether the question may be asked again. Status
/// and clock belong to the world that each test creates, so the order of steps within a test
/// matters.
/// </summary>
public sealed class NotificationTests
{
    const int Hour = 3600;

    /// <summary>
    /// A lower number is preferred and a period holds two. With 5 and 7 waiting, 6 pushes out 7,
    /// while an equal 7 or a 9 is refused. The 9 does get in when the first reminder is uncapped,
    /// and so takes no place, or when it is due 12 hours later.
    /// </summary>
    [Theory]
    [InlineData(6, 0, false, "5 6")]
    [InlineData(7, 0, false, "5 7")]
    [InlineData(9, 0, false, "5 7")]
    [InlineData(9, 0, true, "5 7 9")]
    [InlineData(9, 12 * Hour, false, "5 7 9")]
    public void InAFullPeriodTheLeastPreferredGivesWay(int preference, int later, bool firstIsUncapped, string waiting)
    {
        using var game = new HeadlessWorld();
        var manager = Scenes.Add(new Node()).Attach(new NotificationManager
        {
            NotificationsPerPeriod = 2,
            LocalNotifications =
                [new("a", "5", "", 5, 1, firstIsUncapped), new("b", "7", "", 7, 2), new("c", $"{preference}", "", preference, 3)],
        });

        Assert.Equal([1, 2], [manager.ScheduleNotification("a", Hour), manager.ScheduleNotification("b", Hour)]);
        var id = manager.ScheduleNotification("c", Hour + later);

        var reminders = game.Services.Notifications.Waiting;
        Assert.Equal(waiting, string.Join(' ', reminders.Select(reminder => reminder.Title)));
        // A refused reminder returns 0 in place of its ID.
        Assert.Equal(reminders.Any(reminder => reminder.ID == 3) ? 3 : 0, id);
    }

    [Theory]
    [InlineData(NotificationsController.Allowed, false, 1)]
    [InlineData(NotificationsController.Allowed, true, 0)]
    [InlineData(NotificationsController.Declined, false, 0)]
    [InlineData(NotificationsController.NotAsked, false, 0)]
    public void AReminderShowsOnceAndOnlyToAnAbsentPlayerWhoAllowsIt(int status, bool playing, int shown)
    {
        using var game = new HeadlessWorld();
        // Both reminders are scheduled while allowed, and only then is the status under test set,
        // so it is the moment of showing that is tested. The second reminder is cancelled at once
        // and must not appear.
        ZumbofizzSave.Instance.SetNotificationsStatus(NotificationsController.Allowed);
        NotificationManager.Instance.ScheduleNotification("FreeFizzBox", 60);
        NotificationManager.Instance.CancelNotification(NotificationManager.Instance.ScheduleNotification("DoubleSuds", 60));
        ZumbofizzSave.Instance.SetNotificationsStatus(status);
        game.World.SetFocus(playing);

        game.Tick(59);
        Assert.Empty(game.Machine.Notified);
        // This passes the due time, at 61 of 60 seconds. The next tick would reveal a reminder
        // that shows twice.
        game.Tick(2);
        game.Tick(2);
        Assert.Equal(Enumerable.Repeat("Your free Fizz Box is here!", shown), game.Machine.Notified);
    }

    [Fact]
    public void TheProfileSchedulesWhatLiesAheadAndReplacesItsEarlierReminders()
    {
        using var game = new HeadlessWorld();
        var park = game.LoadPark();
        park.DailyBonusAdsMultiplierExpiryTime = game.Profile.CurrentTime + 100;
        game.Profile.ScheduleAllNotifications();
        // The expiry moves from 100 to 3700.5 seconds ahead. One reminder must remain for it, at
        // 3700, with the half second dropped and the earlier one at 100 gone.
        park.DailyBonusAdsMultiplierExpiryTime += Hour + 0.5;
        game.Profile.SetNotificationForDoubleSuds();

        Assert.Equal(
            [park.Data.TimeUntilGhostsMinigame, Hour + 100],
            game.Services.Notifications.Waiting.Select(reminder => (reminder.Due - Time.UtcNow).TotalSeconds));
    }

    /// <summary>
    /// DontAsk is a toggle, so tapping it twice leaves the question open. It takes effect when the
    /// question is turned down, and Escape turns it down just as No does.
    /// </summary>
    [Theory]
    [InlineData("Yes", NotificationsController.Allowed)]
    [InlineData("No", NotificationsController.NotAsked)]
    [InlineData("DontAsk No", NotificationsController.Declined)]
    [InlineData("DontAsk DontAsk No", NotificationsController.NotAsked)]
    [InlineData("Escape", NotificationsController.NotAsked)]
    [InlineData("DontAsk Escape", NotificationsController.Declined)]
    public void TheQuestionComesBackUntilItIsSettled(string taps, int status)
    {
        using var game = new HeadlessWorld();
        Scenes.Add(SharedOverlays.Build());
        game.Tick();

        Assert.True(NotificationsController.Instance.TryToShowPopup("string_Notification_GhostTest"));
        game.Play(1);
        Assert.True(game.Shows("ghosts"));
        foreach (var button in taps.Split(' '))
        {
            if (button == "Escape") game.PressEscape();
            else game.Tap(button);
        }

        game.Play(1);

        Assert.Empty(PopupStackHelper.stack);
        Assert.Equal(status, ZumbofizzSave.Instance.NotificationsStatus);
        Assert.Equal(taps == "Yes", Preferences.GetInt(NotificationManager.NotificationPreferenceKey) == 1);
        // Only an unsettled status lets the question appear again; Allowed and Declined both make
        // this return false.
        Assert.Equal(status == NotificationsController.NotAsked, NotificationsController.Instance.TryToShowPopup("Again?"));
    }

    [Fact]
    public void EscapeTurnsTheQuestionDownAndLeavesTheScreensBeneathIt()
    {
        using var game = HeadlessGame.Start();
        game.BuyBox("GreatBox");
        game.TapThroughCards();
        game.PressEscape();
        game.PlayUntil(() => game.CanTap("NotificationQuestion/No"));

        // This Escape may close the question alone: the two screens beneath stay on the stack and
        // the box can still be bought.
        game.PressEscape();
        game.Play(1);
        Assert.Equal(["Store", "BoxPreview"], PopupStackHelper.stack.Select(screen => screen.Name));
        Assert.True(game.CanTap("Box_Buy"));
        Assert.Equal(NotificationsController.NotAsked, game.Profile.NotificationsStatus);
        Assert.True(game.Profile.CheckedNotificationsForFreeBox);
    }
}
