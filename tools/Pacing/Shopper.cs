/// <summary>Opens the boxes that bubbles bring, and spends gems: on the cheapest costume on sale, and on boxes while none is.</summary>
sealed class Shopper(ScenarioInstance park, Pastimes pastimes)
{
    const string FavouriteBoxID = "GoodBox";

    public void Visit()
    {
        foreach (var box in park.Data.Gachas)
        {
            while (park.ChangeInventory(Constants.GachaID + box.ID, -1)) pastimes.Open(box);
        }

        var onSale = park.Data.Costumes.Where(costume => costume is { IsOwned: false, IsGolden: false, IsGatedInStore: false });
        if (onSale.MinBy(costume => costume.Cost) is { } wanted) BuyCostume(wanted);
        else if (!park.AllGeneratorsMaxLevel()) BuyBox(park.Data.GetGachaData(FavouriteBoxID)!);
    }

    void BuyCostume(CostumeDataObject costume)
    {
        if (costume.Cost > park.PremiumCurrency) return;
        Wardrobe.BuyOrEquip(costume, gated: false);
        Wardrobe.GrantGoldenIfEarned();
        park.ChangeCostumeEquipped(park.Data.Costumes.Where(owned => owned.IsOwned).MaxBy(owned => (IncomeIn(owned), owned.Cost))!.ID);
    }

    void BuyBox(GachaDataObject box)
    {
        if (box.Price > park.PremiumCurrency) return;
        park.ChangePremiumCurrency(-box.Price);
        pastimes.Open(box);
    }

    double IncomeIn(CostumeDataObject costume)
    {
        park.ChangeCostumeEquipped(costume.ID);
        return (double)Pastimes.IncomeOf(park);
    }
}
