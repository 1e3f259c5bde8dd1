/*
 * Checks that rows dim near the bars at the top and foot of the screen, regain full alpha away
 * from them, and aren't kept in memory once destroyed. Each test spawns rows under one
 * FadesUnderBars node and ticks to let it set their alpha.
 */
using System.Runtime.CompilerServices;

public sealed class FadesUnderBarsTests : IDisposable
{
    const float Bar = 200;

    readonly HeadlessWorld _world = new();
    readonly Node _rows = new Node("Rows").With(new FadesUnderBars { TopBar = Bar, BottomBar = Bar });

    public FadesUnderBarsTests() => Scenes.Add(Canvas.OnScreen("Canvas")).Holding(_rows);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ARowFadesAsItReachesABarAndIsWholeAgainAwayFromIt()
    {
        // Thirty units below the top bar's edge, counted from the screen's centre, the row is
        // partly faded.
        var row = _rows.Spawn(() => new Node("Row").At(0, Screen.Height / 2 - Bar - 30));
        _world.Tick();
        var faded = row.Require<CanvasGroup>().Alpha;
        Assert.InRange(faded, 0.01f, 0.9f);

        row.At(0, 0);
        _world.Tick();
        Assert.Equal(1, row.Require<CanvasGroup>().Alpha);
    }

    [Fact]
    public void ARowDestroyedWhileFadedIsLetGo()
    {
        var row = FadedRowDestroyed();
        _world.Tick();
        _world.Tick();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(row.TryGetTarget(out _));
    }

    /// <summary>
    /// Kept out of line so that no local of the caller still holds the row when the garbage
    /// collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference<Node> FadedRowDestroyed()
    {
        var row = _rows.Spawn(() => new Node("Row").At(0, Screen.Height / 2 - Bar - 30));
        _world.Tick();
        // The row must have been given its CanvasGroup first, or the test would prove nothing
        // about letting go of a faded one.
        Assert.NotNull(row.Get<CanvasGroup>());
        row.Destroy();
        return new WeakReference<Node>(row);
    }
}
