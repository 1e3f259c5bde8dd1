using System.Text.RegularExpressions;

static class LessonChecks
{
    /// <summary>The line that Bix is saying, as it is shown.</summary>
    public static string SaidLine() =>
        DialogueBox.Instance._Dialogues.First(layout => layout.Container.IsActiveInScene).Text.Text;

    public static string LastNumber(string text) => Regex.Matches(text, @"[0-9][0-9,.]*").Last().Value.TrimEnd('.', ',');

    /// <summary>
    /// Bix's bubble over the park, and every figure of him that stands out of it, lie over none of the park's words, but for the
    /// figures that rise and vanish, nor over its buttons, nor over a ride that the park shows ranked up.
    /// </summary>
    public static void BubbleLeavesTheParkInSight()
    {
        const float FigureCell = 8;
        var box = DialogueBox.Instance;
        var layout = box._Dialogues.Single(layout => layout.Container.IsActiveInScene).Container;
        var step = string.Join(", ", NewPlayer.Steps());
        var figures = layout.Children.Where(child => child.Get<Rig>() is not null).Select(figure => (figure, figure.ScreenDrawnBounds()));
        foreach (var (part, seen) in figures.Prepend((layout, layout.ScreenBounds())))
        {
            if (seen is not { } bubble) continue;
            var words = box.Node.ScreenTextBoundsAround(bubble, label => label.Node.GetInParents<EarnedCurrency>() is null);
            var buttons = Scenes.FindAll<Button>()
                .Where(button => button.Node.IsActiveInScene && !button.Node.IsUnder(box.Node))
                .Select(button => (button.Node.Name, Seen: button.Node.ScreenBounds()))
                .Where(button => button.Seen is { Width: < 540, Height: < 480 } seen && seen.Overlaps(bubble));
            // A figure covers a word where its drawing does, told by small cells, not where the rectangle about its arms and head lies.
            if (part != layout) words = [.. words.Where(word => ScreenPlaces.ScreenSolidOutline([part], FigureCell).Any(word.Overlaps))];
            Assert.True(words.Count == 0, $"{part.Name} at {bubble} covers the words at {string.Join(", ", words)} in {step}.");
            var under = string.Join(", ", buttons.Select(button => $"{button.Name} at {button.Seen}"));
            Assert.True(under.Length == 0, $"{part.Name} at {bubble} lies over {under} in {step}.");
        }

        // While the park shows a rank-up, Bix leaves the ride in sight, and the rows beside it, over the lawn between them where he
        // must, as he did not the Clawfoot's feet; and its caption makes way for him.
        var caption = Scenes.FindAll<RankUpCaption>().SingleOrDefault(caption => caption._Stand.IsActiveInScene);
        if (caption is null || layout.ScreenBounds() is not { } line) return;
        var covered = SpeechPlaces.RideShapes().Where(line.Overlaps).ToList();
        Assert.True(covered.Count == 0, $"The bubble at {line} covers the rides at {string.Join(", ", covered)} in {step}.");
        var shown = caption._Stand.Require<CanvasGroup>().Alpha > 0 ? caption._Stand.ScreenBounds() : null;
        Assert.False(shown?.Overlaps(line) == true, $"The caption at {shown} lies over the bubble at {line} in {step}.");
    }

    /// <summary>
    /// Bix's bubble, and every figure of him that stands out of it, covers no more than half of any face in the park but the
    /// visitors', nor of the sign of a site still to open more than a brush of his foam, nor any of the glove's target; and
    /// it leaves the park's words and buttons in sight.
    /// </summary>
    public static void BubbleLeavesFacesSignsAndTargetInSight()
    {
        const float SignBrush = 1024;
        BubbleLeavesTheParkInSight();
        var (step, said, own) = (string.Join(", ", NewPlayer.Steps()), new List<Rect>(), DialogueBox.Instance.Node);
        KeepsToBerth.Speaking(said);
        Rect[] seen = [.. said];
        foreach (var face in ScreenPlaces.ScreenFaces(rig => rig.Name != ParkGuest.RigName && !rig.Node.IsUnder(own)))
        {
            // A part of the bubble may lie over another, so what it covers is counted no higher than the face.
            var covered = MathF.Min(SpeechPlaces.Covered(seen, [face]), face.Width * face.Height) / (face.Width * face.Height);
            Assert.True(covered <= 0.5f, $"Bix's line covers {covered:P0} of the face at {face} in {step}.");
        }

        var onSigns = SpeechPlaces.Covered(seen, SpeechPlaces.SignShapes());
        Assert.True(onSigns <= SignBrush, $"Bix's line lies over the signs by {onSigns} square units in {step}.");
        foreach (var target in (Node?[])[TutorialPointer.Existing?.Target, TutorialClicker.Existing?.Target])
        {
            if (target is not { IsActiveInScene: true } || target.ScreenBounds() is not { } shown) continue;
            Assert.True(SpeechPlaces.Covered(seen, [shown]) == 0, $"Bix's line lies over the glove's target {target.Name} in {step}.");
        }
    }

