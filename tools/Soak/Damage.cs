using System.Text;
using System.Text.Json.Nodes;

/// <summary>One seeded way to spoil a file of the data folder. <paramref name="Edit"/> is null unless the JSON is still valid.</summary>
sealed record Damage(string Description, byte[] Bytes, (string Path, string Json)? Edit = null)
{
    static readonly string[] Junk =
    [
        "null", "true", "[]", "{}", "[[1],{},null]", """{"a":{"b":7}}""", "\"\"", "\"soap\"", "\"<sprite name=\\\"\"",
        "-1", "-2.5", "-1e300", "-2147483648", "0", "0.5", "1e-300", "1000000000", "2147483647", "9223372036854775807", "1e300", "1e999",
        "\"NaN\"", "\"Infinity\"", "\"-Infinity\"", "\"-5\"", "\"-1E+400\"", "\"1E+400\"", "\"1E+2000000000\"", "\"1E-2000000000\"",
    ];

    static string Key => DesignData.Settings.ENCRYPTION_KEY;

    public static Damage To(byte[] file, Random random)
    {
        var (at, bytes) = (random.Next(file.Length), file.ToArray());
        switch (random.Next(10))
        {
            case 0:
                return new Damage($"cut off at {at}", bytes[..at]);
            case 1 or 2:
                bytes[at] ^= (byte)(1 << random.Next(8));
                return new Damage($"a bit flipped at {at}", bytes);
            case 3:
                bytes.AsSpan(at, Math.Min(512, bytes.Length - at)).Clear();
                return new Damage($"zeroed from {at}", bytes);
            default:
                return WithJunk(file, random);
        }
    }

    /// <summary>
    /// Whether the game lost nothing by saving over this: the odd value is in the new file, or was no information. The times
    /// of the last save and the latest clock are written afresh at every save.
    /// </summary>
    public bool LivesOnIn(byte[] rewritten) => Edit is var (path, json)
        && (json is "null" or "true" or "[]" or "{}" || path is "$.LastSaveTime" or "$.LatestTime" or "$.CurrentScenarioID"
            || Descendants(Parse(rewritten)).Any(node =>
                node.GetPath() == path && (node.ToString() == json || JsonNode.DeepEquals(node, JsonNode.Parse(json)))));

    static JsonNode Parse(byte[] file) =>
        JsonNode.Parse(IsPlain(file) ? Encoding.UTF8.GetString(file) : CryptoEngine.Decrypt(Encoding.UTF8.GetString(file), Key))!;

    static IEnumerable<JsonNode> Descendants(JsonNode node) => Children(node).SelectMany(child => Descendants(child).Prepend(child));

    static bool IsPlain(byte[] file) => file is [(byte)'{' or (byte)'[', ..];

    static List<JsonNode> Children(JsonNode node) =>
        [.. ((node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? []).OfType<JsonNode>()];

    // Walking down from the top gives the few balances as much attention as the many perks.
    static Damage WithJunk(byte[] file, Random random)
    {
        var victim = Parse(file);
        var root = victim;
        while (Children(victim) is [_, ..] children && (victim == root || random.Next(5) > 0))
            victim = children[random.Next(children.Count)];

        var (path, junk) = (victim.GetPath(), Junk[random.Next(Junk.Length)]);
        victim.ReplaceWith(JsonNode.Parse(junk));
        var text = IsPlain(file) ? root.ToJsonString() : CryptoEngine.Encrypt(root.ToJsonString(), Key);
        return new Damage($"{path} = {junk}", Encoding.UTF8.GetBytes(text), (path, junk));
    }
}
