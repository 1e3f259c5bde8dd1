/// <summary>Dresses the figure of Bix on its node in the equipped costume whenever it appears.</summary>
public sealed class EquippedSkin : Component
{
    protected override void OnEnabled() => Node.Require<Rig>().Wear(ScenarioInstance.Current.HostEquippedCostume.ID);
}
