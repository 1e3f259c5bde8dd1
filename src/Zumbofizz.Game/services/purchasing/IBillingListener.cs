namespace Lumareth.Core.Purchasing;

/// <summary>The shop's answers. It may call these from any thread, several at once.</summary>
public interface IBillingListener
{
    void HandleInitializationSucceeded();

    void HandleInitializationFailed(string errorMessage);

    /// <summary>The records belong to the shop and last only for the call.</summary>
    void HandleProductReceived(ReadOnlySpan<PurchasingManager.MarketProductInternal> products);

    void HandleProductFailed();

    /// <summary><paramref name="firstData"/> is the purchase record as JSON, <paramref name="secondData"/> its signature.</summary>
    void HandleTransactionPurchased(string productIdentifier, string transactionIdentifier, string firstData, string secondData);

    void HandleTransactionRestored(string productIdentifier, string transactionIdentifier, string firstData, string secondData);

    void HandleTransactionFailed(string productIdentifier, string transactionIdentifier, int errorCode);

    void HandleFinishTransactionSucceeded();

    void HandleFinishTransactionFailed(string errorMessage);

    void HandleRestoreSucceeded(int restoreCount);

    void HandleRestoreFailed(string errorMessage);
}
