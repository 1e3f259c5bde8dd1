using static Widgets;

namespace Zumbofizz.Desktop;

/// <summary>
/// Swells in below the top bar for a moment when an achievement is earned, between the buttons at the sides, and never passes
/// over the readouts. Where the park shows words there, such as a price or a level, it comes in lower, in the first place
/// that covers none, and stays above the buttons at the bottom; figures rising from a collection pass soon and do not count.
/// It never stops the pointer. It waits its turn after other banners, and for a quiet moment: while a screen, a box's
/// opening, a minigame or a show holds the park it would cover what they show, and while a lesson runs, its lines.
/// </summary>
sealed class AchievementToast(Node card) : Component
{
    const float Width = 640, Height = 170, TextWidth = 420, TextX = 90, FromTop = 270;

    /// <summary>How far down the card may come: its lowest edge stays clear of Bix and the buttons at the bottom.</summary>
    const float LowestEdgeFromTop = 1500, Step = Height / 2;
    const float SwellSeconds = 0.4f, StaySeconds = 2.5f;

    public static void Show(AchievementNames name)
    {
        var card = Panel(Surface.Highlight, Width, Height).Named("Card")
            .Anchored(Anchor.Top, 0, -FromTop - Height / 2).Pivoted(Anchor.Center).Scaled(0).Hidden().Holding(
            AchievementsScreen.Medal(name).Scaled(1.3f).At(-Width / 2 + 76, 4).Rocking(8, seconds: 1.2f),
            Text(Lettering.Accent, "string_Achievements_Unlocked", TextWidth).At(TextX, 36),
            Text(Lettering.Heading, AchievementsScreen.TitleKey(name), TextWidth).At(TextX, -18));
        Scenes.Add(Canvas.OnScreen("AchievementToast", Sheet.SortOrder - 1).With(new AchievementToast(card)).Holding(card));
    }

    protected override void Start() => StartRoutine(TakeTurn());

    IEnumerable<Wait> TakeTurn()
    {
        // It stands in line only while the park is quiet, so that it keeps no other banner waiting on a screen or a lesson.
        while (true)
        {
            if (IsParkHeld || IsLessonShowing) ToastTurns.Leave(this);
            else if (ToastTurns.IsTurnOf(this)) break;
            yield return Wait.Frame;
        }

        try
        {
            card.AnchoredPosition = new Vector2(0, -ClearPlace() - Height / 2);
            card.Active = true;
            yield return Wait.For(card.ScaleTo(1, SwellSeconds).Eased(Ease.OutBack));
            // A screen that opens meanwhile sends it away early.
            for (var shown = 0f; shown < StaySeconds && !IsParkHeld; shown += Time.Delta) yield return Wait.Frame;
            yield return Wait.For(card.ScaleTo(0, SwellSeconds).Eased(Ease.InBack));
        }
        finally
        {
            ToastTurns.Leave(this);
        }

        Node.Destroy();
    }

    /// <summary>How far from the top the card stands: the highest place that covers no words, or else the one that covers least.</summary>
    float ClearPlace()
    {
        var band = new Rect((Screen.Width - Width) / 2, Screen.Height - LowestEdgeFromTop, Width, LowestEdgeFromTop - FromTop);
        var words = Node.ScreenTextBoundsAround(band, StandsStill);
        var (best, leastCovered) = (FromTop, float.MaxValue);
        for (var top = FromTop; top + Height <= LowestEdgeFromTop; top += Step)
        {
            var area = new Rect((Screen.Width - Width) / 2, Screen.Height - top - Height, Width, Height);
            var covered = words.Sum(line => Area(area.Intersection(line)));
            if (covered == 0) return top;
            if (covered < leastCovered) (best, leastCovered) = (top, covered);
        }

        return best;

        static float Area(Rect rect) => rect.Width * rect.Height;
    }

    // A figure that rises from a collection is gone before the card has swollen, and would only send it away from its place.
    static bool StandsStill(Label label) => label.Node.GetInParents<EarnedCurrency>() is null;

    static bool IsParkHeld => Scenes.Find<ScenarioView>() is { IsHoldingTheScreen: true };

    // A lesson may wait on the player for as long as it likes: the toast waits with it, since the achievement is earned already
    // and loses nothing by coming in late, while a line or a glove that it covered would leave the player not knowing what to do.
    static bool IsLessonShowing => TutorialCanvas.IsShowing || DialogueBox.IsShowing;
}
