using System.Globalization;

/// <summary>A currency readout. It counts up to a rising amount, and jumps to a falling one.</summary>
public sealed class MoneyView : Component
{
    double _ElapsedTime;
    Quad _PreviousAmount = Quad.Zero, _NextAmount = Quad.Zero, _DisplayedAmount = Quad.Zero;
    Quad? _written;

    /// <summary>Room for the figures that a readout shows; one longer is written as a text of its own.</summary>
    const int LongestFigure = 32;

    /// <summary>Shows every digit in place of the short form.</summary>
    public bool Truncate { get; init; }

    public required Label _MoneyText { get; init; }
    public Label? _NameText { get; init; }

    /// <summary>Stands in for the name of the magnitude while the amount is too small to have one.</summary>
    public string PlainName { get; init; } = "";

    public Quad DisplayedAmount => _DisplayedAmount;

    static double CountUpSeconds => ScenarioInstance.Current.Data.DisplayedCurrencyIncreaseInterval;

    public void SetCurrencyFixed(Quad amount)
    {
        _ElapsedTime = CountUpSeconds;
        _PreviousAmount = _NextAmount = _DisplayedAmount = amount;
    }

    public void SetCurrencyAmount(Quad amount)
    {
        if (amount > _NextAmount) (_ElapsedTime, _PreviousAmount, _NextAmount) = (0, _DisplayedAmount, amount);
        else if (amount < _NextAmount) SetCurrencyFixed(amount);
    }

    protected override void Update()
    {
        _ElapsedTime += Time.Delta;
        if (_ElapsedTime >= CountUpSeconds) SetCurrencyFixed(_NextAmount);
        else _DisplayedAmount = Quad.Min(_NextAmount, _PreviousAmount + (_NextAmount - _PreviousAmount) * (_ElapsedTime / CountUpSeconds));

        if (_written != _DisplayedAmount) Write();
    }

    // The figure is written first where it is made without a text, and a text is made only when it reads otherwise than the
    // one shown: while the balance counts up, most frames show the same figure.
    void Write()
    {
        _written = _DisplayedAmount;
        var name = "";
        Span<char> figure = stackalloc char[LongestFigure];
        var length = Truncate
            ? ((double)Quad.Truncate(_DisplayedAmount)).TryFormat(figure, out var whole, "0", CultureInfo.InvariantCulture) ? whole : -1
            : FormattingHelpers.WriteSudCount(_DisplayedAmount, figure, out _, out name, canShowDecimals: false);
        if (length < 0)
        {
            _MoneyText.Text = Truncate
                ? ((double)Quad.Truncate(_DisplayedAmount)).ToString("0", CultureInfo.InvariantCulture)
                : FormattingHelpers.SudCountToString(_DisplayedAmount, out _, out name, canShowDecimals: false);
        }
        else if (!figure[..length].SequenceEqual(_MoneyText.Text))
        {
            _MoneyText.Text = new string(figure[..length]);
        }

        _NameText?.Text = name.Length > 0 ? name : PlainName;
    }
}
