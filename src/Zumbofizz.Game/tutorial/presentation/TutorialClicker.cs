/// <summary>
/// The hand that taps on a spot. Each tap sends a ripple out from the fingertip, or, on a target small enough, a ring that
/// goes round the whole target and leaves its face in sight.
/// </summary>
public sealed class TutorialClicker : TutorialHand<TutorialClicker>
{
    /// <summary>How much wider than at its start the ring round a target grows while it fades.</summary>
    public const float RingGrowth = 1.1f;

    const double PressedSeconds = 1.5, LiftedSeconds = 0.35;

    /// <summary>The room between a target's rim and the inside of its ring at its smallest, and half the ring's stroke.</summary>
    const float RingGap = 4, RingHalfStroke = 11;

    /// <summary>The part of a target's narrower size that is its face, inside its rim, which the ring never crosses.</summary>
    const float FaceShare = 0.75f;

    /// <summary>How much smaller, on the hint's layer, each next try of a ring is than the last.</summary>
    const float RingStep = 2;

    /// <summary>
    /// What the fingertip itself weighs over a word, against the rest of the glove's one, with a ripple or without: where the
    /// glove must lie over some word of a crowded button, it is its cuff rather than the fingertip that does; and where the
    /// ripple must cross one, it goes out from the button's face rather than from a badge's count.
    /// </summary>
    const float TipWeight = 200;

    static readonly HandReach.Part Fingertip = new(Vector2.Zero, 0, TipWeight);

    /// <summary>The largest button, on the hint's layer, that is rung round when its words and pictures fill it.</summary>
    const float FullSize = 360;

    /// <summary>
    /// The part of a full card's size, about its middle, that the fingertip rests on; and how tall against its width a full button
    /// is to be such a card, with its picture in the middle, rather than a pill with its picture at one end.
    /// </summary>
    const float FullMiddle = 0.6f, CardShare = 0.75f;

    /// <summary>The room given round a picture on a full button, as a part of its size, for it to rock or pulse in.</summary>
    const float Sway = 0.08f;

    /// <summary>How much wider than its target a ring may be, to take in a badge that stands on the target's rim.</summary>
    const float RingWidest = 1.8f;

    /// <summary>How far, on the hint's layer, a ring may stand off its target's middle, and in what steps.</summary>
    const int RingShift = 40, RingShiftStep = 4;

    /// <summary>Where a ring may stand from its target's middle, the nearest first.</summary>
    static readonly Vector2[] Offsets =
    [
        .. Steps().SelectMany(_ => Steps(), (x, y) => new Vector2(x, y) * RingShiftStep).OrderBy(offset => offset.LengthSquared()),
    ];

    static IEnumerable<int> Steps() => Enumerable.Range(-RingShift / RingShiftStep, Side);

    /// <summary>How many steps a ring may stand off its target's middle along either axis, from one side to the other.</summary>
    const int Side = 2 * RingShift / RingShiftStep + 1;

    /// <summary>Which of the steps along an axis a place off the target's middle stands at, from the first on one side.</summary>
    static int StepOf(float shift) => (int)MathF.Round(shift / RingShiftStep) + Side / 2;

    /// <summary>The glove's parts, pressed and lifted, with the hand unturned.</summary>
    public required IReadOnlyList<HandReach.Part> _Body { get; init; }

    /// <summary>The ripple's parts round the fingertip.</summary>
    public required IReadOnlyList<HandReach.Part> _RippleBody { get; init; }

    /// <summary>The ripple that a tap sends out from the fingertip, and the stand of the ring that goes round a small target.</summary>
    public required Node _Ripple { get; init; }

    public required Node _Ring { get; init; }

    /// <summary>The radius of the ring's drawing, and the lean of the pressed hand that holds both.</summary>
    public required float _RingRadius { get; init; }

    /// <summary>
    /// The ring's two pictures, the one that grows as it fades and the one that fades where it stands, and its two drawings:
    /// the small one, and the wide one round a full button, drawn larger so that its stroke is as thick as the small one's.
    /// </summary>
    public required (Image Growing, Image Still, Sprite Small, Sprite Wide) _RingDrawings { get; init; }

    public required float _WideRingRadius { get; init; }

    public required float _LeanDegrees { get; init; }

