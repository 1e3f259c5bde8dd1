/// <summary>A box's tile in the store, and the rule by which its box is paid.</summary>
public sealed class GachaBoxView : Component
{
    readonly Countdown _wait = new();
    GachaDataObject? _GachaInfo;
    GachaStoreView? _StoreView;
    Shown<int> _shownStock;

    public required string BoxID { get; init; }

    /// <summary>Where an opening starts from.</summary>
    public required Node FizzboxIcon { get; init; }

    public required Node _FreePanel { get; init; }
    public required Node _FreeText { get; init; }
    public required Label _FreeTimer { get; init; }
    public required Node _CostPanel { get; init; }
    public required Label _CostText { get; init; }
    public required Node _UsePanel { get; init; }
    public required Node _InventoryPanel { get; init; }
    public required Label _InventoryText { get; init; }

    public GachaDataObject GachaInfo => _GachaInfo ?? throw new InvalidOperationException($"The park has no box \"{BoxID}\".");

    public bool CanBeFree => GachaInfo.CanBeFree;

    public int Price => GachaInfo.Price;

    public bool IsFree => CanBeFree && TimeUntilFree < 0;

    public double TimeUntilFree => Park.GetBoxFreeTime(BoxID);

    public int Inventory => Park.GetInventoryAmount(InventoryKey);

    /// <summary>False for a tile whose box the park does not have, which is taken off the shelf.</summary>
    public bool IsOffered => _GachaInfo is not null;

    static ScenarioInstance Park => ScenarioInstance.Current;

    string InventoryKey => field ??= Constants.GachaID + BoxID;

    public void SetData(GachaDataObject? box, GachaStoreView store)
    {
        (_GachaInfo, _StoreView) = (box, store);
        Node.Active = IsOffered;
        if (IsOffered) _CostText.Text = $"{InlineIcons.Premium} {Price}";
    }

    public void ChangeInventory(int amount) => Park.ChangeInventory(InventoryKey, amount);

    public void RefreshView()
    {
        if (!IsOffered) return;
        var isHeld = Inventory > 0;
        _UsePanel.Active = _InventoryPanel.Active = isHeld;
        (_FreePanel.Active, _CostPanel.Active) = (!isHeld && CanBeFree, !isHeld && !CanBeFree);
        (_FreeText.Active, _FreeTimer.Node.Active) = (IsFree, !IsFree);
        if (isHeld && _shownStock.ChangesTo(Inventory)) _InventoryText.Text = StoreTexts.Number(Inventory);
        if (CanBeFree && !IsFree && _wait.Changes(TimeUntilFree)) _FreeTimer.Text = _wait.Text;
    }

    public void HandleOnClick()
    {
        if (_StoreView is { StoreActive: true }) _StoreView.GachaPreviewPopup.ShowPopup(this);
    }

    /// <summary>Opens the box without its preview.</summary>
    public void PurchaseBox() => _StoreView?.UseBox(this);

    /// <summary>
    /// Takes a held box, else the free opening, else gems; or tells the player why the box cannot be had.
    /// A held box leaves the free opening for later: only the free opening itself starts the wait for the next.
    /// </summary>
    public bool TryPay()
    {
        if (CanBeFree && !IsFree)
        {
            StoreTexts.Tell("string_Store_FreeTitle", StoreTexts.Of("string_Store_FreeText", "{time}", StoreTexts.Duration(TimeUntilFree)));
            return false;
        }

        if (!CanBeFree && Inventory <= 0 && Park.PremiumCurrency < Price)
        {
            StoreTexts.TellGemsAreShort(Price);
            return false;
        }

        if (Inventory > 0) ChangeInventory(-1);
        else if (CanBeFree) UpdateFreeTimer();
        else Park.ChangePremiumCurrency(-Price);
        return true;
    }

    public void UpdateFreeTimer()
    {
        if (!CanBeFree) return;
        Park.ChangeBoxFreeTime(ZumbofizzSave.Instance.CurrentTime + GachaInfo.FreeTimeInHours * Constants.HourLength, BoxID);
        Park.SaveData();
    }
}
