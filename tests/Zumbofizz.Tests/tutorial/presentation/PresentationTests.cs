using static Widgets;

/// <summary>The overlay, the hints and the dialogue box, driven by small scripts over a screen of three buttons.</summary>
public sealed class PresentationTests : IDisposable
{
    /// <summary>How far the ripple of a press reaches from the fingertip at its widest, with its stroke.</summary>
    const float RippleReach = 79;

    /// <summary>How far to the side of the middle button a round button stands to have only its rim under it.</summary>
    const float RimOffset = 190;

    /// <summary>How far inside a button's edge a fingertip must rest to be seen to press it rather than the ground beside it.</summary>
    const float FingertipDepth = 20;

    readonly HeadlessWorld _world = new();
    readonly List<string> _pressed = [];
    readonly Node _row;

    public PresentationTests()
    {
        _world.LoadPark();
        Scenes.Add(new Node("Scripts").With(new VisualScriptingManager()));
        Scenes.Add(TutorialOverlay.Build());
        _row = Row(Space.Large, ((string[])["A", "B", "C"]).Select(name =>
            TextButton(Tone.Green, name, width: 200).Named(name).Registered(name).OnClick(() => _pressed.Add(name))));
        Scenes.Add(Canvas.OnScreen("Screen").Holding(_row.At(0, 300)));
        _world.Tick();
    }

    static bool IsRunning => VisualScriptingManager.Instance.IsActive();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void OnlyLiftedControlsTakeTapsAndAllReturnToTheirPlaces()
    {
        var buttons = _row.Children.ToList();
        var places = buttons.ConvertAll(HeadlessWorld.PointOn);

        Run("MoveObjectToTutorialCanvas", "'target': 'A', 'showVisibleBlock': true");
        Run("MoveObjectToTutorialCanvas", "'target': 'B'");
        Run("MoveObjectToTutorialCanvas", "'target': 'B'");
        places.ForEach(_world.Tap);
        Assert.Equal(["A", "B"], _pressed);

        Run("HideTutorialCanvas");
        Assert.True(TutorialCanvas.IsShowing);

        Run("ReturnAllFromTutorialCanvas");
        _world.Play(seconds: 1);
        Assert.False(TutorialCanvas.IsShowing);
        Assert.Equal(buttons, _row.Children);
        Assert.Equal(places, buttons.ConvertAll(HeadlessWorld.PointOn));
        Assert.True(_row.Require<LayoutGroup>().Enabled);
    }

    [Fact]
    public void AControlRejoinsAParentThatMovedWhileItWasLifted()
    {
        Run("MoveObjectToTutorialCanvas", "'target': 'B'");
        _row.At(0, -500);
        TutorialCanvas.Instance.ReturnAll();

        Assert.Equal(_row.Position, _world.Find("B").Position);
    }

    [Fact]
    public void AControlLiftedOutOfTheParkLooksTheSameAndGoesBackExactly()
    {
        var sign = Panel(Surface.Card, 200, 100).Solid().Registered("Sign").At(30, 40);
        Scenes.Add(ParkLayout.ParkCamera(out _));
        Scenes.Add(new Node("Site").With(new Canvas { Mode = CanvasMode.Upright }).AtSite(1).Holding(sign));
        _world.Tick();
        var (seen, position) = (sign.ScreenBounds()!.Value, sign.Position);

        Run("MoveObjectToTutorialCanvas", "'target': 'Sign'");
        Assert.InRange(Vector2.Distance(seen.Min, sign.ScreenBounds()!.Value.Min), 0, 1);
        Assert.InRange(Vector2.Distance(seen.Max, sign.ScreenBounds()!.Value.Max), 0, 1);

        TutorialCanvas.Instance.ReturnObjectWithID("Sign");
        Assert.InRange(Vector3.Distance(position, sign.Position), 0, 1e-4);
        Assert.False(TutorialCanvas.IsShowing);
    }

    [Fact]
    public void LiftingSurvivesWhateverIsMissingOrDestroyed()
    {
        Run("MoveObjectToTutorialCanvas", "'target': 'Nobody'");
        Assert.False(TutorialCanvas.IsShowing);

        Run("MoveObjectToTutorialCanvas", "'target': 'A'");
        _world.Find("A").Destroy();
        _world.Tick();
        Run("ReturnAllFromTutorialCanvas");
        Assert.True(_row.Require<LayoutGroup>().Enabled);

        Run("MoveObjectToTutorialCanvas", "'target': 'B'");
        _row.Destroy();
        _world.Tick();
        Run("ReturnAllFromTutorialCanvas");
        Assert.Null(_world.TryFind("B"));
    }