    bool _rings, _wide, _grows, _bare, _crowded, _pressesMiddle;

    /// <summary>
    /// Where the target was seen when its ring was last looked for: while it stays there, or a small one only floats on, the ring
    /// stays as it is.
    /// </summary>
    Rect? _ringSeen;

    /// <summary>How many words the target had when its ring was last looked for.</summary>
    int _wordsAtRing;

    /// <summary>The radius of the middle of the ring at its smallest, on the hint's layer, and its centre on the screen.</summary>
    float _ringRadius;

    /// <summary>How far the ring reaches from its centre at its widest, on the screen.</summary>
    float _ringReach;

    Vector2 _ringCentre;

    public void ClickAt(Node target, Vector3 offset, float newRotation, float speed)
    {
        StartTapping(newRotation, speed);
        PlaceAt(target, offset, newRotation);
    }

    public void ClickAt(Vector3 position, Vector3 offset, float newRotation, float speed)
    {
        StartTapping(newRotation, speed);
        Node.Position = position + offset;
    }

    /// <summary>The ripple and the fingertip at its middle, which lies on the spot that it goes out from.</summary>
    IReadOnlyList<HandReach.Part> Tapping => [.. _RippleBody, Fingertip];

    /// <summary>The glove and its fingertip, and, while it sends a ripple out, the ripple round the fingertip.</summary>
    protected override IReadOnlyList<HandReach.Part> Body(float degrees) =>
        _rings || _bare || _crowded ? [.. _Body, Fingertip] : [.. _Body, .. Tapping];

    protected override bool KeepsOffFace(Rect seen, float scale, bool worded) => _rings || base.KeepsOffFace(seen, scale, worded);

    /// <summary>
    /// A full card that is rung round, as a costume's card whose picture and words fill it, is pressed beside its picture within
    /// its middle, where the finger reads as pointing at the card, rather than in a corner by the next card or under the bar
    /// above: so long as its words leave the fingertip room there. So is a rung pill whose words stand in its middle, as a level
    /// button's price does under its level, rather than in its corner by its bar, where the ring's middle is: so long as the
    /// whole glove may rest there clear of its words, and no picture stands there, which the fingertip would press instead.
    /// </summary>
    protected override Rect TipArea(Node target, Rect seen, float scale) => _pressesMiddle ? Middle(seen) : seen;

    static Rect Middle(Rect seen) => Rect.Around(seen.Center, seen.Size * FullMiddle);

    static bool IsCard(Rect seen) => seen.Height >= seen.Width * CardShare;

    protected override bool Presses => true;

    protected override bool Rings => _rings;

    protected override void Turn(float degrees) => Node.Turned(degrees);

    protected override void Resize(float size) => Node.Scaled(size);

