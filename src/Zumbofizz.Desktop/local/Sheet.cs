using static Widgets;

namespace Zumbofizz.Desktop;

/// <summary>A screen of the platform's. It lies over the whole game, tutorial included, and takes the pointer and the back key.</summary>
sealed class Sheet(Node content, CanvasGroup group) : Component
{
    /// <summary>Above every canvas of the game's own.</summary>
    public const int SortOrder = 1000;

    const float FadeSeconds = 0.2f, GrowSeconds = 0.3f, SmallScale = 0.8f;

    bool _closing;

    /// <summary>Raised once, as the sheet begins to leave, with whether it was accepted.</summary>
    public event Action<bool>? Closed;

    /// <summary>Whether the content pops up like a window; a full screen only fades.</summary>
    public bool Grows { get; private init; }

    public static Sheet OpenWindow(string name, Node window) => Open(name, window, grows: true);

    public static Sheet OpenScreen(string name, Node screen) => Open(name, screen, grows: false);

    public void Dismiss() => Close(accepted: false);

    public void Accept() => Close(accepted: true);

    /// <summary>The sheet may linger to finish its show; the answer does not wait for that.</summary>
    public void Close(bool accepted, float lingerSeconds = 0)
    {
        if (_closing) return;
        _closing = true;
        StartRoutine(Leave(lingerSeconds));
        Closed?.Invoke(accepted);
    }

    protected override void Start()
    {
        PopupStackHelper.Push(Node);
        group.FadeTo(1, FadeSeconds);
        if (Grows) content.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
    }

    protected override void Update()
    {
        if (Input.BackReleased && PopupStackHelper.stack is [.., var top] && top == Node) Dismiss();
    }

    /// <summary>A full screen laid out as <see cref="OpenScreen"/> lays it, but in no scene: nothing in it plays or is seen.</summary>
    public static Node Unopened(string name, Node screen) => Canvas.OnScreen(name, SortOrder).Holding(Wash(Palette.Dim).Solid(), screen);

    static Sheet Open(string name, Node content, bool grows)
    {
        var group = new CanvasGroup { Alpha = 0 };
        var sheet = new Sheet(content.Scaled(grows ? SmallScale : 1), group) { Grows = grows };
        Scenes.Add(Canvas.OnScreen(name, SortOrder).With(group).With(sheet).Holding(Wash(Palette.Dim).Solid(), content));
        return sheet;
    }

    // It stops the pointer until it is gone, so that the second half of a double click cannot reach the game.
    IEnumerable<Wait> Leave(float lingerSeconds)
    {
        yield return Wait.Seconds(lingerSeconds);
        group.StopTweens();
        if (Grows) content.ScaleTo(SmallScale, FadeSeconds).Eased(Ease.InBack);
        yield return Wait.For(group.FadeTo(0, FadeSeconds));
        yield return Wait.For(PopupStackHelper.Pop(Node));
        Node.Destroy();
    }
}
