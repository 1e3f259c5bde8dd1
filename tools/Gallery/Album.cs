/// <summary>Where a page puts its pictures.</summary>
public sealed class Album(string folder, string page, string? argument)
{
    public List<string> Paths { get; } = [];

    /// <summary>What the <see cref="Proofreader"/> found, each with the first picture that shows it.</summary>
    public Dictionary<string, string> TextFaults { get; } = [];

    /// <summary>What followed the page's name and a colon on the command line.</summary>
    public string? Argument => argument;

    /// <summary>Saves the world's current frame as "page-state.png".</summary>
    public void Add(string state, HeadlessWorld world, int width = HeadlessWorld.PictureWidth) =>
        Add(state, world, path => world.SavePicture(path, width));

    /// <summary>The same, in a whole window of that size, with what it shows round the game's screen.</summary>
    public void Add(string state, HeadlessWorld world, int windowWidth, int windowHeight) =>
        Add(state, world, path => world.SavePicture(path, new SkiaSharp.SKSizeI(windowWidth, windowHeight)));

    void Add(string state, HeadlessWorld world, Action<string> save)
    {
        var path = Path.Combine(folder, $"{page}-{state.Replace('/', '-')}.png");
        save(path);
        Paths.Add(path);
        if (world is not HeadlessGame) return;
        foreach (var fault in Proofreader.Faults(world)) TextFaults.TryAdd(fault, path);
    }

    public void AddAfter(double seconds, string state, HeadlessWorld world)
    {
        world.Play(seconds);
        Add(state, world);
    }
}