    /// <summary>
    /// A small target is rung round, as close about its rim as its words and those around it let, when the ring crosses none
    /// of them from its smallest to its widest: a little wider to take in a badge on the rim, or else a little tighter, so
    /// long as it leaves the face of the target clear. So is a larger button, when its words and pictures fill it so that the
    /// ripple finds no spot on its face that leaves them all clear; its ring takes its pictures in too. By the window's
    /// edge, or round such a full button, the ring may stand off the target's middle, with the face still inside it, so that it
    /// is whole in the window and crosses nothing; where it cannot stay whole as it grows, it fades where it stands. A small
    /// target that no ring fits round, by the window's edge or for a caption that hangs below it as "Find me!" does below the
    /// vendor, is tapped by the glove alone: a ring cut by the edge reads as broken, and a ripple from the fingertip on its rim
    /// lies over its picture, off its middle, as if the tap were aimed beside it.
    /// Words around the target stay outside its ring. A full button that no ring fits round is tapped as if it had no ripple, for
    /// the ripple would only drive the fingertip to the button's farthest corner, off what it points at; it still sends one out
    /// where some spot on its face leaves the words clear, crossing only its pictures, and else the glove taps it alone, for a
    /// ripple that crosses a word as it pulses hides it.
    /// </summary>
    protected override void Aiming(
        Rect seen, IReadOnlyList<Rect> words, IReadOnlyList<Rect> neighbours, IReadOnlyList<Rect> pictures, Rect window, float scale)
    {
        var (rim, face) = (MathF.Max(seen.Width, seen.Height) / 2 / scale, MathF.Min(seen.Width, seen.Height) / 2 / scale * FaceShare);
        if (_ringSeen is { } before && Vector2.Distance(before.Size, seen.Size) < 1 && words.Count == _wordsAtRing)
        {
            // A target that only floats on keeps its ring, or its ripple, as the glove keeps its side of it. One whose words come
            // or go, as a bar's do between its pop and its run, is looked at afresh.
            (_ringCentre, _ringSeen) = (_ringCentre + seen.Center - before.Center, seen);
            if (Vector2.Distance(before.Center, seen.Center) < 1 || IsSmall(seen, scale)) return;
        }

        (_rings, _wide, _bare, _crowded, _pressesMiddle) = (false, false, false, false, false);
        (_ringSeen, _wordsAtRing) = (seen, words.Count);
        var small = IsSmall(seen, scale);
        var full = !small && rim * 2 <= FullSize
            && !HandReach.Clears(OnFace(seen, scale), [.. words, .. neighbours, .. pictures], window, Tapping, scale);
        if (!small && !full)
        {
            // A wider target whose words and icon leave the ripple no spot on its face, as a collect bar's do, is tapped by the
            // glove alone too, for the ripple would only push the fingertip out to its end, over the last word.
            _bare = !HandReach.Clears(OnFace(seen, scale), [.. words, .. neighbours], window, Tapping, scale);
            return;
        }

        // A picture that rocks or pulses is given room for it. A ring takes it in by the round within its box, as a costume's
        // Bix is drawn, whose box's corners are empty: taken in by those, it stood further out over the cards beside it.
        var swaying = full ? pictures.Select(picture => picture.Grown(MathF.Max(picture.Width, picture.Height) * Sway)) : [];
        List<Rect> own = [.. words, .. swaying];
        var snug = rim + RingGap + RingHalfStroke;
        var wider = Enumerable.Range(0, (int)(rim * (RingWidest - 1) / RingStep)).Select(step => snug + step * RingStep);
        var tighter = Enumerable.Range(1, (int)((snug - RingHalfStroke - face) / RingStep)).Select(step => snug - step * RingStep);
        var radii = wider.Concat(tighter).ToList();
        var byEdge = !Inside(Rect.Around(seen.Center, new Vector2(2 * (radii.Max() + RingHalfStroke) * RingGrowth * scale)), window);
        var offsets = byEdge || full ? Offsets : [Vector2.Zero];

        // How far each word's nearest and farthest points lie from where a ring was last stood, and where that was.
        var (nearest, farthest, around) = (new float[own.Count], new float[own.Count], new float[neighbours.Count]);
        var (ownAt, aroundAt, measure) = (new int[own.Count], new int[neighbours.Count], 0);
        Vector2? measured = null;
        _ = Ring(window, RingGrowth, offsets) || Ring(window, 1, offsets);
        _bare = !_rings && small;
        _crowded = full && !_rings;
        _bare |= _crowded && !HandReach.Clears(OnFace(seen, scale), [.. words, .. neighbours], window, Tapping, scale);
        _rings &= !_bare;
        _pressesMiddle = _rings && _wide && (IsCard(seen)
            ? HandReach.Clears(Middle(seen), words, window, [Fingertip], scale)
            : !pictures.Any(Middle(seen).Overlaps) && HandReach.Clears(Middle(seen), words, window, [.. _Body, Fingertip], scale));

        // The growth is how far the ring grows as it fades, staying whole within the area and crossing no word.
        bool Ring(Rect within, float growth, IReadOnlyList<Vector2> offsets)
        {
            // Each width of the ring, and the box within which its centre stays for it to be whole in the area, is worked out
            // once for all the places that it is tried at; and the box that holds the centre for every width.
            var widths = new (float Radius, float Inner, float Outer, Vector2 Low, Vector2 High, float Face)[radii.Count];
            var (count, innermost, outermost) = (0, float.NegativeInfinity, float.PositiveInfinity);
            var (lowest, highest) = (new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));
            foreach (var radius in radii)
            {
                var stroke = full ? RingHalfStroke * radius / _WideRingRadius : RingHalfStroke;
                var (inner, outer) = ((radius - stroke - RingGap) * scale, (radius + stroke) * growth * scale);
                if (within.Width < 2 * outer || within.Height < 2 * outer) continue;
                var (low, high) = (within.Min + new Vector2(outer), within.Max - new Vector2(outer));
                widths[count++] = (radius, inner, outer, low, high, (radius - stroke) * scale);
                (innermost, outermost) = (MathF.Max(innermost, inner), MathF.Min(outermost, outer));
                (lowest, highest) = (Vector2.Max(lowest, low), Vector2.Min(highest, high));
            }

            // By the window's edge, places that differ only in how far beyond it they would stand a ring stand it alike, held
            // back to the edge: each width is tried once at each centre that it comes to, told by the first step on either axis
            // that comes to the same.
            var (alikeX, alikeY) = (new int[count * Side], new int[count * Side]);
            for (var i = 0; i < count; i++)
            {
                for (var step = 0; step < Side; step++)
                {
                    var shift = (step - Side / 2) * RingShiftStep;
                    var held = Vector2.Clamp(seen.Center + new Vector2(shift) * scale, widths[i].Low, widths[i].High);
                    alikeX[i * Side + step] = step > 0 && Held(i, step - 1).X == held.X ? alikeX[i * Side + step - 1] : step;
                    alikeY[i * Side + step] = step > 0 && Held(i, step - 1).Y == held.Y ? alikeY[i * Side + step - 1] : step;
                }
            }

            var failed = new bool[count * Side * Side];
            foreach (var offset in offsets)
            {
                // Where the centre stays put for every width, a word that even the widest ring cannot take in, and the tightest
                // one cannot keep out, rules the place out at once.
                var wanted = seen.Center + offset * scale;
                var stays = lowest.X <= highest.X && lowest.Y <= highest.Y && Vector2.Clamp(wanted, lowest, highest) == wanted;
                if (stays && Crosses(wanted, innermost, outermost)) continue;
                var (stepX, stepY) = (StepOf(offset.X), StepOf(offset.Y));
                for (var i = 0; i < count; i++)
                {
                    var tried = (i * Side + alikeX[i * Side + stepX]) * Side + alikeY[i * Side + stepY];
                    if (failed[tried]) continue;
                    failed[tried] = true;
                    var (radius, inner, outer, low, high, reach) = widths[i];
                    var centre = Vector2.Clamp(wanted, low, high);
                    if (Vector2.Distance(centre, seen.Center) + face * scale > reach) continue;
                    if (!Fits(centre, inner, outer)) continue;
                    (_rings, _wide, _grows, _ringRadius, _ringCentre, _ringReach) = (true, full, growth > 1, radius, centre, outer);
                    return true;
                }
            }

            return false;

            Vector2 Held(int i, int step) =>
                Vector2.Clamp(seen.Center + new Vector2((step - Side / 2) * RingShiftStep) * scale, widths[i].Low, widths[i].High);
        }

