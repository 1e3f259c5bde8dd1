/// <summary>
/// Adds the listed items to the inventory, one per entry, so an ID listed twice is given twice.
/// </summary>
public sealed class GiftItemsAction : InstantAction
{
    protected override string[] RequiredParameters => ["items"];

    protected override void Run()
    {
        foreach (var item in FindJSONParameter("items") is { IsArray: true } items ? items.Items : [])
        {
            // Entries that are not text are skipped.
            if (item?.Value is string id) ScenarioInstance.Current.ChangeInventory(id, 1);
        }
    }
}
