/// <summary>The button of a costume group. The group's first costume stands for it.</summary>
public sealed class MascotButtonView : MascotTile
{
    public const string ButtonName = "Button";

    public required Image _IconContainer { get; init; }

    /// <summary>
    /// The button stands for the whole group, so one new costume anywhere in it is enough.
    /// </summary>
    public override bool NewlyUnlocked => Array.Exists(GroupCostumes, costume => CurrentScenario.CheckCostumeNew(costume.ID));

    public void SetData(int groupIndex)
    {
        GroupIndex = groupIndex;
        MascotData = GroupCostumes[0];
        (_IconContainer.Sprite, _IconContainer.KeepsAspect) = (MascotData.GroupIcon, true);
        Node.Child(ButtonName)?.RegisterAs(MascotData.ID);
        _CostContainer?.RegisterAs($"{MascotData.ID}_buy");
        SynchWithData();
    }

    public void HandleClick()
    {
        // The sound depends on whether the group's first costume is owned or affordable, although
        // the tap buys nothing.
        Wardrobe.PlayTapSound(MascotData);
        // Without forceGolden the row settles on the equipped costume, or on its first tile if
        // none is equipped.
        _Parent?.FillTopScroll(GroupIndex, forceGolden: false);
    }
}
