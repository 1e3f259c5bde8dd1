/// <summary>Where the rows of the attractions stand over the park.</summary>
public sealed class RowPlacesTests
{
    /// <summary>
    /// Whatever rank the rides have reached, the bar and the buy button of an attraction keep off the ride below it: the Wooden
    /// Tub's rainbow, at its top rank, rose under the Clawfoot's bar.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void NoRowStandsOnTheRideBelowIt(int rank)
    {
        using var game = HeadlessGame.Start(park => EveryRideAt(park, rank, waiting: false));
        var screen = game.ParkScreen;
        var rides = screen._SpawnedGenerators;
        List<string> over = [];
        for (var above = 1; above < rides.Count; above++)
        {
            var (below, row) = (rides[above - 1], rides[above]);
            screen.MoveCameraToPosition(screen.GetSlideForPosition((below.Node.Position + row.Node.Position) / 2));
            game.Play(seconds: 0.5);
            Assert.False(below.IsClosed(), $"The {below.DataObject.ID} waits to be collected.");
            var solid = ScreenPlaces.ScreenSolidOutline(new HashSet<Node> { below.ModelContainer }, cell: 2);
            foreach (var widget in (Node[])[row.CompletionBar!.Node, row.LevelView!.Node])
            {
                if (widget.ScreenBounds() is not { } seen) continue;
                var covered = solid.Where(seen.Overlaps).Sum(part => Area(part.Intersection(seen)));
                if (covered > 0) over.Add($"{widget.Name} of {row.DataObject.ID} over {covered:0} of {below.DataObject.ID} at {seen}");
            }
        }

        Assert.True(over.Count == 0, string.Join("\n", over));
    }

    /// <summary>
    /// The park stands its rides at the sizes kept in their file: a change to the rides' drawings or to the rows must come
    /// with the file filled anew.
    /// </summary>
    [Fact]
    public void TheKeptRankScalesAreThoseTheRowsLeaveRoomFor()
    {
        using var world = new HeadlessWorld();
        var found = RankScales.Find();
        var kept = HeadlessWorld.Content.Exists(RankScales.File) ? RankScales.Read(HeadlessWorld.Content.ReadText(RankScales.File)) : [];
        if (found.Length == kept.Length && found.Zip(kept).All(pair => pair.First.SequenceEqual(pair.Second))) return;
        var fresh = Path.Combine(AppContext.BaseDirectory, Path.GetFileName(RankScales.File));
        File.WriteAllText(fresh, RankScales.Write(found));
        Assert.Fail($"content/{RankScales.File} does not hold the sizes that the rows leave room for now. Those are in {fresh}.");
    }

    /// <summary>
    /// Whatever rank the rides have reached, Bix's dial, which stands in the bar's place while he works at an attraction, keeps
    /// off the ride below it as it bobs: it hung some fifty units under the bar, over the top ranks' rainbows and arches.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void BixsDialStandsOffTheRideBelowIt(int rank)
    {
        List<string> over = [];
        for (var above = 1; above < RideModels.IDs.Count; above++)
        {
            // He rests after a turn of work, so each attraction has a park of its own.
            using var game = HeadlessGame.Start(park => EveryRideAt(park, rank, waiting: false));
            var screen = game.ParkScreen;
            var (below, row) = (screen._SpawnedGenerators[above - 1], screen._SpawnedGenerators[above]);
            screen.MoveCameraToPosition(screen.GetSlideForPosition(row.Node.Position));
            game.Play(seconds: 1);
            game.DropBixOn(row.DataObject.ID);
            game.Play(seconds: 1);
            screen.MoveCameraToPosition(screen.GetSlideForPosition((below.Node.Position + row.Node.Position) / 2));
            var drawn = below._Scenery.OfType<Node>().Prepend(below.ModelContainer).ToHashSet();
            for (var second = 0.0; second < 2; second += 0.25)
            {
                game.Play(seconds: 0.25);
                Assert.True(row.HostTime!.Node.IsActiveInScene, $"Bix does not work at the {row.DataObject.ID}.");
                var solid = ScreenPlaces.ScreenSolidOutline(drawn, cell: 2);
                var dial = ScreenPlaces.ScreenSolidOutline(new HashSet<Node> { row.HostTime.Node }, cell: 2);
                var covered = dial.Sum(part => solid.Where(part.Overlaps).Sum(piece => Area(piece.Intersection(part))));
                if (covered > 0) over.Add($"The dial at the {row.DataObject.ID} covers {covered:0} of the {below.DataObject.ID}");
            }
        }

        Assert.True(over.Count == 0, string.Join("\n", over.Distinct()));
    }

