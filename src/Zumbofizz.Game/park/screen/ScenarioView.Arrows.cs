// The two arrows point to attractions out of sight that need the player.
public sealed partial class ScenarioView
{
    const float LowestInSight = 0.2f, HighestInSight = 0.8f;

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

        (_UpArrow.Active, _DownArrow.Active) = (above, below);
    }

    bool IsAbove(Node place) => _CameraForSlide.WorldToViewport(place.Position) is { Y: > HighestInSight, Z: > 0 };

    bool IsBelow(Node place) => _CameraForSlide.WorldToViewport(place.Position).Y < LowestInSight;
}
