/// <summary>
/// Lets CrashReportActivator start crash reporting through a world service.
/// </summary>
public interface ICrashReporter
{
    void Initialize(string appKey, bool debug);
}
