/// <summary>The value that a label was last written from, so that a view which polls every frame words it only when it changes.</summary>
public struct Shown<T> where T : struct
{
    T? _value;

    public bool ChangesTo(T value)
    {
        if (_value is { } shown && EqualityComparer<T>.Default.Equals(shown, value)) return false;
        _value = value;
        return true;
    }
}
