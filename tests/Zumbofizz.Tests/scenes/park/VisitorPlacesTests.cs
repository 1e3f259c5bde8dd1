public sealed class VisitorPlacesTests
{
    /// <summary>
    /// The park reads where its visitors go from the file that the search fills: a change to the layout, the drawings or the
    /// search must come with the file filled anew, or the park would go on placing them as before. Every figure is written
    /// exactly, so that the places read are the places found.
    /// </summary>
    [Fact]
    public void TheKeptPlacesAreThoseTheSearchFinds()
    {
        using var world = new HeadlessWorld();
        var found = ParkVisitors.Search();
        Assert.Equal(found, VisitorPlaces.Read(VisitorPlaces.Write(found)));

        var kept = HeadlessWorld.Content.Exists(VisitorPlaces.File) ? VisitorPlaces.Of(HeadlessWorld.Content) : [];
        if (found.SequenceEqual(kept)) return;
        var fresh = Path.Combine(AppContext.BaseDirectory, Path.GetFileName(VisitorPlaces.File));
        File.WriteAllText(fresh, VisitorPlaces.Write(found));
        Assert.Fail($"content/{VisitorPlaces.File} does not hold the places that the search finds now. Those are in {fresh}.");
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("""[{ "Walk": [0, 1], "Onlooker": [0, 1], "Queue": [], "Crowd": [] }]""")]
    [InlineData("""[{ "Walk": [0, 1, 2], "Queue": [], "Crowd": [] }]""")]
    [InlineData("""[{ "Walk": [0, 1, 2], "Onlooker": [0, "far"], "Queue": [], "Crowd": [] }]""")]
    public void AFileThatCannotBeReadIsNamed(string text)
    {
        var mistake = Assert.Throws<InvalidDataException>(() => VisitorPlaces.Read(text));
        Assert.StartsWith(VisitorPlaces.File, mistake.Message);
    }
}
