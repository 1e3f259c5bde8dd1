/// <summary>
/// A picture that design data names: a drawing of the art folder, such as "ui/icons/lock", or a template that the
/// scenes define, such as "ride:WoodTub:3". A template is framed by the rectangle that its family declares, so that
/// every view can fit it whole without building it first.
/// </summary>
public sealed class Artwork : IEquatable<Artwork>
{
    Artwork(string name, Sprite? sprite, Template? template) => (Name, Sprite, Template) = (name, sprite, template);

    public string Name { get; }

    /// <summary>The drawing, when the artwork is one.</summary>
    public Sprite? Sprite { get; }

    /// <summary>The template, when the artwork is one.</summary>
    public Template? Template { get; }

    public bool IsTemplate => Template is not null;

    /// <summary>Whether the drawing can be found, or the template's family has been declared.</summary>
    public bool Exists => Sprite?.Exists ?? Frames.ContainsKey(Family);

    /// <summary>Y up, around the picture's own origin: what it covers.</summary>
    public Rect Bounds => Sprite?.Bounds ?? (Frames.TryGetValue(Family, out var frame)
        ? frame
        : throw new KeyNotFoundException($"No frame is declared for the template \"{Name}\"."));

    /// <summary>
    /// Y up, around the picture's own origin: the square round the circle that a round picture of it is framed on, which its
    /// family declares for each variant. Else it is the square round the whole picture's corners.
    /// </summary>
    public Rect CloseUp
    {
        get
        {
            var known = World.Current.Local<CloseUps>();
            if (known.Framed.TryGetValue(Name, out var framed)) return framed;
            if (known.Framers.TryGetValue(Family, out var framer)) return known.Framed[Name] = framer(Name.Split(':', 2)[1]);
            return Rect.Around(Bounds.Center, new Vector2(Bounds.Size.Length()));
        }
    }

    string Family => Name.Split(':', 2)[0];

    static Dictionary<string, Rect> Frames => World.Current.Local<Dictionary<string, Rect>>();

    public static Artwork Named(string name) =>
        name.Contains(':') ? new Artwork(name, null, Templates.Named(name)) : new Artwork(name, Sprite.Named(name), null);

    /// <summary>Declares the rectangle that every variant of a template family fits.</summary>
    public static void Frame(string family, Rect frame) => Frames[family] = frame;

    /// <summary>Declares how a round picture of each variant of a template family is framed, given what follows its name.</summary>
    public static void FrameCloseUps(string family, Func<string, Rect> closeUp) =>
        World.Current.Local<CloseUps>().Framers[family] = closeUp;

    /// <summary>A fresh tree of the picture, around its own origin.</summary>
    public Node Build() => Template is { } template ? template() : new Node(Name).With(new Image { Sprite = Sprite });

    public bool Equals(Artwork? other) => other is not null && other.Name == Name;

    public override bool Equals(object? obj) => Equals(obj as Artwork);

    public override int GetHashCode() => Name.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => Name;

    sealed class CloseUps
    {
        public Dictionary<string, Func<string, Rect>> Framers { get; } = [];

        public Dictionary<string, Rect> Framed { get; } = [];
    }
}
