using static Widgets;

/// <summary>The cards of an opening, and the stickers that land on them.</summary>
public static class BoxCards
{
    const float TextWidth = 620, TitleY = 470, PictureY = 130, HintY = -590;

    // The cream under the picture, which the amount of a prize fills.
    const float AmountY = -268, AmountHeight = 300;

    const float SparkleSpread = 420, RankBadgeWidth = 520;
    const float FirstLanding = 0.4f, LandingGap = 0.13f, FallSeconds = 0.2f, SettleSeconds = 0.1f;
    const float StickerPitch = 128, StickerDrift = 100, StickerY = -217;

    // The coloured disc inside the sticker's rim.
    const float StickerDisc = 124;

    /// <summary>A sticker's width, its white rim included.</summary>
    public const float StickerSize = 150;

    /// <summary>
    /// A sticker's disc is drawn a little larger than its slot's, which leaves the slot's pitch between them: the stickers of a
    /// row stand apart as their slots do, rather than in a heap.
    /// </summary>
    const float OnSlot = 0.75f;

    /// <summary>The cream between the rank's badge and the meter, where the stickers of a rank go, with air above and below.</summary>
    static readonly StickerRow Row = new(new Vector2(600, 156), StickerPitch);

    static readonly NodeClip SpringingOut = new NodeClip(BoxOpening.BurstTime + 0.45f)
        .Keyed(NodeClip.Self, Channel.Scale, (BoxOpening.BurstTime, 0), (BoxOpening.BurstTime + 0.45f, 1, Ease.OutBack))
        .Keyed(NodeClip.Self, Channel.Rotation, (BoxOpening.BurstTime, -24), (BoxOpening.BurstTime + 0.45f, 0, Ease.OutBack));

    static readonly NodeClip[] Slaps = [.. Enumerable.Range(0, GachaStickerSetter.GroupSize).Select(Slap)];

    public static Node Card() => new Node("Card").Hidden()
        .Holding(new Node("Face").With(new CanvasGroup(), out var faceGroup).As(out var face)
            .Holding(new Node("Spring").Playing(SpringingOut).Holding(
            Picture("opening/card"),
            new Node("Icon").As(out var icon),
            TextBox(Lettering.Figure, out var amount, TextWidth, AmountHeight).At(0, AmountY),
            Picture("opening/tag").At(270, 290).Turned(-10).Holding(Text(Lettering.Title, out var count, 140)))))
        .With(new YouGachaCardView
        {
            _Face = face,
            _FaceGroup = faceGroup,
            _TargetIcon = icon,
            _RewardText = amount,
            _RewardCounterText = count,
            _DefaultIconTemplate = Prize,
            _ShardsIconTemplate = Shards,
        });

    /// <summary>
    /// A sticker about 150 across. Its picture is a close-up of the ride with the flag of its rank, cut to the disc, and its
    /// corner peels over the picture, so that a large ride keeps within the sticker. The paper is a picture of its own, which
    /// measures the sticker: the ride's drawing reaches well past the disc that shows it.
    /// </summary>
    public static Node StickerOf(out Portrait ride)
    {
        var disc = RoundPortrait(out ride, StickerDisc);
        return new Node("Sticker").Holding(
            Picture("opening/sticker"), disc.With(new StickerFlag { _CloseUp = ride }), Picture("opening/sticker-peel"));
    }

    static Node Prize() => new Node("Prize")
        .Holding(
            PrizeOf(Tone.Blue, "string_Gacha_CardSuds", "opening/suds").As(out var suds),
            PrizeOf(Tone.Pink, "string_Gacha_CardGems", "store/Premium2").As(out var gems),
            PrizeOf(Tone.Green, "string_Gacha_CardWarp", "store/TimeWarp").As(out var warp),
            Hint().As(out var hint))
        .With(new GachaPrizeSetter { _CoinPrize = suds, _PremiumPrize = gems, _TimeWarpPrize = warp, TapToContinue = hint });

    static Node PrizeOf(Tone tone, string title, string sprite) =>
        new Node(sprite).Hidden().Holding(Picture(sprite, 480).At(0, PictureY).Bobbing(10), Ribbon(tone, title).At(0, TitleY));

