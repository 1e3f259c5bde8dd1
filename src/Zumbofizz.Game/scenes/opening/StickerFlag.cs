/// <summary>
/// Flies, at the upper left of a sticker's disc, the flag of the rank that its close-up shows, on its pole, which the disc's rim
/// cuts: the close-up frames the ride and its bathers, which look alike from one rank to the next, and leaves out the flag
/// that tells the ranks apart.
/// </summary>
public sealed class StickerFlag : Component
{
    /// <summary>
    /// How large the flag is drawn against the ride's own, one scale for every rank, so that a higher rank's flag is larger, as
    /// in the park, and where its top corner at the pole stands: over the bathers' heads, which the rank-10 flag clears.
    /// </summary>
    const float Scale = 0.22f;

    static readonly Vector2 Hoist = new(-46, 44);

    public required Portrait _CloseUp { get; init; }

    Artwork? _flown;
    Node? _flag;

    protected override void OnCreated() => Fly();

    protected override void LateStep()
    {
        if (!Equals(_CloseUp.Art, _flown)) Fly();
    }

    void Fly()
    {
        _flown = _CloseUp.Art;
        _flag?.Destroy();
        _flag = null;
        if (RideModels.FlagOf(_flown) is not var (pole, cloth)) return;
        var bounds = Sprite.Named(cloth).Bounds;
        var corner = new Vector2(bounds.Min.X, bounds.Max.Y);
        _flag = new Node("Flag").At(Hoist.X - corner.X * Scale, Hoist.Y - corner.Y * Scale).Scaled(Scale)
            .Holding(Widgets.Picture(pole), Widgets.Picture(cloth));
        _flag.SetParent(Node);
    }
}