    [Fact]
    public void TheTappingHandKeepsItsRhythmAndStaysOnItsTarget()
    {
        var hand = TutorialClicker.Instance;
        Run("ShowClickerAtObject", "'target': 'A', 'rotation': 90");
        Run("ShowClickerAtObject", "'target': 'C', 'offsetY': 10, 'speed': 2");
        _row.At(-50, 100);

        Assert.InRange(SecondsUntil(() => hand._Up.Active), 0.7, 0.8);
        Assert.InRange(SecondsUntil(() => hand._Down.Active), 0.15, 0.22);
        Assert.True(_world.Find("C").ScreenBounds()!.Value.Contains(hand.Node.Position.XY()), $"The hand is at {hand.Node.Position}.");
    }

    // The round parts by which the glove is kept off words left its thumb, the sides of its finger and its knuckles out, so that
    // where it tapped alone, with no ring or ripple, a word under any of them counted as clear: all that is drawn of the glove lies
    // within its parts, pressed, at each size that it takes there, and lifted, as it taps turned to a side.
    [Fact]
    public void TheTappingGlovesPartsTakeInAllOfItsDrawing()
    {
        Scenes.Add(Canvas.OnScreen("Targets").Holding(RoundButton(Tone.Violet, "sound", 144).Registered("T").At(-500, -400)));
        _world.Tick();
        Run("ShowClickerAtObject", "'target': 'T', 'rotation': 70");
        var (hand, solid, was) = (TutorialClicker.Instance, new List<Rect>(), new Dictionary<Node, (Vector3, Vector3)>());
        var checkedPoses = 0;
        for (var played = 0.0; played < 2; played += HeadlessWorld.FrameSeconds)
        {
            _world.Tick();
            Assert.False(hand._Ring.Active || hand._Ripple.Active, "The button is rung round or tapped with a ripple.");
            var (tip, degrees) = (hand.Node.Position.XY(), hand.Placement.Degrees);
            var layer = Vector2.Distance(hand.Node.Parent!.ToWorld(Vector3.Zero).XY(), hand.Node.Parent.ToWorld(Vector3.UnitX).XY());
            var parts = hand._Body.Select(part =>
                (Centre: tip + HandReach.Turned(part.Centre, degrees) * layer * hand.Size, Radius: part.Radius * layer * hand.Size));
            var gloves = hand.Node.GetAllInChildren<Image>().Where(image => image.Node is { Name: "Glove", IsActiveInScene: true });
            foreach (var glove in gloves)
            {
                // On its way between pressing and lifted, for a tenth of a second, it may stand a unit or two out of them.
                var pose = (glove.Node.LocalPosition, glove.Node.LocalScale);
                var (rests, pressed) = (was.TryGetValue(glove.Node, out var before) && before == pose, pose.LocalPosition.Y == 0);
                was[glove.Node] = pose;
                if (!rests && !pressed) continue;
                checkedPoses++;
                solid.Clear();
                glove.AddSolid(solid);

                // The drawing is told by cells, each marked when it is mostly covered: its middle may lie half a cell off the drawing.
                var half = solid.Min(cell => MathF.Min(cell.Width, cell.Height)) / 2;
                foreach (var cell in solid)
                {
                    for (var x = cell.Min.X + half; x < cell.Max.X; x += 2 * half)
                    {
                        for (var y = cell.Min.Y + half; y < cell.Max.Y; y += 2 * half)
                        {
                            var point = glove.Node.ToWorld(new Vector3(x, y, 0)).XY();
                            var slack = Vector2.Distance(point, glove.Node.ToWorld(new Vector3(x + half, y, 0)).XY());
                            Assert.True(parts.Any(part => Vector2.Distance(point, part.Centre) <= part.Radius + slack),
                                $"The glove is drawn at ({x}, {y}) of its drawing, outside its parts, at {played:0.00} s.");
                        }
                    }
                }
            }
        }

        Assert.True(checkedPoses > 0, "The glove never rested.");
    }

