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

    /// <summary>The same, once the visitors that the moment eased out, or let back, have done fading.</summary>
    public void AddSettled(double seconds, string state, HeadlessWorld world)
    {
        world.Play(seconds);
        PlayUntilTheVisitorsSettle(world);
        Add(state, world);
    }

    /// <summary>
    /// A visitor whom what was laid over the park has eased out, or who comes back once it is clear of him, takes a moment to
    /// fade: a picture waits for that, a little, rather than catch him half faded.
    /// </summary>
    public static void PlayUntilTheVisitorsSettle(HeadlessWorld world)
    {
        const double Longest = 1.5;
        for (var played = 0.0; played < Longest && AVisitorFades(); played += HeadlessWorld.FrameSeconds) world.Tick();
    }

    /// <summary>Whether a visitor is fading out or in just now.</summary>
    public static bool AVisitorFades() => Scenes.FindAll<ParkGuest>()
        .Any(visitor => visitor.Node.IsActiveInScene && visitor.anim.Node.Get<Rig>()!.Alpha is > 0 and < 1);
}
