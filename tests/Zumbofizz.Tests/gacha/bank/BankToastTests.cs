/// <summary>
/// Plays the whole game headless to check when the bank's toast and its reminder popup appear,
/// where the toast hangs, and what the sale offers. Tests feed the bank through the park, let time
/// run, and then read the toast's state and the visible texts. Both must hold back during a lesson
/// or while the UFO is over the park, and come afterwards.
/// </summary>
public sealed class BankToastTests
{
    /// <summary>
    /// Looked up on each use, so it also finds the toast after a restart; Single fails unless
    /// exactly one exists.
    /// </summary>
    static VezerBankNotification BankToast => Scenes.FindAll<VezerBankNotification>().Single();

    [Fact]
    public void TheToastShowsTheBankReopensWhileClosingAndLeaves()
    {
        // Adding nothing still opens the bank, at 800, so 7 more makes the 807 expected below.
        using var game = HeadlessGame.Start(park => park.AddToBank(0));
        game.Park.AddToBankPool(7);
        game.PlayUntil(() => BankToast.CurrentState == Toast.State.Closing);
        Assert.EndsWith("807", BankToast._DisplayText.Text);

        // Asked for again while closing, the toast must turn round within a second instead of
        // finishing its close, and this time without the reminder.
        BankToast.ShowNotification(shouldShowPopup: false);
        game.PlayUntil(() => BankToast.CurrentState == Toast.State.Open, mostSeconds: 1);
        game.PlayUntil(() => BankToast.CurrentState == Toast.State.Closed, mostSeconds: 3);
        Assert.False(BankToast.IsPopupOpen());
    }

    // The toast hung close under the gems' pill with its bank at the screen's edge, and its pill touched the corner of the sign
    // of the ride that opens next.
    [Fact]
    public void TheToastHangsInASlotOfItsOwnUnderTheGems()
    {
        using var game = HeadlessGame.Start(park => park.AddToBank(0));
        game.Park.AddToBankPool(7);
        game.PlayUntil(() => BankToast.CurrentState == Toast.State.Open);

        // The toast's parts reach beyond its own node, so the bounds of all its descendants are
        // joined.
        var toast = ScreenPlaces.ScreenBoundsOfEach(BankToast.Node.SelfAndDescendants()).Values.Aggregate((one, other) => one.Union(other));
        var gems = game.Find("Premium").ScreenBounds()!.Value;
        var opening = game.Attraction("ClawfootTub").OpeningSoonSign!;
        // The sign is measured by its solid outline in cells of 2, then joined into one rectangle.
        var sign = ScreenPlaces.ScreenSolidOutline(new HashSet<Node> { opening }, cell: 2).Aggregate((one, other) => one.Union(other));
        const float margin = Space.Tiny;
        // Growing the toast by the margin makes the overlap test demand that much free space.
        Assert.False(toast.Grown(margin).Overlaps(gems), $"The toast at {toast} hangs close under the gems at {gems}.");
        Assert.False(toast.Grown(margin).Overlaps(sign), $"The toast at {toast} touches the sign at {sign}.");
        Assert.True(toast.Max.X + margin <= Screen.Width, $"The toast at {toast} reaches the screen's edge.");
    }

    [Fact]
    public void EveryFiveHundredGemsTheReminderLeadsToTheBankInTheStore()
    {
        using var game = HeadlessGame.Start(park => park.AddToBank(0));
        // From 800 this makes 1,234.9, which passes 1,000 and is shown without its fraction.
        game.Park.AddToBankPool(434.9);
        game.Play(2);
        Assert.True(game.Shows("1,234 while"), "The reminder groups the bank in thousands as the toast does.");
        game.Park.AddToBankPool(500);
        game.Play(2);

        game.Tap("BankReminder/Go");
        game.Play(1);
        // The store must open at the bank's product, with the boxes out of reach, not at its usual
        // top.
        Assert.True(game.CanTap("Product_Bank/Buy"));
        Assert.False(game.CanTap("Box_GreatBox"));
        game.PressEscape();
        game.Play(0.5);
        Assert.Empty(PopupStackHelper.stack);
    }

