/// <summary>
/// Exercises purchases from the request, through the test shop's purchase sheet, to the events that
/// the game hears. Listen subscribes to the billing manager and Hear writes each event to _news, so
/// most tests compare that list with the expected order. Results arrive on a later tick, which is
/// why the helpers advance the game after each step. ReplaceWorld plays the part of a restart, and
/// Listen must be called again after it because the subscriptions do not carry over.
/// </summary>
public sealed class BillingTests : IDisposable
{
    readonly HeadlessWorld _game = new();
    readonly List<string> _news = [];
    /// <summary>
    /// Taken during construction, on the thread that runs the test, so that Hear can tell when an
    /// event arrives on another.
    /// </summary>
    readonly int _mainThread = Environment.CurrentManagedThreadId;
    readonly string _gems, _bundle;

    public BillingTests()
    {
        var forSale = ShelfItem.All().ToList();
        (_gems, _bundle) = (forSale[0].ProductID, forSale[^1].ProductID);
        Listen();
    }

    static PurchasingManager Billing => PurchasingManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ProductsAPurchaseACancelAndARestoreArriveInOrderOnTheMainThread()
    {
        // The unknown product is left out of the answer, so 2 products arrive for three names.
        // Nothing may arrive before the game next advances.
        Billing.RequestProducts([_gems, "nothing"], [_bundle]);
        Assert.Empty(_news);
        Buy(_bundle, "Buy");
        Buy(_gems, "Cancel");
        Buy(_gems, "Buy");
        // Only the bundle comes back, as it was requested in the second list; the gems, from the
        // first, are used up.
        Billing.RestorePurchases();
        _game.Tick();

        Assert.Equal(
            [
                "2 products", $"bought {_bundle}", "consumed", $"failed {_gems}", $"bought {_gems}", "consumed",
                $"restored {_bundle}", "1 restored",
            ],
            _news);
        Assert.DoesNotContain("(", Billing.FindMarketProduct(_gems)!.LocalizedTitle);
        Assert.False(_game.Log.Has("orderId"));
    }

    [Fact]
    public void TheSheetSaysItIsFreeAndSettlesOnce()
    {
        Billing.PurchaseProduct(_gems);
        _game.Play(1);
        Assert.True(_game.Shows("free test purchase"));

        // The point is looked up once, beforehand, so the second tap lands on the same spot even
        // if the sheet is already closing.
        var buy = _game.PointOn("PurchaseSheet/Buy");
        _game.Tap(buy);
        _game.Tap(buy);
        _game.PressEscape();
        _game.Play(1);
        Assert.Equal([$"bought {_gems}", "consumed"], _news);
        Assert.Null(_game.TryFind("PurchaseSheet"));
        Assert.Empty(PopupStackHelper.stack);
    }

    [Fact]
    public void APurchaseThatTheGameNeverHeardOfArrivesOnceAfterARestart()
    {
        // The shop holds back its result, so the game restarts without having heard of a sale that
        // was made.
        _game.Shop.Stalls = true;
        Buy(_gems, "Buy");

        for (var run = 0; run < 2; run++)
        {
            _game.ReplaceWorld();
            Listen();
            Billing.RequestProducts([_gems], []);
            // Asking twice in each of two runs gives the purchase four chances to arrive, and only
            // one may deliver it.
            Billing.RequestProducts([_gems], []);
            _game.Frames(2);
        }

        Assert.Single(_news, $"bought {_gems}");
    }

    [Fact]
    public void DamagedBooksStillRestoreAndDeliverNothingTwice()
    {
        Billing.RequestProducts([], [_bundle]);
        Buy(_bundle, "Buy");
        // Text that breaks off cannot be parsed as JSON. The bundle must still be restored, and
        // must not be announced as bought again.
        _game.Data.Write("purchases.json", "[{");
        _game.ReplaceWorld();
        _news.Clear();
        Listen();

        Billing.RequestProducts([], [_bundle]);
        Billing.RestorePurchases();
        _game.Tick();
        Assert.Equal(["1 products", $"restored {_bundle}", "1 restored"], _news);
    }

    [Fact]
    public void ASaleThatCannotBeRecordedFails()
    {
        _game.Data.IsFull = true;
        Buy(_gems, "Buy");
        Assert.Equal([$"failed {_gems}"], _news);
    }

