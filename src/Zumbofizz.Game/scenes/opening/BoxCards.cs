using static Widgets;

/// <summary>The cards of an opening, and the stickers that land on them.</summary>
public static class BoxCards
{
    const float TextWidth = 620, TitleY = 470, PictureY = 130, HintY = -590;
    const float FirstLanding = 0.4f, LandingGap = 0.13f, FallSeconds = 0.2f, SettleSeconds = 0.1f;
    const float StickerGap = 128, StickerY = -205;

    static readonly NodeClip SpringingOut = new NodeClip(BoxOpening.BurstTime + 0.45f)
        .Keyed(NodeClip.Self, Channel.Scale, (BoxOpening.BurstTime, 0), (BoxOpening.BurstTime + 0.45f, 1, Ease.OutBack))
        .Keyed(NodeClip.Self, Channel.Rotation, (BoxOpening.BurstTime, -24), (BoxOpening.BurstTime + 0.45f, 0, Ease.OutBack));

    static readonly NodeClip[] Slaps = [.. Enumerable.Range(0, GachaStickerSetter.GroupSize).Select(Slap)];

    public static Node Card() => new Node("Card").Hidden()
        .Holding(new Node("Face").As(out var face).Holding(new Node("Spring").Playing(SpringingOut).Holding(
            Picture("opening/card"),
            new Node("Icon").As(out var icon),
            TextBox(Lettering.Banner.In(Palette.Gold), out var amount, TextWidth, 270).At(0, -258),
            Picture("opening/tag").At(270, 290).Turned(-10).Holding(Text(Lettering.Title, out var count, 140)))))
        .With(new YouGachaCardView
        {
            _Face = face,
            _TargetIcon = icon,
            _RewardText = amount,
            _RewardCounterText = count,
            _DefaultIconTemplate = Prize,
            _ShardsIconTemplate = Shards,
        });

    /// <summary>A sticker about 150 across.</summary>
    public static Node StickerOf(out Portrait ride) => Picture("opening/sticker").Holding(Portrait(out ride, 112).At(-2, 4));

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
            Portrait(out var portrait, 560, 440).At(0, PictureY + 20).Bobbing(8),
            Ribbon(Tone.Violet, out var name, 820).At(0, TitleY),
            Badge(Tone.Gold, out var rank, 250).At(0, -92),
            Picture("opening/slots").At(0, StickerY),
            Meter(out var meter).At(0, -352),
            new Node("Stickers").At(0, StickerY).As(out var stickers),
            Hint().As(out var hint))
        .With(new GachaStickerSetter
        {
            _StickerContainer = stickers,
            _StickerIconTemplate = Sticker,
            _StickerAnimations = Slaps,
            _ShardMeterView = meter,
            _TapToContinue = hint,
            _Portrait = portrait,
            _Name = name,
            _RankText = rank,
        });

    static Node Meter(out ShardMeterView meter) => Bar(Tone.Green, TextWidth, 92, out var fill).Named("Meter").Hidden().PoppingIn(0.2f)
        .Holding(
            Stretched("ui/bars/gold").Inset(Space.Tiny).With(new Mask { ShowsGraphic = false }, out var gold),
            Text(Lettering.OnArt, out var progress, TextWidth).At(0, 2),
            new Node("Sparkles").As(out var sparkles).With(new Particles("fx/sparkle")
            {
                Burst = 14,
                Rate = 12,
                Area = new Vector2(TextWidth, 80),
                Speed = (30, 140),
                Lifetime = (0.5f, 0.9f),
                Size = (0.5f, 1),
            }))
        .With(meter = new ShardMeterView { _FillImage = fill, _FillMask = gold, _ProgressText = progress, _FillParticleEffect = sparkles });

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
            StickerOf(out var ride)))
        .With(new ClipPlayer())
        .With(new ApplyTextureToObject { _textureObject = ride })
        .With(new ParticleStartTimeSetter { _particleParent = stars });

    /// <summary>Falls from in front of the screen onto its own place in the row, a little after its left neighbour.</summary>
    static NodeClip Slap(int place)
    {
        var end = FirstLanding + place * LandingGap;
        var (start, hit) = (end - SettleSeconds - FallSeconds, end - SettleSeconds);
        var x = (place - GachaStickerSetter.GroupSize / 2) * StickerGap;
        var tilt = place % 2 == 0 ? 9 : -8;
        return new NodeClip(end)
            .Keyed("Flight", Channel.X, (start, x * 1.8f), (hit, x, Ease.InQuad))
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
