/*
 * Turns its button's click into an OnClick that carries the row itself, so that a Dropdown can
 * serve its rows and its header with one handler. The link to the button lasts from Start to
 * OnDestroyed.
 */
namespace Lumareth.Core.UI;

/// <summary>A row of a <see cref="Dropdown"/>, or its header.</summary>
public sealed class DropdownItem : Component
{
    public delegate void DropdownItemDelegate(DropdownItem dropdownItem);

    public event DropdownItemDelegate? OnClick;

    public required Label LabelText { get; init; }

    public Image[] TintImages { get; init; } = [];

    public int Value { get; set; }

    public string Text { get => LabelText.Text; set => LabelText.Text = value; }

    public Color Tint
    {
        set
        {
            foreach (var image in TintImages) image.Color = value;
        }
    }

    /// <summary>
    /// Looked up on first use and kept, so the handler is removed from the button it was added to.
    /// </summary>
    public Button CachedButton => field ??= Node.Require<Button>();

    public void HandleClick() => OnClick?.Invoke(this);

    protected override void Start() => CachedButton.Clicked.Add(HandleClick);

    protected override void OnDestroyed() => CachedButton.Clicked.Remove(HandleClick);
}
