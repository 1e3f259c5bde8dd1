/// <summary>
/// Where one of Bix's bubbles stands over the park so that it covers none of the park's words and controls: at its own place
/// if that is clear, else at the nearest clear height, else narrower and taller there, else the same a little smaller and slid
/// to one side, and when nothing is clear, where it covers least. Among clear places it keeps off the rides, which its lines
/// are about.
/// </summary>
public static class SpeechPlaces
{
    /// <summary>How far apart the heights are that are tried, on the bubble's layer.</summary>
    const float HeightStep = 20;

    /// <summary>The room left between the bubble and a word, in screen units.</summary>
    const float Clearance = 8;

    /// <summary>What a step down in size weighs, against a unit of height away from the bubble's own place.</summary>
    const float ShrinkWeight = 4000;

    /// <summary>What a unit narrower weighs: less than a step down in size, so that the lettering keeps its size first.</summary>
    const float NarrowWeight = 1.5f;

    /// <summary>What a square screen unit of a ride under the bubble weighs, against a unit of height away.</summary>
    const float RideWeight = 0.004f;

    static readonly float[] Scales = [1, 0.9f, 0.8f, 0.7f];

    /// <summary>A place of the bubble's middle on its layer, its size there, and the width of its box on its own scale.</summary>
    public readonly record struct Spot(Vector2 Place, float Scale, float Width = 0);

    /// <param name="home">The bubble's own place.</param>
    /// <param name="seen">Where the bubble is seen on the screen at a spot: its box, and the figure that stands out of it.</param>
    /// <param name="keepClear">The words and controls that it must leave in sight.</param>
    /// <param name="window">The screen, which the bubble stays inside.</param>
    /// <param name="width">The bubble's width on its layer, by which a smaller bubble slides to a side.</param>
    /// <param name="height">The span of heights on its layer that it may try, from its own place.</param>
    /// <param name="narrower">The narrower widths that the box may take, its words wrapped to more lines.</param>
    /// <param name="rides">Where the rides are seen, which it leaves in sight where it can.</param>
    public static Spot Choose(
        Vector2 home, Func<Spot, Rect[]> seen, IReadOnlyList<Rect> keepClear, Rect window, float width, float height,
        IReadOnlyList<float>? narrower = null, IReadOnlyList<Rect>? rides = null)
    {
        (Spot Spot, float Covered, float Preference)? best = null;
        foreach (var spot in Candidates(home, width, height, narrower ?? []))
        {
            var shown = seen(spot);
            if (!Array.TrueForAll(shown, part => Inside(window, part))) continue;
            var covered = Covered(shown, keepClear, Clearance);
            var preference = Vector2.Distance(spot.Place, home) + (1 - spot.Scale) * ShrinkWeight + (width - spot.Width) * NarrowWeight
                + (rides is null ? 0 : Covered(shown, rides) * RideWeight);
            if (best is not { } held || covered < held.Covered || (covered == held.Covered && preference < held.Preference))
            {
                best = (spot, covered, preference);
            }
        }

        return best?.Spot ?? new Spot(home, 1, width);
    }

    /// <summary>
    /// Where the words and controls of every screen but the one under <paramref name="own"/> are seen in the window, but for the
    /// figures that rise and vanish, the notices that make way for Bix, and the controls that are as large as a panel.
    /// </summary>
    public static List<Rect> WordsAndControls(Node own, Rect window)
    {
        var clear = own.ScreenTextBoundsAround(
            window, label => label.Node.GetInParents<EarnedCurrency>() is null && label.Node.GetInParents<MakesWayForBix>() is null);
        foreach (var button in Scenes.FindAll<Button>())
        {
            if (!button.Node.IsActiveInScene || button.Node.IsUnder(own) || button.Node.ScreenBounds() is not { } seen) continue;
            if (seen.Width < window.Width / 2 && seen.Height < window.Height / 4 && window.Overlaps(seen)) clear.Add(seen);
        }

        return clear;
    }

    /// <summary>Where the bubble that Bix speaks from is seen, and his figure if it stands out of it.</summary>
    public static IEnumerable<Rect> BixsLine()
    {
        if (DialogueBox.Existing is not { } box || !box.IsActive()) yield break;
        foreach (var layout in box._Dialogues.Where(layout => layout.Container.IsActiveInScene))
        {
            foreach (var part in (Node?[])[layout.Container, layout.Container.Child("Speaker")])
            {
                if (part?.ScreenBounds() is { } seen) yield return seen;
            }
        }
    }

    /// <summary>How much of the rectangles the bubble's parts cover, in square screen units, with a margin about each part.</summary>
    public static float Covered(Rect[] shown, IReadOnlyList<Rect> keepClear, float margin = 0)
    {
        var covered = 0f;
        foreach (var part in shown)
        {
            var grown = part.Grown(margin);
            foreach (var rect in keepClear)
            {
                if (!grown.Overlaps(rect)) continue;
                var common = grown.Intersection(rect);
                covered += common.Width * common.Height;
            }
        }

        return covered;
    }

    static IEnumerable<Spot> Candidates(Vector2 home, float width, float height, IReadOnlyList<float> narrower)
    {
        var steps = (int)(height / HeightStep);
        foreach (var scale in Scales)
        {
            foreach (var across in narrower.Prepend(width))
            {
                // A box smaller than the bubble's own may keep to either side of the room that the bubble would take.
                var slide = (width - across * scale) / 2;
                float[] sides = slide == 0 ? [0] : [0, -slide, slide];
                for (var step = 0; step <= steps; step++)
                {
                    foreach (var dy in step == 0 ? [0f] : (float[])[step * HeightStep, -step * HeightStep])
                    {
                        foreach (var dx in sides) yield return new Spot(home + new Vector2(dx, dy), scale, across);
                    }
                }
            }
        }
    }

    /// <summary>Where the rides of the park are seen.</summary>
    public static List<Rect> Rides() =>
        [.. Scenes.FindAll<GeneratorView>().Select(view => view.ModelContainer.ScreenBounds()).OfType<Rect>()];

    static bool Inside(Rect window, Rect shown) =>
        shown.Min.X >= window.Min.X - 1 && shown.Min.Y >= window.Min.Y - 1 && shown.Max.X <= window.Max.X + 1
        && shown.Max.Y <= window.Max.Y + 1;
}
