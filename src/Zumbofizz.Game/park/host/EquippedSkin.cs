/// <summary>
/// Dresses the figure of Bix on its node in the equipped costume whenever it appears; in his own before any park is in play,
/// as for a notice that the launch brings up.
/// </summary>
public sealed class EquippedSkin : Component
{
    protected override void OnEnabled() => Dress();

    /// <summary>Dresses the figure now, for one that is measured before it appears.</summary>
    public void Dress() =>
        Node.Require<Rig>().Wear(ZumbofizzSave.Instance.CurrentScenario?.HostEquippedCostume.ID ?? Constants.DefaultCostumeID);
}
