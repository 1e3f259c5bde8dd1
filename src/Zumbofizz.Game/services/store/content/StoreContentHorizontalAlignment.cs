/// <summary>
/// Lists the values of StoreContentView's _Alignment, which is Center unless set.
/// </summary>
public enum StoreContentHorizontalAlignment
{
    Left,
    Center,
    Right,
}
