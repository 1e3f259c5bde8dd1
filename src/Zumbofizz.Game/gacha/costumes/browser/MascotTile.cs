/// <summary>What the mascot screen's group buttons and the tiles of its top row share: showing the state of one costume.</summary>
public abstract class MascotTile : Component
{
    /// <summary>
    /// Both are in seconds, so a banner is gone about one second after HideNewBanner starts.
    /// </summary>
    const float BannerLingerSeconds = 0.5f, BannerShrinkSeconds = 0.5f;

    public Node? _EquippedBG { get; init; }
    public Node? _HighlightedGlow { get; init; }
    public Node? _HighlightedBorder { get; init; }
    public Node? _OwnedBG { get; init; }
    public Node? _UnlockedBG { get; init; }
    public Node? _LockedBG { get; init; }
    public Node? _CostContainer { get; init; }
    public Label? _CostText { get; init; }
    public required Node _NewBanner { get; init; }
    public Node? _EquippedCheckmark { get; init; }
    public Node? _LockedIcon { get; init; }

    public CostumeDataObject MascotData { get; protected set; } = new();
    public int GroupIndex { get; protected set; }
    public bool Gated { get; private set; }
    public bool Owned { get; private set; }
    public bool Unlocked { get; private set; }
    public bool Equipped { get; private set; }

    public abstract bool NewlyUnlocked { get; }

    protected static ScenarioInstance CurrentScenario => ScenarioInstance.Current;

    protected MascotScreenPopup? _Parent { get; private set; }

    /// <summary>
    /// Looked up afresh on each read, so GroupIndex has to be set before a subclass uses it.
    /// </summary>
    protected CostumeDataObject[] GroupCostumes => CurrentScenario.Data.CostumeGroupings[GroupIndex].Costumes;

    public void SetParent(MascotScreenPopup parent) => _Parent = parent;

    /// <summary>
    /// Copies the costume's state into the properties and derives the nodes from that copy, so both
    /// stay as they are until the next call. Nodes that a kind of tile lacks are null and are
    /// skipped.
    /// </summary>
    public virtual void SynchWithData()
    {
        (Owned, Equipped, Gated) = (MascotData.IsOwned, MascotData.IsEquipped, MascotData.IsGatedInBrowser);
        Unlocked = CurrentScenario.CheckCostumeUnlocked(MascotData.ID);

        // Stricter than the unlocked background below: an ungated golden costume that is not owned
        // gets that background but no price.
        _CostContainer?.Active = !Gated && !Owned && !MascotData.IsGolden;
        _CostText?.Text = CostumeTexts.Price(MascotData);
        _UnlockedBG?.Active = !Gated && !Owned;
        // Owned and equipped split the two backgrounds between them, so an owned costume shows
        // exactly one.
        _OwnedBG?.Active = Owned && !Equipped;
        _EquippedBG?.Active = Owned && Equipped;
        _EquippedCheckmark?.Active = Owned && Equipped;
        _LockedBG?.Active = Gated;
        _LockedIcon?.Active = Gated;
        _NewBanner.Active = NewlyUnlocked;
    }

    public void IsSelected(bool selected)
    {
        _HighlightedBorder?.Active = selected;
        _HighlightedGlow?.Active = selected;
    }

    /// <summary>
    /// Does nothing while the costume still counts as new, so the new state must be cleared before
    /// the routine is stepped. The banner is only scaled down here; its Active changes at the next
    /// SynchWithData.
    /// </summary>
    public virtual IEnumerable<Wait> HideNewBanner()
    {
        if (NewlyUnlocked) yield break;
        yield return Wait.Seconds(BannerLingerSeconds);
        if (_NewBanner.Active) _NewBanner.ScaleTo(0, BannerShrinkSeconds);
    }
}
