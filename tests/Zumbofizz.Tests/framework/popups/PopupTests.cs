/*
 * Drives stacked popups through opening, closing, interruption and hiding, and checks the
 * backdrop, the back key stack and the events. Add builds a closed popup whose will-open and
 * will-close events push and pop its screen on PopupStackHelper; Open shows it and plays past its
 * animation. ClosesByBackKey asks that stack each frame whether its own screen is the one to
 * close.
 */
using static Widgets;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// A point outside the dialog frames, where only a backdrop can catch a tap; nothing found
    /// there means the backdrops have let go.
    /// </summary>
    static readonly Vector2 Corner = new(20, 20);

    /// <summary>
    /// Field initializers run in order, so the world exists before the canvas is added to it.
    /// </summary>
    readonly HeadlessWorld _world = new();
    readonly Node _canvas = Scenes.Add(Canvas.OnScreen("Screens"));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void OnlyTheTopPopupDimsInWhateverOrderTheyClose()
    {
        foreach (var order in new[] { "210", "201", "120", "102", "021", "012" })
        {
            List<Popup> all = [Open("A"), Open("B"), Open("C")];
            List<Popup> open = [.. all];
            // With "120", B closes first beneath C, which stays active; then C goes and A takes
            // over. The list named open keeps the opening order, so its last entry is the expected
            // top.
            foreach (var closing in order.Select(digit => all[digit - '0']))
            {
                Assert.Same(open[^1], PopupManager.Instance.ActivePopup);
                Assert.Same(open[^1], Assert.Single(all, popup => popup.Backdrop!.Node.Active));
                closing.ClosePopup();
                open.Remove(closing);
                _world.Play(0.4);
            }

            Assert.Null(PopupManager.Instance.ActivePopup);
            Assert.Null(Input.NodeAt(Corner));
        }
    }

    [Fact]
    public void TheBackKeyAndTheBackdropCloseOneScreenAtATime()
    {
        // The upper screen steps first, so that the lower one makes its test after the upper one has closed.
        var (upper, middle, lower) = (Add("Upper"), Add("Middle"), Add("Lower"));
        foreach (var popup in new[] { lower, middle, upper }) Open(popup);

        _world.PressEscape();
        Assert.Equal((true, true, false), (lower.IsOpen, middle.IsOpen, upper.IsOpen));
        _world.Play(0.4);

        // A tap on the backdrop does nothing until the popup has been told to close by it.
        _world.Tap(Corner);
        Assert.True(middle.IsOpen);
        middle.EnableCloseBackdrop();
        _world.Tap(Corner);
        _world.Play(0.4);
        Assert.Equal((true, false), (lower.IsOpen, middle.IsOpen));

        _world.Tap("Lower/Close");
        _world.Tick();
        Assert.False(lower.IsOpen);
        Assert.Empty(PopupStackHelper.stack);
    }

    [Fact]
    public void ReopeningInMidCloseLeavesOneWorkingPopup()
    {
        var popup = Open("Shop");
        var closings = 0;
        popup.OnPopupDidClose += _ => closings++;

        popup.ClosePopup();
        // Three frames land inside the closing animation, before the popup is switched off.
        _world.Frames(3);
        Assert.True(popup.IsClosing && popup.Node.Active);
        Open(popup);
        // The interrupted close must not be reported as done, and the fade must be back at full
        // alpha.
        Assert.Equal((0, 1f), (closings, popup.Node.Require<CanvasGroup>().Alpha));

        _world.Tap("Shop/Close");
        _world.Play(0.4);
        Assert.Equal(1, closings);
        Assert.Null(Input.NodeAt(Corner));
    }

    [Fact]
    public void APopupHiddenInMidCloseStillLetsGoOfEverything()
    {
        var popup = Open("Shop");
        _world.Tap("Shop/Close");
        // Hiding the canvas cuts the closing animation off, so the popup has to finish its close
        // without it rather than stay half closed when shown again.
        _canvas.Active = false;
        _world.Tick();
        _canvas.Active = true;

        Assert.False(popup.IsClosing);
        Assert.Empty(PopupStackHelper.stack);
        Assert.Null(Input.NodeAt(Corner));
    }

    [Fact]
    public void AScalingPopupCountsAsOpenedOnceItHasItsFullSize()
    {
        _canvas.Holding(ScalingPopup("Note", DialogFrame("Note"), out var popup));
        var openings = 0;
        popup.OnPopupDidOpen += _ => openings++;
        popup.OpenPopup();
        _world.Play(0.1);
        // IsOpen turns true at the start, but the event waits for the full scale.
        Assert.Equal((true, 0), (popup.IsOpen, openings));
        _world.Play(0.3);
        Assert.Equal((Vector3.One, 1), (popup.Node.LocalScale, openings));

        // This second opening is closed again after 0.1 seconds, before reaching full size, so the
        // count stays at 1.
        popup.ClosePopup();
        popup.OpenPopup();
        _world.Play(0.1);
        popup.ClosePopup();
        _world.Play(0.5);
        Assert.Equal((false, 1), (popup.IsOpen, openings));
    }

    AnimatedPopupView Add(string name)
    {
        var screen = AnimatedPopup(name, DialogFrame(name).Closable(out var close), out var popup);
        close.Clicked.Bind(popup.ClosePopup);
        // The stack must hold the same node that carries ClosesByBackKey, since that component
        // passes its own node to the test.
        popup.OnPopupWillOpen += _ => PopupStackHelper.Push(screen);
        popup.OnPopupWillClose += _ => PopupStackHelper.Pop(screen);
        _canvas.Holding(screen.With(new ClosesByBackKey(popup)));
        return popup;
    }

    AnimatedPopupView Open(string name) => Open(Add(name));

    AnimatedPopupView Open(AnimatedPopupView popup)
    {
        // Popups are drawn by their order under the canvas, so the whole screen moves, not just
        // the popup inside it.
        popup.Node.Parent!.MoveToFront();
        popup.OpenPopup();
        _world.Play(0.4);
        return popup;
    }

    sealed class ClosesByBackKey(Popup popup) : Component
    {
        protected override void Update()
        {
            if (PopupStackHelper.BackKeyCloses(Node)) popup.ClosePopup();
        }
    }
}
