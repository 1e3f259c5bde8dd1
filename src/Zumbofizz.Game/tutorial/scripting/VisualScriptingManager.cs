namespace Lumareth.Core.VisualScripting;

/// <summary>Starts and stops scripts, and keeps the registry through which they name scene objects.</summary>
public sealed class VisualScriptingManager : Singleton<VisualScriptingManager>
{
    readonly Dictionary<string, Node> _RegisteredObjects = [];
    readonly List<StateMachine> _StateMachines = [];

    /// <summary>Some of these may have been destroyed since they were registered.</summary>
    public IReadOnlyDictionary<string, Node> RegisteredObjects => _RegisteredObjects;

    public IReadOnlyList<StateMachine> StateMachines => _StateMachines;

    /// <summary>The text of a script resource such as "TutorialScripts/Intro", or null when there is none.</summary>
    public static string? LoadTextAsset(string resourceName)
    {
        var (content, path) = (ContentFolder.Current, $"{resourceName}.json");
        return content.Exists(path) ? content.ReadText(path) : null;
    }

    public void ExecuteFromTextAsset(string? text)
    {
        if (JsonItem.TryParse(text, out var document)) ExecuteFromJsonData(document);
    }

    /// <summary>The start state's actions begin during this call. A script whose name is already running is ignored.</summary>
    public void ExecuteFromJsonData(JsonItem document)
    {
        if (!Utils.ParseJson(document, "name", out string? name) || IsActive(name)) return;
        var machine = FindAvailableStateMachine();
        if (machine.LoadFromJSON(document)) machine.Execute();
    }

    public bool IsActive() => _StateMachines.Exists(machine => machine.IsExecuting);

    public bool IsActive(string name) => FindStateMachine(name) is { IsExecuting: true };

    public void StopExecution(string name)
    {
        if (FindStateMachine(name) is { } machine) Retire(machine);
    }

    public void StopAllExecutions()
    {
        foreach (var machine in _StateMachines.ToList()) Retire(machine);
    }

    public StateMachine FindAvailableStateMachine()
    {
        if (_StateMachines.Find(machine => !machine.IsExecuting) is { } idle) return idle;
        _StateMachines.Add(Node.Attach(new StateMachine()));
        return _StateMachines[^1];
    }

    /// <summary>Null for a destroyed object too.</summary>
    public Node? FindRegisteredObject(string? id)
    {
        if (id is not null && _RegisteredObjects.TryGetValue(id, out var found)) return found.IsAlive() ? found : null;
        Logging.Log(Logging.Level.Warning, this, $"Could not find registered object with ID [{id}].");
        return null;
    }

    /// <summary>Whether an active object has the ID. Unlike a lookup it does not warn, so it can be asked every frame.</summary>
    public bool IsShowing(string id) => _RegisteredObjects.GetValueOrDefault(id) is { IsActiveInScene: true };

    /// <summary>An ID keeps its first object.</summary>
    public void RegisterForVisualScripting(string id, Node registeredObject) => _RegisteredObjects.TryAdd(id, registeredObject);

    public void UnregisterForVisualScripting(string id) => _RegisteredObjects.Remove(id);

    StateMachine? FindStateMachine(string name) => _StateMachines.Find(machine => machine.Name == name);

    void Retire(StateMachine machine)
    {
        _StateMachines.Remove(machine);
        machine.Stop();
        machine.Remove();
    }
}
