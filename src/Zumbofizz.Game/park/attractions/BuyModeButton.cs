/// <summary>A button that stands for one buy mode.</summary>
public sealed class BuyModeButton : Component
{
    public event Action<BuyModeView.GeneratorBuyMode>? OnClicked;

    public required BuyModeView.GeneratorBuyMode BuyMode { get; init; }

    public required Button _Button { get; init; }

    public void HandleClick() => OnClicked?.Invoke(BuyMode);

    public void SetSelected(bool selected) => _Button.Interactable = selected;
}
