using static Widgets;

namespace Zumbofizz.Desktop;

/// <summary>
/// Slides in below the top bar for a moment when an achievement is earned, clear of the readouts. It never stops the pointer,
/// and it waits while a lesson holds the screen, whose lines and lifted things it would cover.
/// </summary>
sealed class AchievementToast(Node card) : Component
{
    const float Width = 760, Height = 170, TextWidth = 520, SlideSeconds = 0.4f, StaySeconds = 2.5f, MostSecondsForALesson = 60;

    static readonly Vector2 Away = new(0, Height + Space.Large), InView = new(0, -270);

    public static void Show(AchievementNames name)
    {
        var card = Panel(Surface.Highlight, Width, Height).Named("Card").Anchored(Anchor.Top, Away.X, Away.Y).Holding(
            AchievementsScreen.Medal(name).Scaled(1.3f).At(-Width / 2 + 76, 4).Rocking(8, seconds: 1.2f),
            Text(Lettering.Accent, "string_Achievements_Unlocked", TextWidth).At(80, 36),
            Text(Lettering.Heading, AchievementsScreen.TitleKey(name), TextWidth).At(80, -18));
        Scenes.Add(Canvas.OnScreen("AchievementToast", Sheet.SortOrder - 1).With(new AchievementToast(card)).Holding(card));
    }

    protected override void Start() => StartRoutine(TakeTurn());

    IEnumerable<Wait> TakeTurn()
    {
        var waiting = World.Current.Local<Queue<AchievementToast>>();
        waiting.Enqueue(this);
        yield return Wait.Until(() => waiting.Peek() == this);
        var giveUpAt = Time.UnscaledElapsed + MostSecondsForALesson;
        yield return Wait.While(() => (TutorialCanvas.IsShowing || DialogueBox.IsShowing) && Time.UnscaledElapsed < giveUpAt);
        yield return Wait.For(card.SlideTo(InView, SlideSeconds).Eased(Ease.OutBack));
        yield return Wait.Seconds(StaySeconds);
        yield return Wait.For(card.SlideTo(Away, SlideSeconds).Eased(Ease.InBack));
        waiting.Dequeue();
        Node.Destroy();
    }
}
