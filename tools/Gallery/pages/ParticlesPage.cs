/// <summary>Each of the shared particle sprites in a typical use.</summary>
public sealed class ParticlesPage : IGalleryPage
{
    const int Columns = 2;

    public string Name => "particles";

    public void Draw(Album album)
    {
        // A plain world, not a game, so the album does not run the proofreader on its picture.
        using var world = new HeadlessWorld();
        Color[] party = [Color.Parse("#ff6fb5"), Color.Parse("#ffd23f"), Color.Parse("#7be04a"), Color.Parse("#a678ff")];
        // A sample's place in this list decides its place on the canvas. Those with a Rate also
        // ask for Prewarms, since half a second is short for a steady stream: three rings a second
        // would give one or two.
        Particles[] samples =
        [
            new("fx/bubble") { Rate = 8, Area = new(260, 0), Gravity = -90, Sway = 20, Size = (0.5f, 1.4f), Lifetime = 2, Prewarms = true },
            new("fx/sparkle") { Rate = 14, Radius = (0, 180), Size = (0.5f, 1.4f), Additive = true, Prewarms = true },
            new("fx/star") { Burst = 12, Speed = (300, 700), Drag = 3, Spin = (-200, 200), Size = (0.6f, 1.2f) },
            new("fx/confetti") { Burst = 50, Speed = (100, 800), Drag = 3, Flutter = 2, Rotation = (0, 360), Colors = party },
            new("fx/droplet")
            {
                Rate = 30, Direction = (70, 110), Speed = (500, 700), Gravity = 1400, Lifetime = 0.8f, FacesTravel = true, Prewarms = true,
            },
            new("fx/puff") { Burst = 10, Speed = (200, 420), Drag = 3, Size = (0.8f, 1.5f) },
            new("fx/glow") { Burst = 8, Radius = (40, 160), Additive = true, Colors = party },
            new("fx/ring") { Rate = 3, SizeOverLife = new((0, 0), (1, 3, Ease.OutQuad)), Prewarms = true },
        ];

        // Pairs fill the rows from the top: index 3 is column 1, row 1, at x 540 - 270 = 270 and y
        // 660 - 460 = 200. The eight samples end at y -720.
        Scenes.Add(Canvas.OnScreen("Particles").With(new Image { Color = Color.Parse("#3f8fd8") }).Holding(samples.Select((sample, index) =>
            new Node().With(sample).At(index % Columns * 540 - 270, 660 - index / Columns * 460))));
        album.AddAfter(0.5, "samples", world);
    }
}
