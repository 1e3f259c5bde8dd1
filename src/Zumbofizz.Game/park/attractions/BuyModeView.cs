/// <summary>Switches the whole park between buying one level and as many as the money allows.</summary>
public sealed partial class BuyModeView : Component
{
    /// <summary>
    /// Null until the first UpdateText, so the first Update differs from every mode and writes the
    /// label.
    /// </summary>
    GeneratorBuyMode? _shownMode;

    public event Action<GeneratorBuyMode>? OnChanged;

    public required Label _Text { get; init; }

    static ScenarioInstance Park => ScenarioInstance.Current;

    public void UpdateText()
    {
        _shownMode = Park.CurrentBuyMode;
        _Text.Text = _shownMode switch
        {
            GeneratorBuyMode.One => StringLocalization.Instance.GetString("string_BuyMode_1"),
            GeneratorBuyMode.Max => StringLocalization.Instance.GetString("string_BuyMode_Max"),
            _ => _Text.Text,
        };
    }

    public void HandleButtonClicked()
    {
        // Every mode but One leads back to One.
        Park.CurrentBuyMode = Park.CurrentBuyMode == GeneratorBuyMode.One ? GeneratorBuyMode.Max : GeneratorBuyMode.One;
        UpdateText();
        // Listeners run after the mode and the label have changed, and before the save, so what
        // they change in the park can be saved with it.
        OnChanged?.Invoke(Park.CurrentBuyMode);
        Park.SaveData();
    }

    protected override void Update()
    {
        // Catches a mode changed elsewhere than by this button, without raising OnChanged.
        if (_shownMode != Park.CurrentBuyMode) UpdateText();
    }
}
