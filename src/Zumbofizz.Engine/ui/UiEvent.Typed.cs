namespace Zumbofizz.Engine;

/// <summary>An event that carries a value. Listeners that take none may listen too.</summary>
public sealed class UiEvent<T> : UiEvent
{
    public void Bind(Action<T> listener) => BindAny(listener);

    public void Add(Action<T> listener) => AddAny(listener);

    public void Remove(Action<T> listener) => RemoveAny(listener);

    public void Raise(T value)
    {
        foreach (var listener in Listeners())
        {
            if (listener is Action<T> typed) typed(value);
            else ((Action)listener)();
        }
    }
}
