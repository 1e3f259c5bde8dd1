/// <summary>The rules that the store's costume tab and the mascot screen share: locks, buying and the golden costume.</summary>
public static class Wardrobe
{
    static ScenarioInstance Park => ScenarioInstance.Current;

    extension(CostumeDataObject costume)
    {
        public bool IsGolden => costume.ID == Constants.GoldenCostumeID;

        public bool IsOwned => Park.CheckCostumeOwned(costume.ID);

        public bool IsEquipped => Park.CheckCostumeEquipped(costume.ID);

        public bool IsListed => !costume.HiddenUntilOwned || costume.IsOwned;

        public CostumeDataObject.GeneratorGate? Gate => costume.Gates is [var first, ..] ? first : null;

        public bool IsGatedInStore => IsGated(costume, rankNeedsAttraction: false);

        /// <summary>On the mascot screen a rank-up's unlock opens any gate, and a rank counts only once its attraction is bought.</summary>
        public bool IsGatedInBrowser => !Park.CheckCostumeUnlocked(costume.ID) && IsGated(costume, rankNeedsAttraction: true);
    }

    /// <summary>The costumes that earn the golden one, the one Bix starts in included.</summary>
    public static (int Owned, int Total) Collection()
    {
        var counted = Array.FindAll(Park.Data.Costumes, costume => !costume.HiddenUntilOwned && !costume.IsGolden);
        return (counted.Count(costume => costume.IsOwned), counted.Length);
    }

    /// <returns>Whether this call granted it.</returns>
    public static bool GrantGoldenIfEarned()
    {
        var (owned, total) = Collection();
        if (owned < total || Park.CheckCostumeOwned(Constants.GoldenCostumeID)) return false;
        Park.ChangeCostumeOwned(Constants.GoldenCostumeID, true);
        Park.ChangeCostumeUnlocked(Constants.GoldenCostumeID, true);
        Park.SaveData();
        return true;
    }

    /// <summary>Equips a costume, buying it first if it is for sale. A player who is short of gems is told so.</summary>
    public static WardrobeResult BuyOrEquip(CostumeDataObject costume, bool gated)
    {
        if (Park.ChangeCostumeEquipped(costume.ID)) return WardrobeResult.Equipped;
        if (gated || costume.IsGolden) return WardrobeResult.Refused;
        if (costume.Cost > Park.PremiumCurrency)
        {
            var shortfall = StoreTexts.Of("string_PurchaseCostumeFailed_Body", "{amount}", (int)(costume.Cost - Park.PremiumCurrency));
            StoreTexts.Tell("string_PurchaseCostumeFailed_Title", shortfall);
            return WardrobeResult.Refused;
        }

        Park.ChangeCostumeOwned(costume.ID, true);
        Park.ChangeCostumeEquipped(costume.ID);
        Park.ChangePremiumCurrency(-costume.Cost);
        AnalyticsManager.Instance.TrackBuyMascot(costume);
        return WardrobeResult.Bought;
    }

    public static void PlayTapSound(CostumeDataObject costume) => SFXController.Instance.PlaySFX(
        costume.IsOwned || costume.Cost > Park.PremiumCurrency ? SFXController.SFXNames.OptionClick : SFXController.SFXNames.Diamond);

    public static void WearEquipped(this BixOutfitSwitcher switcher)
    {
        if (Park.HostEquippedCostume.Mascot is { } model) switcher.SwapCostumeFromAtlas(model);
    }

    public static void ReportEquipped(string costumeID) => AnalyticsManager.Instance.TrackEvent("EquipMascot", costumeID, null);

    static bool IsGated(CostumeDataObject costume, bool rankNeedsAttraction)
    {
        if (costume.IsOwned || costume.Gate is not { } gate) return false;
        if (Park.GetGeneratorData(gate.Generator.ID) is not { } attraction) return gate.TubRank > 0;

        var isClosed = attraction.Owned == 0;
        if (gate.TubRank > 0) return attraction.Rank < gate.TubRank || (rankNeedsAttraction && isClosed);

        // A prestige closes the attractions again, which must not lock their costumes.
        return isClosed && !Park.HasPrestigePerks && Park.PrestigeCurrency <= 0;
    }
}
