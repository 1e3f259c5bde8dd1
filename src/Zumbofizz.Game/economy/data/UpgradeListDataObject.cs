/// <summary>
/// Holds a park's perks and sorts them by ID in the current culture's order, replacing the array.
/// </summary>
public sealed class UpgradeListDataObject
{
    public UpgradeData[] UpgradeList { get; set; } = [];

    public void SortListByID() => UpgradeList = [.. UpgradeList.OrderBy(perk => perk.ID, StringComparer.CurrentCulture)];
}
