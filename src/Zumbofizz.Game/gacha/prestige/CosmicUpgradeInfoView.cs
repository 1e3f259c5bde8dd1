/// <summary>Explains one permanent perk. A tap anywhere closes it.</summary>
public sealed class CosmicUpgradeInfoView : Component
{
    public required Node _IconHolder { get; init; }
    public required Popup _Popup { get; init; }
    public required Label _TitleText { get; init; }
    public required Label _DescriptionText { get; init; }

    /// <summary>Whether the perk is owned, or where it is sold.</summary>
    public Label? _WhereText { get; init; }

    public void RefreshView(string title, string desc, Template? icon)
    {
        _TitleText.Text = StoreTexts.Of(title);
        _DescriptionText.Text = StoreTexts.Of(desc);
        _WhereText?.Text = "";
        _IconHolder.DestroyChildren();
        if (icon is not null) _IconHolder.Spawn(icon).At(0, 0);
        if (_Popup.IsOpen) return;

        // On the stack, so that the back key does not close the store from under it.
        PopupStackHelper.Push(Node);
        _Popup.OpenPopup();
    }

    public void ShowWhere(string text) => _WhereText?.Text = text;

    public void HandleClick()
    {
        if (!_Popup.IsOpen) return;
        _Popup.ClosePopup();
        PopupStackHelper.Pop(Node);
    }

    protected override void Update()
    {
        if (_Popup.IsOpen && PopupStackHelper.BackKeyCloses(Node)) HandleClick();
    }
}
