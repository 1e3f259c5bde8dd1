// The attraction views: binding them, collecting from them and buying their levels.
public sealed partial class ScenarioView
{
    /// <summary>In park order.</summary>
    public required List<GeneratorView> _SpawnedGenerators { get; init; }

    /// <summary>The parent of every attraction's bar, signs, buy button and mascot timer.</summary>
    public required Node _GeneratorContainer { get; init; }

    /// <summary>The parent of the amounts that rise over the attractions, above the flybys.</summary>
    public required Node _AmountContainer { get; init; }

    public required Template _LevelViewTemplate { get; init; }

    public required Template _CompletionBarTemplate { get; init; }

    public required Template _ClosedSignTemplate { get; init; }

    public required Template _OpeningSoonTemplate { get; init; }

    public required Template _HostTimeTemplate { get; init; }

    /// <summary>Where collected suds fly to.</summary>
    public required Node _BubblesMoveTarget { get; init; }

    public GeneratorView? GetGenerator(string id) => _SpawnedGenerators.Find(view => view.Data?.Info.ID == id);

    public GeneratorView? GetGeneratorView(GeneratorDataObject asset) => _SpawnedGenerators.Find(view => view.DataObject == asset);

    /// <summary>
    /// TryCollect decides whether a cycle is there to be taken; when it refuses, nothing is paid,
    /// played or reported. The amount goes to the view's ShowSudsEarned, not to ChangeCurrency
    /// here.
    /// </summary>
    public void HandleCollectClicked(GeneratorView view)
    {
        if (!view.Data.TryCollect()) return;
        var amount = CurrentScenario.GetProductionAmount(view.Data);
        SFXController.Instance.PlaySFX(SFXController.SFXNames.CollectBubbles);
        view.ShowSudsEarned(amount, manual: true);
        AnalyticsManager.Instance.CollectFromGenerator(view, amount);
        view.RefreshView(refreshNumbers: true);
    }

    public void HandleGeneratorBuyClicked(GeneratorView view)
    {
        // The offer is worked out at the click, so price and count match the park's present
        // currency. Upgrades are updated even when nothing could be bought.
        var offer = LevelOffer.For(view.Data, CurrentScenario);
        if (offer.CanBeBought) Buy(view, offer);
        CurrentScenario.UpdateUpgrades();
    }

    /// <summary>
    /// To be called once for each view: the handlers are added and never removed here, so a second
    /// call would make one click count twice and spawn a second set of widgets. The park must hold
    /// data for the view's ID.
    /// </summary>
    void Bind(GeneratorView view)
    {
        var id = view.DataObject.ID;
        view.SetData(CurrentScenario.GetGeneratorData(id)!, this);
        RegisterForVisualScripting("Tub_" + id, view.Node);
        view.OnClicked += HandleGeneratorClicked;
        view.OnCollectClicked += HandleCollectClicked;
        view.OnBuyClicked += HandleGeneratorBuyClicked;
        view.OnPointerEnter += HandleGeneratorEntered;
        view.OnPointerExit += HandleGeneratorExited;
        view.OnDrag += HandleGroundDrag;
        view.EarnedBubblesMoveTarget = _BubblesMoveTarget;

        view.SetClosedSign(_GeneratorContainer.Spawn(_ClosedSignTemplate));
        view.SetOpeningSoonSign(_GeneratorContainer.Spawn(_OpeningSoonTemplate));
        if (SpawnWidget<CompletionBarView>(_CompletionBarTemplate, "CompletionBar_" + id) is { } bar)
        {
            view.SetCompletionBar(bar);
            bar.OnDrag += HandleGroundDrag;
        }

        if (SpawnWidget<LevelView>(_LevelViewTemplate, "LevelView_" + id) is { } level)
        {
            view.SetLevelView(level);
            level.OnDrag += HandleGroundDrag;
        }

        if (SpawnWidget<HostTimerView>(_HostTimeTemplate, "HostTime_" + id) is { } timer) view.SetHostTimerView(timer);
        // Comes last, so that the signs, bar, level view and timer attached above are all there to
        // be refreshed.
        view.RefreshView(refreshNumbers: true);
    }

