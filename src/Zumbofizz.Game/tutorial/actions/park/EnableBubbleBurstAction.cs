/// <summary>
/// Hands "enable", "usedelay" and "delay" to the flyby view, and does nothing where that view is
/// not found.
/// </summary>
public sealed class EnableBubbleBurstAction : InstantAction
{
    protected override string[] RequiredParameters => ["enable", "usedelay", "delay"];

    protected override void Run() =>
        FindView<FlyByView>(RegistryIDs.FlybyView)
            ?.EnableBubbleBurst(FindBoolParameter("enable"), FindBoolParameter("usedelay"), FindDoubleParameter("delay"));
}
