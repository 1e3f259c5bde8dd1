/// <summary>
/// Checks the wardrobe's rules without opening a screen: which costumes the store and the browser
/// hold back as a park progresses, and that the golden one is refused as a purchase.
/// </summary>
public sealed class WardrobeTests
{
    // The lifeguard needs the kiddie pool opened; the snorkel needs it at rank 3.
    [Theory]
    [InlineData("mascot_lifeguard", "", true, true)]
    [InlineData("mascot_lifeguard", "opened", false, false)]
    [InlineData("mascot_lifeguard", "prestige", false, false)]
    [InlineData("mascot_snorkel", "opened prestige", true, true)]
    [InlineData("mascot_snorkel", "ranked", false, true)]
    [InlineData("mascot_snorkel", "ranked opened", false, false)]
    [InlineData("mascot_snorkel", "unlocked", true, false)]
    [InlineData("mascot_snorkel", "owned", false, false)]
    [InlineData("mascot_3_tier1", "", false, false)]
    public void EachScreenHasItsOwnLock(string id, string progress, bool inStore, bool inBrowser)
    {
        using var world = new HeadlessWorld();
        var park = world.LoadPark();
        // The progress is a list of words, so "ranked opened" both grows the pool and ranks it up.
        if (progress.Contains("opened")) park.Grow("KiddiePool", 1);
        if (progress.Contains("ranked")) park.RankUp("KiddiePool", 3);
        if (progress.Contains("prestige")) park.PrestigeCurrency = 1;
        park.ChangeCostumeUnlocked(id, progress.Contains("unlocked"));
        park.ChangeCostumeOwned(id, progress.Contains("owned"));

        var costume = park.Data.GetCostumeData(id)!;
        // The two locks differ: rank alone frees the snorkel in the store, the unlocked mark alone
        // frees it in the browser.
        Assert.Equal((inStore, inBrowser), (costume.IsGatedInStore, costume.IsGatedInBrowser));
    }

    [Fact]
    public void TheGoldenCostumeCannotBeBought()
    {
        using var world = new HeadlessWorld();
        var golden = world.LoadPark().Data.GetCostumeData(Constants.GoldenCostumeID)!;

        // The gate is passed as open, so the refusal must come from the costume itself.
        Assert.Equal(WardrobeResult.Refused, Wardrobe.BuyOrEquip(golden, gated: false));
        Assert.False(golden.IsOwned);
    }
}