    [Theory]
    [InlineData("[[1, 1]]")]
    [InlineData("[[1, 1, 1, 1, 1, 1, 1, 1, 1, 1.5], [1, 1, 1, 1, 1, 1, 1, 1, 1, 1], [1, 1, 1, 1, 1, 1, 1, 1, 1, 1], "
        + "[1, 1, 1, 1, 1, 1, 1, 1, 1, 1], [1, 1, 1, 1, 1, 1, 1, 1, 1, 1], [1, 1, 1, 1, 1, 1, 1, 1, 1, 1], "
        + "[1, 1, 1, 1, 1, 1, 1, 1, 1, 1], [1, 1, 1, 1, 1, 1, 1, 1, 1, 1], [1, 1, 1, 1, 1, 1, 1, 1, 1, 1], "
        + "[1, 1, 1, 1, 1, 1, 1, 1, 1, 1]]")]
    [InlineData("[[1, \"large\"]]")]
    public void AFileOfSizesThatCannotBeReadIsNamed(string text) =>
        Assert.StartsWith(RankScales.File, Assert.Throws<InvalidDataException>(() => RankScales.Read(text)).Message);

    /// <summary>
    /// The Closed sign of a ride that waits to be collected stands on the lawn, off the ride and its scenery, at every rank:
    /// the Wooden Tub's stood over the tub's lower left rim and the foot of its pump.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void TheClosedSignStandsOffItsRide(int rank)
    {
        using var game = HeadlessGame.Start(park => EveryRideAt(park, rank, waiting: true));
        var screen = game.ParkScreen;
        List<string> over = [];
        foreach (var ride in screen._SpawnedGenerators)
        {
            screen.MoveCameraToPosition(screen.GetSlideForPosition(ride.Node.Position));
            game.Play(seconds: 1);
            Assert.True(ride.IsClosed() && ride.ClosedSign!.IsActiveInScene, $"The {ride.DataObject.ID} stands open.");
            var solid = ScreenPlaces.ScreenSolidOutline(ride._Scenery.OfType<Node>().Prepend(ride.ModelContainer).ToHashSet(), cell: 2);
            var sign = ScreenPlaces.ScreenSolidOutline(new HashSet<Node> { ride.ClosedSign }, cell: 2);
            var covered = sign.Sum(part => solid.Where(part.Overlaps).Sum(piece => Area(piece.Intersection(part))));
            if (covered > 0) over.Add($"The {ride.DataObject.ID}'s sign covers {covered:0} of it");
        }

        Assert.True(over.Count == 0, string.Join("\n", over));
    }

    /// <summary>
    /// The unlock button of the next attraction to open, the first one's too, hides none of the drawings on the land round its
    /// site nor its sign's cones and crate, which showed only their bases under it: a pot and a pair of candles stood under
    /// the Modern Tub's, and every sign's front cone stood half under its own button.
    /// </summary>
    [Fact]
    public void NoDrawingOfTheLandStandsUnderAnUnlockButton()
    {
        List<string> under = [];
        for (var next = 0; next < RideModels.IDs.Count; next++)
        {
            var opened = next;
            using var game = HeadlessGame.Start(park =>
            {
                foreach (var id in RideModels.IDs.Take(opened)) park.Grow(id, 1);
            });
            var screen = game.ParkScreen;
            var ride = screen._SpawnedGenerators[next];
            screen.MoveCameraToPosition(screen.GetSlideForPosition(ride.Node.Position));
            game.Play(seconds: 0.5);
            var button = ride.LevelView!.Node.ScreenBounds()
                ?? throw new InvalidOperationException($"The {ride.DataObject.ID} shows no unlock button.");
            var props = game.Find("Land").Children.Where(child => child.Name.EndsWith(" props", StringComparison.Ordinal))
                .SelectMany(region => region.Children);
            foreach (var prop in props.Where(prop => prop.ScreenDrawnBounds() is { } seen && seen.Overlaps(button)))
            {
                var covered = ScreenPlaces.ScreenSolidOutline(new HashSet<Node> { prop }, cell: 2)
                    .Where(button.Overlaps).Sum(part => Area(part.Intersection(button)));
                if (covered > 0) under.Add($"The {prop.Name} by the {ride.DataObject.ID} has {covered:0} under its unlock button");
            }

            // The sign's plot is ground, on which the button may lie.
            var sign = ride.OpeningSoonSign ?? throw new InvalidOperationException($"The {ride.DataObject.ID} shows no sign.");
            sign.Find(node => node.Get<Rig>() is not null)!.Require<Rig>().Tint("plot", Color.Clear);
            var onSign = ScreenPlaces.ScreenSolidOutline(new HashSet<Node> { sign }, cell: 2)
                .Where(button.Overlaps).Sum(part => Area(part.Intersection(button)));
            if (onSign > 0) under.Add($"The sign of the {ride.DataObject.ID} has {onSign:0} under its unlock button");
        }

        Assert.True(under.Count == 0, string.Join("\n", under));
    }

    /// <summary>
    /// Every attraction at the rank: with a level each, waiting to be collected, or with enough levels to collect by itself and
    /// so stay open.
    /// </summary>
    static void EveryRideAt(ScenarioInstance park, int rank, bool waiting)
    {
        foreach (var id in RideModels.IDs)
        {
            var ride = park.Grow(id, waiting ? 1 : LevelsThatCollectByThemselves);
            park.RankUp(id, rank);
            if (waiting) ride.LastCompletionTime -= ride.GetCompletionTime();
        }
    }

    const int LevelsThatCollectByThemselves = 25;

    static float Area(Rect rect) => rect.Width * rect.Height;
}
