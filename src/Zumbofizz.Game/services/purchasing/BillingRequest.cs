namespace Lumareth.Core.Purchasing;

/// <summary>One command to the shop and its later answer, as an operation that a routine can wait for.</summary>
public abstract class BillingRequest : WaitRequest
{
    protected PurchasingManager Billing { get; private set; } = null!;

    public override IEnumerable<Wait> Send()
    {
        if (!Activate()) yield break;

        Billing = PurchasingManager.Instance;
        try
        {
            Begin();

            // Disabled billing drops every command, so no answer would ever come.
            yield return Wait.While(() => CurrentState == State.Active && Billing.BillingEnabled);
        }
        finally
        {
            if (CurrentState == State.Active) Complete(State.Error);
        }
    }

    /// <summary>Subscribes to the answers and sends the command.</summary>
    protected abstract void Begin();

    /// <summary>Unsubscribes from the answers.</summary>
    protected abstract void HandleRequestComplete();

    protected void Complete(State outcome)
    {
        HandleRequestComplete();
        CurrentState = outcome;
    }
}
