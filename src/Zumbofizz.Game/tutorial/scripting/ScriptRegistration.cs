/// <summary>The two ways to give a node an ID that scripts can name it by.</summary>
public static class ScriptRegistration
{
    /// <summary>For scene builders: the node is published when it enters a scene, provided the scripting manager exists.</summary>
    public static Node Registered(this Node node, string id) =>
        node.With(new RegisterForVisualScripting { RegisteredObject = node, ID = id });

    /// <summary>For running code: publishes the node at once, in place of any ID it had.</summary>
    public static void RegisterAs(this Node node, string id)
    {
        var registration = node.Get<RegisterForVisualScripting>() ?? node.Attach(new RegisterForVisualScripting());
        registration.Unregister();
        (registration.RegisteredObject, registration.ID) = (node, id);
        registration.Register();
    }
}
