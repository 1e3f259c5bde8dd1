/// <summary>A heading, or an item that a heading gathers under itself.</summary>
public class StoreContentView : InteractableView
{
    public string _ContentName { get; init; } = "default";
    public StoreContentHorizontalAlignment _Alignment { get; init; } = StoreContentHorizontalAlignment.Center;
    public float _ContentWidth { get; init; } = 1;
    public float _ContentHeight { get; init; } = 1;
    public float _ContentPadding { get; init; }
    /// <summary>
    /// Heading is the enum's first value and so the default; an item has to be marked as one.
    /// </summary>
    public StoreContentType ContentType { get; set; }
    public bool NeedsRefresh { get; set; }

    /// <summary>
    /// Tests only the one view that the search yields. If that is an item, the result is null and
    /// no heading is sought beyond it.
    /// </summary>
    public StoreContentView? Heading =>
        Node.GetInParents<StoreContentView>() is { ContentType: StoreContentType.Heading } view ? view : null;

    /// <summary>Includes this view.</summary>
    public List<StoreContentView> ChildContent => Node.GetAllInChildren<StoreContentView>();

    public virtual void Init(StoreScreenPopup store) { }

    public virtual void AddContentAsChild(StoreContentView content)
    {
        // Any other pairing, such as a heading under a heading, is ignored without a word.
        if (ContentType == StoreContentType.Heading && content.ContentType == StoreContentType.Item) content.Node.SetParent(Node);
    }

    public virtual void RefreshView()
    {
        // ChildContent includes this view, and without the filter the method would call itself
        // without end.
        foreach (var content in ChildContent.Where(content => content != this)) content.RefreshView();
    }
}
