using static Widgets;

/// <summary>What follows each attraction across the screen: the bar and the buy button side by side below it, and its signs.</summary>
public static class AttractionWidgets
{
    public const float BarX = -(ButtonWidth + Gap) / 2, ButtonX = (BarWidth + Gap) / 2;

    const float BarWidth = 384, BarHeight = 100, ButtonWidth = 280, BuyHeight = 164, Gap = 18;
    const float AmountWidth = 168, AmountX = -14, TimerWidth = 124;

    // A long time ("2m 17s") shrinks a little rather than run up to the bar's right end. An amount wider than the longest that
    // stands centred clear of the icon ("182.00K") reaches right instead, and shrinks only where it would meet the time. A short
    // time ("2s") is lettered in a square as wide as ShortTime.
    const float LongestAmount = 140, LongestTime = 92, ShortTime = 46;
    const float ClosedSignScale = 0.85f, SparkleLift = 24;

    // The Closed sign hangs off the bar's left end, clear of the collect bubble that swells and pops over the bar's icon.
    const float ClosedSignX = -60;

    // Where the ride itself stands over the bar's left end, as one on the left of the park does, the sign stands lower, on
    // the lawn beside the bar's left end with its board level with the bar, clear of the ride's front rim and of the bar.
    static readonly Vector2 LowClosedSign = new(-50, -115);

    // How far the sign's board reaches above the bar's middle.
    const float ClosedSignRise = 95;

    /// <summary>
    /// Bix's dial stands in the bar's place, a little above its middle and no larger than keeps it, as it bobs, off the top of
    /// the ride below, whose rainbows and arches rise to some sixty units under the bar's middle, with a strip of lawn between.
    /// </summary>
    public const float DialScale = 0.85f, DialRise = 32, DialBob = 8;

    // How wide the dial is drawn, and so how much of the row it takes as it bobs.
    const float DialWidth = 184, DialSize = DialWidth * DialScale + 2 * DialBob;
    static readonly Vector2 ClosedSignSize = new(200, 120);

    // The count of levels sits in the buy button's corner beside its level, clear of the price and barely over the ride above.
    const float LevelWidth = 172, LevelX = -44, CountScale = 0.9f, CountRise = 20, CountWidth = 88, CountHeight = 64;

    /// <summary>What of the row is drawn over the park at one time or another.</summary>
    [Flags]
    public enum Cover
    {
        /// <summary>The bar and the buy button, while the row shows.</summary>
        Row = 1,

        /// <summary>Bix's dial, in the bar's place while he works there, as far as it bobs.</summary>
        Dial = 2,

        /// <summary>The Closed sign on the bar's left end, while the ride waits to be collected.</summary>
        ClosedSign = 4,

        All = Row | Dial | ClosedSign,
    }

    /// <summary>Where the row draws over the park, in screen points from the foot of the ride, the camera looking straight at it.</summary>
    public static IEnumerable<Rect> Covers(float siteX, float rowY, Cover which)
    {
        var (bar, button) = (new Vector2(BarX - siteX, rowY), new Vector2(ButtonX - siteX, rowY));
        if (which.HasFlag(Cover.Row))
        {
            yield return Rect.Around(bar, new Vector2(BarWidth, BarHeight));
            foreach (var part in ButtonCovers(button)) yield return part;
        }

        if (which.HasFlag(Cover.Dial)) yield return Rect.Around(bar + new Vector2(0, DialRise), new Vector2(DialSize));
        if (which.HasFlag(Cover.ClosedSign))
        {
            var sign = bar + new Vector2(ClosedSignX - BarWidth / 2, ClosedSignRise) + ClosedSignShift(siteX);
            yield return Rect.Around(sign, ClosedSignSize);
        }
    }

    /// <summary>Where the lone unlock button of a ride still to be opened draws, under the middle of its site.</summary>
    public static IEnumerable<Rect> UnlockCovers(float rowY) => ButtonCovers(new Vector2(0, rowY));

