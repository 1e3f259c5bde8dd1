using System.Numerics;

/// <summary>Finds texts on the screen that a player could not read: too small, or a raw key.</summary>
public static class Proofreader
{
    /// <summary>In canvas units.</summary>
    public const float SmallestText = 30;

    const float Rounding = 0.5f, RestingChange = 0.002f;

    /// <summary>When a text is too small the world plays one frame, to tell it from one that is growing or shrinking.</summary>
    public static List<string> Faults(HeadlessWorld world)
    {
        var sizes = TextSizes();
        List<string> faults = [.. sizes.Keys.Where(label => label.Text.Contains("string_")).Select(label => Describe("raw key", label))];
        var small = sizes.Where(text => text.Value < SmallestText - Rounding).ToList();
        if (small.Count == 0) return faults;

        world.Tick();
        var later = TextSizes();
        return [.. faults, .. small
            .Where(text => MathF.Abs(later.GetValueOrDefault(text.Key) - text.Value) < RestingChange * text.Value)
            .Select(text => Describe($"{text.Value:0} units high", text.Key))];
    }

    static string Describe(string fault, Label label) => $"{fault}: \"{label.Text.ReplaceLineEndings(" ")}\" at {label.Node.Path}";

    static Dictionary<Label, float> TextSizes()
    {
        var list = World.Current.Local<DrawList>();
        list.ListScreen();
        Dictionary<Label, float> sizes = [];
        foreach (var item in list.Items)
        {
            if (item is not { Subject: Label { Alpha: > 0, Text.Length: > 0 } label, Group.Alpha: > 0 }) continue;
            var middle = label.Node.Rect.Center;
            if (!new Rect(Vector2.Zero, Screen.Size).Contains(item.ToScreen.Map(middle))) continue;
            sizes[label] = label.FittedSize * item.ToScreen.ScaleAt(middle);
        }

        return sizes;
    }
}
