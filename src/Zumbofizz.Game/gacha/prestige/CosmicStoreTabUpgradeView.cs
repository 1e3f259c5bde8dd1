using System.Globalization;

/// <summary>One permanent perk in the prestige tab: its picture, what it gives, and whether it is owned or sold at the UFO.</summary>
public sealed class CosmicStoreTabUpgradeView : Component
{
    public delegate void OnClickDelegate(CosmicStoreTabUpgradeView view);

    public event OnClickDelegate? OnClick;

    public required Node _IconHolder { get; init; }
    public required Node _DefaultIcon { get; init; }
    public required Button _Button { get; init; }

    /// <summary>The tag that says what the perk gives.</summary>
    public required Node _Figure { get; init; }
    public required Label _FigureText { get; init; }

    /// <summary>The mark of a perk that is owned, and the UFO's price tag of one that is not.</summary>
    public required Node _OwnedMark { get; init; }
    public required Node _PriceTag { get; init; }
    public required Label _PriceText { get; init; }

    public PermanentUpgradeData Data { get; private set; } = null!;

    public Node? Icon { get; private set; }

    public bool IsOwned { get; private set; }

    /// <summary>Builds the perk's thumbnail on the background of its power level.</summary>
    public Template? Thumbnail => Data.ThumbnailTemplate is { } template ? () => WithBackground(template(), Data.PowerLevel) : null;

    public void SetData(PermanentUpgradeData data)
    {
        Data = data;
        Icon?.Destroy();
        Icon = Thumbnail is { } thumbnail ? _IconHolder.Spawn(thumbnail) : null;
        _DefaultIcon.Active = Icon is null;
        _FigureText.Text = PerkFigure.Of(data);
        _Figure.Active = _FigureText.Text.Length > 0;
        _PriceText.Text = StoreTexts.GoldenPrice(data.Cost);
    }

    /// <summary>Every tile can be tapped for its story; owning it only changes its marks.</summary>
    public void SetOwned(bool owned)
    {
        IsOwned = owned;
        _OwnedMark.Active = owned;
        _PriceTag.Active = !owned;
    }

    public void HandleClick() => OnClick?.Invoke(this);

    static Node WithBackground(Node thumbnail, int powerLevel)
    {
        if (thumbnail.Get<UpgradeIcon>() is { } icon)
        {
            icon.SetBackground(powerLevel);
            return thumbnail;
        }

        // A plain thumbnail names its backgrounds by level, such as "BG2".
        foreach (var child in thumbnail.Children)
        {
            if (child.Name.Contains(powerLevel.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)) child.Active = true;
            else if (child.Name.Contains("bg", StringComparison.OrdinalIgnoreCase)) child.Active = false;
        }

        return thumbnail;
    }
}
