/// <summary>The player's gems, for a screen that covers the park's own readout. It hops when they change.</summary>
public sealed class GemBalanceView : Component
{
    const float HopScale = 1.3f, HopSeconds = 0.4f;

    Shown<long> _shown;

    public required Label _Amount { get; init; }

    protected override void OnEnabled() => Refresh();

    protected override void Update()
    {
        if (!Refresh()) return;
        _Amount.Node.StopTweens();
        _Amount.Node.Scaled(HopScale).ScaleTo(1, HopSeconds).Eased(Ease.OutBack);
    }

    bool Refresh()
    {
        var gems = (long)ScenarioInstance.Current.PremiumCurrency;
        if (!_shown.ChangesTo(gems)) return false;
        _Amount.Text = StoreTexts.Number(gems);
        return true;
    }
}
