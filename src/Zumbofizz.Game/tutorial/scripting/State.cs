using System.Collections.Frozen;

namespace Lumareth.Core.VisualScripting;

/// <summary>Actions that run side by side, and the transitions that are examined once all have finished.</summary>
public sealed class State : ScriptElement
{
    const string ActionSuffix = "Action";

    // Writing a class whose name has the suffix is all it takes to offer an action to scripts.
    static readonly FrozenDictionary<string, Type> ActionClasses = typeof(Action).Assembly.GetExportedTypes()
        .Where(type => type.Name.EndsWith(ActionSuffix, StringComparison.Ordinal))
        .ToFrozenDictionary(type => type.FullName!);

    public string ID { get; private set; } = "";

    /// <summary>Learns the action classes now, on any thread, so that the first script read need not.</summary>
    public static void LearnActions() => _ = ActionClasses.Count;

    public List<Action> Actions { get; private set; } = [];

    public List<Transition> Transitions { get; private set; } = [];

    /// <summary>The game's own actions, which have no namespace, win over the framework's.</summary>
    public static Action? CreateAction(string typeOfAction)
    {
        var name = typeOfAction + ActionSuffix;
        var type = ActionClasses.GetValueOrDefault(name) ?? ActionClasses.GetValueOrDefault($"{typeof(Action).Namespace}.{name}");
        if (type is { IsAbstract: false } && type.GetConstructor([])?.Invoke(null) is Action action) return action;

        var message = type is null ? $"Could not find type with name [{name}]." : $"Object created for [{name}] was of an invalid type.";
        Logging.Log(Logging.Level.Error, nameof(State), message);
        return null;
    }

    public override bool LoadFromJSON(JsonItem? jsonData)
    {
        if (!Utils.ParseJson(jsonData, "id", out string? id)) return Malformed(this, jsonData);
        ID = id;
        Actions = jsonData?["actions"] is { IsArray: true } entries ? [.. entries.Items.Select(LoadAction).OfType<Action>()] : [];
        Transitions = LoadList<Transition>(jsonData, "transitions");
        return true;
    }

    Action? LoadAction(JsonItem? entry)
    {
        if (entry?["id"]?.Value is not string id || entry["type"]?.Value is not string type) return null;
        if (CreateAction(type) is not { } action) return null;

        action.Initialize(id);
        if (entry["parameters"] is { } parameters && !action.LoadFromJSON(parameters))
        {
            Logging.Log(Logging.Level.Error, this, $"Malformed parameters passed to action [{parameters.ToJson()}].");
        }

        return action;
    }
}
