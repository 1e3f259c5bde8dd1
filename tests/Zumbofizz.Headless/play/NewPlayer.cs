/// <summary>
/// A player who knows only what is on the screen: taps where the glove taps, drags where it drags, taps lines away,
/// pops the bubbles of a burst, and answers questions by reading their buttons.
/// </summary>
public sealed class NewPlayer(HeadlessGame game)
{
    const int FramesPerDecision = 9;

    /// <summary>The captions that this player presses, the most wanted first.</summary>
    static readonly string[] Answers =
    [
        "string_GDPR_Accept", "string_Generic_NoButton", "string_ReviewPrompt_NotNow", "string_Generic_OkButton",
        "string_Gacha_SummaryClose", "string_Gacha_TapToContinue",
    ];

    /// <summary>Called before every frame that the player lets pass.</summary>
    public Action? Watching { get; init; }

    /// <summary>Where the glove is tapping, if it is.</summary>
    public static Vector2? TappedSpot => TutorialClicker.Existing is { } hand && IsSeen(hand) ? hand.Node.Position.XY() : null;

    /// <summary>Where each running script is, as "Script/State". It is for whoever watches; the player never looks.</summary>
    public static IEnumerable<string> Steps() => VisualScriptingManager.Instance.StateMachines
        .Where(script => script.IsExecuting).Select(script => $"{script.Name}/{script.CurrentState?.ID}");

    public static bool HasFinishedFirstLessons(ScenarioInstance park) =>
        park.GetTutorialCheckpoint(ScenarioInstance.NarrativeCheckpoint) >= Parks.FirstLessonsDone;

    /// <summary>From wherever the game is, the consent question included, to Bix's farewell.</summary>
    public void FinishFirstLessons() => PlayUntil(() => game.IsParkUp && HasFinishedFirstLessons(game.Park));

    /// <summary>Waits for a lesson to begin, and follows it to its end.</summary>
    public void FollowLesson()
    {
        PlayUntil(() => game.Park.InLesson);
        PlayUntil(() => !game.Park.InLesson);
    }

    /// <summary>The goal is tested every frame.</summary>
    public void PlayUntil(Func<bool> done, double mostSeconds = 600)
    {
        for (var frame = 0; !done(); frame++)
        {
            if (frame * HeadlessWorld.FrameSeconds > mostSeconds) throw new TimeoutException($"The player is stuck at {Whereabouts()}.");
            Watching?.Invoke();
            if (frame % FramesPerDecision != FramesPerDecision - 1 || !Act()) game.Tick();
        }
    }

    static bool IsSeen<T>(TutorialHand<T> hand) where T : TutorialHand<T> => hand._Down.IsActiveInScene || hand._Up.IsActiveInScene;

    static string Whereabouts() => $"{string.Join(", ", Steps())}, reading: {string.Join(" | ", HeadlessWorld.VisibleTexts())}";

    static Vector2? FindAnswer()
    {
        var labels = Scenes.FindAll<Label>().Where(label => label.IsRunning).ToLookup(label => label.Text);
        return Answers.SelectMany(key => labels[StringLocalization.Instance.GetString(key)])
            .Select(label => label.Node.GetInParents<Button>() is { } button
                ? HeadlessWorld.AimAt(button.Node)
                : label.Node.ScreenBounds()?.Center)
            .FirstOrDefault(aim => aim is not null);
    }

    /// <summary>False when there is nothing to do but wait.</summary>
    bool Act()
    {
        if (TutorialDragger.Existing is { } dragger && IsSeen(dragger)) return Imitate(dragger);
        if ((TappedSpot ?? FindDots() ?? FindAnswer()) is not { } spot) return game.IsParkUp && game.Park.InMiniGame && game.PopABubble();
        game.Tap(spot);
        return true;
    }

    static Vector2? FindDots() => DialogueBox.IsShowing
        ? Scenes.FindAll<DialogueDotEffect>().FirstOrDefault(dots => dots.Node.IsActiveInScene)?.Node.ScreenBounds()?.Center
        : null;

    /// <summary>Watches one whole drag, then makes it.</summary>
    bool Imitate(TutorialDragger hand)
    {
        WatchUntil(hand._Up);
        var from = WatchUntil(hand._Down);
        var to = WatchUntil(hand._Up);
        game.Drag(from, to);
        return true;

        Vector2 WatchUntil(Node pose)
        {
            for (; !pose.Active && IsSeen(hand); game.Tick()) Watching?.Invoke();
            return hand.Node.Position.XY();
        }
    }
}
