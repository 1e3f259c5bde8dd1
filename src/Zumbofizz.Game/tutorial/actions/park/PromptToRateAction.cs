/// <summary>Does not wait for the answer.</summary>
public sealed class PromptToRateAction : InstantAction
{
    protected override void Run() => RateUsController.Instance.OpenPopup();
}
