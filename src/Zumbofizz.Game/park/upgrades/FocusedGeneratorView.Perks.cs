using static UpgradeData;

public sealed partial class FocusedGeneratorView
{
    readonly List<UpgradeView> _SpawnedUpgrades = [];

    public required ScrollView _List { get; init; }
    public required Template _UpgradeTemplate { get; init; }

    Node _UpgradeContainer => _List.Content;

    void SpawnUpgrades()
    {
        var attraction = _FocusedGenerator!.Data;
        foreach (var id in attraction.Info.Upgrades)
        {
            if (ScenarioInstance.Current.FindUpgrade(id) is not { } perk) continue;

            // An attraction that has learnt to collect by itself never forgets it, so later tiers do not sell that again.
            if (perk.Type == UpgradeType.AutoCollect && attraction.UpgradeResetLevel > 0) continue;

            var row = _UpgradeContainer.Spawn(_UpgradeTemplate).Require<UpgradeView>();
            row.Node.RegisterAs($"Upgrade_{id}");
            row.SetData(perk, attraction);
            row.OnClicked += HandleUpgradeClicked;
            _SpawnedUpgrades.Add(row);
        }

        SortOwnedToBottom();
        _List.ScrollToStart();
    }

    void ClearSpawnedUpgrades()
    {
        foreach (var row in _SpawnedUpgrades)
        {
            // Its ID is free at once, because the row of the next tier takes it before this one is gone.
            row.Node.RegisterAs("");
            row.Node.Hidden().Destroy();
        }

        _SpawnedUpgrades.Clear();
    }

    void SortOwnedToBottom()
    {
        foreach (var row in _SpawnedUpgrades)
        {
            if (row.IsOwned()) row.Node.MoveToFront();
        }
    }

    void HandleUpgradeClicked(UpgradeView row)
    {
        OnUpgradeClicked?.Invoke(_FocusedGenerator!, row);
        _FocusedGenerator!.PlayPerkBuyEffect();
        _FocusedGenerator.Data.ResetCheckingUpgrades();
        _PerkBought = true;
        if (row.Data.Type == UpgradeType.ResetUpgrades)
        {
            ClearSpawnedUpgrades();
            ScenarioInstance.Current.ForceUpdateUpgrades();
            SpawnUpgrades();
        }
        else
        {
            PerkCard.Reorder(_UpgradeContainer, SortOwnedToBottom);
            RefreshView();
        }
    }
}
