/// <summary>The store's costume tab: buying, equipping and the golden costume's panel.</summary>
public sealed partial class CostumeTabView : Component
{
    /// <summary>
    /// Update does nothing until Init has run.
    /// </summary>
    bool _Initialized;

    /// <summary>A costume was equipped during this visit to the store.</summary>
    bool _ReloadCostume;

    /// <summary>
    /// The last costume bought or equipped through a tile. It is reported when the store closes, so
    /// switching back and forth during a visit yields one report.
    /// </summary>
    CostumeDataObject? _ChangedCostume;

    /// <summary>A costume has been bought or earned; the node is its preview.</summary>
    public event Action<Node>? OnCostumeGained;

    public required StoreTabView _TabView { get; init; }
    public BixOutfitSwitcher? _OutfitSwitcher { get; set; }
    public required Node _GoldenBixDescriptionString { get; init; }
    public required Node _GoldenBixUnlockedDescriptionString { get; init; }
    public required Label _GoldenBixProgressCurrentString { get; init; }
    public required Label _GoldenBixProgressTotalString { get; init; }
    public required Image _GoldenBixProgressBar { get; init; }
    public required Node _GoldenBixProgressObject { get; init; }
    public required Node[] _GoldenBixSelectedObjects { get; init; }
    public required CostumePreview _GoldenRawImage { get; init; }

    public CostumeDataObject EquippedCostumeData => Park.HostEquippedCostume;

    static ScenarioInstance Park => ScenarioInstance.Current;

    /// <summary>
    /// Call once: a second call would subscribe again, and each tab click would then load the tiles
    /// twice.
    /// </summary>
    public void Init()
    {
        _TabView.OnButtonClick += HandleTabClick;
        _OutfitSwitcher?.WearEquipped();
        _Initialized = true;
    }

    /// <summary>
    /// A click on another tab, or one with a false result, unloads the tiles.
    /// </summary>
    public void HandleTabClick(string tab, bool result) => LoadButtons(result && tab == _TabView.TabName);

    public void HandleUpgradeClicked(CostumeView view)
    {
        if (view.Data is not { } costume) return;
        var result = Wardrobe.BuyOrEquip(costume, view.Gated);
        // A refusal changes nothing, so neither the tiles nor the outfit need refreshing.
        if (result == WardrobeResult.Refused) return;

        _ChangedCostume = costume;
        // Runs for a purchase as well as for equipping, and before the event, so listeners find
        // the tiles' state already up to date.
        ShowEquipped(view._IconContainer);
        if (result == WardrobeResult.Bought) OnCostumeGained?.Invoke(view._IconContainer.Node);
    }

    public void HandleGoldenBixClicked()
    {
        if (Park.ChangeCostumeEquipped(Constants.GoldenCostumeID)) ShowEquipped(_GoldenRawImage);
    }

    /// <summary>
    /// The outfit is changed only if something was equipped during the visit. The tiles stay loaded
    /// while their cameras stop, and RefreshTiles switches the cameras on again.
    /// </summary>
    public void HandleStoreClose()
    {
        if (_ReloadCostume) _OutfitSwitcher?.WearEquipped();
        if (_ChangedCostume is not null) Wardrobe.ReportEquipped(_ChangedCostume.ID);
        (_ReloadCostume, _ChangedCostume) = (false, null);
        StopRenderingSoon();
    }

    /// <summary>
    /// The grant comes first, because the ownership and the progress read below have to include it.
    /// </summary>
    public void RefreshGoldenBix()
    {
        if (Wardrobe.GrantGoldenIfEarned())
        {
            // Update scrolls to the panel once it is active.
            _nodeToFocus = _GoldenRawImage.Node;
            OnCostumeGained?.Invoke(_GoldenRawImage.Node);
        }

        var isOwned = Park.CheckCostumeOwned(Constants.GoldenCostumeID);
        _GoldenBixDescriptionString.Active = _GoldenBixProgressObject.Active = !isOwned;
        _GoldenBixUnlockedDescriptionString.Active = isOwned;
        foreach (var mark in _GoldenBixSelectedObjects) mark.Active = isOwned && EquippedCostumeData.IsGolden;

        var (owned, total) = Wardrobe.Collection();
        _GoldenBixProgressCurrentString.Text = StoreTexts.Number(owned);
        _GoldenBixProgressTotalString.Text = StoreTexts.Number(total);
        // The cast makes this a fraction: 3 of 12 fills 0.25, where integer division would give 0.
        _GoldenBixProgressBar.FillAmount = (float)owned / total;
    }

    protected override void Update()
    {
        if (!_Initialized) return;
        // Tiles are only marked when their state changes and are drawn here, so several changes
        // within a frame cost one redraw.
        RedrawTiles();
        ScrollToFocus();
    }

    void ShowEquipped(CostumePreview preview)
    {
        _ReloadCostume = true;
        preview.Giggle();
        // Equipping one costume also changes the one worn before, so all tiles take up their state
        // again.
        foreach (var tile in SpawnedCostumes) tile.SynchWithData();
        RefreshGoldenBix();
    }
}
