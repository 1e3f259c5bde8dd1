namespace Zumbofizz.Engine;

/// <summary>
/// Hidden parts of screens that are about to be shown. While one is foreseen, the window makes the pictures that it would
/// show as it stands, on spare cores, so that the frame that shows it need not make them all at once; what it shows does
/// not change. Only what lies on a screen canvas can be foreseen.
/// </summary>
public static class Foresight
{
    static List<Node> Foreseen => World.Current.Local<State>().Nodes;

    /// <summary>The nodes now foreseen, those destroyed left out.</summary>
    internal static List<Node> Nodes
    {
        get
        {
            Foreseen.RemoveAll(static node => node.IsDestroyed);
            return Foreseen;
        }
    }

    /// <summary>
    /// While set, what a screen that covers all the rest hides is foreseen as well, as it would be drawn were the screen
    /// gone, so that the frame in which it begins to go need not make it all at once.
    /// </summary>
    public static bool BeneathCover
    {
        get => World.Current.Local<State>().BeneathCover;
        set => World.Current.Local<State>().BeneathCover = value;
    }

    /// <summary>How many times a node has begun to be foreseen, so that the window can foresee it without waiting its turn.</summary>
    internal static int Begun => World.Current.Local<State>().Begun;

    public static void Begin(Node node)
    {
        if (Foreseen.Contains(node)) return;
        Foreseen.Add(node);
        World.Current.Local<State>().Begun++;
    }

    public static void End(Node node) => Foreseen.Remove(node);

    /// <summary>Begins to foresee the node while it is <paramref name="likely"/> to be shown soon, and ends once it no longer is.</summary>
    public static void Foresee(Node node, bool likely)
    {
        if (likely) Begin(node);
        else End(node);
    }

    sealed class State
    {
        public List<Node> Nodes { get; } = [];

        public bool BeneathCover { get; set; }

        public int Begun { get; set; }
    }
}
