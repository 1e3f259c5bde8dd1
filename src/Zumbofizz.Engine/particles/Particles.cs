/*
 * Emits, moves and draws short-lived sprites. Play starts a round with a burst; after that Animate
 * calls Advance each frame, which ages and moves the pieces, drops the dead ones and lets EmitFor
 * add new ones. Draw changes no particle: it works out size, tint, sway and flutter from each
 * one's age.
 */
using System.Runtime.InteropServices;

namespace Zumbofizz.Engine;

/// <summary>Small sprites in the node's plane: <c>new Particles("fx/star") { Burst = 12, Speed = (200, 500) }</c>.</summary>
public sealed partial class Particles(params string[] sprites) : Graphic, IFinishes
{
    const float SwaysPerSecond = 0.6f;

    readonly Sprite?[] _sprites = new Sprite?[sprites.Length];
    readonly List<Particle> _particles = [];
    /// <summary>
    /// The seconds spent in this round, and the fraction of a particle that Rate has earned but not
    /// yet emitted.
    /// </summary>
    float _roundTime, _owed;
    Vector3 _lastPosition;

    public bool IsEmitting { get; private set; }

    public int Count => _particles.Count;

    /// <summary>Nothing is left and nothing more will come.</summary>
    public bool IsDone => Count == 0 && !IsEmitting;

    static Random Dice => World.Current.Local<Looks>().Random;

    /// <summary>Starts a round, leaving the particles that are already out.</summary>
    public void Play()
    {
        // Read before the burst, which raises Count. Without a Rate or a loop the round does not
        // count as emitting, so it is done once its burst has died.
        var isFresh = Count == 0;
        (_roundTime, _owed, IsEmitting) = (0, 0, Rate > 0 || Loops);
        Emit(Burst);
        if (!Prewarms || !isFresh) return;

        // Only where the warmed pieces end up is drawn, so the screen is looked at once, not at every step of the warming.
        for (var warmed = 0f; warmed < Lifetime.Max; warmed += Time.FixedDelta) Advance(Time.FixedDelta);
        LookForPlacesToKeepClear();
    }

    /// <summary>Stops emitting and lets the particles live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>
    /// Emission goes on if it was running; OnDisabled therefore stops it as well.
    /// </summary>
    public void Clear() => _particles.Clear();

    /// <summary>Emits at once, playing or not. A value given here replaces the setting for all of them.</summary>
    public void Emit(int count, float? size = null, float? lifetime = null, float? spin = null, Color? color = null)
    {
        // Animate rests while nothing is out, so the remembered position may be old. Without this
        // the first step would shift the new pieces by all the node's movement since then.
        if (Count == 0 && LeavesTrail) _lastPosition = Node.Position;
        var dice = Dice;
        // Particles beyond the limit are dropped, not saved for later.
        for (var i = 0; i < count && Count < MostParticles; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw(dice)));
            // One heading serves both the offset and the velocity, so pieces fly outwards from
            // where they start.
            var heading = new Vector2(cos, sin);
            _particles.Add(new Particle
            {
                Position = Area * new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) + heading * Radius.Draw(dice),
                Velocity = heading * Speed.Draw(dice),
                Lifetime = lifetime ?? Lifetime.Draw(dice),
                Size = size ?? Size.Draw(dice),
                Rotation = Rotation.Draw(dice),
                Spin = spin ?? Spin.Draw(dice),
                Phase = dice.NextSingle(),
                Sprite = dice.Next(sprites.Length),
                Color = color ?? Colors[dice.Next(Colors.Count)],
            });
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected override void Animate()
    {
        if (IsDone) return;
        Advance(Time.Delta);
        LookForPlacesToKeepClear();
    }

    protected override void Draw(Painter painter)
    {
        // The span refers to the list's own storage, so nothing may be added or removed during the
        // loop.
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = Blend.Fraction(0, particle.Lifetime, particle.Age);
            var tint = Color * (EndColor is { } end ? Color.Lerp(particle.Color, end, life) : particle.Color);
            var sprite = SpriteOf(particle);
            var clearance = Clearance(particle);
            if (clearance <= 0) continue;
            painter.DrawSprite(sprite, Placement(particle, life), tint.WithAlpha(tint.A * AlphaOverLife.At(life) * clearance), Additive);
        }
    }

    Sprite SpriteOf(in Particle particle) => _sprites[particle.Sprite] ??= Sprite.Named(sprites[particle.Sprite]);

    Matrix3x2 Placement(in Particle particle, float life)
    {
        var size = particle.Size * SizeOverLife.At(life);
        // Squeezes the height as a turning scrap would look: full at 1, edge-on at 0 a quarter
        // turn later, mirrored at -1 after half a turn.
        var flip = Flutter == 0 ? 1 : MathF.Cos(MathF.Tau * (particle.Age * Flutter + particle.Phase));
        // The sprite's top is up at angle 0, so a velocity of (0, 1) gives 0 and (1, 0) gives -90
        // degrees.
        var angle = FacesTravel ? MathF.Atan2(-particle.Velocity.X, particle.Velocity.Y) : float.DegreesToRadians(particle.Rotation);
        var placement = Matrix3x2.CreateScale(size, size * flip) * Matrix3x2.CreateRotation(angle);
        placement.Translation = Where(particle);
        return placement;
    }

    Vector2 Where(in Particle particle)
    {
        // Grows from 0 over the first second, so a piece starts exactly where it was emitted. It
        // is never added to Position, so it cannot build up.
        var sway = Sway * Math.Min(1, particle.Age) * MathF.Sin(MathF.Tau * (particle.Age * SwaysPerSecond + particle.Phase));
        return particle.Position + new Vector2(sway, 0);
    }

    void Advance(float seconds)
    {
        // Where the node's last position lies in its present space. After a move of 5 to the
        // right, unturned and unscaled, that is -5, which holds the pieces in place. It must be
        // read before the position is updated.
        var leftBehind = LeavesTrail ? Node.ToLocal(_lastPosition).XY() : Vector2.Zero;
        if (LeavesTrail) _lastPosition = Node.Position;

        // An exponential makes the loss from drag the same however time is cut into steps; a Drag
        // of 1 keeps about 0.37 of the speed after a second.
        var kept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * seconds)) * kept;
            particle.Position += particle.Velocity * seconds + leftBehind;
            particle.Rotation += particle.Spin * seconds;
        }

        // Removal waits until the loop over the span has ended, and comes before emission so that
        // the dead make room under MostParticles.
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsEmitting) EmitFor(seconds);
    }

    void EmitFor(float seconds)
    {
        // At a Rate of 30 and steps of 1/60 second, each step earns 0.5, so every second one emits
        // a particle. Only the fraction is carried on.
        _owed += Rate * seconds;
        Emit((int)_owed);
        _owed %= 1;

        _roundTime += seconds;
        // An infinite Duration never gets past here. Otherwise the round starts again with a burst
        // if it loops, or emission ends.
        if (_roundTime < Duration) return;
        (_roundTime, IsEmitting) = (0, Loops);
        if (Loops) Emit(Burst);
    }

    /// <summary>Chance of its own, so that adding a sparkle never changes what a seeded game draws.</summary>
    sealed class Looks
    {
        public Random Random { get; } = new(World.Current.Host.Seed);
    }
}
