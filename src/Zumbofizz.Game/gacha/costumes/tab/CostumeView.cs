/// <summary>One costume in the store.</summary>
public sealed class CostumeView : Component
{
    public delegate void OnClickDelegate(CostumeView view);

    public event OnClickDelegate? OnClick;

    public required Button _Button { get; init; }
    public required CostumePreview _IconContainer { get; init; }
    public required Node _EquippedContainer { get; init; }
    public required Node _NormalContainer { get; init; }
    public required Node _LockedContainer { get; init; }
    public required Node _CostContainer { get; init; }
    public required Node _LockedPanel { get; init; }
    public required Portrait _TubIconContainer { get; init; }
    public required Label _NameText { get; init; }
    public required Label _DescriptionText { get; init; }
    public required Label _CostText { get; init; }
    public required Label _TubRankText { get; init; }
    public required Node _TubRankWidget { get; init; }
    public required Label _RequiredText { get; init; }

    public CostumeDataObject? Data { get; private set; }
    public bool Gated { get; private set; }
    public bool Owned { get; private set; }
    public bool Equipped { get; private set; }
    /// <summary>
    /// Set when the state is taken up and cleared by RefreshView; the tab redraws only tiles that
    /// have it set.
    /// </summary>
    public bool ShouldRefresh { get; set; }

    static ScenarioInstance CurrentScenario => ScenarioInstance.Current;

    /// <summary>
    /// Null data hides the tile, and SynchWithData then clears its state and leaves it unmarked for
    /// redrawing.
    /// </summary>
    public void SetData(CostumeDataObject? data, Node camera, int counter)
    {
        Data = data;
        if (data is null) Node.Active = false;
        else
        {
            _NameText.Text = CostumeTexts.Name(data);
            _DescriptionText.Text = CostumeTexts.Effects(data);
            CostumeTabView.ShowModel(data, camera, counter, _IconContainer);
            // Ranks count from 1 and icon levels from 0, so rank 3 takes icon 2; Math.Max keeps
            // rank 0 at icon 0. A costume without a gate has no icon.
            _TubIconContainer.Art = data.Gate is { } gate ? gate.Generator.GetIconForLevel(Math.Max(0, gate.TubRank - 1)) : null;
        }

        SynchWithData();
    }

    /// <summary>
    /// Takes up the state and leaves the drawing to RefreshView. Visibility and the button change
    /// at once, so a gated costume can't be clicked while it waits to be redrawn.
    /// </summary>
    public void SynchWithData()
    {
        (Owned, Equipped, Gated) = Data is null ? default : (Data.IsOwned, Data.IsEquipped, Data.IsGatedInStore);
        // Other costumes keep the visibility they have.
        if (Data is { HiddenUntilOwned: true }) Node.Active = Owned;
        SetInteractable(!Gated);
        ShouldRefresh = Data is not null;
    }

    public void RefreshView()
    {
        // Cleared before the null check, so an empty tile doesn't come up for redrawing again.
        ShouldRefresh = false;
        if (Data is null) return;

        _LockedPanel.Active = _LockedContainer.Active = Gated;
        _IconContainer.ShowLocked(Gated);
        _CostContainer.Active = !Gated && !Owned;
        _NormalContainer.Active = !Equipped;
        _EquippedContainer.Active = Owned && Equipped;
        _CostText.Text = CostumeTexts.Price(Data);
        // The rank and the requirement exist only for a costume with a gate; without one, those
        // labels are left untouched.
        if (Data.Gate is not { } gate) return;

        // Rank 0 hides the rank badge, though the requirement is still written, as a gate may ask
        // for something else.
        _TubRankWidget.Active = gate.TubRank != 0;
        _TubRankText.Text = StoreTexts.Number(gate.TubRank);
        _RequiredText.Text = CostumeTexts.Requirement(gate);
    }

    public void SetInteractable(bool b) => _Button.Interactable = b;

    public void HandleClick()
    {
        // With no listener there is no tap sound either, since nothing would follow it.
        if (OnClick is null || Data is null) return;
        Wardrobe.PlayTapSound(Data);
        OnClick(this);
    }
}