    // A small target's tap ring goes round it, wider to take in a badge on its rim, never over a word and whole in the window,
    // standing off the target's middle by the window's edge, and fading where it stands where it has no room there to grow;
    // on a wide target the ripple goes out from the fingertip instead, but a small target that no ring fits round, by the edge
    // or for a word right under it, is tapped by the glove alone, rather than send a ripple over its picture. A wider button so
    // full of its picture and words, or of its words alone, that the ripple would cross one wherever it went out from its face,
    // rather than from its edge, is rung round too, one with a picture pressed well inside its edge; a wide row with a price tag
    // drawn on it has its tag rung round, clear of the row's title.
    [Theory]
    [InlineData("a round button", false, false, 120, 0, "grows")]
    [InlineData("a round button with a badge on its rim", true, false, 120, 0, "grows")]
    [InlineData("a round button with a word right under it", false, true, 120, 0, "glove")]
    [InlineData("a wide bar", false, false, 600, 0, "ripple")]
    [InlineData("a round button with a badge by the window's edge", true, false, 144, -450, "grows")]
    [InlineData("a round button nearer the window's edge", false, false, 144, -460, "stands")]
    [InlineData("a round button at the window's very edge", false, false, 144, -500, "glove")]
    [InlineData("a button full of its picture and words", true, false, 280, 0, "grows")]
    [InlineData("a button full of its words alone", false, false, 300, 0, "grows")]
    [InlineData("a row with its price tag at its end", false, false, 760, 0, "grows")]
    public void TheTapRingGoesRoundASmallTargetAndCrossesNoWord(
        string story, bool badge, bool wordUnder, float width, float x, string shown)
    {
        var (pictured, worded, row) = (width is > 200 and < 300, width is >= 300 and < 400, width > 700);
        var full = pictured || worded;
        var target = pictured
            ? PushButton(Tone.Violet, width, 164, Group("Caption", Picture("park/perk", 88).At(-86, 2),
                TextBox(Lettering.OnArtSmall, "string_LevelView_PerkReady", 150, 112).At(40, 0)))
            : worded ? PushButton(Tone.Green, width, 164, Group("Caption", Text(Lettering.OnArtSmall, "Level 12").At(0, 34),
                Text(Lettering.OnArtSmall, "2,500").At(0, -30)))
            : row ? PushButton(Tone.Violet, width, 180, Group("Caption", Text(Lettering.Caption, "Fancy Soap").At(-180, 30),
                Stretched("ui/buttons/green", 236, 104).At(240, 0).With(new TapSpot()).Holding(Text(Lettering.OnArtSmall, "22"))))
            : width > 200 ? TextButton(Tone.Green, "", width, 80) : RoundButton(Tone.Violet, "sound", width);
        if (badge) target.Holding(Text(Lettering.Caption, "x2").Anchored(Anchor.TopRight));
        var under = Text(Lettering.Caption, "Find me!").At(x, -400 - width / 2 - 24);
        Scenes.Add(Canvas.OnScreen("Targets").Holding(target.Named("T").Registered("T").At(x, -400), wordUnder ? under : new Node("None")));
        _world.Tick();
        Run("ShowClickerAtObject", "'target': 'T'");
        _world.Play(seconds: 0.5);

        var rung = row ? target.GetInChildren<TapSpot>()!.Node : target;
        var (hand, seen) = (TutorialClicker.Instance, rung.ScreenBounds()!.Value);
        var (growing, still) = (hand._RingDrawings.Growing.Node.Active, hand._RingDrawings.Still.Node.Active);
        var rings = shown is "grows" or "stands";
        Assert.Equal((rings, shown == "ripple"), (hand._Ring.Active, hand._Ripple.Active));
        if (!rings) return;
        Assert.Equal((shown == "grows", shown == "stands"), (growing, still));
        var centre = hand._Ring.ToWorld(Vector3.Zero).XY();
        var drawn = hand._RingDrawings.Growing.Sprite == hand._RingDrawings.Wide ? hand._WideRingRadius : hand._RingRadius;
        var radius = Vector2.Distance(centre, hand._Ring.ToWorld(Vector3.UnitX).XY()) * drawn;
        var (inner, outer) = (radius - 11, (radius + 11) * (growing ? TutorialClicker.RingGrowth : 1));
        var face = MathF.Min(seen.Width, seen.Height) / 2 * 0.75f;
        Assert.True(Vector2.Distance(centre, seen.Center) + face <= inner, $"{story}: the ring at {centre} of {inner} crosses the face.");
        var ring = Rect.Around(centre, new Vector2(2 * outer)).Grown(-0.5f);
        Assert.True(ring.Min.X >= 0 && ring.Min.Y >= 0 && ring.Max.X <= Screen.Width && ring.Max.Y <= Screen.Height, $"{ring} is cut.");
        List<Rect> pictures = pictured ? target.ScreenPictureBounds() : [];
        foreach (var word in (List<Rect>)[.. rung.ScreenTextBounds(), .. pictures, .. rung.ScreenTextBoundsAround(seen.Grown(outer))])
        {
            var (far, near) = (Vector2.Max(Vector2.Abs(word.Min - centre), Vector2.Abs(word.Max - centre)).Length(),
                Vector2.Distance(centre, Vector2.Clamp(centre, word.Min, word.Max)));
            Assert.True(far <= inner || near > outer, $"{story}: the ring from {inner} to {outer} crosses the word at {word}.");
        }

        // A button full of its picture and words is rung round for them, not for a face that is all picture: the fingertip presses
        // the button well inside its edge, off its picture.
        if (!pictured) return;
        var tip = hand.Node.Position.XY();
        var inside = Vector2.Min(tip - seen.Min, seen.Max - tip);
        Assert.True(MathF.Min(inside.X, inside.Y) >= FingertipDepth && !pictures.Any(picture => picture.Contains(tip)),
            $"{story}: the fingertip at {tip} is not well on {seen}, off {string.Join(", ", pictures)}.");
    }