    /// <summary>
    /// The books' new text is whole, but their old copy cannot be kept: the sale is refused, and neither the next file saved
    /// nor the next start, which finish what a stop cut short, may hand it over after all.
    /// </summary>
    [Fact]
    public void ASaleRefusedAsItsBooksTookTheOldOnesPlaceIsNeverHandedOver()
    {
        Buy(_gems, "Buy");
        var kept = Path.Combine(_game.Data.Root, "purchases.json.previous");
        File.Delete(kept);
        // A folder under this name stops the old books from being kept there. It is removed again
        // after the sale, so later saves are not hindered.
        Directory.CreateDirectory(kept);
        Buy(_bundle, "Buy");
        Directory.Delete(kept);
        _game.Data.Write("park.json", "{}", "park.json.previous");
        _game.ReplaceWorld();
        Listen();
        Billing.RequestProducts([_gems], [_bundle]);
        Billing.RestorePurchases();
        _game.Tick();

        Assert.Equal([$"bought {_gems}", "consumed", $"failed {_bundle}", "2 products", "0 restored"], _news);
    }

    [Fact]
    public void APurchaseRequestEndsOnlyOnItsOwnResult()
    {
        _game.Shop.Stalls = true;
        var request = new PurchaseProductRequest(_gems);
        Billing.StartRoutine(request.Send());
        _game.TapWhenReady("PurchaseSheet/Buy");
        Billing.PurchaseProduct("nothing");

        // The failure of the other product is released first and must not end the request for the
        // gems, which then succeeds on its own result.
        _game.Shop.Release(newestFirst: true);
        _game.Tick();
        Assert.Equal("failed nothing", _news[0]);
        Assert.Equal(Request.State.Success, request.CurrentState);
    }

    [Fact]
    public void RequestsEndInErrorWhenTheShopRefusesOrBillingIsDisabled()
    {
        _game.Log.ExpectError("Initialization Failed");
        _game.Shop.Fails = true;
        var refused = Send(new RequestProductsRequest([_gems], []));

        // Stalling keeps this request unanswered until the disconnection ends it. The purchase
        // sent after that must fail without raising a sheet.
        _game.Shop.Stalls = true;
        var waiting = Send(new RequestProductsRequest([_gems], []));
        _game.Shop.Stalls = false;
        _game.Shop.Disconnect();
        _game.Tick();
        var dropped = Send(new PurchaseProductRequest(_gems));

        Assert.All([refused, waiting, dropped], request => Assert.Equal(Request.State.Error, request.CurrentState));
        Assert.Null(_game.TryFind("PurchaseSheet"));
    }

    [Fact]
    public void ALaterDeliveryReplacesAProductAndLeavesAFinishedRequestAlone()
    {
        var request = new RequestProductsRequest([_gems], []);
        Send(request);
        Billing.RequestProducts([_gems], []);
        _game.Tick();
        // The finished request keeps the product object it was given, while the manager now holds
        // the one from the later delivery.
        Assert.NotSame(Assert.Single(request.Products), Billing.FindMarketProduct(_gems));
    }

    /// <summary>
    /// Several bracketed parts at the end all go, so "A (B) (C)" becomes "A", but a bracket that
    /// opens the title stays.
    /// </summary>
    [Theory]
    [InlineData("Bag of Gems (Zumbofizz)", "Bag of Gems")]
    [InlineData("A (B) (C)", "A")]
    [InlineData("(New) Gems", "(New) Gems")]
    [InlineData("Gems", "Gems")]
    public void ATitleLosesItsBracketedSuffix(string title, string kept) =>
        Assert.Equal(kept, new PurchasingManager.MarketProduct("id", title, "", "", 0, "USD").LocalizedTitle);

    /// <summary>
    /// Advances a single tick, so the request returned may still be waiting if the shop stalls.
    /// </summary>
    Request Send(BillingRequest request)
    {
        Billing.StartRoutine(request.Send());
        _game.Tick();
        return request;
    }

    void Buy(string product, string button)
    {
        Billing.PurchaseProduct(product);
        _game.TapWhenReady($"PurchaseSheet/{button}");
        _game.Play(1);
    }

    void Listen()
    {
        Billing.OnProductsReceived += products => Hear($"{products.Count} products");
        Billing.OnPurchaseSucceeded += (product, _, _, _, _) => Hear($"bought {product}");
        Billing.OnFinishTransactionSucceeded += () => Hear("consumed");
        Billing.OnTransactionFailed += (product, _, _) => Hear($"failed {product}");
        Billing.OnTransactionRestored += (product, _, _, _) => Hear($"restored {product}");
        Billing.OnRestoreSucceeded += count => Hear($"{count} restored");
    }

    /// <summary>
    /// An event from another thread is recorded under a different text, which makes the comparison
    /// of the news fail.
    /// </summary>
    void Hear(string news) => _news.Add(Environment.CurrentManagedThreadId == _mainThread ? news : "off the main thread");
}
