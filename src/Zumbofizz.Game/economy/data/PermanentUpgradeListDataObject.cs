/// <summary>
/// Holds a park's permanent perks and sorts them by ID in the current culture's order, putting a
/// new array in place of the old one.
/// </summary>
public sealed class PermanentUpgradeListDataObject
{
    public PermanentUpgradeData[] UpgradeList { get; set; } = [];

    public void SortListByID() => UpgradeList = [.. UpgradeList.OrderBy(perk => perk.ID, StringComparer.CurrentCulture)];
}
