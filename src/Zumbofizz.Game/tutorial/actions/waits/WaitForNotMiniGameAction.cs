/// <summary>
/// Holds the state while the current scenario is in a minigame.
/// </summary>
public sealed class WaitForNotMiniGameAction : WaitingAction
{
    protected override Wait Begin() => Wait.While(() => ScenarioInstance.Current.InMiniGame);
}
