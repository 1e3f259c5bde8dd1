/// <summary>The store: its opening and closing, its tabs and its badges.</summary>
public sealed partial class StoreScreenPopup : Component
{
    public const string PremiumTab = "premium", CostumeTab = "costume", CosmicTab = "cosmic";

    /// <summary>The park stays in sight until the window has grown over it.</summary>
    const float EntranceSeconds = 0.35f;

    static readonly Dictionary<string, string> TabLabels = new()
    {
        [PremiumTab] = "string_Store_PremiumStoreTab",
        [CostumeTab] = "string_Store_CostumesTab",
        [CosmicTab] = "string_Store_CosmicTab",
    };

    /// <summary>
    /// Keyed by the lower-cased TabName, which is why the tab constants are lower case too. Start
    /// fills it, and Add throws if two tabs share a name.
    /// </summary>
    readonly Dictionary<string, StoreTabView> _TabLookup = [];
    /// <summary>
    /// Stays null until HandleSelectTab first succeeds, as Start selects the default tab without
    /// recording it here.
    /// </summary>
    StoreTabView? _SelectedTab;
    /// <summary>
    /// The wait begun by the latest opening, kept so that ClosePopup can stop it.
    /// </summary>
    Routine? _coveringPark;

    /// <summary>How far down the store was asked to open. Shelves that arrive later move that place.</summary>
    Func<float>? _wantedDepth;

    public delegate void OnStoreBasicDelegate();

    public event OnStoreBasicDelegate? OnStoreOpen;

    public event OnStoreBasicDelegate? OnStoreClose;

    public string _DefaultTabName { get; init; } = PremiumTab;
    public required Popup _PopupView { get; init; }
    public required GachaStoreView _GachaStoreView { get; init; }
    public required CostumeTabView _CostumeTabView { get; init; }
    public MascotScreenPopup? _MascotScreen { get; set; }
    public CosmicStoreTabView? _CosmicStoreView { get; init; }
    public required Node _Content { get; init; }
    public required Node _PremiumArea { get; init; }
    public required Node _SpecialsHeader { get; init; }
    public required Node _SpecialsArea { get; init; }
    public required Node _RestoreButton { get; init; }
    public required PurchasablesDataObject _PurchaseData { get; init; }
    public required ProductItem[] Products { get; init; }

    /// <summary>The stretch of the tab bar that only a player with permanent perks has.</summary>
    public required Node _TabContainer { get; init; }

    public Node? _Filler { get; init; }
    public required StoreTabView[] _Tabs { get; init; }
    public required Node[] _Notifications { get; init; }
    public required Label _BankLabel { get; init; }
    public required Node TimeWarpAnimation { get; init; }

    public bool CanShowGachaNotification { get; set; } = true;

    public bool PopupOpen => _PopupView.IsOpen;

    public bool PopupActive => PopupManager.Instance.ActivePopup == _PopupView;

    static ScenarioInstance Park => ScenarioInstance.Current;

    public void HandleOpenClick() => OpenPremiumTab(depth: null);

    public void OpenToGachas() => HandleOpenClick();

    /// <summary>
    /// The depth is a function because the area may still be hidden now and be shown, or moved, by
    /// a later delivery. An area anchored at -600 gives a depth of 600, and a hidden one gives 0,
    /// the top.
    /// </summary>
    public void OpenToPremium() => OpenPremiumTab(() => _PremiumArea.Active ? -_PremiumArea.AnchoredPosition.Y : 0);

    /// <summary>
    /// ScrollToWantedDepth cuts the huge value down to the deepest place that the content allows.
    /// </summary>
    public void OpenToBottom() => OpenPremiumTab(() => float.MaxValue);

    public void OpenToCostumes(string? id)
    {
        if (Park.InMiniGame) return;
        // Forgets any earlier wish, or a delivery that arrives later would still scroll the
        // premium shelves to it.
        _wantedDepth = null;
        if (string.IsNullOrEmpty(id)) GetTab(CostumeTab)?._ScrollContent.ScrollToStart();
        HandleSelectTab(CostumeTab);
        _CostumeTabView.FocusCostume = id;
        _CostumeTabView.RefreshTiles();
        if (!PopupOpen) OpenPopup();
    }

    public void HandleCloseClick()
    {
        if (PopupOpen) ClosePopup();
    }

    /// <summary>Steps aside, with false, while a box's rank-up is shown in the park.</summary>
    public void ToggleScreenForGacha(bool active)
    {
        CoverPark(active);
        Node.Active = active;
    }

    public void HandleSelectTab(string name)
    {
        // An unknown name changes nothing, and neither does the tab already selected, so tapping
        // it again does not scroll its page back to the start.
        if (GetTab(name) is not { } tab || tab == _SelectedTab) return;

        // At first the default tab shows itself selected although nobody has chosen it.
        (_SelectedTab ?? (name == _DefaultTabName ? null : GetTab(_DefaultTabName)))?.Select(false);
        _SelectedTab = tab.Select(true);
    }

    public StoreTabView? GetTab(string name) => _TabLookup.GetValueOrDefault(name);

    public PurchasablesDataObject.PurchasableData? GetPurchaseData(string id) => _PurchaseData.FindPurchasableData(id);

    public void UpdateBankLabel() => _BankLabel.Text = StoreTexts.Gems(Park.BankReward);

