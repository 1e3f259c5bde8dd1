using static Widgets;

namespace Zumbofizz.Desktop;

/// <summary>Slides in at the top for a moment when an achievement is earned. It never stops the pointer.</summary>
sealed class AchievementToast(Node card) : Component
{
    const float Width = 760, Height = 170, TextWidth = 520, SlideSeconds = 0.4f, StaySeconds = 2.5f;

    static readonly Vector2 Away = new(0, Height + Space.Large), InView = new(0, -270), AboveBixsLines = new(0, -Space.Large);

    public static void Show(AchievementNames name)
    {
        var card = Panel(Surface.Highlight, Width, Height).Anchored(Anchor.Top, Away.X, Away.Y).Holding(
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
        yield return Wait.For(card.SlideTo(TutorialCanvas.IsShowing ? AboveBixsLines : InView, SlideSeconds).Eased(Ease.OutBack));
        yield return Wait.Seconds(StaySeconds);
        yield return Wait.For(card.SlideTo(Away, SlideSeconds).Eased(Ease.InBack));
        waiting.Dequeue();
        Node.Destroy();
    }
}
