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

    /// <summary>Whether a ride shown is still fading from one look to the other, as it closes or opens, with something of both.</summary>
    public static bool ARideChangesItsLook() =>
        Scenes.FindAll<RideProps>().Any(props => props.Node.IsActiveInScene && props.Look is { IsFadingIn: true });
}
