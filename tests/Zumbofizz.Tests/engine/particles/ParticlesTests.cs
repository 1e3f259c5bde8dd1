/// <summary>
/// Follows the number and the places of particles through emission, warming up and hiding. `Show`
/// puts the particles on a canvas in the scene, which starts them at once, so the first checks run
/// before any frame; after that `_world.Play` or `Tick` moves time on. The last test looks for the
/// particle's colour in a drawn picture.
/// </summary>
public sealed class ParticlesTests : IDisposable
{
    readonly HeadlessWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ARoundEmitsItsBurstAndItsRateAndThenDiesAway()
    {
        var particles = Show(new Particles("fx/star") { Burst = 5, Rate = 10, Duration = 1.05f, Lifetime = 2 });
        Assert.Equal(5, particles.Count);
        // The burst of 5 and 10 a second for 1.05 seconds give 15, and none has yet lived its 2
        // seconds. The last one dies by 3.05, before the 3.5 reached below.
        _world.Play(1.5);
        Assert.Equal((15, false), (particles.Count, particles.IsEmitting));
        _world.Play(2);
        Assert.True(particles.IsDone);
    }

    [Fact]
    public void APrewarmedFountainStartsFullWithinItsLimitAndRestartsWhenShownAgain()
    {
        var particles = Show(new Particles("fx/bubble") { Rate = 100, MostParticles = 40, Prewarms = true });
        // The warming must stop at the limit of 40. Hiding drops them all, and showing again warms
        // up anew without a frame in between.
        Assert.Equal(40, particles.Count);
        particles.Node.Active = false;
        Assert.Equal(0, particles.Count);
        particles.Node.Active = true;
        Assert.Equal(40, particles.Count);
    }

    // Warming a fountain up looked for its places at each of its two hundred steps, in the frame that showed it: the warmed
    // pieces need only the last look, and they must already keep clear in the first picture.
    [Fact]
    public void APrewarmedFountainLooksOnceForWhatToKeepClearAndItsFirstPiecesKeepClearOfIt()
    {
        var (looks, leftHalf) = (0, new Rect(0, 0, Screen.Width / 2, Screen.Height));
        var particles = Show(new Particles("fx/bubble")
        {
            Rate = 10,
            Prewarms = true,
            Area = new Vector2(Screen.Width, 0),
            Direction = 90,
            Speed = (100, 200),
            Lifetime = 4,
            KeepsClear = () =>
            {
                looks++;
                return [leftHalf];
            },
        });

        var seen = particles.SeenWhole();
        Assert.Equal(1, looks);
        // Without this the next check would pass on an empty list. Pieces start across the whole
        // width, so those on the right must remain.
        Assert.NotEmpty(seen);
        Assert.DoesNotContain(seen, piece => piece.Touches(leftHalf));
        _world.Tick();
        Assert.Equal(2, looks);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 300)]
    public void ParticlesFallAndEitherFollowTheirNodeOrStayBehind(bool leavesTrail, int x)
    {
        var particles = Show(new Particles("fx/puff") { Gravity = 400, LeavesTrail = leavesTrail });
        particles.Emit(1, lifetime: 2, color: new Color(1, 0, 0));
        // Moved after the emission: a particle that leaves a trail stays at 0, one that follows
        // goes along to 300.
        particles.Node.At(300, 0);
        _world.Play(1);

        using var picture = _world.Picture(width: 108);
        // The picture is a tenth of the screen's size with its middle at (54, 96). Falling for one
        // second under 400 gives 400 / 2 = 200, so 20 pixels down, and 300 to the side becomes 30.
        Assert.True(picture.GetPixel(54 + x / 10, 96 + 20) is { Red: > 200, Green: 0 });
    }

    static Particles Show(Particles particles)
    {
        Scenes.Add(Canvas.OnScreen("Stage").Holding(new Node().With(particles)));
        return particles;
    }
}
