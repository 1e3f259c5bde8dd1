/*
 * Keeps one row per option in a grid and copies the chosen row's value and text into the header.
 * Start builds the rows, reads the arrow's scale, selects the first value and only then listens to
 * the header. Clicks on rows and header meet in HandleDropdownItemClick, which toggles the list or
 * calls SelectValue; both paths end in ActivateDropdown.
 */
namespace Lumareth.Core.UI;

/// <summary>A header that shows the chosen option and unfolds a list of the others. Options count from 1.</summary>
public sealed class Dropdown : Component
{
    readonly List<DropdownItem> _DropdownItems = [];
    bool _DropdownActive;
    float _CachedArrowScaleY = 1;

    public delegate void DropdownSelectedDelegate(int selectedValue);

    /// <summary>Raised by every <see cref="SelectValue"/>, even when the value stays the same.</summary>
    public event DropdownSelectedDelegate? OnItemSelected;

    /// <summary>The header.</summary>
    public required DropdownItem Active { get; init; }

    public required Image Arrow { get; init; }

    /// <summary>Builds a row with a <see cref="DropdownItem"/>.</summary>
    public required Template Template { get; init; }

    public required GridLayout Grid { get; init; }

    public Color FirstColor { get; init; } = Color.White;

    public Color SecondColor { get; init; } = Color.White;

    public int SelectedValue { get; set; } = 1;

    public IReadOnlyList<string> _Options { get; init; } = [];

    /// <summary>
    /// Values follow the row's position, 1 for the first, which the clamp in SelectValue relies on.
    /// </summary>
    public void AddOption(string text) => SpawnItem(_DropdownItems.Count + 1, text);

    public void SpawnItem(int value, string text)
    {
        var row = Grid.Node.Spawn(Template).Scaled(1).Require<DropdownItem>();
        (row.Value, row.Text) = (value, text);
        row.OnClick += HandleDropdownItemClick;
        _DropdownItems.Add(row);
    }

    public void SelectValue(int newValue)
    {
        // With three rows, 7 becomes 3 and 0 becomes 1. With no rows the result is 1, no row
        // matches it and the header keeps its text.
        SelectedValue = Math.Max(1, Math.Min(newValue, _DropdownItems.Count));
        // Counts only the rows that can be shown, so the colours alternate across the gap: with 2
        // of 4 chosen, rows 1, 3 and 4 get first, second, first.
        var tinted = 0;
        foreach (var row in _DropdownItems)
        {
            if (row.Value == SelectedValue) (Active.Value, Active.Text) = (row.Value, row.Text);
            else row.Tint = tinted++ % 2 == 0 ? FirstColor : SecondColor;
        }

        ActivateDropdown(false);
        OnItemSelected?.Invoke(SelectedValue);
    }

    public void ActivateDropdown(bool active)
    {
        _DropdownActive = active;
        foreach (var row in _DropdownItems) row.Node.Active = active && row.Value != SelectedValue;
        Arrow.Node.LocalScale = Arrow.Node.LocalScale with { Y = active ? -_CachedArrowScaleY : _CachedArrowScaleY };
    }

    public void HandleDropdownItemClick(DropdownItem dropdownItem)
    {
        // The header carries the selected value, so its click lands here and folds or unfolds the
        // list.
        if (dropdownItem.Value == SelectedValue) ActivateDropdown(!_DropdownActive);
        else SelectValue(dropdownItem.Value);
    }

    protected override void Start()
    {
        foreach (var option in _Options) AddOption(option);
        // Must precede SelectValue, which writes the arrow's scale from this field.
        _CachedArrowScaleY = Arrow.Node.LocalScale.Y;
        SelectValue(SelectedValue);
        Active.OnClick += HandleDropdownItemClick;
    }

    protected override void OnDestroyed()
    {
        foreach (var row in _DropdownItems.Append(Active)) row.OnClick -= HandleDropdownItemClick;
    }
}
