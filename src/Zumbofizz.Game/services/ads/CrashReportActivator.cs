/// <summary>
/// Starts the crash reporter when the component is created, with debug off.
/// </summary>
public sealed class CrashReportActivator : Component
{
    public string appKeyProd { get; init; } = ServiceSettings.Current.CrashReportKey;

    protected override void OnCreated() => World.Current.Service<ICrashReporter>().Initialize(appKeyProd, debug: false);
}
