public partial class HeadlessWorld
{
    public ZumbofizzSave Profile => ZumbofizzSave.Instance;

    public ScenarioInstance Park => ScenarioInstance.Current;

    /// <summary>Puts the standard park in play without any scene, from its file if the folder has one.</summary>
    public ScenarioInstance LoadPark()
    {
        Profile.LoadScenario(ScenarioDataObject.StandardID);
        return Park;
    }
}
