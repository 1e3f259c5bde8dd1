/// <summary>The detail screen of the attraction that the camera has zoomed in on: its rank, its perks, and Bix to tap.</summary>
public sealed partial class FocusedGeneratorView : Component
{
    /// <summary>
    /// As long as ScenarioView's zoom. The node is turned off when the camera is back, so a longer
    /// slide would be cut short.
    /// </summary>
    const float SlideSeconds = 0.5f;

    /// <summary>
    /// Kept after closing, so the figures go on refreshing while the screen slides away. It is null
    /// only before the first ShowScreen().
    /// </summary>
    GeneratorView? _FocusedGenerator;
    /// <summary>
    /// What ShowRank() last wrote, so that its texts are built again only when the rank or the
    /// shards change.
    /// </summary>
    Shown<RankProgress> _shownProgress;
    /// <summary>
    /// _isOpen falls as soon as closing begins, while the node is still active. _PerkBought gathers
    /// purchases until then.
    /// </summary>
    bool _isOpen, _PerkBought;

    public delegate void OnUpgradeInteractDelegate(GeneratorView view, UpgradeView upgrade);

    public event Action<GeneratorView>? OnBuyClicked, OnCollectClicked;

    public event Action? OnCloseClicked;

    /// <summary>The screen has closed, and a perk was bought while it was open.</summary>
    public event Action? OnClosedAfterPurchase;

    public event Action<Quad>? OnHostClicked;

    public event OnUpgradeInteractDelegate? OnUpgradeClicked;

    public required Label _GeneratorName { get; init; }

    /// <summary>The attraction's own name and rank under its rank's name, away where the two names are one.</summary>
    public required Label _AttractionName { get; init; }
    public required RenderHider _RenderHider { get; init; }
    public required Label _ShardsProgress { get; init; }
    public required Image _ShardFillBar { get; init; }
    public required Portrait _ShardCurrentImage { get; init; }
    public required Label _ShardCurrentLevel { get; init; }
    public required Node _SlideElements { get; init; }
    public required Template _EarnedCurrencyTemplate { get; init; }
    public required Node _ButtonEarnedContainer { get; init; }

    /// <summary>Where a tickle's figure starts to rise: over Bix's bubble rather than over Bix, wherever the bubble was tapped.</summary>
    public required Node _TickleFigureStart { get; init; }
    public required StoreScreenPopup _StoreScreen { get; init; }
    public required CompletionBarView _CompletionBar { get; init; }
    public required LevelView _BuyButton { get; init; }

    /// <summary>
    /// ZoomToFocused() calls this and then slides the screen in with ShowView().
    /// </summary>
    public void ShowScreen(GeneratorView view)
    {
        _RenderHider.HideObjects();
        _StoreScreen.CanShowGachaNotification = false;
        (_FocusedGenerator, _isOpen, _shownProgress) = (view, true, default);
        // The old rows go before RefreshView(), which would otherwise refresh rows of the
        // attraction shown before.
        ClearSpawnedUpgrades();
        RefreshView();
        SpawnShardPreviews(view.Data);
        Node.Active = true;
        PopupStackHelper.Push(Node);
        SpawnUpgrades();
    }

    public void ShowView(bool show, bool instant)
    {
        // Hidden means one full height down: a screen 1920 high rests at -1920.
        var y = show ? 0 : -Node.Size.Y;
        _SlideElements.StopTweens();
        // Set at once and not at the end of the slide, so a screen on its way out takes no more
        // taps.
        _SlideElements.Require<CanvasGroup>().CatchesPointer = show;
        if (instant) _SlideElements.LocalPosition = new Vector3(0, y, 0);
        else _SlideElements.MoveLocalYTo(y, SlideSeconds).Eased(show ? Ease.OutCubic : Ease.InQuad);
    }

    public void RefreshView()
    {
        if (_FocusedGenerator is not { Data: var attraction }) return;
        ShowRank(RankProgress.Of(attraction));
        ShowControls(attraction);
        foreach (var row in _SpawnedUpgrades) row.RefreshView();
    }

