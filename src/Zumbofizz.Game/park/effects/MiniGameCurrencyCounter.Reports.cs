// What the counter keeps, besides the suds, to tell analytics and the player about the feature that is running.
public sealed partial class MiniGameCurrencyCounter
{
    int _TotalPremium, _TotalBoxes, _MissedBalloons;

    public string MiniGameName { get; set; } = "";
    public bool MiniGameUsesMascot { get; set; }

    static string Costume => ScenarioInstance.Current.HostEquippedCostume.ID;

    public void SetMiniGame(string name, bool usesMascot) => (MiniGameName, MiniGameUsesMascot) = (name, usesMascot);

    /// <summary>Only counts: the caller pays premium currency itself.</summary>
    public void AddPremiumCurrency(int amount) => _TotalPremium += amount;

    public void IncrementMissedBalloons() => _MissedBalloons++;

    public int GetTotalPremiumReward() => _TotalPremium;

    /// <summary>Only counts: the caller puts the boxes into the inventory itself.</summary>
    public void AddBoxes(int amount) => _TotalBoxes += amount;

    public int GetTotalBoxReward() => _TotalBoxes;

    static AnalyticsManager.Transaction Reward(string name, int amount, int total) =>
        new() { Category = "currency", Name = name, Amount = amount, Total = total };

    void ReportStart()
    {
        _TotalPremium = _TotalBoxes = _MissedBalloons = 0;
        AnalyticsManager.Instance.TrackMiniGameStart(MiniGameName, MiniGameUsesMascot ? Costume : "");
    }

    void ReportEnd()
    {
        var park = ScenarioInstance.Current;
        var premium = Reward("tickets", _TotalPremium, (int)park.PremiumCurrency);
        var suds = Reward("coins", AnalyticsManager.GetExponent(TotalAmount), AnalyticsManager.GetExponent(park.Currency));
        Dictionary<string, object> parameters = [];
        if (MiniGameUsesMascot) parameters["mascot"] = Costume;
        if (_MissedBalloons > 0) parameters["missedBalloons"] = _MissedBalloons;
        AnalyticsManager.Instance.TrackMiniGameEnd(MiniGameName, [premium, suds], parameters);
    }
}