    // Asked to press a pill's corner, the tapping glove keeps its fingertip well inside the pill's rounded end, rather than on the
    // ground or the lip under the corner, where it seemed to point at the card round the button ("Open!" on the box's card).
    [Theory]
    [InlineData(-100, -40)]
    [InlineData(100, -40)]
    [InlineData(-100, 40)]
    [InlineData(100, 40)]
    public void TheTappingGloveKeepsOffAPillsRoundedCorners(int offsetX, int offsetY)
    {
        // A pill too wide to be rung round as a small button is.
        var wide = TextButton(Tone.Green, "Open!", width: 400).Named("W").Registered("W");
        Scenes.Add(Canvas.OnScreen("Wide").Holding(wide.At(0, -300)));
        _world.Tick();
        Run("ShowClickerAtObject", $"'target': 'W', 'offsetX': {2 * offsetX}, 'offsetY': {offsetY}");
        _world.Play(seconds: 0.5);

        var (tip, seen) = (TutorialClicker.Instance.Node.Position.XY(), _world.Find("W").ScreenBounds()!.Value);
        var end = MathF.Min(seen.Width, seen.Height) / 2;
        var middle = Vector2.Clamp(tip, seen.Min + new Vector2(end), seen.Max - new Vector2(end));
        Assert.True(Vector2.Distance(tip, middle) <= end - FingertipDepth, $"The fingertip at {tip} is on the rim of {seen}.");
    }

    // A target that pops in as the glove comes is aimed at again once it has grown, rather than kept to the spot that was found
    // on it while it was small.
    [Fact]
    public void TheTappingHandTakesItsPlaceOnATargetThatPopsIn()
    {
        var popping = TextButton(Tone.Violet, "New", width: 400).PoppingIn().Hidden().Registered("P").At(0, -400);
        Scenes.Add(Canvas.OnScreen("Popping").Holding(popping));
        _world.Tick();
        const string Show = "'target': 'P', 'offsetX': 150, 'offsetY': -40";

        popping.Active = true;
        _world.Tick();
        Run("ShowClickerAtObject", Show);
        _world.Play(seconds: 1.5);
        var grown = TutorialClicker.Instance.Placement;
        Run("ShowClickerAtObject", Show);
        _world.Play(seconds: 1.5);

        Assert.Equal(TutorialClicker.Instance.Placement, grown);
    }

    // Asked to come in from A's side, the glove keeps off the buttons beside its target, also when the target is lifted out of
    // their row; asked to come in from below, it keeps off the round button of another panel that stands there, as Bix's
    // porthole stands under the park's buttons, the fill of a bar of progress, as the wardrobe's stands over its cards, and the
    // plate of a readout whose word stands at its far end, as the park's income pill stands beside the UFO.
    // Where such a round button stands off to one side, with only its rim on the asked side, as the porthole's does beside the
    // Store, the glove keeps off the whole of its round, not only the heart within it.
    [Theory]
    [InlineData("in its row")]
    [InlineData("lifted out of its row")]
    [InlineData("over another panel's button")]
    [InlineData("over a bar's fill")]
    [InlineData("over a readout's plate")]
    [InlineData("over the rim of another panel's button")]
    public void TheTappingHandKeepsOffTheButtonsBesideItsTarget(string story)
    {
        if (story.StartsWith("lifted")) Run("MoveObjectToTutorialCanvas", "'target': 'B'");
        var (under, rim) = (story.StartsWith("over"), story.Contains("rim"));
        if (story.EndsWith("button"))
        {
            var other = RoundButton(Tone.Violet, "sound", 200).Registered("Under").At(rim ? RimOffset : 0, 110);
            Scenes.Add(Canvas.OnScreen("Panel").Holding(other));
        }

        Image? fill = null;
        if (story.EndsWith("fill")) Scenes.Add(Canvas.OnScreen("Panel").Holding(Bar(Tone.Gold, 400, 76, out fill).At(0, 170)));
        if (fill is not null) fill.FillAmount = 0.6f;
        if (story.EndsWith("plate"))
        {
            Scenes.Add(Canvas.OnScreen("Panel").Holding(Panel(Surface.Ink, 400, 84).Registered("Plate").At(0, 170)
                .Holding(Text(Lettering.OnInk, "2/s").At(-150, 0))));
        }

        _world.Tick();
        var asked = under ? "'offsetY': -40, 'rotation': 0" : "'offsetX': -90, 'rotation': -90";
        Run("ShowClickerAtObject", $"'target': 'B', {asked}");
        _world.Play(seconds: 0.5);

        var (hand, window) = (TutorialClicker.Instance, new Rect(Vector2.Zero, Screen.Size));
        var aim = new HandReach.Aim(hand.Node.Position.XY(), hand.Placement.Degrees, hand.Size);
        var round = _world.TryFind("Under")?.ScreenBounds() is { } seen ? Rect.Around(seen.Center, seen.Size * 0.7f) : default;
        var filled = fill?.Node.ScreenBounds() is { } bar ? bar with { Size = bar.Size * new Vector2(fill.FillAmount, 1) } : default;
        var plate = _world.TryFind("Plate")?.ScreenBounds() ?? default;
        var beside = under ? [fill is not null ? filled : story.EndsWith("plate") ? plate : round]
            : (List<Rect>)[_world.Find("A").ScreenBounds()!.Value, _world.Find("C").ScreenBounds()!.Value];
        Assert.True(_world.Find("B").ScreenBounds()!.Value.Contains(aim.Tip), $"{story}: the tip at {aim.Tip} is off B.");
        Assert.Equal(0, HandReach.Covered(aim, beside, window, hand._Body, 1));
        if (!rim) return;

        var (disc, origin, unit) = (_world.Find("Under").ScreenBounds()!.Value, hand.Node.Parent!.ToWorld(Vector3.Zero).XY(),
            hand.Node.Parent.ToWorld(Vector3.UnitX).XY());
        var scale = Vector2.Distance(origin, unit) * hand.Size;
        foreach (var part in hand._Body)
        {
            var centre = aim.Tip + HandReach.Turned(part.Centre, aim.Degrees) * scale;
            var apart = Vector2.Distance(centre, disc.Center) - part.Radius * scale - disc.Width / 2;
            Assert.True(apart >= 0, $"The glove at {aim} reaches {-apart} into {disc}.");
        }
    }

