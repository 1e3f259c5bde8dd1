namespace Zumbofizz.Desktop;

/// <summary>
/// Reads the design data and the rigs on a spare core while the window opens, in a world of its own that nobody plays, so
/// that the first reads of the game's own world find the reader ready and the shared files already read.
/// </summary>
sealed class DataPreloader : IDisposable
{
    readonly Task _reading;

    public DataPreloader(Host host) => _reading = Task.Run(() =>
    {
        try
        {
            using var unplayed = new World(host with { Log = new Unheard() });
            DesignData.ReadAhead();
            foreach (var rig in Rig.Names) Rig.Preload(rig);
        }
        catch (Exception)
        {
            // A file that cannot be read fails again, and is reported, where the game's own world reads it.
        }
    });

    public void Dispose() => _reading.Wait();

    /// <summary>What the reading ahead would say, the game's own reads say again.</summary>
    sealed class Unheard : ILogSink
    {
        public void Write(LogSeverity severity, string line)
        {
        }
    }
}
