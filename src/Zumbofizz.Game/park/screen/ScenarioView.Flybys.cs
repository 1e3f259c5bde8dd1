public sealed partial class ScenarioView
{
    public required FlyByView _FlybyView
    {
        get;
        // Storing the view also gives it this scenario as its _Scenario.
        init => (field, value._Scenario) = (value, this);
    }

    public void ClearFlybys() => _FlybyView.RemoveCurrentFlybys();
}
