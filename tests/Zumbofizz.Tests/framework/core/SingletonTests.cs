/// <summary>
/// Pins down the life of a singleton manager: the first one in the scene wins, one is made on
/// demand, and none is made after quitting or when required members would stay unfilled. Counter
/// counts its own set-ups to expose a repeated Init; Screen inherits its required member from a
/// generic base.
/// </summary>
public class SingletonTests
{
    [Fact]
    public void TheFirstManagerStaysAndIsSetUpOnce()
    {
        using var world = new HeadlessWorld();
        var first = Scenes.Add(new Node().With(new Counter()));
        var second = Scenes.Add(new Node().With(new Counter()));
        world.Tick();

        Assert.Same(first, Counter.Instance.Node);
        Assert.Equal(1, Counter.Instance.Inits);
        Assert.True(second.IsDestroyed);
        Assert.True(Counter.Initialized);
    }

    [Fact]
    public void AManagerIsMadeOnDemandUntilTheGameQuits()
    {
        using var world = new HeadlessWorld();
        var first = Counter.Instance;
        // Once the destroyed manager is gone, asking again must build a new one, whose own count
        // starts afresh at 1.
        first.Node.Destroy();
        world.Tick();
        Assert.False(Counter.Initialized);
        Assert.NotSame(first, Counter.Instance);
        Assert.Equal(1, Counter.Instance.Inits);

        world.World.Quit();
        Assert.Null(Counter.Instance);
        Assert.True(world.Log.Has("already destroyed on application quit"));
    }

    [Fact]
    public void AManagerWhoseSceneMustFillMembersIsNeverMadeWithoutOneEvenWhenItInheritsThem()
    {
        using var world = new HeadlessWorld();
        Assert.Throws<InvalidOperationException>(() => Screen.Instance);
        // The refusal must also leave no half-made Screen in the scene.
        Assert.Null(Scenes.Find<Screen>(includeInactive: true));

        Scenes.Add(new Node().With(new Screen { Picture = new Node() }));
        Assert.NotNull(Screen.Instance.Picture);
    }

    abstract class ScreenWithAPicture<T> : Singleton<T> where T : ScreenWithAPicture<T>
    {
        public required Node Picture { get; init; }
    }

    sealed class Screen : ScreenWithAPicture<Screen>;

    sealed class Counter : Singleton<Counter>
    {
        public int Inits { get; private set; }

        protected override void Init()
        {
            base.Init();
            Inits++;
        }
    }
}
