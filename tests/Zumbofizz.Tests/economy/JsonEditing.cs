using System.Text.Json.Nodes;

static class JsonEditing
{
    /// <summary>Sets the value at a path such as "Generators/0/Owned" to the given JSON, or takes the field away for null.</summary>
    public static JsonNode With(this JsonNode document, string path, string? json)
    {
        var steps = path.Split('/');
        var parent = steps[..^1].Aggregate(document, (node, step) => int.TryParse(step, out var index) ? node[index]! : node[step]!);
        if (json is null) parent.AsObject().Remove(steps[^1]);
        else if (int.TryParse(steps[^1], out var last)) parent[last] = JsonNode.Parse(json);
        else parent[steps[^1]] = JsonNode.Parse(json);
        return document;
    }
}
