static class Scripted
{
    /// <summary>Starts a script of one action, named after it. The parameters are JSON members in single quotes.</summary>
    public static void Start(string type, string parameters = "")
    {
        var action = $$"""{ 'id': 'a', 'type': '{{type}}', 'parameters': { {{parameters}} } }""";
        var script = $$"""{ 'name': '{{type}}', 'start': { 'id': 's', 'actions': [{{action}}] } }""";
        VisualScriptingManager.Instance.ExecuteFromTextAsset(script.Replace('\'', '"'));
    }
}
