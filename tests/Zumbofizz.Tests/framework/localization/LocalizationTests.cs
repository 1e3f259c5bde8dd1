/// <summary>
/// Checks that string tables load what they can and report the rest, both for the shipped texts and
/// for broken input. Lookups go through the singleton or straight to a StringTable, whose
/// Complaints hold the problems found.
/// </summary>
public class LocalizationTests
{
    [Fact]
    public void TheShippedTablesHaveNoDuplicateEmptyOrUnreadableEntries()
    {
        using var world = new HeadlessWorld();

        Assert.Empty(StringTable.FromContent("englishUS").Complaints);
        Assert.Equal("OK", StringLocalization.Instance.GetString("string_Generic_OkButton"));
    }

    [Fact]
    public void BadRowsAreReportedOrSkippedAndTheRestLoads()
    {
        using var world = new HeadlessWorld();
        Logging._LogInRelease = true;
        world.Log.ExpectError("[StringLocalization]");
        Scenes.Add(new Node().With(new StringLocalization
        {
            _LocalizationFile = """
                [
                  7, { "id": "none", "englishUS": null }, { "id": "blank", "englishUS": "" },
                  { "id": "suds", "englishUS": "{amount} and {amount}" }, { "id": "suds", "englishUS": "again" }
                ]
                """,
        }));
        var strings = StringLocalization.Instance;

        Assert.Equal("-3000 and -3000", strings.GetStringWithIntReplacement("suds", "{amount}", -3000));
        // Replacements chain: {amount} becomes {x}, which the next pair turns into b, at both
        // places.
        Assert.Equal("b and b", strings.GetStringWithReplacements("suds", new() { ["{amount}"] = "{x}", ["{x}"] = "b" }));
        // A blank text is returned as it is, while a null one falls back to its key and counts as
        // missed; the lookup must come before MissedKeys is read.
        Assert.Equal(("", "none"), (strings.GetString("blank"), strings.GetString("none")));
        Assert.Equal(["none"], strings.MissedKeys);
        Assert.True(world.Log.Has("key supplied with empty value [blank]."));
        Assert.True(world.Log.Has("found for key 'suds' the string 'again' but already have the string '{amount} and {amount}'"));
    }

    [Fact]
    public void AnUnreadableFileCostsOnlyItsOwnTexts()
    {
        // The broken file comes first, so the sound one is read after the failure.
        var table = new StringTable("englishUS", [("broken.json", "[{"), ("sound.json", """[{ "id": "a", "englishUS": "A" }]""")]);

        Assert.Equal("A", table.Texts["a"]);
        Assert.Contains("broken.json", Assert.Single(table.Complaints).Message);
    }
}
