namespace Zumbofizz.Engine;

/// <summary>The host queues what the player does, in screen points; the world delivers it at the start of the next frame.</summary>
public static class Input
{
    enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
        BackKey,
        Character,
    }

    /// <summary>True for the one frame in which the back key was let go.</summary>
    public static bool BackReleased => Own.BackReleased;

    public static bool IsPointerDown => Own.Router.IsDown;

    /// <summary>The node whose drag is under way, if any.</summary>
    public static Node? DraggedNode => Own.Router.Dragged;

    public static Vector2 PointerPosition => Own.Router.Position;

    /// <summary>A mouse is one finger.</summary>
    public static int TouchCount => IsPointerDown ? 1 : 0;

    /// <summary>Whether a host with a touch screen may report further fingers.</summary>
    public static bool AllowsMultiTouch { get => Own.AllowsMultiTouch; set => Own.AllowsMultiTouch = value; }

    /// <summary>The field that takes what is typed. The host needs to report typing only while there is one.</summary>
    public static TextField? EditedField { get => Own.EditedField; internal set => Own.EditedField = value; }

    static State Own => World.Current.Local<State>();

    public static void Press(Vector2 point) => Own.Queue.Enqueue(new Entry(Kind.Press, point));

    public static void Move(Vector2 point) => Own.Queue.Enqueue(new Entry(Kind.Move, point));

    public static void Release(Vector2 point) => Own.Queue.Enqueue(new Entry(Kind.Release, point));

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public static void Wheel(Vector2 point, float notches) => Own.Queue.Enqueue(new Entry(Kind.Wheel, point, notches));

    public static void ReleaseBackKey() => Own.Queue.Enqueue(new Entry(Kind.BackKey));

    /// <summary>"\b" is Backspace and "\n" is Enter.</summary>
    public static void Type(string text)
    {
        foreach (var character in text) Own.Queue.Enqueue(new Entry(Kind.Character, Character: character));
    }

    /// <summary>The node whose graphic would catch a press at that screen point.</summary>
    public static Node? NodeAt(Vector2 point) => Own.Router.HitAt(point)?.Subject!.Node;

    internal static void Deliver()
    {
        var state = Own;
        state.BackReleased = false;
        if (state.Queue.Count > 0 || state.Router.IsDown) Pacing.NoteActivity();
        if (state.Queue.Count == 0 && state.Router.IsDown) state.Router.Move(state.Router.Position);

        while (state.Queue.TryDequeue(out var entry))
        {
            switch (entry.Kind)
            {
                case Kind.Press: state.Router.Press(entry.Point); break;
                case Kind.Move when !state.Queue.TryPeek(out var next) || next.Kind != Kind.Move: state.Router.Move(entry.Point); break;
                case Kind.Release: state.Router.Release(entry.Point); break;
                case Kind.Wheel: state.Router.TurnWheel(entry.Point, entry.Notches); break;
                case Kind.BackKey: state.BackReleased = true; break;
                case Kind.Character when state.EditedField is { } field: World.Guard(entry.Character, field.Type); break;
            }
        }
    }

    internal static void CancelPointer() => Own.Router.Cancel();

    readonly record struct Entry(Kind Kind, Vector2 Point = default, float Notches = 0, char Character = default);

    sealed class State
    {
        public readonly Queue<Entry> Queue = new();
        public readonly PointerRouter Router = new();
        public bool BackReleased, AllowsMultiTouch;
        public TextField? EditedField;
    }
}
