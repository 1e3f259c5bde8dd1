/*
 * Holds an action's parameters, filled from script JSON and read back by name and type. Loading
 * stores the required names first and, only when all are present, goes on to the optional ones,
 * which fall back to defaults. The readers go by the runtime type of the stored value, so an
 * absent name and a value of another type give the same answer. An int is the exception: the
 * double and long readers accept it too.
 */
namespace Lumareth.Core.VisualScripting;

public abstract partial class Action
{
    /// <summary>Each value is a bool, double, int, long, string or <see cref="JsonItem"/>.</summary>
    public OrderedDictionary<string, object?> Parameters { get; } = [];

    /// <summary>
    /// Left empty, the required step succeeds at once and loading goes straight to the optional
    /// parameters.
    /// </summary>
    protected virtual string[] RequiredParameters => [];

    public bool HasParameter<T>(string name) => Parameters.GetValueOrDefault(name) is T;

    public T? FindParameter<T>(string name) => Parameters.GetValueOrDefault(name) is T value ? value : default;

    public bool HasBoolParameter(string name) => HasParameter<bool>(name);

    /// <summary>
    /// True only for a stored double; for an int 5 it is false, although FindDoubleParameter
    /// returns 5.
    /// </summary>
    public bool HasDoubleParameter(string name) => HasParameter<double>(name);

    public bool HasIntParameter(string name) => HasParameter<int>(name);

    public bool HasLongParameter(string name) => HasParameter<long>(name) || HasIntParameter(name);

    public bool HasStringParameter(string name) => HasParameter<string>(name);

    public bool HasArrayParameter(string name) => HasParameter<JsonItem>(name);

    public bool FindBoolParameter(string name) => FindParameter<bool>(name);

    public double FindDoubleParameter(string name) => HasDoubleParameter(name) ? FindParameter<double>(name) : FindIntParameter(name);

    public float FindFloatParameter(string name) => (float)FindDoubleParameter(name);

    public int FindIntParameter(string name) => FindParameter<int>(name);

    /// <summary>
    /// A boxed int does not match a long pattern, so it is read as an int and then widened.
    /// </summary>
    public long FindLongParameter(string name) => HasIntParameter(name) ? FindIntParameter(name) : FindParameter<long>(name);

    public string? FindStringParameter(string name) => FindParameter<string>(name);

    /// <summary>Empty when the parameter is absent.</summary>
    public string FindTextParameter(string name) => FindStringParameter(name) ?? "";

    /// <summary>"offset" is made of "offsetX" and "offsetY".</summary>
    public Vector3 FindVectorParameter(string name) => new(FindFloatParameter($"{name}X"), FindFloatParameter($"{name}Y"), 0);

    /// <summary>
    /// Null for a required scalar, because ParseParameters stores that unwrapped.
    /// </summary>
    public JsonItem? FindJSONParameter(string name) => FindParameter<JsonItem>(name);

    /// <summary>Where an action calls <c>ParseParameter</c> for each parameter that has a default.</summary>
    protected virtual void ParseOptionalParameters(JsonItem? parameters) { }

    /// <summary>Stores each value with its own JSON type. False when any is absent.</summary>
    protected bool ParseParameters(JsonItem? parameters, params string[] names)
    {
        // A missing name does not end the loop, so the names that are present are stored even when
        // the result is false.
        var complete = true;
        foreach (var name in names)
        {
            // A scalar is stored as its plain value; an array or object has none, so the item
            // itself is kept.
            if (Utils.GetJsonData(parameters, name, out var item)) Parameters[name] = item.Value ?? item;
            else complete = false;
        }

        return complete;
    }

    protected void ParseParameter(JsonItem? parameters, string name, bool defaultValue) =>
        Parameters[name] = LoadOptional(parameters, name, defaultValue);

    protected void ParseParameter(JsonItem? parameters, string name, double defaultValue) =>
        Parameters[name] = LoadOptional(parameters, name, defaultValue);

    /// <summary>
    /// The default's type picks the overload: 1 selects this one, 1.0 the double one.
    /// </summary>
    protected void ParseParameter(JsonItem? parameters, string name, int defaultValue) =>
        Parameters[name] = LoadOptional(parameters, name, defaultValue);

    protected void ParseParameter(JsonItem? parameters, string name, long defaultValue) =>
        Parameters[name] = LoadOptional(parameters, name, defaultValue);

    protected void ParseParameter(JsonItem? parameters, string name, string? defaultValue) =>
        Parameters[name] = LoadOptional(parameters, name, defaultValue);

    /// <summary>
    /// Keeps the item wrapped, even a scalar, so that FindJSONParameter can find it.
    /// </summary>
    protected void ParseParameter(JsonItem? parameters, string name, JsonItem? defaultValue) =>
        Parameters[name] = Utils.GetJsonData(parameters, name, out var item) ? item : defaultValue;
}
