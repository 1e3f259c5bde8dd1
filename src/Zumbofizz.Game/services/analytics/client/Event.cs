/*
 * Fills in one open event with parameters, transactions and changes. Each method hands its
 * arguments to Add, which calls the library method of the same name as its caller, so renaming a
 * method here changes the call. The handle itself comes back, ready for more additions.
 */
namespace BSKAnalytics;

/// <summary>An event being filled in. Nothing is sent before <see cref="AnalyticsHandle.record"/>.</summary>
public sealed class Event(IAnalyticsObject held) : AnalyticsHandle(held)
{
    public Event addParameter(string name, int value) => Add(this, [name, value]);

    public Event addParameter(string name, string? value) => Add(this, [name, value]);

    public Event addTransaction(string type, string? name, int delta, int balance) => Add(this, [type, name, delta, balance]);

    public Event addPurchase(string bundle, double revenue, string currency) => Add(this, [bundle, revenue, currency]);

    public Event addScoreChange(int delta, int newBalance) => Add(this, [delta, newBalance]);

    public Event addPremiumCurrencyChange(int delta, int newBalance) => Add(this, [delta, newBalance]);

    public Event addRegularCurrencyChange(int delta, int newBalance) => Add(this, [delta, newBalance]);
}
