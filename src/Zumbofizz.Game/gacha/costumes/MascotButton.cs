/// <summary>The way to the costumes: shows the worn costume's head, or a newly unlocked one's under a banner.</summary>
public sealed class MascotButton : Component
{
    public required Image mascotIcon { get; init; }
    public required Node newBanner { get; init; }
    public required BixOutfitSwitcher outfitSwitcher { get; init; }

    public void SetToEquippedCostume() => mascotIcon.ShowEquippedHead();

    public void UnlockMascot(CostumeDataObject costumeData)
    {
        mascotIcon.ShowHead(costumeData);
        newBanner.Active = true;
    }

    protected override void Start()
    {
        SetToEquippedCostume();
        outfitSwitcher.OnChangedOutfit += SetToEquippedCostume;
    }

    protected override void Update()
    {
        var wasShown = newBanner.Active;
        newBanner.Active = ScenarioInstance.Current.HasNewCostume();
        if (wasShown && !newBanner.Active) SetToEquippedCostume();
    }
}
