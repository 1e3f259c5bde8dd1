namespace Zumbofizz.Engine;

/// <summary>
/// An event of a control. Its builder binds the listeners that say what the control does; each of those can be switched off
/// for a while, as a tutorial step does. Other code adds and removes listeners of its own.
/// </summary>
public class UiEvent
{
    readonly List<(Delegate Listener, bool IsOn)> _bound = [];
    readonly List<Delegate> _added = [];

    public int BoundCount => _bound.Count;

    public void Bind(Action listener) => _bound.Add((listener, true));

    public void SwitchBound(int index, bool on) => _bound[index] = (_bound[index].Listener, on);

    public void Add(Action listener) => _added.Add(listener);

    public void Remove(Action listener) => _added.Remove(listener);

    public void Raise()
    {
        foreach (var listener in Listeners()) (listener as Action)?.Invoke();
    }

    protected void BindAny(Delegate listener) => _bound.Add((listener, true));

    protected void AddAny(Delegate listener) => _added.Add(listener);

    protected void RemoveAny(Delegate listener) => _added.Remove(listener);

    /// <summary>A copy, so that a listener may change the lists and only later firings notice.</summary>
    protected Delegate[] Listeners() =>
        _bound.Count + _added.Count == 0 ? [] : [.. _bound.Where(entry => entry.IsOn).Select(entry => entry.Listener), .. _added];
}
