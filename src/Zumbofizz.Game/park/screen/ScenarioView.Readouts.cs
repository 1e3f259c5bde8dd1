// The money and the smoothed income at the top of the screen.
public sealed partial class ScenarioView
{
    const float IncomeInterval = 0.1f;
    const float OldIncomeShare = 0.8f, NewIncomeShare = 0.2f;

    /// <summary>Too little to show. An income that dies away ends here, and its text is no longer rebuilt.</summary>
    const double NegligibleIncome = 1e-6;

    Quad _PPSAmount = Quad.Zero, _ClickPPSForFrame = Quad.Zero;
    Shown<Quad> _shownIncome;
    float _PPSUpdateTime;

    /// <summary>Whether the income counts the attractions that need a tap as well.</summary>
    public bool ShowAllPPS { get; init; }

    public required MoneyView _SudsView { get; init; }

    public required MoneyView _PremiumView { get; init; }

    public required Label _PPSText { get; init; }

    public Image? _PrestigeFill { get; init; }

    public Quad PPSAmount => CurrentScenario.GetGeneratorsPPS(onlyAutomatic: true, giveBaseCost: true);

    /// <summary>Counts what a tap on the mascot earned towards the income shown.</summary>
    public void HandleHostButtonPressed(Quad earned)
    {
        _ClickPPSForFrame += earned;
        RefreshGenerators();
    }

    void StartReadouts()
    {
        _PPSAmount = CurrentScenario.GetGeneratorsPPS(onlyAutomatic: true, giveBaseCost: false);
        _SudsView.SetCurrencyFixed(CurrentScenario.Currency);
        _PremiumView.SetCurrencyFixed(CurrentScenario.PremiumCurrency);
    }

    void UpdateMoneyReadouts()
    {
        _SudsView.SetCurrencyAmount(CurrentScenario.Currency);
        _PremiumView.SetCurrencyAmount(CurrentScenario.PremiumCurrency);
    }

    void UpdateIncomeReadout()
    {
        _PPSUpdateTime -= Time.Delta;
        if (_PPSUpdateTime >= 0) return;
        _PPSUpdateTime = Math.Max(_PPSUpdateTime + IncomeInterval, 0);

        var fromTaps = _ClickPPSForFrame / (Quad)IncomeInterval;
        var income = CurrentScenario.GetGeneratorsPPS(onlyAutomatic: !ShowAllPPS, giveBaseCost: false) + fromTaps;
        _PPSAmount = _PPSAmount * (Quad)OldIncomeShare + income * (Quad)NewIncomeShare;
        if (_PPSAmount < (Quad)NegligibleIncome) _PPSAmount = Quad.Zero;
        _ClickPPSForFrame = Quad.Zero;
        _PrestigeFill?.FillAmount = 0;

        if (!_shownIncome.ChangesTo(_PPSAmount)) return;
        _PPSText.Text = $"{InlineIcons.Suds} {FormattingHelpers.SudCountToString(_PPSAmount, canShowDecimals: true)}/s";
    }
}
