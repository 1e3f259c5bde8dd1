/*
 * Gives a save operation its two endings, success and failure.
 */
namespace Lumareth.Core.SaveManagement;

public abstract class SaveRequest : BasicRequest
{
    public void SetSuccess() => CurrentState = State.Success;

    public void SetFailed(int status, int reasonCode, bool automateErrorHandling)
    {
        (Status, ReasonCode) = (status, reasonCode);
        // Failed keeps WaitForCompletion waiting for a resolver, while Error ends the wait; Failed
        // needs both flags.
        CurrentState = automateErrorHandling && ResolveErrors ? State.Failed : State.Error;
    }
}