    // On a buy button so crowded that its ripple must cross some word, with its sign's name right over it and Bix's line right
    // under it so that no ring fits, the fingertip presses the button's face and keeps off the count on the badge at its corner.
    [Fact]
    public void TheTappingHandKeepsItsFingertipOffABadgesCount()
    {
        var buy = AttractionWidgets.BuyButton();
        var view = buy.Require<LevelView>();
        (view.LevelText.Text, view.BuyCountText.Text) = ("Unlock", "x1");
        view.SetBuyPriceText("250");
        var sign = Text(Lettering.Caption, "Clawfoot Tub").At(165, -420);
        Scenes.Add(Canvas.OnScreen("Buying").Holding(buy.Registered("Buy").At(165, -561), sign));
        _world.Tick();
        Say("'That is enough! Quick, before it walks off.'", "Manual", "Tutorial_Bottom");
        Run("ShowClickerAtObject", "'target': 'Buy', 'offsetX': -90, 'offsetY': -40, 'rotation': -50");
        _world.Play(seconds: 0.5);

        var (hand, count) = (TutorialClicker.Instance, view.BuyCountText.Node.ScreenTextBounds().Single());
        var tip = new HandReach.Aim(hand.Node.Position.XY(), hand.Placement.Degrees);
        Assert.False(hand._Ring.Active || hand._Ripple.Active, "The button is rung round or tapped with a ripple.");
        Assert.True(buy.ScreenBounds()!.Value.Contains(tip.Tip), $"The fingertip at {tip.Tip} is off the button.");
        Assert.Equal(0, HandReach.Covered(tip, [count], new Rect(Vector2.Zero, Screen.Size), [new HandReach.Part(Vector2.Zero, 0)], 1));
    }

    // The park's button for a perk that can be had, rung round, with sparkles on its rims and open ground below it: asked from
    // below, the glove comes from below, past the sparkles just under the button, rather than go round to its top.
    [Fact]
    public void OnARungButtonTheGloveComesFromBelowPastItsSparkles()
    {
        var buy = AttractionWidgets.BuyButton();
        var view = buy.Require<LevelView>();
        (view.ActionIndicatorAffordable.Active, view.ButtonBase.Active) = (true, false);
        Scenes.Add(Canvas.OnScreen("Targets").Holding(buy.Registered("T").At(0, -300)));
        _world.Play(seconds: 1);
        Run("ShowClickerAtObject", "'target': 'T', 'offsetY': -60, 'rotation': 0");
        _world.Play(seconds: 0.5);

        var (hand, seen) = (TutorialClicker.Instance, view.ActionIndicatorAffordable.ScreenBounds()!.Value);
        var (tip, turn) = (hand.Node.Position.XY(), (hand.Placement.Degrees % 360 + 360) % 360);
        Assert.True(hand._Ring.Active, "The button is not rung round.");
        Assert.True(seen.Contains(tip) && MathF.Min(turn, 360 - turn) <= 45, $"The fingertip at {tip} on {seen} is reached turned {turn}.");
    }

