namespace Lumareth.Core.Purchasing;

/// <summary>The platform's shop. Every command is answered later, through the listener.</summary>
public interface IBillingPlugin
{
    void SetDelegates(IBillingListener listener);

    void SetupBilling(string publicKey, bool loggingEnabled);

    void RequestProducts(string[] consumableIdentifiers, string[] nonconsumableIdentifiers);

    void PurchaseProduct(string productIdentifier);

    void ConsumeProduct(string productIdentifier);

    void RestorePurchases();

    void CloseBilling();
}
