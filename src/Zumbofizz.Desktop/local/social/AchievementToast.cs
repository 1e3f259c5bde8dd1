using static Widgets;

namespace Zumbofizz.Desktop;

/// <summary>
/// Swells in below the top bar for a moment when an achievement is earned, between the buttons at the sides, and never passes
/// over the readouts. Where the park shows words or buttons there, such as a price or a level, it comes in lower, in the first
/// place that keeps a margin from them all, and stays above the buttons at the bottom; figures rising from a collection pass
/// soon and do not count. Of the places that cover no words it takes one that leaves the rides in sight, and the visitors and
/// what stands round the rides, standing tall on the lawn beside a ride when no row across the park is free of them. In a park
/// too crowded for either, it comes in low and narrower, wherever across it finds a bare patch of lawn.
/// It never stops the pointer. It waits its turn after other banners, and for a quiet moment: while a screen, a box's
/// opening, a minigame or a show holds the park it would cover what they show, while a lesson runs, its lines, and while
/// the park glides, the rides that come to rest under it.
/// </summary>
sealed class AchievementToast(Node card, Node medal, Node[] lines) : Component
{
    const float FromTop = 270, Step = 85;

    /// <summary>How far down the card may come: its lowest edge stays clear of Bix and the buttons at the bottom.</summary>
    const float LowestEdgeFromTop = 1500;
    const float SwellSeconds = 0.4f, StaySeconds = 2.5f;

    /// <summary>A way to lay out the card: its size, the medal's place and scale, the width of the lines and their places.</summary>
    sealed record Layout(Vector2 Size, Vector3 Medal, float LineWidth, Vector2[] Lines);

    static readonly Layout Wide = new(new(640, 170), new(-244, 4, 1.3f), 420, [new(90, 36), new(90, -18)]);
    static readonly Layout Tall = new(new(390, 330), new(0, 62, 1.05f), 350, [new(0, -52), new(0, -108)]);

    /// <summary>
    /// A low card with a smaller medal, for a crowded park where neither of the others finds a bare patch of lawn: its lines
    /// keep their size, and it may stand anywhere across.
    /// </summary>
    static readonly Layout Low = new(new(540, 120), new(-200, 0, 0.65f), 390, [new(59, 24), new(59, -20)]);

    /// <summary>How finely the low card's places are tried, across and down, in canvas units.</summary>
    const float LowStep = 20;

    public static void Show(AchievementNames name)
    {
        var card = Panel(Surface.Highlight, Wide.Size.X, Wide.Size.Y).Named("Card")
            .Anchored(Anchor.Top, 0, -FromTop - Wide.Size.Y / 2).Pivoted(Anchor.Center).Scaled(0).Hidden().Holding(
            new Node("Medal").As(out var medal).Holding(AchievementsScreen.Medal(name).Rocking(8, seconds: 1.2f)),
            Text(Lettering.Accent, "string_Achievements_Unlocked", Wide.LineWidth).As(out var earned),
            Text(Lettering.Heading, AchievementsScreen.TitleKey(name), Wide.LineWidth).As(out var title));
        var toast = new AchievementToast(card, medal, [earned, title]);
        toast.LayOut(Wide);
        Scenes.Add(Canvas.OnScreen("AchievementToast", Sheet.SortOrder - 1).With(toast).Holding(card));
    }

    protected override void Start() => StartRoutine(TakeTurn());

