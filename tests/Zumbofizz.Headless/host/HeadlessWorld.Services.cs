using System.Text.Json.Nodes;

public partial class HeadlessWorld
{
    public RecordingMachine Machine { get; } = new();

    /// <summary>The local services of the present world. A restart makes new ones.</summary>
    public LocalServices Services { get; private set; } = null!;

    public LocalShop Shop => Services.Shop;

    public LocalRewardedVideo Ads => Services.Ads;

    public LocalGameService GameService => Services.GameService;

    /// <summary>The data of each recorded event of that name, as JSON with its quotes left out: <c>[video,WakeUp]</c>.</summary>
    public List<string> Reported(string name) =>
    [
        .. Machine.Events.Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["name"] == name)
            .Select(entry => entry["data"]?.ToJsonString().Replace("\"", "") ?? ""),
    ];

    /// <summary>Makes both ad networks run dry, or fills them again.</summary>
    public void SetAdsAvailable(bool available)
    {
        Ads.HasAds = Services.PlayableAds.HasAds = available;
        Tick();
    }

    /// <summary>Waits for the intermission that was asked for, and plays until it has gone.</summary>
    public void WatchAd()
    {
        PlayUntil(() => TryFind("Intermission") is not null);
        PlayUntil(() => TryFind("Intermission") is null);
    }

    public void SkipAd() => Answer("Intermission", "Close");

    public void ConfirmPurchase() => Answer("PurchaseSheet", "Buy");

    public void CancelPurchase() => Answer("PurchaseSheet", "Cancel");

    public void SignIn()
    {
        SocialManager.Instance.StartAuthentication();
        Frames(2);
    }

    void Answer(string sheet, string button)
    {
        TapWhenReady($"{sheet}/{button}");
        PlayUntil(() => TryFind(sheet) is null);
    }
}
