/*
 * Gives animation tests a small world of their own: it writes two sheets and a rig file to a
 * temporary folder and runs a World on that content. The HeadlessWorld beside it lends the clock,
 * log, data and pictures, but frames are ticked on the studio's World. A test shows the puppet,
 * plays time, then reads the rig or the pixels, and disposes of the studio at the end.
 */
using SkiaSharp;

/// <summary>A world whose content is one small puppet: a white square body with a square hand to its right.</summary>
public sealed class RigStudio : IDisposable
{
    /// <summary>
    /// The hand and the fist fill the same square in different colours, so a swap of pieces shows
    /// as a change of colour alone.
    /// </summary>
    const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-200 -200 400 400">
          <rect id="body" x="-40" y="-40" width="80" height="80" fill="#fff"/>
          <rect id="hand" x="80" y="-20" width="40" height="40" fill="#f00"/>
          <rect id="fist" x="80" y="-20" width="40" height="40" fill="#0f0"/>
        </svg>
        """;

    /// <summary>
    /// Recolours the hand and adds a hat, which the first sheet lacks.
    /// </summary>
    const string Costume = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-200 -200 400 400">
          <rect id="hand" x="80" y="-20" width="40" height="40" fill="#00f"/>
          <rect id="hat" x="-20" y="-120" width="40" height="40" fill="#ff0"/>
        </svg>
        """;

    /// <summary>
    /// The default rig, public so that a test can pass a changed one to the constructor. The hat is
    /// hidden until the "grand" skin shows it, and that skin includes "gloved" for the costume
    /// sheet.
    /// </summary>
    public const string Puppet = """
        {
          "sheet": "puppet",
          "parts": {
            "hand": { "parent": "body", "pivot": [100, 0], "dim": "Lights" },
            "body": { "pivot": [0, 0], "tint": "Shirt" },
            "hat": { "parent": "body", "hidden": true }
          },
          "skins": { "gloved": { "sheet": "costume" }, "grand": { "with": ["gloved"], "show": ["hat"] } },
          "clips": {
            "idle": { "length": 1, "parts": { "body": { "y": "wave 10" } } },
            "turn": { "length": 1, "events": { "0": "go", "0.5": "half" }, "parts": { "body": { "rot": "0:0, 1:90 Linear" } } },
            "aside": { "length": 1, "parts": { "body": { "x": 60 } } },
            "punch": { "like": "aside", "speed": 2, "parts": { "hand": { "piece": "0.5:fist" } } }
          }
        }
        """;

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zumbofizz-rigs");
    readonly HeadlessWorld _services = new();
    readonly World _world;

    /// <summary>
    /// The files are written before the world is made over their folder. The fixed seed keeps
    /// chance the same from run to run.
    /// </summary>
    public RigStudio(string puppet = Puppet)
    {
        Write("art", "puppet.svg", Sheet);
        Write("art", "costume.svg", Costume);
        Write("rigs", "puppet.json", puppet);
        var content = new ContentFolder(_folder.FullName);
        _world = new World(new Host { Clock = _services.Clock, Log = Log, Data = _services.Data, Content = content, Seed = 1 });
    }

    public StrictLog Log => _services.Log;

    /// <summary>Stands the puppet in the middle of the screen.</summary>
    public Rig Show(params Component[] others)
    {
        // The rig goes on before the other components, and the node joins the scene last, when it
        // is complete.
        var node = new Node("Puppet").With(new Rig("puppet"), out var rig);
        foreach (var other in others) node.Attach(other);
        Scenes.Add(Canvas.OnScreen("Stage").Holding(node));
        return rig;
    }

    public void Play(double seconds)
    {
        // Rounded to whole frames, so a division that falls a hair short doesn't lose one.
        for (var frame = 0; frame < Math.Round(seconds / HeadlessWorld.FrameSeconds); frame++) _world.Tick(HeadlessWorld.FrameSeconds);
    }

    /// <summary>The colour drawn at a point from the middle of the screen, y up.</summary>
    public SKColor ColorAt(float x, float y)
    {
        const int Shrink = 4;
        using var picture = _services.Picture((int)Screen.Width / Shrink);
        // The picture is a quarter of the screen's size, so a point 100 to the right lies 25
        // pixels from its middle. Rows count downwards, so y is subtracted.
        return picture.GetPixel((int)(Screen.Width / 2 + x) / Shrink, (int)(Screen.Height / 2 - y) / Shrink);
    }

    /// <summary>The current frame, as the window's own renderer draws it on the processor.</summary>
    public SKBitmap Picture(int width) => _services.Picture(width);

    public void Dispose()
    {
        // The world goes first, as it was built on the folder and the services.
        _world.Dispose();
        _folder.Delete(recursive: true);
        _services.Dispose();
    }

    /// <summary>
    /// CreateSubdirectory returns a folder that already exists, so both sheets can go into "art".
    /// </summary>
    void Write(string folder, string file, string text) =>
        File.WriteAllText(Path.Combine(_folder.CreateSubdirectory(folder).FullName, file), text);
}
