using static Widgets;

/// <summary>The chase screen of the ghost blitz. No scene holds it while the mode is switched off.</summary>
public static class BlitzScreen
{
    // The title's ribbon ends short of the boost's button at the left. Under it the time left stands on a pill of its own and
    // the meter beside it, both in the band above the park's first row: at the foot of the screen the meter lay over Bix's
    // porthole, and raised from there it lay over a row's figures.
    const float TitleWidth = 740, TimerWidth = 300, TimerHeight = 104, ReadoutsY = -475;
    const float MeterWidth = 380, MeterHeight = 56, StarSize = 140;

    /// <summary>Where the pill and the meter stand across the screen, the stars' overhang and a gap between them.</summary>
    const float TimerX = -(TimerWidth + MeterWidth + StarSize + GapBeside) / 2 + TimerWidth / 2, GapBeside = 50;
    const float MeterX = TimerX + TimerWidth / 2 + GapBeside + (MeterWidth + StarSize) / 2;

    public static Node Build(ScenarioView? park, out BlitzView blitz)
    {
        var screen = Group("Blitz", Group("Chase",
            Wash(Palette.Dim),
            Group("Arena").Filling(left: 160, top: 640, right: 160, bottom: 460).As(out Node arena)
                .Holding(new Node("Spark").With(new Rig("host/spark"), out var spark)),
            Group("Readouts",
                Ribbon(Tone.Violet, out var title, TitleWidth).Anchored(Anchor.Top, 0, -280),
                Panel(Surface.Pill, TimerWidth, TimerHeight).Anchored(Anchor.Top, TimerX, ReadoutsY)
                    .Holding(Row(Space.Small, Icon("clock", 76), Text(Lettering.Heading, out var timer, 190)).At(0, 2)),
                Bar(Tone.Gold, MeterWidth, MeterHeight, out var fill).Anchored(Anchor.Top, MeterX, ReadoutsY).Holding(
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
