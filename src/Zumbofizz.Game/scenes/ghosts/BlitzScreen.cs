using static Widgets;

/// <summary>The chase screen of the ghost blitz. No scene holds it while the mode is switched off.</summary>
public static class BlitzScreen
{
    // The title's ribbon ends short of the boost's button at the left. Under it, at the left, the time left stands on a pill
    // of its own and the meter under that, in the corner between the ribbon and the park's first row: beside the pill the meter
    // lay over the ride under the title, at the foot of the screen over Bix's porthole, and raised from there over a row's figures.
    const float TitleWidth = 740, TimerWidth = 300, TimerHeight = 104, TimerY = -435;
    const float MeterWidth = 240, MeterHeight = 48, StarSize = 110, MeterY = -575;

    /// <summary>How far from the screen's left edge the pill and the meter's first star stand.</summary>
    const float Margin = 30;

    public static Node Build(ScenarioView? park, out BlitzView blitz)
    {
        var screen = Group("Blitz", Group("Chase",
            Wash(Palette.Dim),
            Group("Arena").Filling(left: 160, top: 640, right: 160, bottom: 460).As(out Node arena)
                .Holding(new Node("Spark").With(new Rig("host/spark"), out var spark)),
            Group("Readouts",
                Ribbon(Tone.Violet, out var title, TitleWidth).Anchored(Anchor.Top, 0, -280),
                Panel(Surface.Pill, TimerWidth, TimerHeight).Anchored(Anchor.TopLeft, Margin, TimerY)
                    .Holding(Row(Space.Small, Icon("clock", 76), Text(Lettering.Heading, out var timer, 190)).At(0, 2)),
                Bar(Tone.Gold, MeterWidth, MeterHeight, out var fill).Anchored(Anchor.TopLeft, Margin + StarSize / 2, MeterY).Holding(
                    Stretched("ui/bars/green").Inset(Space.Tiny).With(new Mask { ShowsGraphic = false }, out var fullMeter),
                    Star(out var bracket).At(-MeterWidth / 2, 0),
                    Star(out var nextBracket).At(MeterWidth / 2, 0).As(out Node secondStar),
                    new Node("Swirl").At(MeterWidth / 2, 0).With(new Rig("ghosts/swirl"), out var swirl))).As(out Node readouts),
            Group("Presses").Solid().With(new BlitzClick(), out var presses)).Hidden());

        var view = blitz = new BlitzView
        {
            _ScenarioView = park,
            _EntityTemplate = Ghost,
            BlitzScreenView = arena,
            _SlideElements = readouts,
            _TimerText = [timer],
            _TitleText = title,
            _CurrentTapCounterBracketText = bracket,
            _NextTapCounterBracketText = nextBracket,
            _TapSpark = spark,
            _StarBurst = swirl,
            _FillMeter = fill,
            _FillMeterMask = fullMeter,
            _SecondStar = secondStar,
        };
        presses.OnClick += _ => view.HandleClick();
        view.OnViewEnter += _ => view.ShowView(show: true, instant: false);
        view.OnViewExit += () => view.ShowView(show: false, instant: false);
        return screen.With(view);
    }

    static Node Ghost() => new Node("BlitzGhost").Sized(360, 400).Solid()
        .Holding(new Node("Figure").Scaled(2).With(new Rig(GhostScreen.GhostRig), out var figure))
        .With(new BlitzEntityView { _Graphic = figure });

    static Node Star(out Label bracket) => Icon("star", StarSize).Holding(Text(Lettering.OnArtSmall, out bracket, StarSize / 2).At(0, -6));
}
