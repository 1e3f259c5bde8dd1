namespace Zumbofizz.Desktop;

/// <summary>What the local services need of the computer they run on.</summary>
public interface IMachine
{
    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>Whether the game waits for the shop's thread, so that each answer lands in a frame known beforehand.</summary>
    bool RunsInLockstep { get; }

    /// <summary>Hands over an exception that is about to end the process, on whichever thread it was thrown.</summary>
    void OnCrash(Action<Exception> report);

    /// <summary>Adds one line to the event file. Safe from any thread.</summary>
    void Record(string line);

    /// <summary>False when no browser could be started.</summary>
    bool Browse(Uri address);

    void Notify(string appName, string title, string message);
}