    /// <summary>
    /// Closing starts here but ends in ScenarioView: OnCloseClicked starts the zoom out, which
    /// turns the node off on arrival. Until then Update() keeps running, and the _isOpen test stops
    /// a second tap from popping the stack and raising the events again.
    /// </summary>
    public void HandleCloseClick()
    {
        if (!_isOpen) return;
        _isOpen = false;
        PopupStackHelper.Pop(Node);
        ShowView(show: false, instant: false);
        _FocusedGenerator?.Ambience.Stop();
        if (ZumbofizzSave.Instance.SoundEnabled) Camera.Main?.Node.GetInChildren<MusicPlayer>()?.RefreshVolume(1);
        OnCloseClicked?.Invoke();
        _RenderHider.ShowObjects();
        _StoreScreen.CanShowGachaNotification = true;
        // Raised only if something was bought, and before the flag is cleared for the next visit.
        if (_PerkBought) OnClosedAfterPurchase?.Invoke();
        _PerkBought = false;
    }

    public void HandleHostClick(PointerEvent _)
    {
        // Read once, so that the rising figure and the listeners of OnHostClicked get the same
        // amount.
        var amount = ScenarioInstance.Current.GetHostTapAmount();
        var label = _ButtonEarnedContainer.Spawn(_EarnedCurrencyTemplate).Require<EarnedCurrency>();
        label.Node.Position = _TickleFigureStart.Position;
        label.StartRoutine(label.ShowSudsAndKill(amount, grantCurrency: true, target: null));
        OnHostClicked?.Invoke(amount);
    }

    public void HandleBuyClick()
    {
        if (_FocusedGenerator is null) return;
        // No money is handled here. ScenarioView binds its buying handler to this event, and the
        // button's effect follows once that has returned.
        OnBuyClicked?.Invoke(_FocusedGenerator);
        _BuyButton.PlaySpentSuds();
    }

    public void HandleCollectClicked()
    {
        if (_FocusedGenerator is not null) OnCollectClicked?.Invoke(_FocusedGenerator);
        // The bar shows the collected state at once instead of waiting for the next Update().
        RefreshView();
    }

    protected override void OnCreated()
    {
        // Subscribed once for the life of the component, since both controls stay while
        // attractions come and go.
        _CompletionBar.OnClicked += HandleCollectClicked;
        _BuyButton.OnClicked += HandleBuyClick;

        // The perk that holds up the next level is the first in the list.
        _BuyButton.ActionIndicator.Require<Button>().Clicked.Add(_List.ScrollToStart);
        _BuyButton.ActionIndicatorAffordable.Require<Button>().Clicked.Add(_List.ScrollToStart);
    }

    protected override void Update()
    {
        // The cycle's bar moves with the clock, so the view is refreshed each frame and not only
        // on events. ShowRank() keeps that cheap by leaving early.
        RefreshView();
        if (PopupStackHelper.BackKeyCloses(Node)) HandleCloseClick();
    }

    // The rows stay until the screen has slid away, so that it is never seen empty.
    protected override void OnDisabled()
    {
        ClearSpawnedUpgrades();
        _ButtonEarnedContainer.DestroyChildren();
    }

    /// <summary>
    /// Spawns nothing: it swaps the art of one portrait, and an attraction without a picture leaves
    /// the present art in place.
    /// </summary>
    void SpawnShardPreviews(GeneratorInstance attraction) =>
        _ShardCurrentImage.Art = attraction.Picture ?? _ShardCurrentImage.Art;

    void ShowControls(GeneratorInstance attraction)
    {
        // Seconds since the last completed cycle, not a share. The bar gets the cycle's length
        // beside it: 3 and 12 for a cycle of 12 seconds that began 3 seconds ago.
        var elapsed = ZumbofizzSave.Instance.CurrentTime - attraction.LastCompletionTime;
        _BuyButton.ShowOffer(attraction);
        _CompletionBar.SetActive(true);
        _CompletionBar.ShowProduction(attraction);
        _CompletionBar.SetFill(elapsed, attraction.GetCompletionTime(), attraction.AutoCompletes);
    }

    void ShowRank(RankProgress progress)
    {
        if (!_shownProgress.ChangesTo(progress)) return;
        var attraction = _FocusedGenerator!.Data;
        _GeneratorName.Text = RankNames.Of(attraction.Info, progress.Rank);
        _AttractionName.Text = RankNames.Badge(attraction.Info, progress.Rank, progress.IsTopRank);
        _AttractionName.Node.Active = _GeneratorName.Text != RankNames.Attraction(attraction.Info);
        _ShardFillBar.FillAmount = progress.Fill;
        _ShardsProgress.Text = progress.Text;
        _ShardCurrentLevel.Text = StringLocalization.Instance.GetStringWithIntReplacement("string_Detail_Rank", "{value}", progress.Rank);
    }
}
