/// <summary>The store's prestige tab: the golden suds in hand and the collection of permanent perks.</summary>
public sealed class CosmicStoreTabView : Component
{
    readonly List<CosmicStoreTabUpgradeView> _SpawnedUpgrades = [];

    public Node? _UpgradesContainer { get; init; }
    public Template? _UpgradeTemplate { get; init; }
    public CosmicUpgradeInfoView? _InfoView { get; init; }
    public required StoreTabView _TabView { get; init; }

    /// <summary>Shows the perks not yet owned as well, with the UFO's price.</summary>
    public bool _DisplayUnowned { get; init; }

    public required Label _PrestigeCurrency { get; init; }
    public required Label _IncreaseText { get; init; }

    /// <summary>
    /// True while the icons stand in the container. LoadButtons compares against it, so setting it
    /// elsewhere changes whether the next call builds or removes them.
    /// </summary>
    public bool Loaded { get; set; }

    static ScenarioInstance Park => ScenarioInstance.Current;

    /// <summary>
    /// Call it once for each view: a second subscription would handle every tab click twice.
    /// </summary>
    public void Init() => _TabView.OnButtonClick += HandleTabClick;

    public void HandleTabClick(string tab, bool result)
    {
        // Any other tab's name, or a false result, counts as leaving this tab and removes the
        // icons.
        LoadButtons(result && tab == _TabView.TabName);
        _PrestigeCurrency.Text = StoreTexts.Golden(Park.PrestigeCurrency);
        _IncreaseText.Text = StoreTexts.Of(
            "string_Store_CosmicTabDescription", "{amount}", FormattingHelpers.SudCountToString(Park.PrestigeCurrency));
    }

    public void LoadButtons(bool load)
    {
        // A click on the tab already open builds nothing, so its icons keep the ownership marks
        // they were built with until the tab is left and entered again.
        if (load == Loaded) return;
        if (_UpgradeTemplate is null || _UpgradesContainer is null)
        {
            // Loaded stays as it was, so the next click on the tab tries again.
            Log.Info("CosmicStoreTabView Error: Template not referenced");
            return;
        }

        if (load) AddIcons(_UpgradesContainer, _UpgradeTemplate);
        else RemoveIcons();
        Loaded = load;
    }

    public void HandleUpgradeClicked(CosmicStoreTabUpgradeView upgrade)
    {
        DisplayDescription(upgrade.Data.Title, upgrade.Data.Description, upgrade.Thumbnail);
        // This must follow DisplayDescription, whose RefreshView blanks the line that says where
        // the perk is sold.
        _InfoView?.ShowWhere(upgrade.IsOwned
            ? StoreTexts.Of("string_Store_CosmicYours")
            : StoreTexts.Of("string_Store_CosmicSoldAtUfo", "{amount}", StoreTexts.GoldenPrice(upgrade.Data.Cost)));
    }

    public void DisplayDescription(string title, string desc, Template? thumbnail) => _InfoView?.RefreshView(title, desc, thumbnail);

    void AddIcons(Node container, Template template)
    {
        foreach (var perk in Park.Data.PermanentUpgrades.UpgradeList)
        {
            // Ownership is read once, as the icon is built; it decides both whether the perk is
            // listed and which mark it shows.
            var owned = Park.HasPermanentUpgrade(perk.ID);
            if (!owned && !_DisplayUnowned) continue;
            var icon = container.Spawn(template).Named("Cosmic_" + perk.ID).Require<CosmicStoreTabUpgradeView>();
            icon.SetData(perk);
            icon.SetOwned(owned);
            icon.OnClick += HandleUpgradeClicked;
            _SpawnedUpgrades.Add(icon);
        }
    }

    void RemoveIcons()
    {
        foreach (var icon in _SpawnedUpgrades) icon.Node.Destroy();
        // Emptied along with the nodes, or the next removal would destroy the same icons again.
        _SpawnedUpgrades.Clear();
    }
}
