/// <summary>
/// "rig" shows every rig once. "rig:bix" shows that rig's skins, and its clips as film strips; "rig:bix@Pirate" plays them in a skin.
/// </summary>
public sealed class RigPage : IGalleryPage
{
    const int FramesInStrip = 6;
    const int Width = 1080;
    const float CaptionHeight = 30, ClipShown = 0.4f, SheetEdge = 16, CellMargin = 20;

    // Flourishes whose parts are all clear until a clip plays.
    static readonly string[] RestsUnseen = ["fx/glitter", "fx/pickup", "fx/spent"];

    static readonly Color Paper = Color.Parse("#8fd8c4");
    static readonly TextStyle Caption = new("Fredoka-SemiBold", 24, Palette.Ink);

    public string Name => "rig";

    public void Draw(Album album)
    {
        using var world = new HeadlessWorld();
        if (album.Argument?.Split('@') is not [var name, .. var worn])
        {
            DrawGrid(album, world, "all", columns: 4, [.. Rig.Names.Select(each => new[] { (each, Shown(each)) })]);
            return;
        }

        var model = new Rig(name, worn);
        DrawGrid(album, world, $"{name}-skins", columns: model.SkinNames.Count > 6 ? 4 : 2,
            [[.. model.SkinNames.Select(skin => (skin, new Rig(name, skin))).Prepend(("", new Rig(name)))]]);
        DrawGrid(album, world, $"{name}-clips", FramesInStrip, [.. model.ClipNames.Select(clip => Strip(name, worn, clip))]);
    }

    /// <summary>The rig at rest, or partway through its first clip if it rests unseen, as a flourish does.</summary>
    static Rig Shown(string name)
    {
        var rig = new Rig(name);
        if (!RestsUnseen.Contains(name)) return rig;
        var track = rig.Play(rig.ClipNames[0]);
        track.Time = track.Length * ClipShown;
        return rig;
    }

    static (string, Rig)[] Strip(string name, string[] worn, string clip) => [.. Enumerable.Range(0, FramesInStrip).Select(frame =>
    {
        var rig = new Rig(name, worn);
        var track = rig.Play(clip);
        track.Time = track.Length * (frame + 0.5) / FramesInStrip;
        return (frame == 0 ? clip : $"{track.Time:0.00} s", rig);
    })];

    /// <summary>The rigs of one group share a scale and an origin, so that they can be compared.</summary>
    static void DrawGrid(Album album, HeadlessWorld world, string state, int columns, (string Caption, Rig Rig)[][] groups)
    {
        var rows = columns * 3 / 2;
        // A paper edge round the sheet, so that no figure in an outer cell meets the picture's border.
        var size = (Screen.Size - new Vector2(2 * SheetEdge)) / new Vector2(columns, rows);
        var cells = groups.SelectMany(group =>
        {
            var bounds = group.Select(cell => cell.Rig.MeasurePose()).Aggregate((all, next) => all.Union(next));
            return group.Select(cell => Cell(cell.Caption, cell.Rig, bounds, size));
        });

        foreach (var (page, some) in cells.Chunk(columns * rows).Index())
        {
            var screen = Scenes.Add(Canvas.OnScreen("Rigs").With(new Image { Color = Paper }).Holding(some.Select((cell, index) =>
                cell.Anchored(Anchor.TopLeft, SheetEdge + index % columns * size.X, -SheetEdge - index / columns * size.Y))));
            album.Add($"{state}-{page + 1}", world, Width);
            screen.Active = false;
        }
    }

    static Node Cell(string caption, Rig rig, Rect bounds, Vector2 size)
    {
        // A rig that reaches its bounds' corner, such as the collect bubble's small bubbles, keeps a margin from the next cell.
        var fit = (size - new Vector2(2 * CellMargin, CaptionHeight + 2 * CellMargin)) / Vector2.Max(Vector2.One, bounds.Size);
        var scale = Math.Min(fit.X, fit.Y);
        return new Node(caption).Sized(size.X, size.Y).Holding(
            new Node().With(rig).Scaled(scale).At(-bounds.Center.X * scale, CaptionHeight / 2 - bounds.Center.Y * scale),
            new Node().Across(Anchor.Bottom, CaptionHeight).With(new Label(Caption, caption)));
    }
}
