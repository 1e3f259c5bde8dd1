namespace Zumbofizz.Desktop;

/// <summary>A shop in which everything is a free test purchase. It keeps its books on the main thread and answers from its own.</summary>
public sealed class LocalShop(bool lockstep) : Counterpart, IBillingPlugin
{
    public const int Cancelled = 1, Unavailable = 2, UnknownProduct = 3;

    const string Closed = "The shop is closed.";

    readonly RecordFile<List<PurchaseRecord>> _purchases = new("purchases.json");
    readonly HashSet<string> _keepsakes = [];
    List<PurchaseRecord> _undelivered = [];
    IBillingListener? _listener;

    public void SetDelegates(IBillingListener listener) => _listener = listener;

    public void SetupBilling(string publicKey, bool loggingEnabled)
    {
        // The change that a backup lacks is the last purchase's delivery, which must not happen twice.
        var purchases = _purchases.Content;
        if (_purchases.IsFromBackup) purchases.ForEach(purchase => purchase.Consumed = true);
        _undelivered = purchases.FindAll(purchase => !purchase.Consumed);
        if (Fails) Disconnect();
        else Tell(game => game.HandleInitializationSucceeded());
    }

    /// <summary>Reports that the shop could not start, which switches the game's billing off.</summary>
    public void Disconnect() => Tell(game => game.HandleInitializationFailed(Closed));

    public void RequestProducts(string[] consumableIdentifiers, string[] nonconsumableIdentifiers)
    {
        if (Fails)
        {
            Tell(game => game.HandleProductFailed());
            return;
        }

        _keepsakes.UnionWith(nonconsumableIdentifiers);
        var products = consumableIdentifiers.Union(nonconsumableIdentifiers).Select(ShelfItem.Find).OfType<ShelfItem>();
        var records = products.Select(product => product.ToRecord()).ToArray();
        Tell(game => game.HandleProductReceived(records));

        // Bought just before the last run ended. Only now is the store surely listening.
        _undelivered.ForEach(Hand);
        _undelivered = [];
    }

    public void PurchaseProduct(string productIdentifier)
    {
        if (Fails) Refuse(productIdentifier, Unavailable);
        else if (ShelfItem.Find(productIdentifier) is not { } item) Refuse(productIdentifier, UnknownProduct);
        else PurchaseSheet.Show(item, bought => Settle(productIdentifier, bought));
    }

    public void ConsumeProduct(string productIdentifier)
    {
        if (_purchases.Content.Find(purchase => purchase.Product == productIdentifier && !purchase.Consumed) is not { } purchase)
        {
            Tell(game => game.HandleFinishTransactionFailed($"No purchase of {productIdentifier} is open."));
            return;
        }

        purchase.Consumed = true;
        _purchases.TrySave();
        if (Fails) Tell(game => game.HandleFinishTransactionFailed(Closed));
        else Tell(game => game.HandleFinishTransactionSucceeded());
    }

    public void RestorePurchases()
    {
        if (Fails)
        {
            Tell(game => game.HandleRestoreFailed(Closed));
            return;
        }

        var owned = _purchases.Content.Where(purchase => !purchase.Consumable).DistinctBy(purchase => purchase.Product).ToList();
        foreach (var purchase in owned)
        {
            var (json, signature) = purchase.ToReceipt();
            Tell(game => game.HandleTransactionRestored(purchase.Product, purchase.Transaction, json, signature));
        }

        Tell(game => game.HandleRestoreSucceeded(owned.Count));
    }

    public void CloseBilling() => _listener = null;

    protected override void Deliver(Action answer) => World.Current.Local<ShopThread>().Post(answer, waitForIt: lockstep);

    void Settle(string product, bool bought)
    {
        if (!bought)
        {
            Refuse(product, Cancelled);
            return;
        }

        // Unique for good, as the game remembers the transactions that it has taken, and books read from a backup count fewer.
        var transaction = $"local-{Time.UtcNow.Ticks:x}-{_purchases.Content.Count + 1}";
        var purchase = new PurchaseRecord(transaction, product, Time.UtcNow, !_keepsakes.Contains(product));
        _purchases.Content.Add(purchase);
        if (_purchases.TrySave())
        {
            Hand(purchase);
            return;
        }

        // A sale that is not in the books could never be restored.
        _purchases.Content.Remove(purchase);
        Refuse(product, Unavailable);
    }

    void Hand(PurchaseRecord purchase)
    {
        var (json, signature) = purchase.ToReceipt();
        Tell(game => game.HandleTransactionPurchased(purchase.Product, purchase.Transaction, json, signature));
    }

    void Refuse(string product, int errorCode) => Tell(game => game.HandleTransactionFailed(product, "", errorCode));

    void Tell(Action<IBillingListener> news)
    {
        if (_listener is { } listener) Answer(() => news(listener));
    }
}
