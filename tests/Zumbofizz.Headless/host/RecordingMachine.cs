/// <summary>A computer that only notes what is asked of it.</summary>
public sealed class RecordingMachine : IMachine
{
    const int MostEvents = 2000;

    readonly List<string> _events = [];
    Action<Exception>? _reportCrash;

    public string Model => "Headless";

    public string OperatingSystem => "None";

    public bool RunsInLockstep => true;

    public bool HasBrowser { get; set; } = true;

    /// <summary>The newest lines of the event file.</summary>
    public IReadOnlyList<string> Events => _events;

    public List<string> Browsed { get; } = [];

    /// <summary>The titles of the notifications shown.</summary>
    public List<string> Notified { get; } = [];

    public void Crash(Exception exception) => _reportCrash?.Invoke(exception);

    public void OnCrash(Action<Exception> report) => _reportCrash = report;

    public void Record(string line)
    {
        if (_events.Count == MostEvents) _events.RemoveRange(0, MostEvents / 2);
        _events.Add(line);
    }

    public bool Browse(Uri address)
    {
        if (HasBrowser) Browsed.Add(address.AbsoluteUri);
        return HasBrowser;
    }

    public void Notify(string appName, string title, string message) => Notified.Add(title);
}