        // Whether some word lies across every ring from the tightest to the widest stood at the centre.
        bool Crosses(Vector2 centre, float innermost, float outermost)
        {
            Measure(centre);
            for (var i = 0; i < own.Count; i++) if (Farthest(i) > innermost && !(Nearest(i) > outermost)) return true;
            for (var i = 0; i < neighbours.Count; i++) if (!(Around(i) > outermost)) return true;
            return false;
        }

        // Whether a ring of the width takes in or keeps out each of the target's words, and keeps out those around it: looked at
        // some tens of thousands of times where no ring fits, so a word is measured from a centre only when it is come to, and
        // only once, and every width of the ring stood there is told from that measure.
        bool Fits(Vector2 centre, float inner, float outer)
        {
            Measure(centre);
            for (var i = 0; i < own.Count; i++) if (!(Farthest(i) <= inner) && !(Nearest(i) > outer)) return false;
            for (var i = 0; i < neighbours.Count; i++) if (!(Around(i) > outer)) return false;
            return true;
        }

        void Measure(Vector2 centre)
        {
            if (measured == centre) return;
            (measured, measure) = (centre, measure + 1);
        }

        float Nearest(int i) => ownAt[i] == measure ? nearest[i] : Remeasure(i).Nearest;

        float Farthest(int i) => ownAt[i] == measure ? farthest[i] : Remeasure(i).Farthest;

