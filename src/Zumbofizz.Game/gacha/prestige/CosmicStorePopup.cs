/// <summary>The list of permanent perks: a preview before a prestige is bought, and the store that sells them afterwards.</summary>
public sealed class CosmicStorePopup : Component
{
    readonly List<PermanentUpgradeView> _SpawnedUpgrades = [];

    public required Popup _PopupView { get; init; }

    /// <summary>Lists only the perks not yet owned, sells none, and closes on the back key.</summary>
    public bool _Preview { get; init; }

    /// <summary>Words the amount as earned, not as promised.</summary>
    public bool _Earned { get; init; }

    public required Label _EarnedPrestige { get; init; }
    public required Label _TotalPrestige { get; init; }
    public required Node _UpgradeContainer { get; init; }
    public required Template _UpgradeTemplate { get; init; }
    public required ScrollView _Content { get; init; }
    public Node? buyButton { get; init; }
    public Label? prestigeText { get; init; }

    /// <summary>Rises from the balance when a perk is bought; the rows glide meanwhile, and it must cover none of their prices.</summary>
    public OneHitSkeletonAnimation? _SpentSuds { get; init; }

    static ScenarioInstance Park => ScenarioInstance.Current;

    public bool IsOpen() => _PopupView.IsOpen;

    public void OpenPopup(Quad earnedPrestigeCurrency)
    {
        if (IsOpen()) return;
        PopupStackHelper.Push(Node);
        _Content.ScrollToStart();
        var wording = _Earned ? "string_CosmicPopup_EarnedAmount" : "string_PrestigePreview_YoullEarn";
        _EarnedPrestige.Text = StoreTexts.Of(wording, "{value}", StoreTexts.Golden(earnedPrestigeCurrency));
        prestigeText?.Text = StoreTexts.Of("string_Do_Prestige");
        buyButton?.Active = true;
        _PopupView.OpenPopup();

        ClearSpawned();
        foreach (var perk in Park.Data.PermanentUpgrades.UpgradeList)
        {
            if (!_Preview || !Park.HasPermanentUpgrade(perk.ID)) AddRow(perk);
        }

        RefreshView();
        SortOwnedToBottom();
    }

    public void HandleCloseClick() => ClosePopup();

    public void ClosePopup()
    {
        if (!IsOpen()) return;
        _PopupView.ClosePopup();
        PopupStackHelper.Pop(Node);
    }

    public void RefreshView()
    {
        _TotalPrestige.Text = StoreTexts.Golden(Park.PrestigeCurrency);
        foreach (var row in _SpawnedUpgrades) row.RefreshView();
    }

    public void SortOwnedToBottom()
    {
        foreach (var row in _SpawnedUpgrades.Where(row => row.IsOwned())) row.Node.MoveToFront();
    }

    public void ClearSpawned()
    {
        foreach (var row in _SpawnedUpgrades) row.Node.Destroy();
        _SpawnedUpgrades.Clear();
    }

    public void HandleUpgradeClicked(PermanentUpgradeView upgrade)
    {
        if (upgrade.IsOwned())
        {
            SFXController.Instance.PlaySFX(SFXController.SFXNames.Cash);
            _SpentSuds?.ShowAnimation(destroy: false);
        }

        RefreshView();
        PerkCard.Reorder(_UpgradeContainer, SortOwnedToBottom);
    }

    // The window is emptied only when it has faded.
    protected override void OnCreated() => _PopupView.OnPopupDidClose += _ =>
    {
        buyButton?.Active = false;
        ClearSpawned();
    };

    protected override void Update()
    {
        if (_Preview && IsOpen() && PopupStackHelper.BackKeyCloses(Node)) ClosePopup();
    }

    void AddRow(PermanentUpgradeData perk)
    {
        var row = _UpgradeContainer.Spawn(_UpgradeTemplate).Named("Permanent_" + perk.ID).Require<PermanentUpgradeView>();
        row.SetData(perk, _Preview);
        row.OnClicked += HandleUpgradeClicked;
        _SpawnedUpgrades.Add(row);
    }
}
