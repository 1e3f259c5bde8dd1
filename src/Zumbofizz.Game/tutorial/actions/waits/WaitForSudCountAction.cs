/// <summary>
/// Holds the state until the scenario's currency reaches "amount". Exactly that much is enough.
/// </summary>
public sealed class WaitForSudCountAction : WaitingAction
{
    protected override string[] RequiredParameters => ["amount"];

    protected override Wait Begin()
    {
        Quad amount = FindDoubleParameter("amount");
        return Wait.While(() => ScenarioInstance.Current.Currency < amount);
    }
}
