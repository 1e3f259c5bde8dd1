/// <summary>Keeps every line, and turns an error that nobody expected into a failure.</summary>
public sealed class StrictLog : ILogSink
{
    readonly HashSet<string> _expected = [];
    readonly List<string> _unexpected = [];

    public List<(LogSeverity Severity, string Text)> Lines { get; } = [];

    /// <summary>From now on, error lines that contain this text do not fail the test.</summary>
    public void ExpectError(string part) => _expected.Add(part);

    public int Count(string part) => Lines.Count(line => line.Text.Contains(part));

    public bool Has(string part) => Count(part) > 0;

    public void Write(LogSeverity severity, string line)
    {
        Lines.Add((severity, line));
        if (severity == LogSeverity.Error && !_expected.Any(line.Contains)) _unexpected.Add(line);
    }

    public void ThrowOnUnexpectedErrors()
    {
        if (_unexpected.Count == 0) return;
        var errors = string.Join('\n', _unexpected.Distinct().Take(5));
        _unexpected.Clear();
        throw new InvalidOperationException($"The game logged errors:\n{errors}");
    }
}
