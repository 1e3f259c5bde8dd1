namespace Lumareth.Core.VisualScripting;

/// <summary>Publishes one scene object to the scripts under an ID, for as long as this component lives.</summary>
public sealed class RegisterForVisualScripting : Component
{
    public Node? RegisteredObject { get; set; }

    public string? ID { get; set; }

    public void Register()
    {
        if (string.IsNullOrEmpty(ID)) return;
        if (RegisteredObject is null) Log.Warning($"Use the RegisteredObject property in RegisterForVisualScripting [{Node.Name}].");
        VisualScriptingManager.Instance.RegisterForVisualScripting(ID, RegisteredObject ?? Node);
    }

    public void Unregister()
    {
        if (string.IsNullOrEmpty(ID) || !VisualScriptingManager.Initialized) return;
        VisualScriptingManager.Instance.UnregisterForVisualScripting(ID);
    }

    // Also on creation, so that scripts can find an object that has never been active.
    protected override void OnCreated() => RegisterIfManagerExists();

    protected override void Start() => RegisterIfManagerExists();

    protected override void OnDestroyed() => Unregister();

    void RegisterIfManagerExists()
    {
        if (VisualScriptingManager.Initialized && RegisteredObject is not { IsDoomed: true }) Register();
    }
}
