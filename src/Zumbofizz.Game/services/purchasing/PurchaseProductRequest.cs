/*
 * Buys one product and ends with the outcome reported for it. Begin subscribes to the manager's
 * events and sends the command; the first answer that names this product goes to Complete, which
 * unsubscribes and sets the state.
 */
namespace Lumareth.Core.Purchasing;

public sealed class PurchaseProductRequest(string productID) : BillingRequest
{
    public string ProductID { get; } = productID;

    protected override void Begin()
    {
        // Subscribed before the command goes out, so that no answer can slip past.
        Billing.OnTransactionFailed += HandleTransactionFailed;
        Billing.OnPurchaseSucceeded += HandlePurchaseSucceeded;
        Billing.OnPurchaseDeclined += HandlePurchaseRefused;
        Billing.OnPurchaseError += HandlePurchaseRefused;
        Billing.PurchaseProduct(ProductID);
    }

    /// <summary>
    /// Must mirror Begin: a handler left behind would let a later purchase of the same product
    /// complete this request again.
    /// </summary>
    protected override void HandleRequestComplete()
    {
        Billing.OnTransactionFailed -= HandleTransactionFailed;
        Billing.OnPurchaseSucceeded -= HandlePurchaseSucceeded;
        Billing.OnPurchaseDeclined -= HandlePurchaseRefused;
        Billing.OnPurchaseError -= HandlePurchaseRefused;
    }

    void HandleTransactionFailed(string product, string transaction, int errorCode) => CompleteIfOwn(product, State.Error);

    void HandlePurchaseSucceeded(string product, string transaction, string firstData, string secondData, string jsonResponse) =>
        CompleteIfOwn(product, State.Success);

    void HandlePurchaseRefused(string product, string transaction, string firstData, string secondData, string jsonResponse) =>
        CompleteIfOwn(product, State.Error);

    void CompleteIfOwn(string product, State outcome)
    {
        // The manager's events report purchases of other products too.
        if (product == ProductID) Complete(outcome);
    }
}
