/// <summary>The back-key stack. A screen pushes its node when it opens and pops it when it closes.</summary>
public static class PopupStackHelper
{
    /// <summary>The open screens in the order of opening.</summary>
    public static IReadOnlyList<Node> stack => Own.Screens;

    static State Own => World.Current.Local<State>();

    public static void Push(Node screen) => Own.Screens.Add(screen);

    /// <summary>
    /// Takes the screen off in the next frame, so that one press of the back key cannot close the screen beneath as well.
    /// That happens even if the screen is deactivated meanwhile; the result is only for callers that want to wait for it.
    /// </summary>
    public static IFinishes Pop(Node screen)
    {
        // Screens also close as the game is torn down, when no routine can start any more.
        if (PopupManager.Quitting) return Tweens.Gap(0);
        Own.Leaving.Add(screen);
        return PopupManager.Instance.StartRoutine(RemoveNextFrame(screen));
    }

    /// <summary>Whether the back key may close the screen: it is on top, and the tutorial is not holding the player's hand.</summary>
    public static bool CanClose(Node screen)
    {
        var screens = Own.Screens;
        // Screens that went away without saying so would otherwise stand between the key and the screen on top.
        while (screens is [.., { IsActiveInScene: false } stale] && !Own.Leaving.Contains(stale)) screens.RemoveAt(screens.Count - 1);
        return screens is [.., var top] && top == screen && !DialogueBox.IsShowing && !TutorialCanvas.IsShowing;
    }

    /// <summary>The test that every open screen makes once a frame.</summary>
    public static bool BackKeyCloses(Node screen) => Input.BackReleased && CanClose(screen);

    static IEnumerable<Wait> RemoveNextFrame(Node screen)
    {
        yield return Wait.Frame;
        Own.Leaving.Remove(screen);
        Own.Screens.Remove(screen);
    }

    sealed class State
    {
        public readonly List<Node> Screens = [];
        public readonly List<Node> Leaving = [];
    }
}
