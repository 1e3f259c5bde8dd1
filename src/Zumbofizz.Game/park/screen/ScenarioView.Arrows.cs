// The two arrows point to attractions out of sight that need the player.
public sealed partial class ScenarioView
{
    const float LowestInSight = 0.2f, HighestInSight = 0.8f;

    /// <summary>How far below its place under the UFO the up arrow may stand, on the HUD's layer, the nearest first.</summary>
    static readonly float[] UpArrowDrops = [0, 70, 140, 210, 280];

    /// <summary>How far above and below its place an arrow's picture bobs, in screen units.</summary>
    public const float ArrowBob = 9;

    /// <summary>The size of the cells on the screen by which the rides' drawings are told, in screen units.</summary>
    const float SceneryCell = 16;

    /// <summary>Where the up arrow stands under the UFO.</summary>
    Vector2? _upArrowHome;

    /// <summary>
    /// Whether the up arrow that shows is still to be stood clear: it is not seen on the screen while a window hides the park, as
    /// when the suds of tap time are paid under its show, nor in the frame it comes.
    /// </summary>
    bool _upArrowToStand;

    public required Node _Arrows { get; init; }

    public required Node _UpArrow { get; init; }

    public required Node _DownArrow { get; init; }

    /// <summary>Glides to the nearest such attraction: above for a positive direction, otherwise below.</summary>
    public void HandleArrowPressed(int dir)
    {
        if (!MayGlide) return;
        var wanted = dir > 0
            ? _SpawnedGenerators.Find(view => IsAbove(view.ModelContainer) && ShouldArrowPointTo(view))
            : _SpawnedGenerators.FindLast(view => IsBelow(view.CompletionBarTarget) && ShouldArrowPointTo(view));
        if (wanted is not null) SlideCameraToPosition(Math.Min(SlideOf(wanted), MaxScroll()));
    }

    public bool ShouldArrowPointTo(GeneratorView view)
    {
        var (park, generator, now) = (CurrentScenario, view.Data, Profile.CurrentTime);
        if (generator.UpgradeAvailable(out var price) && price <= park.Currency) return true;
        if (generator.Owned < 1) return park.IsNextUnlockedTub(generator.Info.ID) && LevelOffer.For(generator, park).CanBeBought;
        if (generator.HostEnterTime >= 0) return park.GetDragBonusForTarget(generator.Info.ID)?.ExpiryTime < now;
        return !generator.AutoCompletes && generator.LastCompletionTime + generator.GetCompletionTime() <= now;
    }

    void UpdateArrows()
    {
        var (above, below) = (false, false);
        foreach (var view in _SpawnedGenerators)
        {
            below = below || (IsBelow(view.ModelContainer) && ShouldArrowPointTo(view));
            above = above || (IsAbove(view.ModelContainer) && ShouldArrowPointTo(view));
        }

        _upArrowToStand |= above && !_UpArrow.Active;
        (_UpArrow.Active, _DownArrow.Active) = (above, below);
        if (_upArrowToStand && above) _upArrowToStand = !StandUpArrowClear();
    }

    /// <summary>
    /// Stands the up arrow, as it comes, at the first of its heights down the screen's edge where it covers no ride nor what stands
    /// round one, such as the Clawfoot's bird bath, or else where it covers least, as high and low as it bobs. It stays there
    /// while it shows, so that it does not hop as the park scrolls under it. Says whether it was seen, and so stood.
    /// </summary>
    bool StandUpArrowClear()
    {
        // Looked for alone first, since under a window it is looked for each frame until it is seen.
        if (_UpArrow.ScreenBounds() is null) return false;
        HashSet<Node> rides = [];
        foreach (var view in _SpawnedGenerators)
        {
            foreach (var piece in view._Scenery.Prepend(view.ModelContainer)) if (piece is { IsActiveInScene: true }) rides.Add(piece);
        }

        var drawn = ScreenPlaces.ScreenSolidOutline(rides, SceneryCell);
        var best = (Drop: 0f, Covered: float.MaxValue);
        var home = _upArrowHome ??= _UpArrow.AnchoredPosition;
        foreach (var drop in UpArrowDrops)
        {
            _UpArrow.AnchoredPosition = home with { Y = home.Y - drop };
            if (_UpArrow.ScreenBounds() is not { } seen) continue;
            var reach = new Rect(seen.Min - new Vector2(0, ArrowBob), seen.Size + new Vector2(0, 2 * ArrowBob));
            var covered = drawn.Sum(piece => Overlap(reach, piece));
            if (covered < best.Covered) best = (drop, covered);
            if (covered == 0) break;
        }

        _UpArrow.AnchoredPosition = home with { Y = home.Y - best.Drop };
        return best.Covered < float.MaxValue;

        static float Overlap(Rect a, Rect b)
        {
            var size = Vector2.Max(Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min), Vector2.Zero);
            return size.X * size.Y;
        }
    }

    bool IsAbove(Node place) => _CameraForSlide.WorldToViewport(place.Position) is { Y: > HighestInSight, Z: > 0 };

    bool IsBelow(Node place) => _CameraForSlide.WorldToViewport(place.Position).Y < LowestInSight;
}
