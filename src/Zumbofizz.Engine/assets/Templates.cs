namespace Zumbofizz.Engine;

/// <summary>
/// Templates that design data names as "family:variant", such as "mascot:mascot_chef".
/// The scene builders define each family, so data and views need not know them.
/// </summary>
public static class Templates
{
    static Dictionary<string, Func<string, Node>> Families => World.Current.Local<Dictionary<string, Func<string, Node>>>();

    public static void Define(string family, Func<string, Node> buildVariant) => Families[family] = buildVariant;

    /// <summary>The family is looked up when the template is used, so data may be loaded before the scenes define it.</summary>
    public static Template Named(string name)
    {
        var parts = name.Split(':', 2);
        return () => Families.TryGetValue(parts[0], out var build)
            ? build(parts.ElementAtOrDefault(1) ?? "")
            : throw new KeyNotFoundException($"There is no template named \"{name}\".");
    }
}
