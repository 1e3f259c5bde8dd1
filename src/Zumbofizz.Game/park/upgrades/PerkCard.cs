/// <summary>All that is seen of a perk's row, on the detail screen and in the prestige store alike.</summary>
public sealed class PerkCard : Component
{
    const float GlideDelay = 0.4f, GlideSeconds = 0.4f, StampSeconds = 0.3f, StillDistance = 0.5f;

    Look? _look;
    Tween? _glide;

    /// <summary>While it glides to its new place, a tap meant for the row that was there would land on it instead.</summary>
    public bool IsGliding => _glide is { IsDone: false };

    public enum Look
    {
        Locked,
        TooDear,
        Affordable,
        Bought,
    }

    public required Node _IconContainer { get; init; }
    public required Label _Title { get; init; }
    public required Label _Description { get; init; }
    public required Label _CostText { get; init; }
    public required Node _Cost { get; init; }
    public required Node _Checkmark { get; init; }
    public required Node _Padlock { get; init; }
    public required StateButton _Button { get; init; }
    public required OneHitSkeletonAnimation _SpentSuds { get; init; }
    public required Image _Paper { get; init; }
    public required IReadOnlyDictionary<Look, Sprite> _Papers { get; init; }

    /// <summary>Puts a list's rows in a new order by <paramref name="reorder"/>, and lets their cards glide after them.</summary>
    public static void Reorder(Node list, Action reorder)
    {
        var before = list.GetAllInChildren<PerkCard>().ConvertAll(card => (Card: card, card.Node.Position));
        reorder();
        list.Get<LayoutGroup>()?.Arrange();
        foreach (var (card, position) in before) card.GlideFrom(position);
    }

    public UpgradeIcon? ShowThumbnail(Template? thumbnail, int powerLevel)
    {
        var icon = thumbnail is null ? null : _IconContainer.Spawn(thumbnail).At(0, 0).Get<UpgradeIcon>();
        icon?.SetBackground(powerLevel);
        return icon;
    }

    public void Show(Look look)
    {
        if (look == _look) return;
        if (look == Look.Bought && _look is not null) _Checkmark.Scaled(0).ScaleTo(1, StampSeconds).Eased(Ease.OutBack);
        _look = look;
        _Paper.Sprite = _Papers[look];
        _Checkmark.Active = look == Look.Bought;
        _Cost.Active = look != Look.Bought;
        _Padlock.Active = look == Look.Locked;
        _Button.Interactable = look is Look.Affordable or Look.Bought;
    }

    void GlideFrom(Vector3 position)
    {
        if (Vector3.DistanceSquared(Node.Position, position) < StillDistance * StillDistance) return;
        _glide?.Stop();
        Node.Position = position;
        _glide = Node.SlideTo(Vector2.Zero, GlideSeconds).Eased(Ease.InOutQuad).Delayed(GlideDelay);
    }
}
