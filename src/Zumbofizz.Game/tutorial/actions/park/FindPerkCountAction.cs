/// <summary>
/// Gives the script the scenario's number of purchased upgrades as "value".
/// </summary>
public sealed class FindPerkCountAction : InstantAction
{
    protected override void Run() => AddResult("value", ScenarioInstance.Current.GetPurchasedUpgradeCount());
}
