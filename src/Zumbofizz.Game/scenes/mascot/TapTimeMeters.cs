/*
 * Assembles the porthole, the speedometer and the timer of tap time out of pictures, and hands
 * their moving pieces to whatever animates them. The porthole and the speedometer each carry a
 * view that receives its nodes and limits here, while the timer has none and gives its fill and
 * marker to the caller. The speedometer and the timer start hidden, so they must be shown before
 * they are seen; the porthole is not hidden here. The porthole also has an animator, shared with
 * its view, that switches between calm and shaking on one flag.
 */
using static Widgets;

/// <summary>The three gauges of tap time.</summary>
public static class TapTimeMeters
{
    /// <summary>
    /// Side of the square glass. The mask rounds its corners by half of this, 149, which makes it a
    /// circle, so the liquid shows only inside the round opening.
    /// </summary>
    const float PortholeSize = 298;
    /// <summary>
    /// Distance of the foam marker from the dial's centre. It is placed at (-232, 0), at the left
    /// end of the arch, so this must match the dial's picture.
    /// </summary>
    const float DialRadius = 232;
    /// <summary>
    /// Width of the bar, from which the clock takes its place: -720 / 2 - 40 puts it at -400, 40
    /// units beyond the bar's left end.
    /// </summary>
    const float TimerWidth = 720;

    /// <summary>
    /// Keyed on the node that plays it, so the rim, the glass and the liquid shake as one, apart
    /// from the surface that the view moves inside. It loops until ShouldShake drops, and a pass
    /// lasts 0.3 seconds at normal speed.
    /// </summary>
    static readonly NodeClip Shake = new NodeClip(0.3f, loops: true)
        .Keyed(NodeClip.Self, Channel.Rotation, "wave 4")
        .Keyed(NodeClip.Self, Channel.Scale, "pulse 0.04 x2");

    /// <summary>The porthole behind Bix, with the liquid that taps raise.</summary>
    public static Node Porthole(out TapTimeFill meter) => new Node("Porthole")
        .Holding(
            Picture("host/porthole"),
            new Node("Glass").Sized(PortholeSize, PortholeSize).With(new Mask { CornerRadius = PortholeSize / 2 }).Holding(
                new Node("Surface").As(out var surface).Holding(
                    Picture("host/liquid").At(70, 8).As(out Image farWave).Bobbing(height: 5),
                    Picture("host/liquid").As(out Image nearWave))),
            Picture("host/porthole_rim"))
        .With(
            new Animator().StillState("Calm").State("Shake", Shake, speed: TapTimeFill.ShakeSpeed)
                .Go("Calm", "Shake", when: porthole => porthole.GetBool(TapTimeFill.ShouldShake))
                .Go("Shake", "Calm", when: porthole => !porthole.GetBool(TapTimeFill.ShouldShake)),
            out var shaker)
        .With(
            new TapTimeFill
            {
                _FillTransform = surface,
                _FillImages = [farWave, nearWave],
                _MinHeight = -96,
                _MaxHeight = 150,
                _XShiftDistance = 36,
                _XShiftSpeed = 1.6f,
                _TweenColors = [Palette.Aqua, Palette.Lime, Palette.Pink],
                _ReadyToActivateColor = Palette.Gold,
                _MaxRotation = 14,
                _ShakeAnimator = shaker,
            },
            out meter);

    /// <summary>A half dial that arches over the porthole.</summary>
    public static Node Speedometer(out TapTimeSpeedometer speedometer) => new Node("Speedometer")
        .Hidden()
        .Holding(
            Picture("host/dial"),
            new Node("Fill").With(
                new Image("host/dial_fill") { Fill = FillMode.Radial, FillStartDegrees = -90, FillDegrees = 180 }, out var fill),
            Picture("host/foam_marker").At(-DialRadius, 0).As(out var marker),
            new Node("Number").At(0, 420).As(out var number).Holding(
                Picture("host/starburst").Scaled(0.7f).Spinning(degreesPerSecond: -90).Hidden().As(out var starburst),
                Text(Lettering.Title.In(Palette.Ink), out var shadow).At(0, -5),
                Text(Lettering.Title, out var multiplier)))
        .With(
            new TapTimeSpeedometer
            {
                _NumberObject = number,
                _NumberText = multiplier,
                _NumberShadow = shadow,
                _NumberStarburst = starburst,
                _WaveMarker = marker,
                _Fill = fill,
            },
            out speedometer);

    /// <summary>The bar that runs down, with a dab of foam riding on its edge.</summary>
    public static Node Timer(out Image fill, out Node marker) => new Node("TapTimeTimer")
        .Hidden()
        .Holding(
            Picture("host/timer_track"),
            new Node("Fill").Sized(TimerWidth, 36).With(new Image("host/timer_fill") { Fill = FillMode.Horizontal }, out fill).Holding(
                Picture("host/foam_marker").Anchored(Anchor.Left).Turned(90).Scaled(0.8f).As(out marker)),
            Picture("host/clock").At(-TimerWidth / 2 - 40, 0).Rocking(degrees: 10, seconds: 0.5f));
}
