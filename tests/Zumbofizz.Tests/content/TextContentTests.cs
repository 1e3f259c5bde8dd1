/*
 * Compares the keys of the English table with the keys that code and data ask for, both ways, and
 * checks that tokens and inline pictures in the texts have something to fill them. Keys written
 * out whole are read from the sources, while ComposedKeys rebuilds those that code puts together.
 * A new kind of composed key must be added there, or its texts are reported as never shown.
 */
using static Sources;

public sealed class TextContentTests
{
    // Beginnings of keys, to which the code adds an ending.
    static readonly string[] Cheers = ["string_Burst_Entertain", "string_Burst_Vendor"];
    static readonly string[] TitledWindows = ["string_PrestigePreview", "string_CosmicPopup"];

    [Fact]
    public void EveryKeyThatIsAskedForHasATextAndEveryTextIsAskedFor()
    {
        using var world = new HeadlessWorld();
        var table = StringTable.FromContent("englishUS");
        // The bare beginnings are quoted in the code but are no keys themselves, so they would be
        // reported as having no text.
        var written = Literals.Where(name => name.StartsWith("string_", StringComparison.Ordinal))
            .Except(["string_", .. TitledWindows, .. Cheers]);
        HashSet<string> asked = [.. written, .. ComposedKeys(world.LoadPark().Data)];

        Assert.Empty(table.Complaints);
        AssertNone("No text for", asked.Except(table.Texts.Keys));
        AssertNone("Never shown", table.Texts.Keys.Except(asked));
    }

    [Fact]
    public void EveryTokenAndInlinePictureOfATextCanBeFilledIn()
    {
        using var world = new HeadlessWorld();
        var texts = StringTable.FromContent("englishUS").Texts.Values.ToList();
        var pictures = texts.Concat(Code).Captures("""<sprite name=\\?"(\w+)""");

        // A token passes when some C# file quotes it whole, brackets included.
        AssertNone(
            "Nothing replaces",
            texts.Captures(@"(\{\w+\}|\[\w+\])").Where(token => !Code.Any(file => file.Contains($"\"{token}\""))));
        AssertNone("No inline picture", pictures.Where(name => !Sprite.Named($"inline/{name}").Exists));
    }

    static IEnumerable<string> ComposedKeys(ScenarioDataObject park)
    {
        string[] titled =
        [
            .. TitledWindows,
            .. Enum.GetNames<AchievementNames>().Except([nameof(AchievementNames.None)]).Select(name => $"string_Achievement_{name}"),
            "string_Page_Support", "string_Page_Privacy", "string_Page_Thanks",
        ];
        // A title's beginning such as string_CosmicPopup becomes string_CosmicPopup_Title and
        // string_CosmicPopup_Body, and a cheer gets 1 and 2. A box with no icon template asks for
        // no text.
        return
        [
            .. titled.SelectMany(key => (string[])[$"{key}_Title", $"{key}_Body"]),
            .. Cheers.SelectMany(key => (string[])[$"{key}1", $"{key}2"]),
            .. park.Gachas.Where(box => box.IconTemplate is not null).Select(box => $"string_Box_{box.ID}"),
            .. Json.Captures(@"costume-group:(\w+)").Select(group => $"string_CostumeGroup_{group}"),
        ];
    }
}
