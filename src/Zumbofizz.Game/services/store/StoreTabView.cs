/// <summary>One tab of the store: its button and the page that it shows.</summary>
public sealed class StoreTabView : Component
{
    /// <summary>
    /// Null until SetData, and until then a tap on the button does nothing.
    /// </summary>
    StoreScreenPopup? _StoreScreenPopup;

    public delegate void OnTabDelegate();

    public delegate void OnButtonClickDelegate(string tabName, bool result);

    /// <summary>Every frame in which the tab is selected in the open store.</summary>
    public event OnTabDelegate? OnRefreshView;

    /// <summary>On every selection and deselection.</summary>
    public event OnButtonClickDelegate? OnButtonClick;

    public string _TabName { get; init; } = "Default";
    public Node? _Container { get; init; }
    public required ScrollView _ScrollContent { get; init; }
    public required Node _TabOnButton { get; init; }
    public required Node _TabOffButton { get; init; }
    public required Label[] _Text { get; init; }
    public Label? _SelectButtonText { get; init; }

    /// <summary>
    /// Lower case, so that a tab named "Premium" is found under "premium". It is worked out at the
    /// first read and then kept.
    /// </summary>
    public string TabName => field ??= _TabName.ToLowerInvariant();

    public Node TabObject => Node;

    public bool IsSelected { get; private set; }

    public void SetData(StoreScreenPopup popup)
    {
        _StoreScreenPopup = popup;
        _SelectButtonText?.Text = _TabName;
    }

    public void SetDisplayText(string text)
    {
        foreach (var label in _Text) label.Text = text;
    }

    /// <summary>
    /// Scrolls to the start when deselected as well as when selected, so a page never reopens
    /// halfway down. IsSelected is set before the event, so listeners read the new state. The tab
    /// returns itself for the store to keep as its selected one.
    /// </summary>
    public StoreTabView Select(bool selected)
    {
        IsSelected = selected;
        _ScrollContent.ScrollToStart();
        (_TabOnButton.Active, _TabOffButton.Active) = (selected, !selected);
        OnButtonClick?.Invoke(TabName, selected);
        return this;
    }

    public void RefreshView()
    {
        // The page is switched here and not in Select, so a newly chosen tab's page appears with
        // the store's next refresh.
        _Container?.Active = IsSelected;
        if (IsSelected) OnRefreshView?.Invoke();
    }

    public void HandleButtonClick() => _StoreScreenPopup?.HandleSelectTab(TabName);
}
