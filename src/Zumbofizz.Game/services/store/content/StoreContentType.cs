/// <summary>
/// Separates headings from the items that AddContentAsChild puts under them.
/// </summary>
public enum StoreContentType
{
    Heading,
    Item,
}
