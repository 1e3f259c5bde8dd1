namespace Zumbofizz.Desktop;

sealed class LocalCrashReporter(EventJournal journal, IMachine machine) : ICrashReporter
{
    const int MostReports = 100;

    readonly HashSet<string> _reported = [];

    public void Initialize(string appKey, bool debug)
    {
        Log.ExceptionCaught += ReportOnce;
        machine.OnCrash(exception => journal.Write("crash", exception.GetType().Name, exception.ToString()));
    }

    // A fault in a per-frame step comes back thirty times a second, and would push everything else out of the file.
    void ReportOnce(Exception exception)
    {
        var report = exception.ToString();
        if (_reported.Count < MostReports && _reported.Add(report)) journal.Write("exception", exception.GetType().Name, report);
    }
}
