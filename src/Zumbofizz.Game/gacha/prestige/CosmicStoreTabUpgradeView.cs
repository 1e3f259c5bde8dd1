using System.Globalization;

/// <summary>One permanent perk in the prestige tab's collection.</summary>
public sealed class CosmicStoreTabUpgradeView : Component
{
    const float UnownedAlpha = 0.35f;

    public delegate void OnClickDelegate(CosmicStoreTabUpgradeView view);

    public event OnClickDelegate? OnClick;

    public required CanvasGroup _IconHolder { get; init; }
    public required Node _DefaultIcon { get; init; }
    public required Node _Padlock { get; init; }
    public required Button _Button { get; init; }

    public PermanentUpgradeData Data { get; private set; } = null!;

    public Node? Icon { get; private set; }

    /// <summary>Builds the perk's thumbnail on the background of its power level.</summary>
    public Template? Thumbnail => Data.ThumbnailTemplate is { } template ? () => WithBackground(template(), Data.PowerLevel) : null;

    public void SetData(PermanentUpgradeData data)
    {
        Data = data;
        Icon?.Destroy();
        Icon = Thumbnail is { } thumbnail ? _IconHolder.Node.Spawn(thumbnail) : null;
        _DefaultIcon.Active = Icon is null;
    }

    public void SetInteractable(bool interactable)
    {
        _Button.Interactable = interactable;
        _IconHolder.Alpha = interactable ? 1 : UnownedAlpha;
        _Padlock.Active = !interactable;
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
