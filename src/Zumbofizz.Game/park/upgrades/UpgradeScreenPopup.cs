/// <summary>A plain window with one attraction's figures and all its perks. The park shows the detail screen instead.</summary>
public sealed class UpgradeScreenPopup : Component
{
    /// <summary>
    /// In seconds. A cycle of 0.05 shows its income per second, while one of exactly 0.1 still
    /// shows the amount for a cycle.
    /// </summary>
    const double ShortestCycleShown = 0.1;

    /// <summary>
    /// Filled by OpenPopup(), which only adds, and emptied by ClosePopup(). Each opening therefore
    /// has to be closed before the next, or the rows of both would stand in the list.
    /// </summary>
    readonly List<UpgradeView> _SpawnedUpgrades = [];
    /// <summary>
    /// Stays set after closing, so a late RefreshView() still works on the attraction last opened.
    /// </summary>
    GeneratorInstance? _Generator;

    public required Popup _PopupView { get; init; }
    public required Label _GeneratorName { get; init; }
    public required Label _GeneratorQuantity { get; init; }
    public required Label _GeneratorPPS { get; init; }
    public required Label _GeneratorCompletionTime { get; init; }
    public required Label _GeneratorLevel { get; init; }
    public required Label _ShardsProgress { get; init; }
    public required Node _Pins { get; init; }
    public required Image _ShardFillBar { get; init; }
    public required ScrollView _List { get; init; }
    public required Template _UpgradeTemplate { get; init; }
    public GeneratorIcon? _SpawnedIcon { get; set; }

    public bool IsOpen() => _PopupView.IsOpen;

    public void OpenPopup(GeneratorInstance attraction)
    {
        _Generator = attraction;
        _List.ScrollToStart();
        _PopupView.OpenPopup();
        // An ID that the park does not know gives null, and OfType drops it, so such a perk simply
        // has no row.
        foreach (var perk in attraction.Info.Upgrades.Select(ScenarioInstance.Current.FindUpgrade).OfType<UpgradeData>())
        {
            var row = _List.Content.Spawn(_UpgradeTemplate).Require<UpgradeView>();
            row.SetData(perk, attraction);
            // One purchase can change the figures and what the other rows can offer, so the whole
            // window is refreshed and not just the row tapped.
            row.OnClicked += _ => RefreshView();
            _SpawnedUpgrades.Add(row);
        }

        RefreshView();
    }

    public void RefreshView()
    {
        // Nothing has been opened yet, so there is nothing to show.
        if (_Generator is not { } attraction) return;
        var (cycle, progress) = (attraction.GetCompletionTime(), RankProgress.Of(attraction));
        _GeneratorName.Text = StringLocalization.Instance.GetString(attraction.Info.DisplayName);
        _GeneratorQuantity.Text = $"x{attraction.Owned}";
        _GeneratorPPS.Text = cycle < ShortestCycleShown
            ? FormattingHelpers.SudCountToString(attraction.GetProductionPerSecond(), canShowDecimals: true) + " /s"
            : FormattingHelpers.SudCountToString(ScenarioInstance.Current.GetProductionAmount(attraction), canShowDecimals: true);
        _GeneratorCompletionTime.Text = FormattingHelpers.TimeToString(cycle, addNewLine: false);
        _GeneratorLevel.Text = $"{progress.Rank}";
        (_ShardsProgress.Text, _ShardFillBar.FillAmount, _Pins.Active) = (progress.Text, progress.Fill, !progress.IsTopRank);
        foreach (var row in _SpawnedUpgrades) row.RefreshView();
        _SpawnedIcon?.SetColor(attraction.CurrentColor);
    }

    public void ClosePopup()
    {
        _PopupView.ClosePopup();
        foreach (var row in _SpawnedUpgrades) row.Node.Destroy();
        // Without this, the next RefreshView() would reach for destroyed rows.
        _SpawnedUpgrades.Clear();
        _SpawnedIcon?.Node.Destroy();
        _SpawnedIcon = null;
    }

    public void HandleCloseClick() => ClosePopup();

    public void HandleGetShardClicked()
    {
        // The shard is added before the upgrades are updated, and the window is drawn last, so
        // that it shows the outcome of both. Before the first opening all three steps do nothing.
        _Generator?.AddShards(1);
        _Generator?.UpdateUpgrades();
        RefreshView();
    }
}