    /// <summary>The buy button about its middle, with the count of levels in its corner.</summary>
    static IEnumerable<Rect> ButtonCovers(Vector2 button)
    {
        yield return Rect.Around(button, new Vector2(ButtonWidth, BuyHeight));
        var count = new Vector2(CountWidth, CountHeight) * CountScale;
        var corner = button + new Vector2(ButtonWidth, BuyHeight) / 2 + new Vector2(-Space.Small, CountRise);
        yield return Rect.Around(corner - count / 2, count);
    }

    /// <summary>How far from its place on the bar's left end the Closed sign of a ride on that side of the park stands.</summary>
    public static Vector2 ClosedSignShift(float siteX) => siteX < 0 ? LowClosedSign : Vector2.Zero;

    /// <summary>The bar's words, and where the collect bubble rests at its left end, as wide as the bar is high.</summary>
    static List<Rect> KeptClearOfPop(Node bar)
    {
        var kept = bar.ScreenTextBounds();
        if (bar.ScreenBounds() is { } seen) kept.Add(CompletionBarView.RestingIcon(seen));
        return kept;
    }

    public static Node CompletionBar()
    {
        var container = Group("Container").Hidden().Solid().PoppingIn().Holding(
            Stretched("ui/bars/track").Filling(),
            Group(
                "Running",
                Trough(out var fill).Anchored(Anchor.Left),
                Text(Lettering.OnArtSmall, out var amount, AmountWidth).At(AmountX, 0),
                Text(Lettering.OnInk, out var time, TimerWidth - Space.Small).Anchored(Anchor.Right, -Space.Small).As(out var timer))
                .As(out var running),
            Group(
                "Fast",
                new Node("Stream").Inset(Space.Tiny).With(new Mask { CornerRadius = BarHeight / 2 - Space.Tiny })
                    .Holding(new Node("Flow").With(new Rig("park/stream"))),
                Text(Lettering.OnArtSmall, out var rate, BarWidth - 130).At(38, 0)).Hidden().As(out var fast),
            Group("Full", Picture("park/full_bar").PoppingIn(from: 0.85f)).Hidden().As(out var full),
            Text(Lettering.OnArt, out var fullAmount, BarWidth - 140).At(38, 4).Hidden().As(out var fullText),
            Sparkles(BarWidth, BarHeight).Hidden().As(out var sparkles),
            new Node("Bubble").At(48 - BarWidth / 2, 4)
                .With(new Rig("park/collect") { Looping = CompletionBarView.RestingClip }, out var bubble));

        // The pop's ring and drops pass behind the bar's words and the icon that rests at its left end, which comes back
        // as they fly.
        bubble.KeepsClear = () => KeptClearOfPop(container);
        time.MaxWidth = LongestTime;

        return new Node("CompletionBar").Sized(BarWidth, BarHeight).Holding(container).As(out var whole)
            .With(new Button())
            .With(new ButtonLook { Face = whole })
            .With(new PointerEvents(), out var pointer)
            .With(new CompletionBarView
            {
                Offset = new Vector3(BarX, 0, 0),
                Container = container,
                RegularImage = running,
                FillBar = fill,
                Timer = timer,
                TimePlace = Rect.Around(
                    new Vector2((BarWidth - Space.Small - (TimerWidth - Space.Small) / 2) / BarWidth, 0.5f),
                    new Vector2(ShortTime / BarWidth, ShortTime / BarHeight)),
                CompletionTime = time,
                FastAuto = fast,
                FullImage = full,
                FullEarnedAmount = fullText,
                FullEarnedSparkle = sparkles,
                GenerationAmountText = [amount, rate, fullAmount],
                RunningAmount = amount,
                AmountWidest = LongestAmount,
                Collect_Skeleton = bubble,
                _eventTrigger = pointer,
            }, out var view)
            .OnClick(view.HandlePressed);
    }

