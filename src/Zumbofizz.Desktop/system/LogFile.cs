using System.Globalization;

namespace Zumbofizz.Desktop;

/// <summary>The log in the data folder. A full file replaces the previous one, so the two together stay bounded.</summary>
public sealed class LogFile(string folder, long fullBytes = 512 * 1024) : ILogSink
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log.previous.txt";

    readonly FileInfo _file = new(Path.Combine(folder, FileName));
    readonly Lock _writing = new();

    public void Write(LogSeverity severity, string line)
    {
        lock (_writing)
        {
            try
            {
                Append(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {severity,-7} {line}\n"));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk is no reason to stop playing.
                Console.Error.WriteLine(line);
            }
        }
    }

    void Append(string entry)
    {
        _file.Refresh();
        if (_file.Exists && _file.Length >= fullBytes) File.Move(_file.FullName, Path.Combine(folder, PreviousFileName), overwrite: true);
        File.AppendAllText(_file.FullName, entry);
    }
}
