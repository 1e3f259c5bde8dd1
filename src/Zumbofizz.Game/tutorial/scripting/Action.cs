using System.Text;

namespace Lumareth.Core.VisualScripting;

/// <summary>
/// One step of a script's state. Scripts name a concrete action by its class name without "Action".
/// It is made when its script loads and runs each time its state is entered.
/// </summary>
public abstract partial class Action : JsonSerializable
{
    public string ID { get; private set; } = "";

    public OrderedDictionary<string, object?> Results { get; } = [];

    public bool IsFinished { get; private set; }

    public void Initialize(string id) => ID = id;

    /// <summary>When a required parameter is missing, the optional ones do not get their defaults.</summary>
    public override bool LoadFromJSON(JsonItem? jsonData)
    {
        if (!ParseParameters(jsonData, RequiredParameters)) return false;
        ParseOptionalParameters(jsonData);
        return true;
    }

    /// <summary>Scripts are only ever read.</summary>
    public override bool SaveToJSON(JsonWriter jsonWriter) => true;

    public virtual void Reset()
    {
        IsFinished = false;
        Results.Clear();
    }

    /// <summary>One run. It must call <see cref="Finish"/> on every path, or it holds its state for good.</summary>
    public abstract IEnumerable<Wait> Execute();

    protected void AddResult(string resultName, object value) => Results[resultName] = value;

    protected void Finish()
    {
        var summary = new StringBuilder("Execution finished.\nDetails below...\n\n");
        Describe(summary, Parameters, "Parameters", "No parameters.");
        Describe(summary.Append('\n'), Results, "Results", "No results.");
        Logging.Log(Logging.Level.Verbose, this, summary.ToString());
        IsFinished = true;
    }

    /// <summary>The live object registered under the ID, or null.</summary>
    protected static Node? FindObject(string? id) => VisualScriptingManager.Instance.FindRegisteredObject(id);

    /// <summary>A component of the live object registered under the ID, or null.</summary>
    protected static T? FindView<T>(string id) where T : class => FindObject(id)?.Get<T>();

    /// <summary>The live object that a parameter names by its registry ID, or null.</summary>
    protected Node? FindTarget(string parameter = "target") => FindObject(FindStringParameter(parameter));

    static void Describe(StringBuilder summary, OrderedDictionary<string, object?> values, string heading, string whenEmpty)
    {
        summary.Append(values.Count == 0 ? whenEmpty : heading).Append('\n');
        foreach (var (name, value) in values) summary.Append($"{name}: {(value is JsonItem json ? json.ToJson() : value)}\n");
    }
}
