namespace Zumbofizz.Desktop;

/// <summary>
/// Reads the design data, the texts, the rigs, the profile's file and where the park's visitors go, on spare cores while
/// the window opens, each reader in a world of its own that nobody plays, so that the first reads of the game's own world
/// find the reader ready and the shared files already read.
/// </summary>
sealed class DataPreloader : IDisposable
{
    readonly Task _reading;

    // Side by side, since the launch itself makes Bix and looks up texts long before the title reads the park's design. The
    // profile's file is read too, for the launch's own read of it, which is begun here so that it cannot come before.
    public DataPreloader(Host host) =>
        _reading = Task.WhenAll(Readings.Prepend(SaveFile.ReadAhead(ZumbofizzSave._SaveLocation)).Select(read => ReadAhead(host, read)));

    /// <summary>What each reader reads, in its order.</summary>
    static IEnumerable<Action> Readings =>
    [
        static () =>
        {
            Rig.Preload(MascotModels.RigName);
            StringLocalization.ReadAhead();
            Lumareth.Core.VisualScripting.State.LearnActions();
        },
        .. DesignData.ReadingsAhead,
        ParkVisitors.ReadAhead,
        static () =>
        {
            foreach (var rig in Rig.Names.Where(name => name != MascotModels.RigName)) Rig.Preload(rig);
        },
    ];

    public void Dispose() => _reading.Wait();

    static Task ReadAhead(Host host, Action read) => Task.Run(() =>
    {
        try
        {
            using var unplayed = new World(host with { Log = new Unheard() });
            read();
        }
        catch (Exception)
        {
            // A file that cannot be read fails again, and is reported, where the game's own world reads it.
        }
    });

    /// <summary>What the reading ahead would say, the game's own reads say again.</summary>
    sealed class Unheard : ILogSink
    {
        public void Write(LogSeverity severity, string line)
        {
        }
    }
}
