// Each popup builder returns a screen-sized node that always stays active: the place for the screen's own component.
// Under it lie a backdrop of its own and the popup's node, which holds the window and starts hidden.
// A tap on the backdrop closes nothing unless the screen sets CloseBackdropOnClick, and then hears of it by OnPopupWillClose.
public static partial class Widgets
{
    static readonly NodeClip FadingIn = FadeIn(0.12f, from: 0.2f);

    static readonly NodeClip SpringingOpen = new NodeClip(0.32f)
        .Keyed(NodeClip.Self, Channel.Scale, "0:0.7, 0.32:1 OutBack")
        .Keyed(NodeClip.Self, Channel.Alpha, "0:0.2, 0.12:1, 0.32:1");

    static readonly NodeClip SinkingShut = new NodeClip(0.18f)
        .Keyed(NodeClip.Self, Channel.Scale, "0:1, 0.18:0.78 InBack")
        .Keyed(NodeClip.Self, Channel.Alpha, "0:1, 0.18:0 InQuad");

    /// <summary>Shows and hides at once: for a window that covers the screen or makes its own entrance.</summary>
    public static Node PlainPopup(string name, Node window, out Popup popup) => PopupScreen(name, PopupNode(window), popup = new Popup());

    /// <summary>Fades in with a small spring, and closes at once.</summary>
    public static Node ScalingPopup(string name, Node window, out Popup popup) =>
        PopupScreen(name, PopupNode(window).Playing(FadingIn), popup = new PopupView());

    /// <summary>Springs open and sinks shut. Its buttons take no taps while it closes.</summary>
    public static Node AnimatedPopup(string name, Node window, out AnimatedPopupView popup) =>
        AnimatedPopup(name, window, SpringingOpen, SinkingShut, out popup);

    public static Node AnimatedPopup(string name, Node window, NodeClip opening, NodeClip closing, out AnimatedPopupView popup)
    {
        var animator = new Animator()
            .State("Open", opening)
            .State("Close", closing)
            .Go(Animator.AnyState, "Close", trigger: AnimatedPopupView.CloseTrigger)
            .Go(Animator.AnyState, "Open", trigger: AnimatedPopupView.ReOpenTrigger);
        var node = PopupNode(window).With(animator).As<CanvasGroup>(out var group);

        popup = new AnimatedPopupView { _PopupAnimationController = animator };
        popup.OnPopupWillOpen += _ => group.CatchesPointer = true;
        popup.OnPopupWillClose += _ => group.CatchesPointer = false;
        return PopupScreen(name, node, popup);
    }

    /// <summary>The layer that dims and blocks whatever is behind a popup. Its tap target is named "Backdrop".</summary>
    public static Node Dimmer(out Backdrop backdrop)
    {
        var taps = new PointerEvents();
        var own = backdrop = new Backdrop();
        taps.Clicked += _ => own.HandleBackdropClick();
        return Group("Dimmer",
            Shade(() => own.IsDimming),
            Group("Backdrop").Solid().With(taps).With(backdrop).Hidden());
    }

    /// <summary>A dark wash that fades in and out with a condition. It takes no taps.</summary>
    public static Node Shade(Func<bool> isDimming) =>
        Wash(Palette.Dim.WithAlpha(0)).With<Image>(wash => new BackdropShade { IsDimming = isDimming, Wash = wash });

    static Node PopupNode(Node window) => Group("Popup", window).With(new CanvasGroup()).Hidden();

    static Node PopupScreen(string name, Node popupNode, Popup popup)
    {
        var screen = Group(name, Dimmer(out var backdrop), popupNode.With(popup));
        (popup.Backdrop, popup.CloseBackdropOnClick) = (backdrop, false);
        return screen;
    }
}
