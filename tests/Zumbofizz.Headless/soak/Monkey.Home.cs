// The way back to the park, which must exist wherever the monkey has got to, and without a restart.
public sealed partial class Monkey
{
    const double LongestWayHome = 15 * Minute;

    static readonly string[] WaysOut = ["Close", "No", "OK", "Cancel", "Center", "StartOver"];
    static readonly string[] FixedControls = ["StoreButton", "SettingsButton", "CostumesButton", "IncomeBonusButton", "BuyMode"];

    /// <summary>
    /// Set while ComeHome clears the obstacles, during which LetGo ends each drag without a mishap.
    /// </summary>
    bool _isHeadingHome;

    /// <summary>
    /// Counts only the ways home that succeeded, as a timeout throws before this is updated.
    /// </summary>
    public double SlowestWayHome { get; private set; }

    static ScenarioView ParkScreen => Scenes.Find<ScenarioView>()!;

    /// <summary>Mends the services, leaves whatever is open, and proves that the park scrolls and answers a tap.</summary>
    public void ComeHome()
    {
        Note("head home");
        _isHeadingHome = true;
        // First undoes the mishaps that no tap can: upset services, a full disk and lost focus.
        MendServices();
        Game.Data.IsFull = false;
        Game.World.SetFocus(true);
        var setOutAt = SecondsPlayed;
        Dictionary<string, int> met = [];
        // Looks again after every step, since one step may clear an obstacle or open another. The
        // counts in met show, if time runs out, what stood in the way longest.
        while (Obstacle() is { } obstacle)
        {
            Count(met, obstacle);
            if (SecondsPlayed > setOutAt + LongestWayHome) throw new TimeoutException($"No way home. It met {string.Join(", ", met)}.");
            StepHomeward();
        }

        SlowestWayHome = Math.Max(SlowestWayHome, SecondsPlayed - setOutAt);

        _isHeadingHome = false;
    }

    /// <summary>
    /// The order matters. Loose ends are read only when no screen is open, and the last two checks,
    /// which send real input and let frames pass, run only when all else is clear. The last open
    /// screen is the one reported.
    /// </summary>
    string? Obstacle() => OpenScreens().LastOrDefault() ?? LooseEnds().FirstOrDefault()
        ?? (!Scrolls() ? "a park that does not scroll" : !AnswersATap() ? "a button that does not answer" : null);

    /// <summary>What a presentation that was cut short might leave behind.</summary>
    IEnumerable<string> LooseEnds()
    {
        var (park, bix) = (Game.Park, ParkScreen.HostButton);
        if (park.AwayEarnings is { IsOpen: true }) yield return "unpaid away earnings";
        if (park.Generators.Any(ride => ride.Owned > 0 && ride.SeenShardLevel < ride.Rank)) yield return "an unseen rank";
        if (park.Generators.Any(generator => generator.HostEnterTime >= 0)) yield return "an attraction that waits for Bix";
        if (bix.CurrentState == DragBonusButtonView.State.InUse) yield return "Bix at work";
        if (Time.Scale != 1) yield return "slowed time";
        foreach (var control in FixedControls.Where(control => !Game.CanTap(control))) yield return $"no {control}";
    }

    /// <summary>Whatever stands between the player and the plain park.</summary>
    IEnumerable<string> OpenScreens()
    {
        foreach (var screen in PopupStackHelper.stack) yield return screen.Name;
        if (Spinner.Existing is { Counter: > 0 }) yield return "busy indicator";
        if (DialogueBox.IsShowing) yield return "dialogue";
        if (TutorialCanvas.IsShowing) yield return "tutorial overlay";
        if (!Game.IsParkUp)
        {
            // What follows reads the park and its screen, so it must wait until the park is up. As
            // the last entry, the splash is also what Obstacle reports, which keeps LooseEnds from
            // running too early.
            yield return "splash";
            yield break;
        }

        if (Game.Park.InLesson) yield return "lesson";
        if (Game.Park.InMiniGame) yield return "minigame";
        if (ParkScreen.HostButton.Phase != HostBonusButtonView.TapTimeState.Filling) yield return $"tap time {ParkScreen.HostButton.Phase}";
        // Zero counts as a pending prestige too; only a negative amount means that there is none.
        if (Game.Park.EarnedPrestigeCurrency >= Quad.Zero) yield return "prestige";
        if (ParkScreen.GeneratorFocused) yield return "attraction";
        if (ParkScreen.HostButton.IsDragging) yield return "Bix in hand";
    }

    /// <summary>
    /// Escape takes 15% of the steps, dragging Bix 8.5% and the wheel about 7.7%, which leaves some
    /// 69% for taps. A way out weighs 20 times as much as another target, but novelty still
    /// applies: after 399 taps it weighs no more than an untouched one.
    /// </summary>
    void StepHomeward()
    {
        if (Sometimes(0.15)) PressEscape();
        else if (Sometimes(0.1)) DragBix();
        else if (Sometimes(0.1)) TurnWheel();
        else Tap(Choose(target => IsWayOut(target.Node.Name) ? 20 : 1), Pick(1, 1, 1, 5));
        Frames(_random.Next(20));
    }

    // With the prestige pending and its store closed, the UFO leads back to the store.
    bool IsWayOut(string name) => WaysOut.Any(name.EndsWith) || name == "Ufo_Offer" && Game.Park.EarnedPrestigeCurrency >= Quad.Zero;

    bool Scrolls()
    {
        // Lets earlier movement die down before the slide is read.
        Frames(20);
        var (park, before) = (ParkScreen, ParkScreen.CurrentCameraSlide);
        // Scrolls towards the farther end, so that standing at an end does not pass for being
        // stuck. With a MaxScroll of 1000, a slide of 200 goes up and one of 800 goes down.
        var direction = before < park.MaxScroll() / 2 ? 1 : -1;
        Note("try to scroll");
        Input.Wheel(Screen.Size / 2, 3 * direction);
        Frames(10);
        return (park.CurrentCameraSlide - before) * direction > 0;
    }

    /// <summary>
    /// The buy mode serves as proof because a tap changes it at once. Tap plays at least one frame
    /// after the release, so the change can be read straight away. A button that is missing or
    /// cannot be aimed at counts as no answer.
    /// </summary>
    bool AnswersATap()
    {
        if (Game.TryFind("BuyMode") is not { } button || HeadlessWorld.AimAt(button) is not { } point) return false;
        var before = Game.Park.CurrentBuyMode;
        Tap(new TapTarget(button, point));
        return Game.Park.CurrentBuyMode != before;
    }
}
