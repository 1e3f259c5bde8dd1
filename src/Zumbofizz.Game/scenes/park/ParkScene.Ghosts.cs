public sealed partial class ParkScene
{
    /// <summary>Over the readouts and the bottom bar, but under the counter that it pays into.</summary>
    ParkMaintenanceMinigameController AddGhosts(MiniGameCurrencyCounter counter)
    {
        _overlays.Holding(GhostScreen.Build(counter, out var minigame));
        minigame.Node.SiblingIndex = counter.Node.SiblingIndex;

        // The board rises over the park under the counter and dims what it leaves of it. The rides' amounts are hidden whole
        // while it is up, rather than peek out cut between the two.
        var board = minigame._ContentView;
        _amounts.Require<FadesUnderBars>().Cover(() => board.IsActiveInScene ? new Rect(Vector2.Zero, Screen.Size) : null);
        return minigame;
    }
}
