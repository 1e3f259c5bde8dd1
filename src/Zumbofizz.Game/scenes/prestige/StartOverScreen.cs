/*
 * Builds the stage once, hidden, and hands its parts to a StartOverShow, which gets the clips, the
 * nodes and the hatch's position to work with. Miniatures and the passenger are passed as
 * functions, so they are made only when called for. The saucer's two flights are clips for one
 * player on the saucer.
 */
using static Widgets;

/// <summary>The stage of the start-over: a meadow at night, with the saucer over it.</summary>
public static class StartOverScreen
{
    /// <summary>Over the busy indicator, for which the show stands in.</summary>
    const int SortOrder = SharedOverlays.SortOrder + 10;

    const float GroundY = 430, SaucerHeight = 900, SaucerScale = 1.7f, BixScale = 1.3f;

    /// <summary>Where the attractions stand, front row first.</summary>
    static readonly Vector2[] Plots =
    [
        new(0, -150), new(-290, -130), new(290, -130),
        new(-135, 10), new(135, 10), new(-395, 40), new(395, 40),
        new(0, 150), new(-270, 170), new(270, 170),
    ];

    /// <summary>
    /// Keys X although it stays 0: Departure ends with the saucer moved aside, high up and shrunk,
    /// and playing this afterwards must reset all three channels.
    /// </summary>
    static readonly NodeClip Arrival = new NodeClip(0.5f)
        .Keyed(NodeClip.Self, Channel.X, "0:0")
        .Keyed(NodeClip.Self, Channel.Y, "0:260, 0.5:0 OutBack")
        .Keyed(NodeClip.Self, Channel.Scale, "0:0.7, 0.5:1");

    /// <summary>
    /// Draws back a little for a quarter of a second, then shoots off. The moves happen inside a
    /// node scaled by 1.7, so 400 across is 680 on the stage.
    /// </summary>
    static readonly NodeClip Departure = new NodeClip(0.9f)
        .Keyed(NodeClip.Self, Channel.X, "0:0, 0.25:-40, 0.9:400 InCubic")
        .Keyed(NodeClip.Self, Channel.Y, "0:0, 0.25:-24, 0.9:380 InCubic")
        .Keyed(NodeClip.Self, Channel.Scale, "0:1, 0.25:1.05, 0.9:0.1 InCubic");

    static readonly NodeClip Sunrise = FadeIn(1.6f);

    public static Node Build(out StartOverShow show)
    {
        // Beam and saucer sit in two nodes of the same place and scale, with the cargo between
        // them, so that it is painted over the beam and under the saucer. Move or scale both
        // alike, or the beam leaves the saucer.
        var stage = Group("Stage",
            Ufo.NightSky(),
            Stretched("prestige/dawn").Filling().Playing(Sunrise).As(out Node dawn),
            Stretched("prestige/meadow").Across(Anchor.Bottom, 720),
            new Node("Landing").Anchored(Anchor.Bottom, 0, GroundY).Holding(
                new Node("Sky").At(0, SaucerHeight).Scaled(SaucerScale).Holding(Ufo.Beam(560, 520).As(out Node beam)),
                new Node("Cargo").As(out Node cargo),
                new Node("Sky").At(0, SaucerHeight).Scaled(SaucerScale).Holding(Ufo.Saucer(out _).With(new ClipPlayer(), out var flight)),
                Flourishes.Confetti().At(0, 160).ClearOf(cargo, Flourishes.Whole(cargo)).As(out Node confetti)),
            Text(Lettering.Title, out var caption, Screen.Width - 2 * Space.Huge).Anchored(Anchor.Top, 0, -130));

        // The hatch is given in the coordinates of Landing, where the cargo sits at the origin.
        // Its depth is measured on the unscaled saucer, hence the factor: a depth of 100 would put
        // it at 900 - 170 = 730.
        return Canvas.OnScreen("StartOverScreen", SortOrder)
            .Holding(stage.Hidden().With(new CanvasGroup(), out var fade).With(new ScreenCover()))
            .With(
                new StartOverShow
                {
                    _Stage = fade,
                    _Caption = caption,
                    _Saucer = flight,
                    _Arrival = Arrival,
                    _Departure = Departure,
                    _Beam = beam,
                    _Dawn = dawn,
                    _Cargo = cargo,
                    _Hatch = new Vector3(0, SaucerHeight - Ufo.HatchDepth * SaucerScale, 0),
                    _Miniature = Miniature,
                    _Passenger = () => new Node("Passenger").Holding(Ufo.Passenger().Scaled(BixScale)),
                    _Confetti = confetti,
                },
                out show);
    }

    static Node Miniature(int index, GeneratorInstance attraction)
    {
        // Plots repeat after the tenth: index 10 lands on plot 0 again, over the first miniature.
        // The index must not be negative.
        var plot = Plots[index % Plots.Length];
        var miniature = Portrait(out var picture, 270, tight: true);
        picture.Art = attraction.Picture;
        return new Node("Miniature").At(plot.X, plot.Y).Holding(miniature);
    }
}
