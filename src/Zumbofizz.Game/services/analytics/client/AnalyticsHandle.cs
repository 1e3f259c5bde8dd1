using System.Runtime.CompilerServices;

namespace BSKAnalytics;

/// <summary>Holds one object of the library. Handles spell their methods as the library does and forward each under its own name.</summary>
public abstract class AnalyticsHandle(IAnalyticsObject held)
{
    const int NoIndex = -1;

    protected IAnalyticsObject Held { get; private set; } = held;

    public void record() => Held.Call(nameof(record));

    public void setIosIndex(int index) => getIosIndex();

    public int getIosIndex()
    {
        Log.Info("iOS Index not supported for Android.");
        return NoIndex;
    }

    /// <summary>The library answers every addition with the object to go on with.</summary>
    protected T Add<T>(T handle, object?[] arguments, [CallerMemberName] string method = "")
    {
        Held = Held.CallForObject(method, arguments);
        return handle;
    }
}
