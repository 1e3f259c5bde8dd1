/// <summary>Waits for an event about a mascot at an attraction. Where the script names neither, any will do.</summary>
public abstract class HostWaitAction : EventWaitAction
{
    string _HostID = "", _TubID = "";

    protected ScenarioView? _ScenarioView { get; private set; }

    protected override void ParseOptionalParameters(JsonItem? parameters)
    {
        ParseParameter(parameters, "hostID", "");
        ParseParameter(parameters, "tubID", "");
    }

    protected sealed override void Subscribe()
    {
        (_HostID, _TubID) = (FindTextParameter("hostID"), FindTextParameter("tubID"));
        _ScenarioView = FindView<ScenarioView>(RegistryIDs.ScenarioView);
        if (_ScenarioView is not null) Subscribe(_ScenarioView);
    }

    protected abstract void Subscribe(ScenarioView screen);

    protected bool Matches(string hostID, GeneratorView view) =>
        (_HostID == "" || _HostID == hostID) && (_TubID == "" || _TubID == view.Data.Info.ID);
}
