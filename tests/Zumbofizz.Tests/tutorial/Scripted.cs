static class Scripted
{
    /// <summary>Starts a script of one action, named after it. The parameters are JSON members in single quotes.</summary>
    public static void Start(string type, string parameters = "") => VisualScriptingManager.Instance.ExecuteFromTextAsset(
        $$"""{ 'name': '{{type}}', 'start': { 'id': 's', 'actions': [{ 'id': 'a', 'type': '{{type}}', 'parameters': { {{parameters}} } }] } }"""
            .Replace('\'', '"'));
}
