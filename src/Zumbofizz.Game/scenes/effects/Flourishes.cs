/// <summary>Small celebrations that several screens share. Sizes are in screen points, about the node's origin.</summary>
public static class Flourishes
{
    public static readonly Curve Dwindling = new((0, 1), (1, 0));

    /// <summary>A twinkle about 500 across.</summary>
    public static Node Glitter(out OneHitSkeletonAnimation effect) => OneHit("Glitter", "fx/glitter", "small", out effect);

    /// <summary>A flash, a ring and a shower of stars, about 800 across.</summary>
    public static Node BigGlitter(out OneHitSkeletonAnimation effect) => OneHit("BigGlitter", "fx/glitter", "big", out effect);

    /// <summary>A spill of bubbles, about 260 across, from a button that has just taken money.</summary>
    public static Node SpentSuds(out OneHitSkeletonAnimation effect) => OneHit("SpentSuds", "fx/spent", "animation", out effect);

    /// <summary>A hidden rig that plays its clip once whenever it is asked to show.</summary>
    public static Node OneHit(string name, string rig, string clip, out OneHitSkeletonAnimation effect) => new Node(name)
        .Hidden()
        .Holding(new Node("Rig").With(new Rig(rig), out var puppet))
        .With(new OneHitSkeletonAnimation { _AnimationName = clip, _Skeletons = [puppet] }, out effect);

    /// <summary>Bursts each time it is activated.</summary>
    public static Node Confetti(int pieces = 70) => new Node("Confetti").With(new Particles("fx/confetti")
    {
        Burst = pieces,
        Direction = (20, 160),
        Speed = (500, 2200),
        Drag = 2.6f,
        Gravity = 1000,
        Lifetime = (1.8f, 2.8f),
        Size = (0.8f, 1.4f),
        Rotation = (0, 360),
        Spin = (-240, 240),
        Flutter = 2,
        Sway = 24,
        Colors = Palette.Confetti,
    });

    /// <summary>
    /// Lets the pieces of a celebration, and the flying bits of its rigs, leave the words under <paramref name="words"/>
    /// readable, and the places that <paramref name="features"/> find, such as a face, in sight: a piece fades as it comes near
    /// them, as if it passed behind.
    /// </summary>
    public static Node ClearOf(this Node celebration, Node words, params Func<Rect?>[] features)
    {
        foreach (var particles in celebration.GetAllInChildren<Particles>(includeInactive: true))
            particles.KeepsClear = () => ClearPlaces(words, features);
        foreach (var rig in celebration.GetAllInChildren<Rig>(includeInactive: true)) rig.KeepsClear = () => ClearPlaces(words, features);
        return celebration;
    }

    /// <summary>
    /// Lets the pieces of a celebration thrown over the park leave its words readable, such as a ride's rising amount: those
    /// shown outside <paramref name="show"/>, but for those that <paramref name="covering"/> hides, and the places that
    /// <paramref name="subjects"/> finds, such as the ride that the party is for.
    /// </summary>
    public static Node ClearOfWordsAround(
        this Node celebration, Node show, Node? covering = null, Func<IEnumerable<Rect>>? subjects = null)
    {
        foreach (var particles in celebration.GetAllInChildren<Particles>(includeInactive: true))
            particles.KeepsClear = () => [.. PassesBehindWords.WordsAround(show, covering), .. subjects?.Invoke() ?? []];
        return celebration;
    }

    /// <summary>
    /// Lets the pieces of a celebration thrown over the whole screen leave every word on it readable: its own cheer's and prize's
    /// as well as the park's under it.
    /// </summary>
    public static Node ClearOfEveryWord(this Node celebration) => celebration.ClearOfWordsAround(celebration);

    /// <summary>Where the node is seen whole, while it shows.</summary>
    public static Func<Rect?> Whole(Node node) => () => node.Active ? node.ScreenBounds() : null;

    /// <summary>A part of where the node is seen, given as fractions of its width and height from its lower left corner.</summary>
    public static Func<Rect?> Part(Node node, Rect fraction) => () => Whole(node)() is { } seen
        ? Rect.Between(seen.PointAt(fraction.Min), seen.PointAt(fraction.Max))
        : null;

    static List<Rect> ClearPlaces(Node words, Func<Rect?>[] features)
    {
        var places = words.ScreenTextBounds();
        foreach (var feature in features)
        {
            if (feature() is { } seen) places.Add(seen);
        }

        return places;
    }

    /// <summary>Climbs about 800 each time it is activated, and has burst and faded some four seconds after its delay.</summary>
    public static Node Firework(float delay = 0) => new Node("Firework")
        .Holding(new Node("Charge").As(out var container))
        .With(new FireWorkView
        {
            _fireBalls = [.. Palette.Fireworks.Select<Color, Template>(color => () => Rocket(color))],
            _TrailParticles = [.. Palette.Fireworks.Select<Color, Template>(color => () => Burst(color))],
            _MinLaunchSpeed = 850,
            _MaxLaunchSpeed = 1050,
            _MinLaunchTime = 0.7f,
            _MaxLaunchTime = 1,
            _LaunchDegrees = 20,
            _RotateAngleVariance = 30,
            _FireworkScale = 1,
            _StartDelay = delay,
            _SpawnContainer = container,
        });

    static Node Rocket(Color color) => new Node("Rocket")
        .With(new Particles("fx/sparkle", "fx/bubble")
        {
            Rate = 45,
            Speed = (20, 90),
            Lifetime = (0.3f, 0.6f),
            Size = (0.4f, 0.9f),
            SizeOverLife = Dwindling,
            LeavesTrail = true,
            EndColor = color,
        })
        .Holding(new Node("Head").Scaled(0.7f).With(new Image("fx/glow") { Color = color, IsAdditive = true }));

    /// <summary>A firework's burst alone, each time it is activated.</summary>
    public static Node Burst(Color color) => new Node("Burst")
        .With(new Particles("fx/sparkle", "fx/sparkle", "fx/bubble")
        {
            Burst = 56,
            Speed = (350, 950),
            Drag = 3,
            Gravity = 200,
            Lifetime = (1, 1.6f),
            Size = (0.5f, 1.2f),
            Spin = (-160, 160),
            Colors = [color, color, Color.White],
        })
        .Holding(new Node("Shock").With(new Particles("fx/ring")
        {
            Burst = 1,
            Lifetime = 0.45f,
            Colors = [color],
            SizeOverLife = new((0, 0), (1, 4.5f, Ease.OutCubic)),
            AlphaOverLife = Dwindling,
        }));

    /// <summary>A little higher than the screen, to be drawn across it while the scene changes behind.</summary>
    public static Node FoamWall()
    {
        const float HalfHeight = 1040;
        return new Node("Foam").Holding(
            Widgets.Picture("fx/foam_wall").Scaled(2),
            Widgets.Picture("fx/foam_edges#top").At(0, HalfHeight),
            Widgets.Picture("fx/foam_edges#bottom").At(0, -HalfHeight));
    }
}
