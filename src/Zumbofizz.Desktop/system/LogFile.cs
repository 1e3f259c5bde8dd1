/*
 * Stamps each line with local time and severity, then appends it to a bounded file.
 */
namespace Zumbofizz.Desktop;

public sealed class LogFile(string folder, long mostBytes = 1024 * 1024) : ILogSink
{
    public const string FileName = "log.txt";

    readonly BoundedFile _file = new(Path.Combine(folder, FileName), mostBytes);

    /// <summary>
    /// The invariant culture keeps the stamp's calendar and separators the same on every machine.
    /// </summary>
    public void Write(LogSeverity severity, string line) =>
        _file.Append(FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {severity,-7} {line}"));
}