    /// <summary>
    /// The figures that stand out of Bix's bubble lie, by their drawing, over no face in the park but the visitors', and stand
    /// whole inside the window.
    /// </summary>
    public static void FiguresLeaveFacesInSight()
    {
        const float FigureCell = 8;
        var (own, step) = (DialogueBox.Instance.Node, string.Join(", ", NewPlayer.Steps()));
        var layout = DialogueBox.Instance._Dialogues.Single(layout => layout.Container.IsActiveInScene).Container;
        var figures = layout.Children.Where(child => child.Get<Rig>() is not null).ToList();
        var drawn = ScreenPlaces.ScreenSolidOutline(figures, FigureCell);
        var faces = ScreenPlaces.ScreenFaces(rig => rig.Name != ParkGuest.RigName && !rig.Node.IsUnder(own));
        var covered = string.Join(", ", faces.Where(face => drawn.Any(face.Overlaps)));
        Assert.True(covered.Length == 0, $"Bix's figures lie over the faces at {covered} in {step}.");
        var window = new Rect(Vector2.Zero, Screen.Size).Grown(1);
        foreach (var figure in figures)
        {
            var seen = figure.ScreenDrawnBounds();
            Assert.True(seen is { } shown && window.Contains(shown.Min) && window.Contains(shown.Max),
                $"{figure.Name} at {seen} is not whole inside the window in {step}.");
        }
    }

    /// <summary>Bix's words are lettered on the screen at least at the size of the body text of a window.</summary>
    public static void LineReadsAtBodySize()
    {
        var words = DialogueBox.Instance._Dialogues.Single(layout => layout.Container.IsActiveInScene).Text;
        var size = words.FittedSize * words.Node.WorldScale.X;
        Assert.True(size >= Lettering.Body.Size, $"Bix's line is lettered at {size} in {string.Join(", ", NewPlayer.Steps())}.");
    }

    /// <summary>What Bix speaks of stands lit over every wash that dims the park, which still covers the rest.</summary>
    public static void StandsLitOverTheDim(Node target)
    {
        var drawn = DrawOrder.BackToFront().Select(subject => subject.Node).ToList();
        var washes = drawn.FindAll(node => node.Get<BackdropShade>() is { Wash: { Enabled: true, Alpha: > 0 } });
        Assert.NotEmpty(washes);
        var (lastWash, firstOfTarget) = (washes.Max(drawn.IndexOf), drawn.FindIndex(node => node.IsUnder(target)));
        Assert.True(firstOfTarget > lastWash, $"A wash is drawn over {target.Name} as Bix says \"{SaidLine()}\".");
    }

    /// <summary>No line of Bix's covers the spot that his glove taps, and the glove leaves its target readable.</summary>
    public static void HandIsInPlainSight()
    {
        HandLeavesItsTargetReadable();
        if (NewPlayer.TappedSpot is not { } spot || DialogueBox.Existing is not { Popup.IsOpen: true } box) return;
        var met = Input.NodeAt(spot);
        Assert.True(met?.IsUnder(box.Node) == false, $"The hand at {spot} meets {met} in {string.Join(", ", NewPlayer.Steps())}.");
    }

    // The glove's drawing on its own layer, fingertip at the origin: along the finger, across the palm and the cuff.
    static readonly Vector2[] Finger = [new(0, -8), new(0, -30), new(0, -55)];
    static readonly Vector2[] Outline = [new(0, 0), new(-92, -150), new(128, -125), new(-22, -240), new(78, -240)];
    const float FingerHalfWidth = 22;

    [ThreadStatic]
    static (Node Target, string Step, double Since, (Vector2, float) Placement, (Rect?, int) Seen)? _aimed;

