// Every few levels bought put something into the bank.
public sealed partial class ScenarioView
{
    public void HandleBankChanged(bool useStoredPool, double amount)
    {
        if (useStoredPool) CurrentScenario.AddPoolToBank();
        else CurrentScenario.AddToBank(amount);
    }

    void CountTowardsBank(GeneratorInstance generator, int levels)
    {
        if (generator.PurchasesSinceLastBankIncrease + levels < generator.Info.PurchasesPerBankIncrease)
        {
            generator.AddPurchasesSinceLastBankIncrease(levels);
            return;
        }

        generator.PurchasesSinceLastBankIncrease = 0;
        CurrentScenario.AddToBankPool(levels);
    }
}