    // A button full of its words, with the counts of its neighbours standing on its rims so that no ring fits round it: a ripple
    // would cross a word wherever it went out from, so the glove taps it alone, and is not driven to the button's far corner;
    // asked from below, the fingertip presses its lower half beside the words, inside its lower edge rather than on it.
    [Fact]
    public void OnAFullButtonThatNoRingFitsTheFingertipStaysByItsWords()
    {
        var button = PushButton(Tone.Green, 300, 164, Group("Caption", Text(Lettering.OnArtSmall, "Level 12").At(0, 45),
            Text(Lettering.OnArtSmall, "2,500").At(0, -5)));
        Scenes.Add(Canvas.OnScreen("Targets").Holding(button.Registered("T").At(0, -400), Text(Lettering.Caption, "x2").At(-140, -400),
            Text(Lettering.Caption, "x3").At(140, -400)));
        _world.Tick();
        Run("ShowClickerAtObject", "'target': 'T', 'offsetY': -60, 'rotation': 0");
        _world.Play(seconds: 0.5);

        var (hand, seen) = (TutorialClicker.Instance, button.ScreenBounds()!.Value);
        var tip = hand.Node.Position.XY();
        Assert.False(hand._Ripple.Active || hand._Ring.Active, "The button is rung round or tapped with a ripple.");
        var (fromMiddle, aboveEdge) = (MathF.Abs(tip.X - seen.Center.X), tip.Y - seen.Min.Y);
        Assert.True(seen.Contains(tip) && fromMiddle < seen.Width * 3 / 8 && aboveEdge >= 24 && tip.Y < seen.Center.Y,
            $"The fingertip is at {tip} on {seen}.");
    }

    [Fact]
    public void TheDraggingHandPressesAtOneEndLiftsAtTheOtherAndStopsWhenHidden()
    {
        var (hand, start) = (TutorialDragger.Instance, _world.Find("B").Position);
        Run("ShowDraggerAtObject", "'target': 'B', 'dragToOffsetX': 100, 'dragToOffsetY': -300, 'duration': 2");

        _world.PlayUntil(() => hand._Down.Active);
        // It presses the object on the side from which the glove leaves the object's picture in sight.
        var (pressed, seen) = (hand.Ends.First(), _world.Find("B").ScreenBounds()!.Value);
        Assert.True(seen.Contains(pressed), $"The press at {pressed} is off the object at {seen}.");
        // It holds the press while its ripple spreads and fades, drags, and lifts after a pause at the other end.
        Assert.InRange(SecondsUntil(() => hand._Up.Active), 2.85, 3.05);
        Assert.Equal(start + new Vector3(100, -300, 0), hand.Node.Position);

        _world.Play(seconds: 1);
        Run("HideDragger");
        var left = hand.Node.Position;
        _world.Play(seconds: 3);
        Assert.Equal((left, false, false), (hand.Node.Position, hand._Up.Active, hand._Down.Active));
    }

    // A swipe shown on open ground slides sideways off the button and the word that the ripple of its press would cross at
    // either end, and on its way the glove passes under Bix's lines rather than over them.
    [Fact]
    public void ASwipeOnOpenGroundRingsNoButtonAndPassesUnderBixsLines()
    {
        Say("'One'", "Manual");
        var hand = TutorialDragger.Instance;
        Run("ShowDraggerAtPosition",
            $"'positionX': 0, 'positionY': {_row.LocalPosition.Y}, 'dragToOffsetX': 0, 'dragToOffsetY': -600, 'duration': 1");
        _world.PlayUntil(() => hand._Down.Active);

        var scale = Vector2.Distance(hand.Node.Parent!.ToWorld(Vector3.Zero).XY(), hand.Node.Parent.ToWorld(Vector3.UnitX).XY());
        var ends = hand.Ends.ToList();
        Assert.Equal(ends[0].Y - ends[1].Y, 600 * scale, 1);
        List<Rect> clear =
            [.. ((string[])["A", "B", "C"]).Select(name => _world.Find(name).ScreenBounds()!.Value), .. _row.ScreenTextBounds()];
        foreach (var (end, word) in ends.SelectMany(_ => clear, (end, word) => (end, word)))
        {
            Assert.True(!word.Grown(RippleReach * scale).Contains(end), $"The press at {end} rings what lies at {word}.");
        }

        var drawn = DrawOrder.BackToFront().Select(subject => subject.Node).ToList();
        var line = DialogueBox.Instance._Dialogues.First(layout => layout.Container.IsActiveInScene).Text.Node;
        Assert.True(drawn.FindLastIndex(node => node.IsUnder(hand.Node)) < drawn.IndexOf(line), "The glove is drawn over Bix's line.");
    }

