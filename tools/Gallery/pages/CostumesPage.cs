/// <summary>Every costume of Bix with its head icon, and a film strip of each of his clips.</summary>
public sealed class CostumesPage : IGalleryPage
{
    const int SheetWidth = 1080, Columns = 4, StripFrames = 5, StripsPerSheet = 8;

    // A costume's props, such as the captain's wheel or the life ring, reach this far out from its middle, and its head icon
    // this far above its foot, so the sheet keeps that far from the edges and its rows stand far enough apart that none touch.
    const float CostumeScale = 0.56f, CostumeReach = 175, CostumeGap = (SheetWidth - 2 * CostumeReach) / (Columns - 1);
    const float HeadReach = 380, RowPitch = 370, HeadScale = 0.68f;
    static readonly Vector2 HeadAt = new(0, 282);

    // A frame's reaching hands, bubbles and props stand this far out from its middle, so the strip keeps that far from the edges
    // and its frames stand far enough apart that no two touch hands.
    const float FrameScale = 0.44f, FrameReach = 120, FrameGap = (SheetWidth - 2 * FrameReach) / (StripFrames - 1);

    public string Name => "bix-costumes";

    public void Draw(Album album)
    {
        using var world = new HeadlessWorld();
        var bix = new Rig(MascotModels.RigName);
        AddSheet(album, world, "all", bix.SkinNames.Select(Costume));
        foreach (var (sheet, clips) in bix.ClipNames.Chunk(StripsPerSheet).Index())
        {
            AddSheet(album, world, $"clips-{sheet + 1}", clips.SelectMany(Strip));
        }
    }

    static Node Costume(string id, int index) => new Node()
        .Anchored(Anchor.TopLeft, CostumeReach + index % Columns * CostumeGap, -HeadReach - index / Columns * RowPitch)
        .Holding(
            MascotModels.Bix(id).Scaled(CostumeScale),
            new Node().With(new Image($"bix/heads/{id}")).At(HeadAt.X, HeadAt.Y).Scaled(HeadScale));

    static IEnumerable<Node> Strip(string clip, int row) => Enumerable.Range(0, StripFrames).Select(frame =>
    {
        var rig = new Rig(MascotModels.RigName) { Speed = 0 };
        rig.Play(clip, fade: 0).Time = rig.LengthOf(clip) * (frame + 0.7f) / StripFrames;
        return new Node().With(rig).Anchored(Anchor.TopLeft, FrameReach + frame * FrameGap, -220 - row * 238).Scaled(FrameScale);
    });

    static void AddSheet(Album album, HeadlessWorld world, string name, IEnumerable<Node> figures)
    {
        var sheet = Canvas.OnScreen(name).With(new Image { Color = Color.Parse("#a5e08a") }).Holding(figures);
        Scenes.Add(sheet);
        world.Frames(2);
        album.Add(name, world, SheetWidth);
        sheet.Destroy();
    }
}