    static Node Shards() => new Node("Shards")
        .Holding(
            Portrait(out var portrait, 600, 480).At(0, PictureY + 24).Bobbing(8).PoppingIn(),
            Ribbon(Tone.Violet, out var name, 820).At(0, TitleY),
            new Node("Slots").At(0, StickerY).As(out var slots),
            // A sticker falls onto its slot from in front of the card, under the rank's badge and the meter, whose words it
            // would hide on its way.
            new Node("Stickers").At(0, StickerY).As(out var stickers),
            Badge(Tone.Gold, out var rank, RankBadgeWidth).At(0, -92),
            Meter(out var meter).At(0, -352),
            Hint().As(out var hint))
        .With(new GachaStickerSetter
        {
            _StickerContainer = stickers,
            _StickerIconTemplate = Sticker,
            _StickerAnimations = Slaps,
            _SlotContainer = slots,
            _SlotTemplate = () => Picture("opening/slot"),
            _Row = Row,
            _ShardMeterView = meter,
            _TapToContinue = hint,
            _Portrait = portrait,
            _Name = name,
            _RankText = rank,
        });

    // Gold while it fills, as every bar towards a goal is, and green once the rank is reached.
    static Node Meter(out ShardMeterView meter)
    {
        var bar = Bar(Tone.Gold, TextWidth, 92, out var fill).Named("Meter").Hidden().PoppingIn(0.2f)
            .Holding(
                Stretched("ui/bars/green").Inset(Space.Tiny).With(new Mask { ShowsGraphic = false }, out var full),
                // At the two ends, and fading as they drift near the figures in the middle, however wide those are.
                new Node("Sparkles").As(out var sparkles)
                    .Holding(Sparkles().At(-SparkleSpread / 2, 0), Sparkles().At(SparkleSpread / 2, 0)),
                Text(Lettering.OnArt, out var progress, TextWidth).At(0, 2));
        sparkles.ClearOf(bar);
        return bar.With(meter = new ShardMeterView
        {
            _FillImage = fill,
            _FillMask = full,
            _ProgressText = progress,
            _FillParticleEffect = sparkles,
        });
    }

    // A few at each end at a time: six or more at once crowded the full bar and its figures.
    static Node Sparkles() => new Node("Sparkles").With(new Particles("fx/sparkle")
    {
        Burst = 3,
        Rate = 2.5f,
        Area = new Vector2(TextWidth - SparkleSpread, 60),
        Speed = (20, 60),
        Lifetime = (0.5f, 0.9f),
        Size = (0.5f, 1),
    });

    static Node Sticker() => new Node("Sticker")
        .Holding(new Node("Flight").With(new CanvasGroup()).Holding(
            new Node("Stars").As(out var stars).With(new Particles("fx/star")
            {
                Burst = 7,
                Radius = 50,
                Speed = (300, 620),
                Drag = 4,
                Lifetime = (0.35f, 0.55f),
                Size = (0.5f, 0.9f),
                Spin = (-200, 200),
            }),
            StickerOf(out var ride).Scaled(OnSlot)))
        .With(new ClipPlayer())
        .With(new ApplyTextureToObject { _textureObject = ride })
        .With(new ParticleStartTimeSetter { _particleParent = stars });

    /// <summary>Falls from in front of the screen onto its slot, a little after the sticker before it in its group of five.</summary>
    static NodeClip Slap(int place)
    {
        var end = FirstLanding + place * LandingGap;
        var (start, hit) = (end - SettleSeconds - FallSeconds, end - SettleSeconds);
        var drift = (place - GachaStickerSetter.GroupSize / 2) * StickerDrift;
        var tilt = place % 2 == 0 ? 9 : -8;
        return new NodeClip(end)
            .Keyed("Flight", Channel.X, (start, drift), (hit, 0, Ease.InQuad))
            .Keyed("Flight", Channel.Y, (start, 420), (hit, 0, Ease.InQuad))
            .Keyed("Flight", Channel.Scale, (start, 3), (hit, 0.8f, Ease.InQuad), (end, 1, Ease.OutBack))
            .Keyed("Flight", Channel.Rotation, (start, -6 * tilt), (hit, tilt))
            .Keyed("Flight", Channel.Alpha, (start, 0), (start + FallSeconds / 2, 1))
            .Calling(start, sticker => sticker.Require<ParticleStartTimeSetter>().PlayEffect());
    }

    static Node Hint() => new Node("TapToContinue").At(0, HintY).Hidden()
        .Holding(new Node("Words").Hidden().PoppingIn().As(out var words).Holding(
            Text(Lettering.Title, "string_Gacha_TapToContinue").Pulsing()))
        .With(new TapHint { _Words = words });
}
