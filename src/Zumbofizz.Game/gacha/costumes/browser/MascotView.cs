/// <summary>One costume in the mascot screen's top row.</summary>
public sealed class MascotView : MascotTile
{
    IReadOnlyDictionary<CostumeDataObject, MascotScreenPopup.MascotUVMapping>? _Mappings;

    public required CostumePreview _IconContainer { get; init; }

    public override bool NewlyUnlocked => CurrentScenario.CheckCostumeNew(MascotData.ID);

    /// <summary>
    /// The group and the mappings are stored first, because GroupCostumes reads GroupIndex and
    /// SetActiveCharacter looks the costume up in the mappings.
    /// </summary>
    public void SetData(int groupIndex, IReadOnlyDictionary<CostumeDataObject, MascotScreenPopup.MascotUVMapping> mappings, int index)
    {
        (GroupIndex, _Mappings) = (groupIndex, mappings);
        SetActiveCharacter(GroupCostumes[index]);
    }

    public void SetActiveCharacter(CostumeDataObject data)
    {
        MascotData = data;
        // Without mappings the picture stays as it was; once they are set, they need an entry for
        // the costume.
        if (_Mappings?[data] is { } mapping) _IconContainer.Show(mapping._RenderTexture, mapping._UVs, mapping.Model);
        SynchWithData();
    }

    public override void SynchWithData()
    {
        base.SynchWithData();
        _IconContainer.ShowLocked(Gated);
    }

    public void HandleClick()
    {
        Wardrobe.PlayTapSound(MascotData);
        _Parent?.GoToMascot(this);
    }

    public void HandlePurchase() => _Parent?.HandleUpgradeClicked(this);

    /// <summary>
    /// Not an iterator itself, so the costume stops being new as soon as this is called. The base
    /// routine checks NewlyUnlocked only when it is stepped, and by then finds the flag cleared.
    /// </summary>
    public override IEnumerable<Wait> HideNewBanner()
    {
        CurrentScenario.ChangeCostumeNew(MascotData.ID, false);
        return base.HideNewBanner();
    }
}