    [Fact]
    public void AReminderThatFallsDueInALessonComesOnceTheLessonIsOver()
    {
        using var game = Lessons.StartWith("IncomeBonus");
        game.PlayUntil(() => game.Park.InLesson, mostSeconds: 60);
        // Adding the difference brings the bank towards 600, so the next 500 carry it past 1,000
        // while the lesson still runs.
        game.Park.AddToBank(600 - game.Park.BankReward);
        game.Park.AddToBankPool(500);
        game.Play(2);
        Assert.True(game.Park.InLesson);
        Assert.False(BankToast.IsPopupOpen());

        new NewPlayer(game).PlayUntil(() => !game.Park.InLesson);
        game.Play(1);
        Assert.True(BankToast.IsPopupOpen());
        // The amount is read from the park because play goes on earning during the lesson; the
        // cast drops the fraction as the text does.
        Assert.True(game.Shows($"{(int)game.Park.BankReward:#,##0} while"));
        game.PressEscape();
        // Once dismissed, the delayed reminder must not come back.
        game.Play(3);
        Assert.False(BankToast.IsPopupOpen());
    }

    [Fact]
    public void TheSaleIsAnnouncedOnceWhenTheStarterSaleIsOver()
    {
        using var game = HeadlessGame.Start(park => park.AddToBank(0));
        game.Play(2);
        Assert.False(BankToast.IsPopupOpen());

        game.OpenStore();
        // A start four days in the past puts the starter sale behind the player, which lets the
        // bank's sale be announced when the store closes.
        game.Park.SetBundleSaleStartTime(game.Profile.CurrentTime - 4 * Constants.DayLength, PurchasablesDataObject.StarterPackID);
        game.Tap("Store_Close");
        game.Play(2);
        Assert.True(game.Shows("Ducky Bank Sale!"));
        game.PressEscape();
        Assert.False(BankToast.IsPopupOpen());

        // The announcement has to be remembered across a restart, or it would greet the player
        // every time.
        game.Restart();
        game.Play(2);
        Assert.False(BankToast.IsPopupOpen());
    }

    // Opened before anything fell into it, the bank stood at nothing and the sale offered "0" gems for money.
    [Fact]
    public void TheSaleOfABankNothingHasFallenIntoOffersWhatTheStoreWouldSell()
    {
        using var game = HeadlessGame.Start();
        // Without AddToBank the bank isn't opened yet, so its reward is 0 and the offer has to
        // quote the minimum instead.
        Assert.Equal(0, game.Park.BankReward);
        game.Park.SetBundleSaleStartTime(game.Profile.CurrentTime - 4 * Constants.DayLength, PurchasablesDataObject.StarterPackID);
        game.Restart();
        game.Play(2);
        Assert.True(game.Shows($"{game.Park.MinimumBank:#,##0} in your Ducky Bank"), string.Join(" | ", HeadlessGame.VisibleTexts()));
    }

    // Slid aside for the UFO's price, which hovers where it shows, the toast stood over the Clawfoot's shower head.
    [Fact]
    public void TheToastAndItsReminderWaitWhileTheUfoIsOverTheParkAndShowOnceItHasGone()
    {
        using var game = HeadlessGame.Start(Parks.JustAbleToPrestige);
        game.Play(1);
        game.Park.AddToBank(600 - game.Park.BankReward);
        // Goes straight to the screen's handler, with the 500 given here instead of the stored
        // pool.
        game.ParkScreen.HandleBankChanged(useStoredPool: false, 500);
        game.Play(3);
        Assert.Equal(Toast.State.Closed, BankToast.CurrentState);
        Assert.False(BankToast.IsPopupOpen());
        Assert.True(game.CanTap("Ufo_Offer"), "The UFO is not there.");

        game.SellPark();
        // Selling the park isn't enough to release the toast: it has to wait through the
        // start-over show as well.
        Assert.Equal(Toast.State.Closed, BankToast.CurrentState);
        game.TapWhenReady("StartOver");
        var show = Scenes.Find<StartOverShow>()!;
        game.PlayUntil(() => show.IsShowing, mostSeconds: 1);
        game.PlayUntil(() => !show.IsShowing);
        Assert.Equal(Toast.State.Closed, BankToast.CurrentState);
        Assert.False(BankToast.IsPopupOpen());

        // The toast held back must come within a second of the show's end, with the bank's current
        // amount.
        game.PlayUntil(() => BankToast.CurrentState == Toast.State.Open, mostSeconds: 1);
        Assert.False(game.CanTap("Ufo_Offer"));
        Assert.EndsWith($"{game.Park.BankReward:#,##0}", BankToast._DisplayText.Text);
        Assert.True(BankToast.IsPopupOpen());
        game.PressEscape();
        game.Play(4);
        Assert.Equal(Toast.State.Closed, BankToast.CurrentState);
        Assert.False(BankToast.IsPopupOpen());
    }
}