    protected override void Start()
    {
        // Tiles for real money stay down until a delivery reaches Restock, which puts them up
        // through Offer.
        HideRealMoneyShelves();
        foreach (var tab in _Tabs)
        {
            tab.SetData(this);
            _TabLookup.Add(tab.TabName, tab);
            if (TabLabels.TryGetValue(tab.TabName, out var key)) tab.SetDisplayText(StoreTexts.Of(key));
        }

        SetUpTabBodies();
        // Goes round HandleSelectTab and so leaves _SelectedTab null. If the costume tab is then
        // chosen first, the default tab still has to be deselected by name.
        foreach (var tab in _Tabs) tab.Select(tab.TabName == _DefaultTabName);
        // Listening comes before asking, because the shop's answer can bring purchases that still
        // have to be paid out. The products themselves are dropped while the store is closed.
        ListenToBilling();
        if (PurchasingManager.Instance.BillingEnabled) AskShop();
    }

    protected override void Update()
    {
        if (PopupOpen)
        {
            RefreshView();
            if (PopupStackHelper.BackKeyCloses(Node))
            {
                HandleCloseClick();
                return;
            }
        }

        // Worked out with the store closed as well, since only the refresh above depends on
        // PopupOpen.
        var announced = CanShowGachaNotification && !Park.InMiniGame && _GachaStoreView.GatchAvailable();
        foreach (var badge in _Notifications) badge.Active = announced;
    }

    void SetUpTabBodies()
    {
        _GachaStoreView.SetData();
        _CosmicStoreView?.Init();
        _CostumeTabView.Init();
        OnStoreClose += _CostumeTabView.HandleStoreClose;
    }

    void OpenPremiumTab(Func<float>? depth)
    {
        if (Park.InMiniGame) return;
        // Set before the store opens, as the place is needed twice: at the end of this method for
        // the shelves already there, and in RequestProducts once the shop's tiles have changed the
        // layout. Null leaves the page at its start.
        _wantedDepth = depth;
        HandleSelectTab(PremiumTab);
        GetTab(PremiumTab)?._ScrollContent.ScrollToStart();
        if (!PopupOpen) OpenPopup();
        ScrollToWantedDepth();
    }

    void ScrollToWantedDepth()
    {
        if (_wantedDepth is null) return;
        // Tiles may just have been shown or hidden, so the layout is arranged first; the size and
        // positions read below would otherwise be out of date.
        _Content.Get<LayoutGroup>()?.Arrange();
        // Content 2400 high in a parent of 900 can move by 1500, so a wish for 600 is met and
        // float.MaxValue ends at 1500. Content shorter than its parent gives 0 and does not move.
        var deepest = Math.Max(0, _Content.Size.Y - _Content.Parent!.Size.Y);
        _Content.AnchoredPosition = new Vector2(0, Math.Min(_wantedDepth(), deepest));
    }

    void OpenPopup()
    {
        _MascotScreen?.OnBack();
        // RequestProducts shows the button again when the products arrive, so it stays hidden if
        // the request fails or billing is off.
        _RestoreButton.Active = false;
        StockShelves();
        PopupStackHelper.Push(Node);
        _PopupView.OpenPopup();

        // A new park's bank is empty until its first deposit raises it to the minimum, and nobody must pay for an empty one.
        Park.AddToBank(0);
        UpdateBankLabel();
        // The perks are read at each opening, so a player who gains them finds the cosmic tab the
        // next time the store opens.
        GetTab(CosmicTab)?.TabObject.Active = Park.HasPrestigePerks;
        _TabContainer.Active = Park.HasPrestigePerks;
        _Filler?.Active = Park.HasPrestigePerks;
        RefreshView();
        OnStoreOpen?.Invoke();
        _coveringPark = StartRoutine(CoverParkAfterEntrance());
    }

    void ClosePopup()
    {
        _PopupView.ClosePopup();
        PopupStackHelper.Pop(Node);
        // Offer subscribes the tiles again at the next opening.
        foreach (var tile in Products) tile.OnClick -= InitiatePurchase;
        // Makes Restock do nothing until the next opening has its own delivery.
        _delivered = null;
        // Must come before the park is uncovered: if the store closes within the 0.35 seconds of
        // its entrance, the wait would otherwise run out afterwards and hide the park's objects
        // with no store over them.
        _coveringPark?.Stop();
        CoverPark(false);
        OnStoreClose?.Invoke();
    }

    IEnumerable<Wait> CoverParkAfterEntrance()
    {
        yield return Wait.Seconds(EntranceSeconds);
        CoverPark(true);
    }

    void CoverPark(bool covered)
    {
        // The canvas counts as opaque only while the popup is open, whereas the park's objects
        // follow the covered flag alone.
        Canvas.RootOf(Node)?.IsOpaque = covered && PopupOpen;
        if (covered) Node.Get<RenderHider>()?.HideObjects();
        else Node.Get<RenderHider>()?.ShowObjects();
    }

    /// <summary>
    /// Runs each frame while the store is open, and at once after opening and restocking so that no
    /// frame shows the old state.
    /// </summary>
    void RefreshView()
    {
        foreach (var tab in _Tabs) tab.RefreshView();
        if (_SelectedTab?.TabName == _DefaultTabName) _GachaStoreView.RefreshView();
        // The specials' header and area follow the bundle tiles: when the last active one is
        // bought or hidden, both go at the next refresh.
        _SpecialsHeader.Active = _SpecialsArea.Active =
            Array.Exists(Products, static tile => tile is BundleProductItem { Node.Active: true });
    }
}