    // A swipe shows which way it goes while the glove presses: an arrow on the way, whole in the window, pointing from the press
    // towards the end and stopping short of it; it goes while the glove lifts and floats back, and a dragged control shows none.
    [Fact]
    public void ASwipeOnOpenGroundPointsItsWayWhilePressed()
    {
        var (hand, arrow) = (TutorialDragger.Instance, TutorialDragger.Instance._Arrow);
        Run("ShowDraggerAtPosition",
            "'positionX': 0, 'positionY': 0, 'offsetY': 300, 'dragToOffsetX': 0, 'dragToOffsetY': -300, 'duration': 1");
        _world.PlayUntil(() => hand._Down.Active);
        _world.Play(seconds: 0.3);

        var (ends, seen) = (hand.Ends.ToList(), arrow.ScreenBounds()!.Value);
        var (way, window) = (Vector2.Normalize(ends[1] - ends[0]), new Rect(Vector2.Zero, Screen.Size));
        var pointing = Vector2.Normalize(arrow.ToWorld(Vector3.UnitX).XY() - arrow.ToWorld(Vector3.Zero).XY());
        Assert.True(Vector2.Dot(pointing, way) > 0.99f, $"The arrow points {pointing}, the swipe goes {way}.");
        var (along, length) = (Vector2.Dot(seen.Center - ends[0], way), Vector2.Distance(ends[0], ends[1]));
        Assert.True(along > length / 2 && along < length, $"The arrow stands {along} along a swipe {length} long.");
        Assert.True(window.Contains(seen.Min) && window.Contains(seen.Max), $"The arrow at {seen} leaves the window.");

        _world.PlayUntil(() => hand._Up.Active);
        Assert.False(arrow.IsActiveInScene);
        _world.PlayUntil(() => hand._Down.Active);
        Assert.True(arrow.IsActiveInScene);

        Run("ShowDraggerAtObject", "'target': 'B', 'dragToOffsetX': 100, 'dragToOffsetY': -300, 'duration': 2");
        _world.PlayUntil(() => hand._Down.Active);
        Assert.False(arrow.IsActiveInScene);
    }

    // A pinch asked for over a row of buttons is shown beside them, on open ground: neither the glove nor its arrows, spread or
    // pinched, lie on a button or leave the window.
    [Fact]
    public void APinchAskedForOverButtonsIsShownOnOpenGroundBesideThem()
    {
        var pincher = TutorialPincher.Instance;
        Run("ShowPincherInAtPosition", $"'positionX': 0, 'positionY': {_row.LocalPosition.Y}");
        var buttons = _row.Children.Select(button => button.ScreenBounds()!.Value).ToList();
        var window = new Rect(Vector2.Zero, Screen.Size);
        foreach (var pose in (Node[])[pincher._In, pincher._Out])
        {
            _world.PlayUntil(() => pose.Active);
            List<Rect> drawn = [];
            ScreenPlaces.AddScreenDrawnPieces(new HashSet<Node> { pose }, drawn);
            Assert.NotEmpty(drawn);
            Assert.DoesNotContain(
                drawn, piece => buttons.Any(piece.Overlaps) || !window.Contains(piece.Min) || !window.Contains(piece.Max));
        }
    }

    // Where the glove itself would lie on a word as it stops at an end of a swipe on open ground, though the ripple of its press
    // rings none, the swipe slides on until the glove lies on no word at either end.
    [Fact]
    public void ASwipeOnOpenGroundStopsWhereTheGloveHidesNoWord()
    {
        var price = Text(Lettering.Caption, "250").At(30, -150);
        Scenes.Add(Canvas.OnScreen("Price").Holding(price));
        _world.Tick();
        var hand = TutorialDragger.Instance;
        Run("ShowDraggerAtPosition", "'positionX': 0, 'positionY': 0, 'dragToOffsetX': 0, 'dragToOffsetY': -600, 'duration': 1");
        _world.PlayUntil(() => hand._Down.Active);

        var scale = Vector2.Distance(hand.Node.Parent!.ToWorld(Vector3.Zero).XY(), hand.Node.Parent.ToWorld(Vector3.UnitX).XY());
        var window = new Rect(Vector2.Zero, Screen.Size);
        foreach (var end in hand.Ends)
        {
            var covered = HandReach.Covered(new(end, 0), price.ScreenTextBounds(), window, hand._Body, scale);
            Assert.True(covered == 0, $"The glove at {end} lies on the price.");
        }
    }

    // Whichever side it takes so as to leave the button's letter readable, the thumb stays on top and the tip on the button.
    [Theory]
    [InlineData("'offsetX': 150")]
    [InlineData("'offsetX': -150")]
    [InlineData("'offsetX': 150, 'lockRotation': true, 'rotationToLock': 180")]
    [InlineData("'lockRotation': true")]
    public void ThePointingHandAimsAtItsTarget(string parameters)
    {
        Run("ShowPointerAtObject", $"'target': 'B', {parameters}");

        var (pointer, holder) = (TutorialPointer.Instance, TutorialPointer.Instance._Container);
        var turn = (holder.LocalEulerAngles.Z + 360) % 360;
        Assert.Equal(turn < 180 ? -1 : 1, MathF.Sign(holder.LocalScale.X));
        Assert.True(_world.Find("B").ScreenBounds()!.Value.Contains(pointer.Node.Position.XY()), $"The tip is at {pointer.Node.Position}.");
    }

