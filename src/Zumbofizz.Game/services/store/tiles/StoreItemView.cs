/// <summary>An item of the box shelf that is paid from the inventory before it is paid in gems.</summary>
public sealed class StoreItemView : Component
{
    bool _Active;

    public delegate void ClickDelegate(StoreItemView item);

    public event ClickDelegate? OnClick;

    public enum Currency
    {
        Suds,
        Premium,
    }

    /// <summary>The inventory key of what it sells.</summary>
    public required string Product { get; init; }

    public Currency UsedCurrency { get; init; }
    public int Cost { get; init; }
    public int Quantity { get; init; } = 1;
    public GachaStoreView? _StoreView { get; init; }
    public Label? _CostText { get; init; }
    public Label? _QuantityText { get; init; }

    /// <summary>How many times the stock could pay for it.</summary>
    public int StoredInventory => Quantity > 0 ? ScenarioInstance.Current.GetInventoryAmount(Product) / Quantity : 0;

    public void SetData()
    {
        _CostText?.Text = StoreTexts.Gems(Cost);
        _QuantityText?.Text = StoreTexts.Number(Quantity);
    }

    public void HandleClick() => OnClick?.Invoke(this);

    protected override void Update()
    {
        if (_Active || _StoreView is null) return;
        _Active = true;
        _StoreView.AddStoreItem(this);
    }
}
