/// <summary>
/// Waits for the gacha reward view to report a rank-up. Which attraction it was makes no
/// difference.
/// </summary>
public sealed class WaitForTubRankUpAction : EventWaitAction
{
    GachaRewardView? _YouGacha;

    protected override void Subscribe()
    {
        _YouGacha = FindView<GachaRewardView>(RegistryIDs.YouGacha);
        _YouGacha?.OnGeneratorRankUpTutorial += HandleTubRankUp;
    }

    void HandleTubRankUp(GeneratorInstance? generator)
    {
        _YouGacha?.OnGeneratorRankUpTutorial -= HandleTubRankUp;
        HasHappened = true;
    }
}
