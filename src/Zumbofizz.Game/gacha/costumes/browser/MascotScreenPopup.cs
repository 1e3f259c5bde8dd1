/// <summary>The full-screen costume browser. It opens when its node is activated.</summary>
public sealed partial class MascotScreenPopup : Component
{
    /// <summary>The park stays in sight until the screen has faded in over it.</summary>
    public const float EntranceSeconds = 0.2f;

    const float ExitSeconds = 0.15f;

    readonly List<MascotButtonView> _groupButtons = [];
    Routine? _presentation;
    /// <summary>
    /// The costume worn when the screen opened. OnBack compares it with the one worn at the end, so
    /// trying several and returning to the first reports nothing.
    /// </summary>
    string _MascotOnEntering = "";
    bool _hasEquipped;

    /// <summary>A costume has been bought or earned; the node is its preview.</summary>
    public event Action<Node>? OnCostumeGained;

    public BixOutfitSwitcher? _OutfitSwitcher { get; init; }
    public required Node _BottomGrid { get; init; }
    public required ScrollView _BottomScrollRect { get; init; }

    static ScenarioInstance Park => ScenarioInstance.Current;

    static ScenarioDataObject.CostumeGrouping[] Groups => Park.Data.CostumeGroupings;

    /// <summary>It lets the pointer through from the moment the screen is closed.</summary>
    CanvasGroup Fade => Node.Require<CanvasGroup>();

    /// <summary>
    /// Closes the screen once. CatchesPointer doubles as the mark that it is open: it is cleared
    /// here at once, so a second call during the fade does nothing.
    /// </summary>
    public void OnBack()
    {
        if (!Node.Active || !Fade.CatchesPointer) return;
        Fade.CatchesPointer = false;
        PopupStackHelper.Pop(Node);
        // The mascot in the park changes only now, however many costumes were equipped while the
        // screen was open.
        if (_hasEquipped) _OutfitSwitcher?.WearEquipped();
        // If the screen is closed during its entrance, the waiting routine must not mark the
        // canvas opaque after FadeAway has uncovered the park.
        _presentation?.Stop();
        _presentation = StartRoutine(FadeAway());
        if (Park.HostEquippedCostume.ID != _MascotOnEntering) Wardrobe.ReportEquipped(Park.HostEquippedCostume.ID);
    }

    public void CreateMascotButtonGrid()
    {
        _BottomGrid.DestroyChildren();
        _groupButtons.Clear();
        foreach (var (index, group) in Groups.Index())
        {
            var button = _BottomGrid.Spawn(group.ButtonPrefab!).Require<MascotButtonView>();
            // A button's place in the list is its group's index, which FillTopScroll and
            // SetCurrentMascot rely on.
            button.SetData(index);
            button.SetParent(this);
            _groupButtons.Add(button);
        }

        StartRoutine(ScrollToTop());
    }

    public IEnumerable<Wait> ScrollToTop()
    {
        yield return Wait.Frame;
        _BottomScrollRect.ScrollToStart();
    }

    public void HandleUpgradeClicked()
    {
        if (_LastActive is not null) HandleUpgradeClicked(_LastActive);
    }

    public void HandleUpgradeClicked(MascotView view)
    {
        var result = Wardrobe.BuyOrEquip(view.MascotData, view.Gated);
        if (result == WardrobeResult.Refused) return;

        _hasEquipped = true;
        SetCurrentMascot(view.MascotData, view.Node);
        // A change touches more than the clicked tile: the costume worn before must lose its mark,
        // and the group buttons show their own state.
        foreach (var tile in _tiles.Concat<MascotTile>(_groupButtons)) tile.SynchWithData();
        SetMascotChosenBanners();
        view._IconContainer.Giggle();
        // Raised for a purchase only; equipping an owned costume gains nothing.
        if (result == WardrobeResult.Bought) OnCostumeGained?.Invoke(view._IconContainer.Node);
    }

    protected override void OnEnabled()
    {
        // The order below matters. Tiles take their picture regions from the mappings that the 3D
        // grid fills, and FillTopScroll needs both the model groups and the buttons.
        _MascotCamera.Active = true;
        CreateMascot3DGrid();
        CreateMascotButtonGrid();
        FillTopScroll(0, forceGolden: true);
        SelectTile(_tiles.Count - 1);
        PopupStackHelper.Push(Node);
        (_MascotOnEntering, _hasEquipped) = (Park.HostEquippedCostume.ID, false);
        // Makes OnBack work again after the previous closing cleared it.
        Fade.CatchesPointer = true;
        _presentation = StartRoutine(CoverParkAfterEntrance());
    }

    protected override void Update()
    {
        if (PopupStackHelper.BackKeyCloses(Node)) OnBack();
    }

    IEnumerable<Wait> CoverParkAfterEntrance()
    {
        yield return Wait.Seconds(EntranceSeconds);
        CoverPark(true);
    }

    IEnumerable<Wait> FadeAway()
    {
        // The park has to be uncovered before the fade, so that it shows through as the screen
        // thins out.
        CoverPark(false);
        yield return Wait.For(Fade.FadeTo(0, ExitSeconds));
        // The tiles stay until the fade is over, so that the screen does not empty in sight. The
        // models before the camera are kept, and CreateMascot3DGrid reuses them at the next
        // opening.
        _BottomGrid.DestroyChildren();
        _TopScroll.DestroyChildren();
        Node.Active = _MascotCamera.Active = false;
    }

    void CoverPark(bool covered) => Node.Require<Canvas>().IsOpaque = covered;
}
