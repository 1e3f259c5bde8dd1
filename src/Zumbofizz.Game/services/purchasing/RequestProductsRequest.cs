/*
 * Asks the billing for two lists of products and gathers the answer in Products. Begin subscribes
 * to the outcome events before it sends the request, the two handlers turn an event into Complete,
 * and HandleRequestComplete takes the subscriptions off again.
 */
namespace Lumareth.Core.Purchasing;

public sealed class RequestProductsRequest(string[] consumableProductIDs, string[] nonConsumableProductIDs) : BillingRequest
{
    public string[] ConsumableProductIDs { get; } = consumableProductIDs;

    public string[] NonConsumableProductIDs { get; } = nonConsumableProductIDs;

    public List<PurchasingManager.MarketProduct> Products { get; private set; } = [];

    protected override void Begin()
    {
        // A new list for each run, so results of an earlier run are not added to.
        Products = [];
        Billing.OnProductsReceived += HandleProductsReceived;
        Billing.OnProductsFailed += HandleProductsFailed;
        Billing.RequestProducts(ConsumableProductIDs, NonConsumableProductIDs);
    }

    protected override void HandleRequestComplete()
    {
        Billing.OnProductsReceived -= HandleProductsReceived;
        Billing.OnProductsFailed -= HandleProductsFailed;
    }

    void HandleProductsReceived(List<PurchasingManager.MarketProduct> products)
    {
        Products.AddRange(products);
        Complete(State.Success);
    }

    void HandleProductsFailed() => Complete(State.Error);
}
