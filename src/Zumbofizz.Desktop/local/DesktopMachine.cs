/*
 * Backs the local services with the real computer: events go to a bounded file in the data folder,
 * while links and notifications are handed to programs of the desktop. Both of those go through
 * TryStart, which gives false for a program that cannot be started.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zumbofizz.Desktop;

public sealed class DesktopMachine(string dataFolder) : IMachine
{
    const long MostEventBytes = 512 * 1024;

    readonly BoundedFile _events = new(Path.Combine(dataFolder, "events.jsonl"), MostEventBytes);

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public bool RunsInLockstep => false;

    public void OnCrash(Action<Exception> report) =>
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => report((Exception)crash.ExceptionObject);

    public void Record(string line) => _events.Append(line);

    public bool Browse(Uri address) => TryStart(BrowserLauncher, address.AbsoluteUri);

    /// <summary>
    /// The outcome is dropped, so the caller is not told when notify-send could not be started. The
    /// "--" ends the options: a title that begins with a dash is still read as text.
    /// </summary>
    public void Notify(string appName, string title, string message) =>
        TryStart("notify-send", $"--app-name={appName}", "--", title, message);

    static string BrowserLauncher =>
        System.OperatingSystem.IsWindows() ? "explorer" : System.OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    // The arguments go to the program one by one. No shell ever reads them.
    static bool TryStart(string program, params string[] arguments)
    {
        try
        {
            // Disposing lets go of the handle only; the started program runs on.
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { UseShellExecute = false });
            return process is not null;
        }
        catch (Win32Exception)
        {
            // Process.Start throws this when, for example, the program is not installed.
            return false;
        }
    }
}