        (float Nearest, float Farthest) Remeasure(int i)
        {
            var centre = measured!.Value;
            var far = FarthestFrom(own[i], centre);
            if (i >= words.Count) far = MathF.Min(far, FarthestOfRound(own[i], centre));
            (nearest[i], farthest[i], ownAt[i]) = (NearestTo(own[i], centre), far, measure);
            return (nearest[i], farthest[i]);
        }

        float Around(int i)
        {
            if (aroundAt[i] != measure) (around[i], aroundAt[i]) = (NearestTo(neighbours[i], measured!.Value), measure);
            return around[i];
        }
    }

    /// <summary>
    /// Where the ripple may go out from on a button so that it reads as a tap on it: at least half its radius inside the rim, not
    /// at its edge, where most of it would ring the ground below.
    /// </summary>
    Rect OnFace(Rect seen, float scale)
    {
        var ripple = _RippleBody.Max(part => part.Centre.Length()) * scale;
        return Rect.Around(seen.Center, Vector2.Max(seen.Size - new Vector2(ripple), Vector2.One));
    }

    static bool Inside(Rect rect, Rect window) =>
        rect.Min.X >= window.Min.X && rect.Min.Y >= window.Min.Y && rect.Max.X <= window.Max.X && rect.Max.Y <= window.Max.Y;

    static float FarthestFrom(Rect word, Vector2 centre) =>
        Vector2.Max(Vector2.Abs(word.Min - centre), Vector2.Abs(word.Max - centre)).Length();

    /// <summary>How far at most the round within the picture's box lies from the centre.</summary>
    static float FarthestOfRound(Rect picture, Vector2 centre) =>
        Vector2.Distance(picture.Center, centre) + MathF.Max(picture.Width, picture.Height) / 2;

    static float NearestTo(Rect word, Vector2 centre) => Vector2.Distance(centre, Vector2.Clamp(centre, word.Min, word.Max));

    /// <summary>
    /// Where the ring round the target is seen at its widest, as the square about it, while the glove shows, whether or not the
    /// hand is pressed just now: it goes round again at the next tap.
    /// </summary>
    public Rect? RingSeen => _rings && Node.IsActiveInScene ? Rect.Around(_ringCentre, new Vector2(2 * _ringReach)) : null;

    /// <summary>Whether the ring at its widest reaches the place on the screen, as <see cref="RingSeen"/> tells.</summary>
    public bool RingReaches(Rect seen) =>
        RingSeen is { } ring && Vector2.Distance(Vector2.Clamp(ring.Center, seen.Min, seen.Max), ring.Center) < ring.Width / 2;

    /// <summary>Stands the ring where it was found room for, as seen from the fingertip in the pressed hand's own turn.</summary>
    protected override void Aimed(Rect seen, HandReach.Aim aim, float scale)
    {
        (_Ripple.Active, _Ring.Active) = (!_rings && !_bare, _rings);
        if (!_rings) return;

        // The ring keeps its size round the target however large the glove that holds it is drawn.
        var held = scale * aim.Size;
        _Ring.LocalPosition = new Vector3(HandReach.Turned((_ringCentre - aim.Tip) / held, -(aim.Degrees + _LeanDegrees)), 0);
        (_RingDrawings.Growing.Node.Active, _RingDrawings.Still.Node.Active) = (_grows, !_grows);
        _RingDrawings.Growing.Sprite = _RingDrawings.Still.Sprite = _wide ? _RingDrawings.Wide : _RingDrawings.Small;
        _Ring.Scaled(_ringRadius / (_wide ? _WideRingRadius : _RingRadius) / aim.Size);
    }

    void StartTapping(float degrees, float speed)
    {
        Hide();
        (_rings, _bare, _crowded, _pressesMiddle, _ringSeen) = (false, false, false, false, null);
        (_Ripple.Active, _Ring.Active) = (true, false);
        Node.Turned(degrees);
        StartRoutine(Tap(speed));
    }

    IEnumerable<Wait> Tap(float speed)
    {
        Pose(pressed: true);
        while (true)
        {
            yield return Wait.Seconds((_Down.Active ? PressedSeconds : LiftedSeconds) / speed);
            Toggle();
        }
    }
}