    // A readout is shown by its figure, not by its panel's edge: the fingertip rests just off the figure, near enough to touch it
    // and clear of its letters, on the side asked for; but on the panel, so from an end of it where, as on a pill that the figure
    // all but fills, the panel's rim below the figure is too thin for the finger.
    [Theory]
    [InlineData(84)]
    [InlineData(150)]
    public void ThePointingHandShowsAReadoutByItsFigure(float height)
    {
        var readout = Panel(Surface.Ink, 340, height).Registered("Readout").Holding(Text(Lettering.OnInk, "20/s", 296).At(0, -7));
        Scenes.Add(Canvas.OnScreen("Readouts").Holding(readout.At(0, -200)));
        _world.Tick();
        Run("ShowPointerAtObject", "'target': 'Readout', 'offsetY': -120");
        _world.Play(seconds: 0.5);

        var (tip, figure) = (TutorialPointer.Instance.Node.Position.XY(), readout.ScreenTextBounds().Single());
        Assert.True(readout.ScreenBounds()!.Value.Contains(tip), $"The tip at {tip} is off the panel at {readout.ScreenBounds()}.");
        Assert.InRange(Vector2.Distance(tip, Vector2.Clamp(tip, figure.Min, figure.Max)), 15, 40);
        if (height > 84) Assert.InRange(tip.X, figure.Min.X, figure.Max.X);
    }

    [Theory]
    [InlineData("Basic", 3, false)]
    [InlineData("Manual", 2, true)]
    public void EachLineTakesOneTapExceptAManualLastOne(string closeType, int taps, bool staysOpen)
    {
        string[] lines = ["One", "Two", "Three"];
        Say("'One', 7, 'Two', 'Three'", closeType);
        foreach (var line in lines.Take(taps))
        {
            Assert.True(IsRunning && _world.Shows(line));
            _world.Tap(line == "One" ? "Backdrop" : "Bottom");
            _world.Play(seconds: 0.5);
        }

        Assert.Equal((false, staysOpen), (IsRunning, DialogueBox.IsShowing));
        Assert.True(_world.CanTap("A"));
    }

    [Fact]
    public void ADelayedLineIgnoresTapsUntilItsDotsShow()
    {
        Say("'Wait'", "Delay", more: ", 'delayTime': 2");
        _world.Tap("Backdrop");
        _world.Tap("Bottom");
        Assert.InRange(SecondsUntil(() => _world.TryFind("Dots") is not null), 1.7, 2);

        _world.Tap("Backdrop");
        _world.Play(seconds: 0.5);
        Assert.False(IsRunning || DialogueBox.IsShowing);
    }

    // They went out together one moment in four, which left a plain lozenge under the line.
    [Fact]
    public void TheDotsUnderALineCountUpAndNeverAllGoOut()
    {
        Say("'One', 'Two'", "Basic");
        var dots = Scenes.FindAll<DialogueDotEffect>().Single(effect => effect.Node.IsActiveInScene);
        var shown = Enumerable.Range(0, 120).Select(_ =>
        {
            _world.Tick();
            return dots._DotImages.Count(dot => dot.Node.Active);
        }).ToList();
        Assert.Equal([1, 2, 3], shown.Distinct().Order());
    }

    [Fact]
    public void AButtonLineClosesOnlyByItsButton()
    {
        Say("'Ready?'", "Button", more: ", 'button': 'string_Generic_OkButton'");
        _world.Tap("Backdrop");
        _world.Play(seconds: 0.5);
        Assert.True(IsRunning && _world.Shows("string_Generic_OkButton"));

        _world.Tap("Go");
        _world.Play(seconds: 0.5);
        Assert.False(IsRunning);
    }

    [Theory]
    [InlineData("4", "Tutorial_Bottom")]
    [InlineData("99", "Bottom")]
    [InlineData("tutorial_bottom", "Bottom")]
    public void ALocationIsANameOrANumberAndFallsBackToTheBottom(string location, string layout)
    {
        _world.Log.ExpectError("[OpenDialogueAction] Error when parsing location [tutorial_bottom]");
        Say("'Here'", "Manual", location);

        Assert.Equal(layout, DialogueBox.Instance._Dialogues.Single(each => each.Container.IsActiveInScene).Container.Name);
    }

    [Fact]
    public void WaitingForNoPopupsLooksAgainAfterHalfASecond()
    {
        Say("'One'", "Manual");
        Run("WaitForNoPopups");
        DialogueBox.Instance.CloseDialogue();
        _world.Play(seconds: 0.4);
        PopupStackHelper.Push(_row);
        _world.Play(seconds: 2);

        PopupStackHelper.Pop(_row);
        Assert.InRange(SecondsUntil(() => !IsRunning), 0.5, 0.7);
    }

    double SecondsUntil(Func<bool> done)
    {
        var start = Time.Elapsed;
        _world.PlayUntil(done);
        return Time.Elapsed - start;
    }

    void Say(string lines, string closeType, string location = "Bottom", string more = "") => Run("OpenDialogue",
        $"'dialogue': [{lines}], 'closeType': '{closeType}', 'location': '{location}', 'name': 'Bix', 'emotion': 'Happy'{more}");

    void Run(string type, string parameters = "")
    {
        Scripted.Start(type, parameters);
        _world.Tick();
    }
}
