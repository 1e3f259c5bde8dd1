using static PurchasablesDataObject;

// Handing over what was bought.
public sealed partial class StoreScreenPopup
{
    const string CostumePrefix = "mascot_";

    /// <summary>Marks in the log that show how far the handing over of a purchase got.</summary>
    enum GrantStep
    {
        Begun = 577,
        DataStarted = 579,
        PriceNoted = 589,
        BundleNoted = 604,
    }

    /// <summary>Notices of goods that arrived while the store was closed, kept until the park's screen is clear.</summary>
    readonly Queue<(string TitleKey, string Body)> _arrivals = [];

    /// <summary>Raised once the goods of a new purchase are the player's.</summary>
    public event OnStoreBasicDelegate? OnGoodsGranted;

    /// <summary>Raised when goods arrive while the store is closed: a notice of them waits for <see cref="AnnounceArrivals"/>.</summary>
    public event OnStoreBasicDelegate? OnGoodsArrived;

    /// <summary>Tells of each delivery that came while the store was closed, one notice at a time.</summary>
    public IEnumerable<Wait> AnnounceArrivals()
    {
        while (_arrivals.TryDequeue(out var notice))
        {
            SFXController.Instance.PlaySFX(SFXController.SFXNames.Cash);
            yield return Wait.For(BasicAnswerPopup.Instance.OpenPopupAndWait(StoreTexts.Of(notice.TitleKey), notice.Body, StoreTexts.Ok));
            yield return Wait.Until(BasicAnswerPopup.Instance.IsClosed);
        }
    }

    /// <summary>Restoring brings back the costumes only.</summary>
    public void OnPurchase(ProductItem? item, PurchasableData? pd, bool restore)
    {
        if (pd is null) return;
        if (!restore) AnalyticsManager.Instance.TrackIAP(pd);

        var report = BeginReport(item, pd);
        (item as BundleProductItem)?.ConsumeBundle();
        foreach (var reward in pd.Rewards)
        {
            if (reward.Type.StartsWith(CostumePrefix, StringComparison.Ordinal)) GrantCostume(reward.Type, report);
            else if (!restore) Grant(reward, report);
        }

        // The shop strikes the purchase off once this returns, and will not hand it over again.
        ZumbofizzSave.Instance.ForceSave();
        AnalyticsManager.Instance.TrackEvent(restore ? "ItemRestore" : "ItemPurchase", pd.ProductID, report);
        if (restore) return;

        OnGoodsGranted?.Invoke();

        // A purchase left open by an earlier run arrives at the start, with no store in sight to show it. The bank says
        // what it paid in its own notice.
        if (!PopupOpen && !report.ContainsKey("RewardBank"))
        {
            Notify("string_Purchase_Arrived_Title", StoreTexts.Of("string_Purchase_Arrived_Body", "{item}", StoreTexts.Of(pd.DisplayName)));
        }
    }

    static void Mark(GrantStep step) => Log.Info($"[StoreScreenPopup] OnPurchase : {(int)step}");

    static Dictionary<string, object> BeginReport(ProductItem? item, PurchasableData pd)
    {
        Mark(GrantStep.Begun);
        Dictionary<string, object> report = [];
        Mark(GrantStep.DataStarted);
        report["VirtualGood"] = pd.VirtualGood;
        if (pd.VirtualGood) report["PremiumCurrencySpent"] = pd.DefaultPrice;
        Mark(GrantStep.PriceNoted);
        if (item is BundleProductItem bundle)
        {
            (report["Bundle"], report["BundleOnSale"]) = (true, pd.OnSale);
            if (pd.OnSale) report["BundleTimeLeft"] = bundle.TimeLeft;
        }

        Mark(GrantStep.BundleNoted);
        var income = Park.GetGeneratorsPPS(onlyAutomatic: true, giveBaseCost: false);
        report["Playtime"] = ZumbofizzSave.Instance.TotalPlayTime / TimeSpan.SecondsPerMinute;
        report["CoinsPerSeconds"] = FormattingHelpers.SudCountToString(income, out _, out _, canShowDecimals: true);
        return report;
    }

    static void GrantCostume(string id, Dictionary<string, object> report)
    {
        Park.ChangeCostumeOwned(id, true);
        report[$"Reward{id}"] = 1;
    }

    void Grant(Reward reward, Dictionary<string, object> report)
    {
        var (type, quantity) = reward;
        switch (type)
        {
            case "bank":
                report["RewardBank"] = BreakBank();
                break;
            case "premium":
                Park.ChangePremiumCurrency(quantity);
                report["RewardPremium"] = quantity;
                break;
            case "nonpremium":
                Park.ChangeCurrency(quantity);
                report["RewardCoins"] = quantity;
                break;
            case "SuperBox" or "GoodBox" or Constants.TimeWarpID:
                Park.ChangeInventory(type == Constants.TimeWarpID ? type : Constants.GachaID + type, quantity);
                report[$"Reward{type}"] = quantity;
                break;
        }
    }

    double BreakBank()
    {
        var savings = Park.BankReward;
        Park.AddToBank(-savings);
        Park.ChangePremiumCurrency(savings);
        UpdateBankLabel();
        Notify("string_Bank_Purchased_Title", StoreTexts.Of("string_Bank_Purchased_Body", "{amount}", (long)savings));
        return savings;
    }

    /// <summary>At once in the open store; otherwise once the park has room for it.</summary>
    void Notify(string titleKey, string body)
    {
        if (PopupOpen)
        {
            StoreTexts.Tell(titleKey, body);
            return;
        }

        _arrivals.Enqueue((titleKey, body));
        OnGoodsArrived?.Invoke();
    }
}
