/// <summary>
/// Shows _ContentName as a heading; Init sets the type and NeedsRefresh, without which RefreshView
/// leaves the text alone.
/// </summary>
public sealed class StoreHeadingView : StoreContentView
{
    public required Label _HeadingText { get; init; }

    public override void Init(StoreScreenPopup store) => (ContentType, NeedsRefresh) = (StoreContentType.Heading, true);

    public override void RefreshView()
    {
        base.RefreshView();
        if (NeedsRefresh) _HeadingText.Text = _ContentName;
    }
}
