// Every few levels bought put something into the bank.
public sealed partial class ScenarioView
{
    const int GemsPerReminder = 500;
    const float BankToastDelay = 1, BankSaleDelay = 0.5f;

    bool _IsReminderOwed;

    public required VezerBankNotification _BankNotifications { get; init; }
    public required StoreScreenPopup _StorePopup { get; init; }

    int BankMilestones => (int)((float)CurrentScenario.BankReward / GemsPerReminder);

    public void HandleBankChanged(bool useStoredPool, double amount)
    {
        var before = BankMilestones;
        if (useStoredPool) CurrentScenario.AddPoolToBank();
        else CurrentScenario.AddToBank(amount);
        StartRoutine(ShowBankNotification(remind: before > 0 && before < BankMilestones));
    }

    IEnumerable<Wait> ShowBankNotification(bool remind)
    {
        yield return Wait.Seconds(BankToastDelay);
        CurrentScenario.SaveData();

        // A beginner takes the bank's gems for their own, so a lesson goes without the toast. The reminder keeps till it ends,
        // since the lesson's block would hold it out of reach.
        if (!CurrentScenario.InLesson)
        {
            _BankNotifications.ShowNotification(remind);
            yield break;
        }

        if (!remind || _IsReminderOwed) yield break;
        _IsReminderOwed = true;
        while (CurrentScenario.InLesson || DialogueBox.IsShowing) yield return Wait.Frame;
        _IsReminderOwed = false;
        _BankNotifications.ShowNotification(shouldShowPopup: true);
    }

    /// <summary>Once, to a player who has never paid, when the starter pack's offer has run out.</summary>
    IEnumerable<Wait> AnnounceBankSale()
    {
        if (Profile.HasMadePurchase || Profile.HasSeenBankSalePopup || !IsStarterOfferOver()) yield break;

        do
        {
            while (!IsScreenClear) yield return Wait.Frame;
            yield return Wait.Seconds(BankSaleDelay);
        }
        while (!IsScreenClear);

        // The store may have been the screen in the way, and a purchase there ends the sale.
        if (Profile.HasMadePurchase) yield break;

        // The sale names what the store would sell, and the store raises a bank that nothing has fallen into to its minimum.
        CurrentScenario.AddToBank(0);
        _BankNotifications.ShowSalePopup();
        Profile.HasSeenBankSalePopup = true;
        Profile.SaveData();
        yield return Wait.While(_BankNotifications.IsPopupOpen);
    }

    bool IsStarterOfferOver() => _StorePopup.GetPurchaseData(PurchasablesDataObject.StarterPackID) switch
    {
        null => false,
        { HideAfterUnlockingAttraction: -1 } pack =>
            CurrentScenario.GetTimeSinceBundleSaleStartTime(pack.ID) > pack.Duration * Constants.DayLength,
        var pack => CurrentScenario.Generators.ElementAtOrDefault(pack.HideAfterUnlockingAttraction - 1) is { Owned: > 0 },
    };

    void CountTowardsBank(GeneratorInstance generator, int levels)
    {
        if (generator.PurchasesSinceLastBankIncrease + levels < generator.Info.PurchasesPerBankIncrease)
        {
            generator.AddPurchasesSinceLastBankIncrease(levels);
            return;
        }

        generator.PurchasesSinceLastBankIncrease = 0;
        CurrentScenario.AddToBankPool(levels);
    }
}
