public sealed partial class ParkScene
{
    /// <summary>Over the readouts and the bottom bar, but under the counter that it pays into.</summary>
    ParkMaintenanceMinigameController AddGhosts(MiniGameCurrencyCounter counter)
    {
        _overlays.Holding(GhostScreen.Build(counter, out var minigame));
        minigame.Node.SiblingIndex = counter.Node.SiblingIndex;
        return minigame;
    }
}
