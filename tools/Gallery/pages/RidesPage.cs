/// <summary>
/// "rides" shows the ten attractions at ranks 1, 4, 7 and 10 and closed, then their scenery.
/// "rides:HotTub" shows every rank of that one.
/// </summary>
public sealed class RidesPage : IGalleryPage
{
    const int Width = 2160;
    // Between cells across, and between rows, where the top ranks' flags and arches reach the frame's top and bottom.
    const float Margin = 40, RowMargin = 80, SheetEdge = 24;
    const float SettleSeconds = 1.2f;

    static readonly Color Lawn = Color.Parse("#92d97c");
    static readonly int[] SampleRanks = [1, 4, 7, RideModels.TopRank];

    public string Name => "rides";

    public void Draw(Album album)
    {
        if (album.Argument is { } one)
        {
            Sheet(album, one, columns: 3, () => Enumerable.Range(1, RideModels.TopRank).Select(rank => RideModels.Ride(one, rank)));
            Sheet(album, $"{one}-closed", columns: 2, () => SampleRanks.Select(rank => Closed(one, rank)));
            return;
        }

        Sheet(album, "ranks", columns: 5, () => RideModels.IDs.SelectMany(id =>
            SampleRanks.Select(rank => RideModels.Ride(id, rank)).Append(Closed(id, rank: 1))));
        Sheet(album, "scenery", columns: 2, () => RideModels.IDs.Select(WithScenery), cellWidth: 1400);
    }

    static Node Closed(string id, int rank)
    {
        var ride = RideModels.Ride(id, rank);
        ride.Child("OpenProps")!.Active = false;
        ride.Child("ClosedProps")!.Active = true;
        ride.Require<RideAnimationToggler>().TurnOff();
        return ride;
    }

    static Node WithScenery(string id) => new Node(id)
        .Holding(RideModels.Scenery(id).Select(piece => new Node().With(new Image(piece.Sprite)).At(piece.Offset.X, piece.Offset.Y)))
        .Holding(RideModels.Ride(id, rank: 2));

    static void Sheet(Album album, string state, int columns, Func<IEnumerable<Node>> build, float? cellWidth = null)
    {
        using var world = new HeadlessWorld();
        var rides = build().ToList();
        var frame = RideModels.Frame;
        var rows = (rides.Count + columns - 1) / columns;
        // A strip of lawn round the sheet, so that no ride at its edge is cut by the picture's border.
        var cell = (Screen.Size - new Vector2(2 * SheetEdge)) / new Vector2(columns, rows);
        var scale = Math.Min(cell.X / (cellWidth ?? frame.Size.X + Margin), cell.Y / (frame.Size.Y + RowMargin));

        Scenes.Add(Canvas.OnScreen("Rides").With(new Image { Color = Lawn }).Holding(rides.Select((ride, index) => ride
            .Scaled(scale)
            .Anchored(
                Anchor.TopLeft,
                SheetEdge + (index % columns + 0.5f) * cell.X,
                -SheetEdge - (index / columns + 0.5f) * cell.Y - frame.Center.Y * scale))));
        world.Play(SettleSeconds);
        album.Add(state, world, Width);
    }
}
