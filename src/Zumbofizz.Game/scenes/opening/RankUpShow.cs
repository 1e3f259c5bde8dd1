using static Widgets;

/// <summary>What lies over both the opening and the park in a rank-up: the fanfare, the caption and the wipe of foam.</summary>
public sealed class RankUpShow
{
    const float CurtainTravel = 2300, CurtainLeaves = 0.45f;
    const float FanfareEnd = GachaStickerSetter.IntroSeconds, RideY = -390;

    // The sky inside the medal's rim, which the new rank's picture fills, and the ball on the rim at its lower left that holds
    // the rank's number, clear of the ride's middle and of the fireworks that burst at the right.
    const float MedalDisc = 188, NumberBallAt = 80, NumberWidth = 84;

    // The caption stands over the park clear of the buttons along its bottom, Bix's porthole being the highest of them.
    const float CaptionHeight = 250, CaptionCenterY = MascotHome.CenterHeight + MascotHome.ButtonSize / 2 + Space.Huge + CaptionHeight / 2;

    static readonly CaptionLayout Wide =
        new(new(DialogWidth, CaptionHeight), new(-320, 22, 0.8f), 580, [new(110, 72), new(110, 16), new(110, -50)]);

    // Beside a ride the lawn is about half the screen wide, and the medal stands over the lines, which keep a margin to the rim.
    const float TallWidth = 420;
    static readonly CaptionLayout Tall =
        new(new(TallWidth, 430), new(0, 120, 0.66f), TallWidth - 2 * Space.Large, [new(0, -42), new(0, -100), new(0, -162)]);

    // Round the medal, and a burst's reach below the cry, so that no sparkle crosses its words.
    static readonly Vector2[] FireworkPlaces = [new(-420, 200), new(340, -120), new(-200, -420)];

    static readonly NodeClip Fanfare = new NodeClip(FanfareEnd)
        .Keyed("Fanfare", Channel.Active, (FanfareEnd - 0.02f, 1), (FanfareEnd - 0.01f, 0))
        .Keyed("Wash", Channel.Alpha, "0:0, 0.25:0.8")
        .Keyed("Medal", Channel.Scale, "0.1:0, 0.6:1.7 OutBack, 2.5:1.9")
        .Keyed("Medal", Channel.Rotation, "0.1:160, 0.6:0 OutBack")
        .Keyed("Cry", Channel.Scale, "0.35:0, 0.7:1.5 OutBack")
        .Keyed("Ride", Channel.Scale, "0.55:0, 0.9:1.15 OutBack");

    static readonly NodeClip CaptionDropping = new NodeClip(0.5f).Keyed(NodeClip.Self, Channel.Scale, "0:0, 0.5:1 OutBack");

    public RankUpShow()
    {
        Intro = Group("RankUpIntro",
                Group("Fanfare",
                        Wash(Palette.Dim),
                        new Node("Medal").At(0, 120).Holding(Rays(760, Palette.Gold), Medal(out var bigNumber, out var bigPicture)),
                        new Node("Cry").At(0, 620).Turned(4).Holding(Text(Lettering.Banner.In(Palette.Gold), "string_Gacha_RankUp", 660)))
                    .Holding(FireworkPlaces.Zip(GachaRewardView.FireworkTimes, Firework))
                    // Under the medal it names what ranked up, in front of the fireworks so that no sparkle crosses its words.
                    .Holding(Ribbon(Tone.Pink, out var ride).Named("Ride").At(0, RideY).Scaled(0)),
                Curtain(GachaStickerSetter.IntroSeconds))
            .Playing(Fanfare).Hidden();

        var caption = Panel(Surface.Paper, Wide.Size.X, Wide.Size.Y).Named("Caption")
            .Playing(CaptionDropping)
            .Holding(
                new Node("Medal").At(Wide.Medal.X, Wide.Medal.Y).Scaled(Wide.Medal.Z).As(out var medal)
                    .Holding(Medal(out var number, out var picture).Rocking()),
                Text(Lettering.Caption, out var attraction, Wide.LineWidth).At(Wide.Lines[0].X, Wide.Lines[0].Y),
                Text(Lettering.Heading, out var name, Wide.LineWidth).At(Wide.Lines[1].X, Wide.Lines[1].Y),
                Text(Lettering.Heading.In(Palette.Green), out var gain, Wide.LineWidth).At(Wide.Lines[2].X, Wide.Lines[2].Y));
        ReturnCurtain = Curtain(GachaStickerSetter.ReturnSeconds).Hidden();
        ReturnCurtain.Require<ClipPlayer>().Clip!.Calling(GachaStickerSetter.ReturnSeconds, _ => caption.Scaled(0));
        var home = new Vector2(0, CaptionCenterY - Screen.Height / 2);
        var stand = new Node("CaptionStand").At(home.X, home.Y).Holding(caption).With(new CanvasGroup()).With(new MakesWayForBix());
        Outro = Group("RankUpOutro", Flourishes.Confetti().At(0, -300).As(out var confetti), stand, ReturnCurtain).Hidden();

        Caption = new RankUpCaption
        {
            _RankNumbers = [bigNumber, number],
            _RankPictures = [bigPicture, picture],
            _Ride = ride,
            _Name = name,
            _Attraction = attraction,
            _Gain = gain,
            _Stand = stand,
            _Home = home,
            _Panel = caption,
            _Medal = medal,
            _Layouts = [Wide, Tall],
        };
        Root = Canvas.OnScreen("RankUp", BoxOpening.SortOrder + 1).With(Caption).Holding(Blocker, Intro, Outro);

        // The party is for the ride's new look, and the park's words stay readable through it.
        confetti.ClearOfWordsAround(Root, subjects: RankUpCaption.Ranked);
    }

    public Node Root { get; }

    public Node Intro { get; }

    public Node Outro { get; }

    public Node ReturnCurtain { get; }

    public Node Blocker { get; } = Group("Blocker").Solid().Hidden();

    public RankUpCaption Caption { get; }

    /// <summary>The new rank's own picture, framed as on its stickers, with its number on a ball below.</summary>
    static Node Medal(out Label number, out Portrait picture) => Picture("opening/medal").Holding(
        RoundPortrait(out picture, MedalDisc),
        Picture("opening/medal-ball").At(-NumberBallAt, -NumberBallAt).Holding(Text(Lettering.Title, out number, NumberWidth).At(0, 2)));

    static Node Firework(Vector2 place, float time) => BoxOpening.After(time, Flourishes.Burst(Palette.Pink)).At(place.X, place.Y);

    /// <summary>Foam that rises through the screen, and covers all of it at that time.</summary>
    static Node Curtain(float covered) => new Node("Curtain")
        .Holding(Flourishes.FoamWall())
        .Playing(new NodeClip(covered + CurtainLeaves).Keyed("Foam", Channel.Y,
            (covered - GachaStickerSetter.ReturnSeconds, -CurtainTravel),
            (covered - 0.04f, 0, Ease.OutQuad),
            (covered + 0.07f, 0),
            (covered + CurtainLeaves, CurtainTravel, Ease.InQuad)));
}
