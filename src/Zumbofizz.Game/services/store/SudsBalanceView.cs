/// <summary>The player's suds in short, for a screen that covers the park's own readout.</summary>
public sealed class SudsBalanceView : Component
{
    Shown<Quad> _shown;

    public required Label _Amount { get; init; }

    protected override void Update()
    {
        var suds = ScenarioInstance.Current.Currency;
        if (_shown.ChangesTo(suds)) _Amount.Text = FormattingHelpers.SudCountToString(suds);
    }
}
