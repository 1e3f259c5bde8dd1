using System.Collections.Concurrent;

namespace Lumareth.Core.Purchasing;

/// <summary>The game's one door to billing. The shop answers on its own thread; every event here is raised on the main one.</summary>
public sealed partial class PurchasingManager : Singleton<PurchasingManager>
{
    readonly List<MarketProduct> _MarketProducts = [];
    readonly ConcurrentQueue<Action> _MainThreadDispatcher = new();
    IBillingPlugin? _plugin;
    bool _keepOpen;

    public delegate void BasicDelegate();

    public delegate void ProductReceivedDelegate(List<MarketProduct> products);

    public delegate void InitializationFailedDelegate(string errorMessage);

    public delegate void RestoreDelegate(int restoreCount);

    public delegate void TransactionFailedDelegate(string productIdentifier, string transactionIdentifier, int errorCode);

    public delegate void TransactionPurchasedDelegate(
        string productIdentifier, string transactionIdentifier, string firstData, string secondData);

    public delegate void PurchaseResultDelegate(
        string productIdentifier, string transactionIdentifier, string firstData, string secondData, string jsonResponse);

    /// <summary>Carries only the products of this delivery.</summary>
    public event ProductReceivedDelegate? OnProductsReceived;

    public event BasicDelegate? OnProductsFailed;

    public event TransactionFailedDelegate? OnTransactionFailed;

    public event BasicDelegate? OnFinishTransactionSucceeded;

    public event InitializationFailedDelegate? OnFinishTransactionFailed;

    public event RestoreDelegate? OnRestoreSucceeded;

    public event InitializationFailedDelegate? OnRestoreFailed;

    public event PurchaseResultDelegate? OnPurchaseSucceeded;

    public event TransactionPurchasedDelegate? OnTransactionRestored;

    // These two are the verdicts of a receipt check. Receipts pass through unchecked, so nothing raises them.
#pragma warning disable CS0067
    public event PurchaseResultDelegate? OnPurchaseDeclined;

    public event PurchaseResultDelegate? OnPurchaseError;
#pragma warning restore CS0067

    public bool LoggingEnabled { get; init; } = ServiceSettings.Current.BillingLogging;

    public string BKAndroidBillingPublicKey { get; init; } = ServiceSettings.Current.BillingPublicKey;

    /// <summary>False once the shop has failed to start. Commands are dropped then.</summary>
    public bool BillingEnabled { get; private set; } = true;

    IBillingPlugin? OpenShop => BillingEnabled ? _plugin : null;

    public void RequestProducts(string[] consumableProductIdentifiers, string[] nonconsumableProductIdentifiers) =>
        OpenShop?.RequestProducts([.. consumableProductIdentifiers], [.. nonconsumableProductIdentifiers]);

    public void PurchaseProduct(string productIdentifier) => OpenShop?.PurchaseProduct(productIdentifier);

    public void FinishTransaction(string productIdentifier, string transactionIdentifier) => OpenShop?.ConsumeProduct(productIdentifier);

    public void RestorePurchases() => OpenShop?.RestorePurchases();

    /// <summary>
    /// Said by a handler of <see cref="OnPurchaseSucceeded"/> whose goods could not be saved: the purchase then stays
    /// open with the shop, to be handed over again at the next start.
    /// </summary>
    public void KeepPurchaseOpen() => _keepOpen = true;

    public MarketProduct? FindMarketProduct(string productID) => _MarketProducts.Find(product => product.ProductIdentifier == productID);

    /// <summary>Queues work for the main thread's next step. Safe from any thread.</summary>
    public void Dispatch(Action result) => _MainThreadDispatcher.Enqueue(result);

    protected override void Init()
    {
        base.Init();
        if (Quitting) return;

        var plugin = World.Current.Service<IBillingPlugin>();
        plugin.SetDelegates(this);
        Log.Info("Settings up Billing");
        _plugin = plugin;
        plugin.SetupBilling(BKAndroidBillingPublicKey, LoggingEnabled);
    }

    protected override void Update()
    {
        while (_MainThreadDispatcher.TryDequeue(out var result)) World.Guard(result, static run => run());
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _plugin?.CloseBilling();
    }
}