    /// <summary>
    /// On a target that stays put and keeps its words, a glove goes straight to its place and stays there, whatever passes by
    /// or pulses. Once it has had a moment to settle, its finger lies on none of the target's words and marks, and the glove is
    /// whole inside the window.
    /// </summary>
    public static void HandLeavesItsTargetReadable()
    {
        var glove = Gloves().FirstOrDefault();
        if (glove.Target is null) _aimed = null;
        if (glove.Target is not { } target) return;
        var (seen, step) = ((target.ScreenBounds(), target.ScreenTextBounds().Count), string.Join(", ", NewPlayer.Steps()));
        if (_aimed?.Target != target || _aimed.Value.Step != step) _aimed = (target, step, Time.Elapsed, glove.Placement, seen);
        Assert.True(_aimed.Value.Placement == glove.Placement || _aimed.Value.Seen != seen,
            $"The glove hops from {_aimed.Value.Placement} to {glove.Placement} in {step}.");
        if (_aimed.Value.Placement != glove.Placement) _aimed = _aimed.Value with { Placement = glove.Placement, Seen = seen };
        if (Time.Elapsed - _aimed.Value.Since < 1) return;

        var window = new Rect(Vector2.Zero, Screen.Size).Grown(1);
        List<Rect> words =
            [.. target.ScreenTextBounds(), .. target.GetAllInChildren<AlertMark>().Select(mark => mark.Node.ScreenBounds()).OfType<Rect>()];
        var scale = Vector2.Distance(glove.Picture.ToWorld(Vector3.Zero).XY(), glove.Picture.ToWorld(Vector3.UnitX).XY());
        foreach (var point in Finger.Select(point => glove.Picture.ToWorld(new Vector3(point, 0)).XY()))
        {
            var covered = words.FirstOrDefault(word => word.Grown(FingerHalfWidth * scale).Contains(point));
            Assert.True(
                covered == default, $"The finger at {point} covers the words at {covered} in {string.Join(", ", NewPlayer.Steps())}.");
        }

        foreach (var point in Outline.Select(point => glove.Picture.ToWorld(new Vector3(point, 0)).XY()))
        {
            Assert.True(
                window.Contains(point), $"The glove reaches {point}, out of the window, in {string.Join(", ", NewPlayer.Steps())}.");
        }
    }

    /// <summary>Where the tapping or pointing glove's fingertip, and the two ends of its cuff, are on the screen.</summary>
    public static (Vector2 Tip, Vector2[] Cuff, Vector2[] Outline) GloveSeen()
    {
        var outline = OutlineOf(Gloves().First().Picture);
        return (outline[0], [outline[3], outline[4]], outline);
    }

    /// <summary>The outline of the dragging glove on the screen, in the pose that it shows, or none while it shows none.</summary>
    public static Vector2[] DraggedGloveSeen() => TutorialDragger.Existing?.Node.GetAllInChildren<Image>()
        .FirstOrDefault(image => image.Node is { Name: "Glove", IsActiveInScene: true }) is { } picture ? OutlineOf(picture.Node) : [];

    static Vector2[] OutlineOf(Node picture) => [.. Outline.Select(point => picture.ToWorld(new Vector3(point, 0)).XY())];

    /// <summary>
    /// Whether the glove's outline lies over any of the place: told at the points of a fine grid across the place, and at the
    /// corners of the outline, as the outline's fingertip, the sides of its palm and its cuff go round it.
    /// </summary>
    public static bool Covers(Vector2[] outline, Rect place)
    {
        const int Cells = 8;
        Vector2[] round = [outline[0], outline[2], outline[4], outline[3], outline[1]];
        if (round.Any(place.Contains)) return true;
        for (var x = 0; x <= Cells; x++)
        {
            for (var y = 0; y <= Cells; y++)
            {
                if (Inside(place.PointAt(new Vector2(x, y) / Cells))) return true;
            }
        }

        return false;

        bool Inside(Vector2 point)
        {
            var sides = round.Select((corner, i) => Cross(round[(i + 1) % round.Length] - corner, point - corner)).ToList();
            return sides.All(side => side >= 0) || sides.All(side => side <= 0);
        }

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    static IEnumerable<(Node? Target, Node Picture, (Vector2, float) Placement)> Gloves()
    {
        foreach (var (target, hint, placement) in ((Node?, Node?, (Vector2, float)?)[])[
                     (TutorialClicker.Existing?.Target, TutorialClicker.Existing?.Node, TutorialClicker.Existing?.Placement),
                     (TutorialPointer.Existing?.Target, TutorialPointer.Existing?.Node, TutorialPointer.Existing?.Placement)])
        {
            if (hint?.GetAllInChildren<Image>().FirstOrDefault(image => image.Node.Name == "Glove") is { } picture)
            {
                yield return (target, picture.Node, placement!.Value);
            }
        }
    }

    /// <summary>No hold is left on, and nothing is left blocked, lifted or switched off.</summary>
    public static void ParkIsFree(HeadlessGame game)
    {
        game.Play(seconds: 0.3);
        var park = game.Park;
        Assert.False(park.InLesson || TutorialCanvas.IsShowing || DialogueBox.IsShowing);
        Assert.Null(NewPlayer.TappedSpot);
        Assert.DoesNotContain(park.GetTutorialCheckpoint("RankCheckpoint"), (float[])[30, 35]);
        Assert.Equal(0, park.GetTutorialCheckpoint("FireworkCheckpoint"));
        Assert.True(park.FlybysEnabled && game.Flybys.BubbleBurstEnabled && game.ParkScreen.CanScroll);
        Assert.True(game.Bix()._DragContainer.Enabled && game.Bix().Node.Require<Button>().Interactable);
    }
}
