namespace Zumbofizz.Engine;

// Lengths are in the node's own units, angles in degrees anticlockwise from the right, times in seconds.
public sealed partial class Particles
{
    static readonly Curve PopIn = new((0, 0), (0.15f, 1, Ease.OutQuad));
    static readonly Curve FadeOut = new((0.65f, 1), (1, 0));

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles all at once, at the start of every round.</summary>
    public int Burst { get; set; }

    /// <summary>The length of a round.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Starts as if it had been playing for a lifetime already.</summary>
    public bool Prewarms { get; set; }

    public int MostParticles { get; set; } = 300;

    /// <summary>The size of a box about the origin in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far out from that place a particle starts, along its direction: a disc or a ring.</summary>
    public Spread Radius { get; set; }

    public Spread Direction { get; set; } = (0, 360);

    public Spread Speed { get; set; }

    public Spread Lifetime { get; set; } = 1;

    /// <summary>A multiple of the sprite's natural size.</summary>
    public Spread Size { get; set; } = 1;

    public Spread Rotation { get; set; }

    public Spread Spin { get; set; }

    /// <summary>Downward acceleration; bubbles have a negative one.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost: at 1, about two thirds of it each second.</summary>
    public float Drag { get; set; }

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>Turns a second about its own long axis, like a scrap of paper.</summary>
    public float Flutter { get; set; }

    /// <summary>Points the top of the sprite along its way.</summary>
    public bool FacesTravel { get; set; }

    /// <summary>Particles stay behind when the node moves.</summary>
    public bool LeavesTrail { get; set; }

    public bool Additive { get; set; }

    /// <summary>Each particle takes one of them.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>What a particle's colour turns into over its life.</summary>
    public Color? EndColor { get; set; }

    /// <summary>From birth at 0 to death at 1.</summary>
    public Curve SizeOverLife { get; set; } = PopIn;

    public Curve AlphaOverLife { get; set; } = FadeOut;
}
