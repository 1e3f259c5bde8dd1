/// <summary>Every costume of Bix with its head icon, and a film strip of each of his clips.</summary>
public sealed class CostumesPage : IGalleryPage
{
    const int SheetWidth = 1080, Columns = 4, StripFrames = 5, StripsPerSheet = 8;

    // A costume's props, such as the captain's wheel, and its head icon reach this far out from its middle.
    const float CostumeScale = 0.62f, CostumeReach = 150, CostumeGap = (SheetWidth - 2 * CostumeReach) / (Columns - 1);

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
        .Anchored(Anchor.TopLeft, CostumeReach + index % Columns * CostumeGap, -350 - index / Columns * 380)
        .Holding(MascotModels.Bix(id).Scaled(CostumeScale), new Node().With(new Image($"bix/heads/{id}")).At(60, 290).Scaled(0.75f));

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