    /// <summary>
    /// Returns null when the template's node has no such component; the node is spawned and
    /// registered all the same, and Bind then leaves that widget out.
    /// </summary>
    T? SpawnWidget<T>(Template template, string id) where T : Component
    {
        var widget = _GeneratorContainer.Spawn(template);
        RegisterForVisualScripting(id, widget);
        return widget.Get<T>();
    }

    void RefreshGenerators()
    {
        foreach (var view in _SpawnedGenerators) view.RefreshView(refreshNumbers: true);
    }

    /// <summary>
    /// Pays for the cycles that ran by themselves since the last completion, in up to two parts,
    /// because each part is paid at a single rate.
    /// </summary>
    void CollectAutomaticCycles(GeneratorView view)
    {
        var (generator, now) = (view.Data, Profile.CurrentTime);
        var bonusEnd = CurrentScenario.DailyBonusAdsMultiplierExpiryTime;
        var earned = Quad.Zero;
        // Example: with the bonus ending at 100, now at 130, and 20-second cycles last completed
        // at 60, this part pays the cycles ending at 80 and 100, and the next pays the one ending
        // at 120 without the bonus. A bonus still running needs no split.
        if (generator.LastCompletionTime >= 0 && bonusEnd < now) earned += CompleteCycles(generator, until: bonusEnd);
        earned += CompleteCycles(generator, until: now);
        // Leaves before the save, so a call that completes no cycle writes nothing.
        if (earned <= Quad.Zero) return;

        // Cycles that count as fast are credited straight to the currency, without an amount shown
        // for each; slower ones go through the view.
        if (CompletionBarView.IsFast(generator.GetCompletionTime(), generator.AutoCompletes)) CurrentScenario.ChangeCurrency(earned);
        else view.ShowSudsEarned(earned, manual: false);
        CurrentScenario.SaveData();
    }

    /// <summary>All cycles pay what the last one does, so the ad bonus must not end among them.</summary>
    Quad CompleteCycles(GeneratorInstance generator, double until) => generator.CompleteAutomaticCycles(until) is > 0 and var cycles
        ? CurrentScenario.GetProductionAmount(generator, generator.LastCompletionTime) * (Quad)cycles
        : Quad.Zero;

    /// <summary>
    /// Doesn't check the offer: the caller must have seen that CanBeBought holds, as
    /// HandleGeneratorBuyClicked does.
    /// </summary>
    void Buy(GeneratorView view, LevelOffer offer)
    {
        var generator = view.Data;
        // Has to be asked before the levels are added below, since afterwards Owned is no longer 0
        // and the opening would go unreported.
        if (generator.Owned == 0) ReportOpening(view);
        CountTowardsBank(generator, offer.Count);
        CurrentScenario.ChangeCurrency(-offer.Price);
        CurrentScenario.IncreaseOwnedGenerators(generator.Info.ID, offer.Count);
        // The upgrade check is reset after the new levels are in, so that the glitter's size on
        // the next line goes by the level just reached.
        generator.ResetCheckingUpgrades();
        view.ShowGlitter(big: generator.UpgradeAvailable(out _));
        // Saved only once both the price and the levels are booked, so that the save holds the two
        // together.
        CurrentScenario.SaveData();
        view.LevelView?.PlaySpentSuds();
        view.RefreshView(refreshNumbers: true);
        // The first attraction in park order is left out: buying its levels doesn't move the
        // camera.
        if (view != _SpawnedGenerators[0]) SlideCameraToPosition(view.ModelContainer.Position);
    }

    static void ReportOpening(GeneratorView view)
    {
        AnalyticsManager.Instance.AttractionBought(view);
        // The achievement is found by name, "Unlock_" and the attraction's ID in the same case; an
        // ID without such a member awards nothing and raises no error.
        if (Enum.TryParse<AchievementNames>("Unlock_" + view.DataObject.ID, out var achievement)) AchievementController.Award(achievement);
    }
}
