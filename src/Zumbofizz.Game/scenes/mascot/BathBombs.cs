using static Widgets;

/// <summary>The bombs of tap time and the fireworks they burst into.</summary>
public static class BathBombs
{
    // Enough for a dozen taps a second, each bomb being away for up to two and a half.
    const int PoolSize = 30;

    // In the order of the drawings host/bomb1 to host/bomb5.
    static readonly Color[] Colors = [Palette.Pink, Palette.Aqua, Palette.Gold, Palette.Lilac, Palette.Lime];

    // It comes in at a size that reads already, so that among quick taps the newest amount is never a speck.
    static readonly NodeClip AmountPop = new NodeClip(1)
        .Keyed("Amount", Channel.Scale, "0:0.6, 0.2:1 OutBack, 0.8:1, 1:0 InBack")
        .Keyed("Amount", Channel.Y, $"0:0, 1:{BathBombView.AmountRise}");

    /// <summary>
    /// A layer whose origin is the screen's bottom left, like the tap positions that bombs start from. The bubbles that a bomb
    /// pays in fly beside it, and pass behind the amounts and the counter's words on their way. The amounts keep clear of what
    /// <paramref name="overAmounts"/> gives, which is drawn over them.
    /// </summary>
    public static Node Layer(Template pickup, Func<IEnumerable<Rect>> overAmounts, out ObjectPool bombs)
    {
        var labels = new ObjectPool { objectToPool = AmountLabel, maxElements = PoolSize, generateOnCreate = true };
        bombs = new ObjectPool
        {
            objectToPool = () => Bomb(pickup, labels, overAmounts),
            maxElements = PoolSize,
            generateOnCreate = true,
        };
        return new Node("Fireworks").Anchored(Anchor.BottomLeft).Hidden()
            .Holding(new Node("Bombs").With(bombs).With(new PassesBehindWords()), new Node("Amounts").With(labels));
    }

    /// <summary>Bursts each time it is activated.</summary>
    public static Node Firework(int look)
    {
        var color = Colors[look];
        return new Node("Firework").Holding(
            new Node("Flash").With(Swell("fx/glow", color, toSize: 4)),
            new Node("Shock").With(Swell("fx/ring", color, toSize: 3.6f)),
            new Node("Petals").With(new Particles("host/ember")
            {
                Burst = 28,
                Speed = (860, 940),
                Drag = 3.4f,
                Gravity = 220,
                Lifetime = (0.9f, 1.3f),
                Size = (1, 1.4f),
                SizeOverLife = new((0.5f, 1), (1, 0.3f)),
                Colors = [color],
            }),
            new Node("Heart").With(new Particles("fx/sparkle")
            {
                Burst = 12,
                Speed = (200, 680),
                Drag = 3,
                Gravity = 260,
                Lifetime = (0.8f, 1.4f),
                Size = (0.5f, 1),
                Spin = (-200, 200),
                Colors = [color, color, Color.White],
            }));
    }

    static Node Bomb(Template pickup, ObjectPool labels, Func<IEnumerable<Rect>> overAmounts) => new Node("BathBomb")
        .Holding(new Node("Look").As(out var look))
        .With(new BathBombView
        {
            _fireBalls = [.. Colors.Select<Color, Template>((_, index) => () => Fireball(index))],
            _TrailParticles = [.. Colors.Select<Color, Template>((_, index) => () => Firework(index))],
            _EarnedTextAnchored = look,
            _EarnedTextPool = labels,
            _MinLaunchSpeed = 950,
            _MaxLaunchSpeed = 1350,
            _MinLaunchTime = 0.65f,
            _MaxLaunchTime = 0.9f,
            _LaunchDegrees = 26,
            _RotateAngleVariance = 52,
            _PickupPrefab = pickup,
            _SpawnContainer = look,
            _OverAmounts = overAmounts,
        });

    static Node Fireball(int look) => new Node("Fireball")
        .With(new Particles("host/ember", "fx/sparkle", "fx/bubble")
        {
            Rate = 32,
            Speed = (20, 110),
            Area = new Vector2(24),
            Lifetime = (0.25f, 0.5f),
            Size = (0.5f, 1),
            SizeOverLife = Flourishes.Dwindling,
            LeavesTrail = true,
            EndColor = Colors[look],
        })
        .Holding(Picture($"host/bomb{look + 1}").Spinning(degreesPerSecond: 540));

    static Particles Swell(string sprite, Color color, float toSize) => new(sprite)
    {
        Burst = 1,
        Lifetime = 0.5f,
        Additive = true,
        Colors = [color],
        SizeOverLife = new((0, 0), (1, toSize, Ease.OutCubic)),
        AlphaOverLife = Flourishes.Dwindling,
    };

    static Node AmountLabel() => new Node("BombAmount")
        .With(new KeptOnScreen())
        .Holding(Text(Lettering.Title, "").Named("Amount"))
        .Playing(AmountPop);
}
