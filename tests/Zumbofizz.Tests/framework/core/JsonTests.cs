/*
 * Checks how JSON values, paths and whole records are read, and that what the writer produces
 * reads back unchanged. The table tests wrap a value in a small document and treat a read that
 * returns false as null, so one expected column covers both the verdict and the value. Duck is the
 * record whose save and load the cloning test runs through.
 */
using CsCheck;

public class JsonTests
{
    /// <summary>
    /// Whole numbers are mixed in because a double such as 3.0 must still come back from the text
    /// as a double, not as an integer.
    /// </summary>
    static readonly Gen<double> Doubles = Gen.OneOf(Gen.Double.Where(double.IsFinite), Gen.Long.Select(whole => (double)whole));

    /// <summary>
    /// Null means the read must refuse. The text "42" is accepted as an int and a double but not as
    /// a long, and 42.0 is a double only, although its value is whole.
    /// </summary>
    [Theory]
    [InlineData("\"TRUE\"", true, null, null, null)]
    [InlineData("\"yes\"", null, null, null, null)]
    [InlineData("\"42\"", null, 42, null, 42.0)]
    [InlineData("\"2.5\"", null, null, null, 2.5)]
    [InlineData("1", null, 1, 1L, 1.0)]
    [InlineData("42.0", null, null, null, 42.0)]
    [InlineData("1e2", null, null, null, 100.0)]
    [InlineData("5000000000", null, null, 5000000000L, 5e9)]
    [InlineData("null", null, null, null, null)]
    public void EachReadAcceptsOnlyItsOwnKinds(string json, bool? asBool, int? asInt, long? asLong, double? asDouble)
    {
        var document = JsonItem.Parse($$"""{ "v": {{json}} }""");

        Assert.Equal(asBool, Utils.ParseJson(document, "v", out bool flag) ? flag : null);
        Assert.Equal(asInt, Utils.ParseJson(document, "v", out int small) ? small : null);
        Assert.Equal(asLong, Utils.ParseJson(document, "v", out long large) ? large : null);
        Assert.Equal(asDouble, Utils.ParseJson(document, "v", out double number) ? number : null);
    }

    /// <summary>
    /// A number in a path is a position even inside an object: "tubs/0" finds "wood", while
    /// "tubs/7" fails although a member is named "7". Names are case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("tubs/0/owned", "3")]
    [InlineData("tubs/wood/owned", "3")]
    [InlineData("list/1", "b")]
    [InlineData("tubs/7", null)]
    [InlineData("tubs/Wood", null)]
    [InlineData("tubs//wood", null)]
    [InlineData("list/-1", null)]
    [InlineData("list/0/deeper", null)]
    [InlineData("gone/x", null)]
    public void PathsWalkByNameAndByPosition(string path, string? expected)
    {
        var document = JsonItem.Parse("""{ "tubs": { "wood": { "owned": 3 }, "7": 1 }, "list": ["a", "b"], "gone": null }""");

        Assert.Equal(expected, Utils.GetJsonData(document, path, out var item) ? item.ToString() : null);
    }

    [Fact]
    public void EveryDoubleReadsBackAsThatDouble() => Doubles.Sample(number =>
    {
        using var writer = new JsonWriter();
        writer.Write(number);
        return JsonItem.Parse(writer.ToString()).Value is double read && read == number;
    });

    [Fact]
    public void ARecordSurvivesCloningAndDropsChildrenThatFailToLoad()
    {
        // The quotes in the name test escaping; the second child has no name, so its load fails
        // and it must vanish from the copy.
        var original = new Duck { Name = "Mum \"Quackers\"", Place = new Vector3(1, -2.5f, 0), Brood = [new() { Name = "Pip" }, new()] };

        var copy = original.Clone()!;

        Assert.Equal((original.Name, original.Place), (copy.Name, copy.Place));
        Assert.Equal("Pip", Assert.Single(copy.Brood).Name);
        Assert.Null(new Duck().Clone());
    }

    sealed class Duck : JsonSerializable
    {
        public string? Name;
        public Vector3 Place;
        public List<Duck> Brood = [];

        protected override bool Load(JsonItem? jsonData)
        {
            Place = LoadOptional(jsonData, "place", Vector3.One);
            Brood = LoadOptional(jsonData, "brood", Brood)!;
            // Only the name decides whether the load succeeds, which is why a nameless Duck clones
            // to null.
            return LoadRequired(jsonData, "name", (string name) => Name = name);
        }

        protected override bool Save(JsonWriter jsonWriter)
        {
            Save(jsonWriter, "name", Name);
            Save(jsonWriter, "place", Place);
            Save(jsonWriter, "brood", Brood);
            return true;
        }
    }
}
