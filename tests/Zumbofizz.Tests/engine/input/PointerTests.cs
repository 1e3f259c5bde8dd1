/*
 * Drives the pointer over a screen of widgets and objects in the world, and compares what was
 * heard with an expected list. `Button` and `Listening` build nodes that write their names into
 * the shared `_events`, so the list shows who heard what, how often and in which order. The later
 * tests ask `ScreenPlaces` where nodes are seen and how much of them is covered. xUnit makes a new
 * instance for each test, so the world, the screen and the list start fresh.
 */
using static Widgets;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// Must stay above `_screen`: fields are set in the order they are written, and the screen is
    /// added to the scene of this world.
    /// </summary>
    readonly HeadlessWorld _world = new();
    readonly Node _screen = Scenes.Add(Canvas.OnScreen("Screen"));
    readonly List<string> _events = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EveryClickOfOneFrameArrivesOnceAtTheTopmostButton()
    {
        _screen.Holding(Button("under"), Button("over"), Picture("ui/foam"));
        for (var click = 0; click < 3; click++)
        {
            // All three clicks are queued before a frame runs, so none may be merged or lost. The
            // second frame would show a click delivered twice.
            Input.Press(Middle);
            Input.Release(Middle);
        }

        _world.Frames(2);
        Assert.Equal(["over", "over", "over"], _events);
    }

    [Theory]
    [InlineData("masked")]
    [InlineData("faded")]
    [InlineData("see-through")]
    [InlineData("canvas off")]
    public void WhatIsHiddenFromThePointerLetsItThrough(string how)
    {
        Component hider = how switch
        {
            "masked" => new Mask(),
            "faded" => new CanvasGroup { Alpha = 0 },
            "see-through" => new CanvasGroup { CatchesPointer = false },
            _ => new Canvas { Enabled = false },
        };
        // The hiding node is only 10 wide, so it ends 5 from the middle. The tap at 40 is outside
        // it but still on both buttons, which is what lets the mask hide "over" there.
        _screen.Holding(Button("under"), new Node().Sized(10, 10).With(hider).Holding(Button("over")));
        _world.Tap(Middle + new Vector2(40, 0));
        Assert.Equal(["under"], _events);
    }

    [Fact]
    public void APressThatSlidesOffOrBecomesAScrollOrLosesFocusIsNoClick()
    {
        _screen.Holding(
            Button("alone").At(0, 600),
            Scroller(new Node().Sized(400, 3000).Holding(Button("listed").At(0, 1000))).Sized(400, 1000));
        // Three ways to lose a click: the pointer leaves the button before the release, the drag
        // moves the list, or focus goes while the button is held.
        _world.Drag(_world.PointOn("alone"), new Vector2(50, 50));
        _world.Drag(Middle, Middle + new Vector2(0, 60));
        _world.Press(_world.PointOn("alone"));
        _world.World.SetFocus(false);
        _world.Release();
        Assert.Empty(_events);
    }

    [Fact]
    public void ADragFromTheInterfaceToAnObjectInTheWorldRaisesItsEventsInOrder()
    {
        Scenes.Add(new Node().At(0, 0, -10).With(new Camera()));
        Scenes.Add(Listening("far").Sized(8, 8).At(0, 0, 5));
        Scenes.Add(Listening("near").Sized(2, 2));
        _screen.Holding(Listening("button").Sized(100, 100).Anchored(Anchor.Bottom));

        // With one frame for the whole way, the exit, the enter and the drag fall together and
        // their order shows. "far" hears nothing as "near" stands before it, and the drag leaves
        // no "click" in the list.
        _world.Drag(new Vector2(540, 50), Middle, frames: 1);
        Assert.Equal(
            [
                "button enter", "button down", "button begin", "button exit", "near enter", "button drag", "button up", "near drop",
                "button end", "near exit",
            ],
            _events);
    }

    [Fact]
    public void BoundListenersCanBeSwitchedOffWhileAddedOnesStillHear()
    {
        _screen.Holding(Button("bound").As(out Button button));
        // The handler given to `OnClick` is the bound one, at index 0. Switching it off leaves
        // this added one, while `Interactable` silences both, so two taps leave one entry.
        button.Clicked.Add(() => _events.Add("added"));
        button.Clicked.SwitchBound(0, on: false);
        _world.Tap("bound");
        button.Interactable = false;
        _world.Tap("bound");
        Assert.Equal(["added"], _events);
    }

    [Fact]
    public void ATextFieldTakesTypingUntilAPressElsewhere()
    {
        _screen.Holding(
            Text(Lettering.Body, out var label, 400).Named("Field").Solid().With(new TextField { Label = label }, out var field));
        field.EditEnded.Add(_events.Add);
        _world.Tap("Field");
        // The backspace takes away the second x, which leaves "Bix!". The "?" comes after the
        // press elsewhere and must not arrive.
        Input.Type("Bixx\b!");
        _world.Tap(Vector2.One);
        Input.Type("?");
        _world.Tick();
        Assert.Equal(["Bix!"], _events);
        Assert.Equal("Bix!", label.Text);
    }

    // A picture drawn first, then a button that catches the pointer, a picture in it, and one left undrawn.
    [Fact]
    public void WhereSeveralNodesAreSeenIsWhatEachAloneTells()
    {
        var (picture, button, inner) = (Picture("ui/foam").At(-300, 0), Button("button").At(200, 100), Picture("ui/foam"));
        var (hidden, group) = (Picture("ui/foam").Hidden(), new Node("Group"));
        _screen.Holding(group.Holding(picture, button.Holding(inner)), hidden);
        Node[] asked = [group, picture, button, inner, hidden];

        var seen = ScreenPlaces.ScreenBoundsOfEach(asked.ToHashSet());
        // Nodes without a place on the screen are left out, so equality also demands that `hidden`
        // is missing from the result instead of having an empty place.
        var alone = asked.Where(node => node.ScreenBounds() is not null).ToDictionary(node => node, node => node.ScreenBounds()!.Value);
        Assert.Equal(alone, seen);
        // The group's place is that of its button alone, though a picture hangs in it too: what
        // catches the pointer goes before what is only drawn.
        Assert.Equal(button.ScreenBounds(), seen[group]);
    }

    // One look at the screen answers every question asked in it, and a node moved afterwards is seen where it went.
    [Fact]
    public void OneLookAtTheScreenAnswersAsSeparateLooksAndEndsWithItsScope()
    {
        var (picture, button) = (Picture("ui/foam").At(-300, 0), Button("button").At(200, 100));
        _screen.Holding(picture, button);
        var (pictureAlone, buttonAlone) = (picture.ScreenBounds(), button.ScreenBounds());

        using (ScreenPlaces.OneLookAtTheScreen())
        {
            Assert.Equal(pictureAlone, picture.ScreenBounds());
            Assert.Equal(buttonAlone, button.ScreenBounds());
        }

        // The move comes after the scope has closed, so places remembered during the look would
        // show here as the old bounds.
        button.At(0, -200);
        Assert.NotEqual(buttonAlone, button.ScreenBounds());
    }

    // A picture laid over the top half of two figures hides them both, the one it lets be excepted; a shine of light hides neither.
    [Theory]
    [InlineData(ScreenPlaces.Hides.All, 0.5f, 0.5f)]
    [InlineData(ScreenPlaces.Hides.AllButExcepted, 0.5f, 0)]
    [InlineData(ScreenPlaces.Hides.None, 0, 0)]
    public void WhatIsLaidOverAFigureHidesWhatItIsToldToAndLightNothing(ScreenPlaces.Hides hides, float first, float second)
    {
        static Node Plain(string name, float width, float height) => new Node(name).Sized(width, height).With(new Image());
        // The figures reach from -100 to 100 in height and the cover from 0 to 100, across both of
        // them, so it hides 0.5 of each.
        var (left, right) = (Plain("Left", 200, 200).At(-150, 0), Plain("Right", 200, 200).At(150, 0));
        var (cover, light) = (Plain("Cover", 800, 100).At(0, 50), Rays(800, Palette.Gold));
        _screen.Holding(left, right, cover, light);
        Dictionary<Node, ScreenPlaces.HiddenShare> hidden = [];
        var whole = new Rect(0, 0, 1, 1);
        // The rays are answered with `Hides.All` as well, so their hiding nothing must come from
        // their being light. Only the right figure is excepted.
        ScreenPlaces.HiddenShares(
            new HashSet<Node> { left, right }, whole, whole, (graphic, _, _) => graphic.Node == cover ? hides : ScreenPlaces.Hides.All,
            new HashSet<Node> { right }, hidden);
        Assert.Equal(first, hidden[left].OverWorld, 0.05f);
        Assert.Equal(second, hidden[right].OverWorld, 0.05f);
    }

    Node Button(string name) => TextButton(Tone.Green, name).Named(name).OnClick(() => _events.Add(name));

    /// <summary>
    /// Listens to every kind of event used here, "click" included, so that one raised by mistake
    /// appears in the list and fails the comparison.
    /// </summary>
    Node Listening(string name)
    {
        Action<PointerEvent> Note(string what) => _ => _events.Add($"{name} {what}");
        var events = new PointerEvents();
        events.Down += Note("down");
        events.Up += Note("up");
        events.Clicked += Note("click");
        events.Entered += Note("enter");
        events.Exited += Note("exit");
        events.DragBegan += Note("begin");
        events.Dragged += Note("drag");
        events.DragEnded += Note("end");
        events.Dropped += Note("drop");
        return new Node(name).Solid().With(events);
    }
}
