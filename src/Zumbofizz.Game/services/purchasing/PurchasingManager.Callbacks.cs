/*
 * Takes the shop's answers and passes the work for each to Dispatch: a log line, then a change of
 * state or an event for subscribers such as PurchaseProductRequest. Product answers also refresh
 * _MarketProducts, and a purchase is finished here once its handlers have run, unless _keepOpen
 * was set meanwhile.
 */
namespace Lumareth.Core.Purchasing;

// Each callback arrives on the shop's thread and only hands its result over.
public sealed partial class PurchasingManager : IBillingListener
{
    public void HandleInitializationSucceeded() => Dispatch(() =>
    {
        Note("Initialization Succeeded.");
        BillingEnabled = true;
    });

    public void HandleInitializationFailed(string errorMessage) => Dispatch(() =>
    {
        NoteFailure("Initialization", errorMessage);
        // Also ends the wait of a running BillingRequest, which then completes with an error.
        BillingEnabled = false;
    });

    public void HandleProductReceived(ReadOnlySpan<MarketProductInternal> products)
    {
        // Copied before dispatching, because the shop's records last only for this call and a
        // lambda can't capture a span.
        var records = products.ToArray();
        Dispatch(() => ReceiveProducts(records));
    }

    public void HandleProductFailed() => Dispatch(() =>
    {
        Note("Products Failed.");
        OnProductsFailed?.Invoke();
    });

    // The record and its signature prove a payment, so they stay out of the log.
    // The purchase is consumed only once its handlers have saved the goods: a run that ends in between leaves it open
    // with the shop, which hands it over again at the next start.
    public void HandleTransactionPurchased(string productIdentifier, string transactionIdentifier, string firstData, string secondData) =>
        Dispatch(() =>
        {
            Note($"Transaction Purchased: [Identifier: {transactionIdentifier}].");
            // With no subscriber nobody would hand out the goods, so the purchase is left
            // unfinished.
            if (OnPurchaseSucceeded is null) return;
            // Cleared for each purchase, so that a request to keep an earlier one open does not
            // carry over.
            _keepOpen = false;
            // The handlers run to their end before the next line. If one throws, FinishTransaction
            // is skipped and the purchase stays open. The empty text fills the jsonResponse
            // parameter.
            OnPurchaseSucceeded(productIdentifier, transactionIdentifier, firstData, secondData, "");
            if (!_keepOpen) FinishTransaction(productIdentifier, transactionIdentifier);
        });

    public void HandleTransactionRestored(string productIdentifier, string transactionIdentifier, string firstData, string secondData) =>
        Dispatch(() =>
        {
            Note($"Transaction Restored: [Identifier: {transactionIdentifier}].");
            // Restoring only informs the subscribers; unlike a purchase, the transaction is not
            // finished here.
            OnTransactionRestored?.Invoke(productIdentifier, transactionIdentifier, firstData, secondData);
        });

    public void HandleTransactionFailed(string productIdentifier, string transactionIdentifier, int errorCode) => Dispatch(() =>
    {
        Note($"Transaction Failed: [Error Code: {errorCode}].");
        OnTransactionFailed?.Invoke(productIdentifier, transactionIdentifier, errorCode);
    });

    public void HandleFinishTransactionSucceeded() => Dispatch(() =>
    {
        Note("Finish Transaction Succeeded.");
        OnFinishTransactionSucceeded?.Invoke();
    });

    public void HandleFinishTransactionFailed(string errorMessage) => Dispatch(() =>
    {
        NoteFailure("Finish Transaction", errorMessage);
        OnFinishTransactionFailed?.Invoke(errorMessage);
    });

    public void HandleRestoreSucceeded(int restoreCount) => Dispatch(() =>
    {
        Note("Restore Succeeded.");
        OnRestoreSucceeded?.Invoke(restoreCount);
    });

    public void HandleRestoreFailed(string errorMessage) => Dispatch(() =>
    {
        NoteFailure("Restore", errorMessage);
        OnRestoreFailed?.Invoke(errorMessage);
    });

    /// <summary>
    /// Merges a delivery into the known products, the newer record winning. With a and b known, a
    /// delivery of b and c leaves a, the new b and c.
    /// </summary>
    void ReceiveProducts(MarketProductInternal[] records)
    {
        Note($"Products Received: [Count: {records.Length}].");
        List<MarketProduct> delivery = [];
        foreach (var (identifier, title, description, priceText, price, locale) in records)
        {
            _MarketProducts.RemoveAll(known => known.ProductIdentifier == identifier);
            delivery.Add(new MarketProduct(identifier, title, description, priceText, price, locale));
        }

        _MarketProducts.AddRange(delivery);
        // Raised after the list is up to date. Subscribers get just this delivery, which may be
        // empty, and not the whole list.
        OnProductsReceived?.Invoke(delivery);
    }

    void Note(string message) => Logging.Log(Logging.Level.Verbose, this, message);

    /// <summary>
    /// Logs at error level, while a failure that comes without a message text goes through Note as
    /// verbose.
    /// </summary>
    void NoteFailure(string what, string message) => Logging.Log(Logging.Level.Error, this, $"{what} Failed: [Message: {message}].");
}