    public static Node BuyButton()
    {
        var content = Group(
            "Offer",
            Text(Lettering.OnArtTiny, out var level, LevelWidth).At(LevelX, 39),
            Text(Lettering.OnArtSmall, out var price, ButtonWidth - Space.Huge).At(0, -6),
            Bar(Tone.Gold, ButtonWidth - 70, 20, out var progress).At(0, -48),
            Badge(Tone.Pink, out var count, CountWidth).Anchored(Anchor.TopRight, -Space.Small, CountRise).Scaled(CountScale));
        var button = PushButton(Tone.Green, ButtonWidth, BuyHeight, content, new StateButton()).Named("LevelView").Silent();
        var buy = Group("Buy", [.. button.Children]).PoppingIn();

        // The spill of spent suds comes out from behind the button, so that it never hides the level that was just bought.
        button.Holding(
                Flourishes.SpentSuds(out var spent),
                buy,
                PerkIndicator(Tone.Cream, "string_LevelView_PerkWaiting").Named("PerkWaiting").As(out var waiting),
                PerkIndicator(Tone.Violet, "string_LevelView_PerkReady").Named("PerkReady").As(out var ready)
                    .Holding(Sparkles(ButtonWidth, BuyHeight), AlertBadge().Anchored(Anchor.TopRight, 16, 22)))
            .With(new PointerEvents(), out var pointer)
            .With(new LevelView
            {
                Offset = new Vector3(ButtonX, 0, 0),
                ButtonBase = buy,
                LevelText = level,
                BuyPriceText = price,
                BuyCountText = count,
                FillImage = progress,
                ActionIndicator = waiting,
                ActionIndicatorAffordable = ready,
                SpentSuds = spent,
                _eventTrigger = pointer,
            }, out var view);
        view.OnClicked += static () => SFXController.Instance.PlaySFX(SFXController.SFXNames.Cash);
        return button.OnClick(view.HandlePressed);
    }

    /// <summary>Stands on the full bar's left end, while the ride waits to be collected, its post clear of the bar's figures.</summary>
    public static Node ClosedSign() => new Node("ClosedSign")
        .With(new ObjectFollower { Offset = new Vector3(BarX - BarWidth / 2 + ClosedSignX, BarHeight / 2 - Space.Tiny, 0) })
        .Holding(new Node("Entrance").PoppingIn().Holding(
            Picture("park/closed_sign").Scaled(ClosedSignScale).Rocking(4)
                .Holding(Text(Lettering.OnArtSmall, "string_Park_Closed", 170).At(0, 72))));

    public static Node OpeningSoonSign() => new Node("OpeningSoon")
        .Holding(new Node("Entrance").PoppingIn(from: 0.8f).Holding(
            new Node("Site").With(new Rig("park/opening_soon")),
            Portrait(out var icon, 176, tight: true).At(0, 238).Bobbing(4, seconds: 2.6f),
            Text(Lettering.Caption, out var name, 330).At(0, 128),
            Text(Lettering.OnArtSmall, "string_Park_OpeningSoon", 320).At(0, 372)))
        .With(new OpeningSoonView { _Icon = icon, _Name = name });

    /// <summary>
    /// How far over its foot the middle of the sign of a site still to be opened stands, cones and crate to board, in the sign's
    /// own units. Under the clouds it fades as that middle nears them, as a whole, before only its cones and crate are left
    /// in sight, faint and astray on the bare pad.
    /// </summary>
    public const float OpeningSoonMiddle = 230;

    static Node Trough(out Image fill)
    {
        var bar = Bar(Tone.Blue, BarWidth - TimerWidth + Space.Tiny, BarHeight, out fill);
        bar.Holding(Stretched("park/trough").Inset(Space.Tiny));
        fill.Node.MoveToFront();
        return bar;
    }

    static Node PerkIndicator(Tone tone, string text) =>
        PushButton(tone, ButtonWidth, BuyHeight, Group(
                "Caption",
                Picture("park/perk", 88).At(-86, 2).Rocking(8, seconds: 1.6f),
                TextBox(tone == Tone.Cream ? Lettering.Detail : Lettering.OnArtSmall, text, 150, 112).At(40, 0)))
            .Hidden()
            .PoppingIn();

    // Born just outside the top and bottom rims, so that they twinkle about the words rather than over them.
    static Node Sparkles(float width, float height) =>
        new Node("Sparkles").Holding(Rim(width, height / 2 + SparkleLift), Rim(width, -height / 2 - SparkleLift));

    static Node Rim(float width, float y) => new Node("Rim").At(0, y).With(new Particles("fx/sparkle")
    {
        Rate = 2,
        Area = new(width, 0),
        Lifetime = (0.5f, 0.9f),
        Size = (0.45f, 0.85f),
        Spin = (-90, 90),
    });
}