    IEnumerable<Wait> TakeTurn()
    {
        // It stands in line only while the park is quiet, so that it keeps no other banner waiting on a screen or a lesson.
        while (true)
        {
            if (IsParkHeld || IsLessonShowing || IsParkGliding) ToastTurns.Leave(this);
            else if (ToastTurns.IsTurnOf(this)) break;
            yield return Wait.Frame;
        }

        try
        {
            var (layout, place) = ClearPlace();
            LayOut(layout);
            card.AnchoredPosition = place;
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

    /// <summary>
    /// Where the card stands, below the top: the highest place of the wide card that covers no words and none of the rides, what
    /// stands round them or the visitors, else that of the tall card beside a ride, else that of the low card, then one of the
    /// low card that leaves at least the visitors in sight; of places that all cover some, the one of the wide or tall card that
    /// covers fewest words, then rides, then visitors and what stands round the rides.
    /// </summary>
    (Layout, Vector2) ClearPlace()
    {
        var band = new Rect(0, Screen.Height - LowestEdgeFromTop, Screen.Width, LowestEdgeFromTop - FromTop);
        var words = Node.ScreenTextBoundsAround(band, StandsStill);
        words.AddRange(Controls(band));
        var (rides, figures) = (SpeechPlaces.Rides(), SpeechPlaces.Figures());
        var best = (Wide, new Vector2(0, -FromTop - Wide.Size.Y / 2));
        var least = (Words: float.MaxValue, Rides: float.MaxValue, Figures: 0f);
        foreach (var layout in (Layout[])[Wide, Tall])
        {
            var edge = Screen.Width / 2 - layout.Size.X / 2 - Space.Small;
            foreach (var x in layout == Wide ? [0] : (float[])[-edge, edge])
            {
                for (var top = FromTop; top + layout.Size.Y <= LowestEdgeFromTop; top += Step)
                {
                    var corner = new Vector2(Screen.Width / 2 + x - layout.Size.X / 2, Screen.Height - top - layout.Size.Y);
                    var area = new Rect(corner, layout.Size);
                    var roomy = area.Grown(Space.Small);
                    // A visitor's head or a bird bath is kept in sight after the words and the ride that it stands beside.
                    var covered = (
                        Words: words.Sum(line => Covered(roomy, line)),
                        Rides: rides.Sum(ride => Covered(area, ride)),
                        Figures: figures.Sum(figure => Covered(area, figure)));
                    var place = (layout, new Vector2(x, -top - layout.Size.Y / 2));
                    if (covered is { Words: 0, Rides: 0, Figures: 0 }) return place;
                    if (covered.Words < least.Words || (covered.Words == least.Words && covered.Rides < least.Rides)
                        || (covered.Words == least.Words && covered.Rides == least.Rides && covered.Figures < least.Figures))
                    {
                        (best, least) = (place, covered);
                    }
                }
            }
        }

        // Between crowds, a bird bath under the card is better than a visitor.
        return LowPlace(words, rides, figures) ?? LowPlace(words, rides, SpeechPlaces.Visitors()) ?? best;

        static float Covered(Rect area, Rect other)
        {
            var common = area.Intersection(other);
            return common.Width * common.Height;
        }
    }

    /// <summary>
    /// The highest place of the low card that keeps a margin from the words and covers none of the rides nor of
    /// <paramref name="kept"/>, the nearest the middle of those at its height; none where there is none.
    /// </summary>
    static (Layout, Vector2)? LowPlace(List<Rect> words, List<Rect> rides, List<Rect> kept)
    {
        var edge = Screen.Width / 2 - Low.Size.X / 2 - Space.Small;
        for (var top = FromTop; top + Low.Size.Y <= LowestEdgeFromTop; top += LowStep)
        {
            for (var away = 0f; away <= edge; away += LowStep)
            {
                foreach (var x in (float[])[-away, away])
                {
                    var area = new Rect(new Vector2(Screen.Width / 2 + x - Low.Size.X / 2, Screen.Height - top - Low.Size.Y), Low.Size);
                    var roomy = area.Grown(Space.Small);
                    if (words.Any(roomy.Overlaps) || rides.Any(area.Overlaps) || kept.Any(area.Overlaps)) continue;
                    return (Low, new Vector2(x, -top - Low.Size.Y / 2));
                }
            }
        }

        return null;
    }

    /// <summary>The park's buttons, such as a ride's Level button, which the card would seem to lie on or squeeze against.</summary>
    List<Rect> Controls(Rect band) =>
    [
        .. Scenes.FindAll<Button>()
            .Where(button => button.Node.IsActiveInScene && !button.Node.IsUnder(Node))
            .Select(button => button.Node.ScreenBounds())
            .OfType<Rect>()
            .Where(seen => seen.Width < Screen.Width / 2 && seen.Height < Screen.Height / 4 && seen.Overlaps(band)),
    ];

    void LayOut(Layout layout)
    {
        card.Sized(layout.Size.X, layout.Size.Y);
        medal.At(layout.Medal.X, layout.Medal.Y).Scaled(layout.Medal.Z);
        foreach (var (line, place) in lines.Zip(layout.Lines)) line.At(place.X, place.Y).Sized(layout.LineWidth, line.SizeDelta.Y);
    }

    // A figure that rises from a collection is gone before the card has swollen, and would only send it away from its place.
    static bool StandsStill(Label label) => label.Node.GetInParents<EarnedCurrency>() is null;

    static bool IsParkHeld => Scenes.Find<ScenarioView>() is { IsHoldingTheScreen: true };

    // Its place is chosen for the rides where they stand: while the park glides, as to a ride just bought, they are on the move.
    static bool IsParkGliding => Scenes.Find<ScenarioView>() is { IsGliding: true };

    // A lesson may wait on the player for as long as it likes: the toast waits with it, since the achievement is earned already
    // and loses nothing by coming in late, while a line or a glove that it covered would leave the player not knowing what to do.
    static bool IsLessonShowing => TutorialCanvas.IsShowing || DialogueBox.IsShowing;
}
