/// <summary>
/// Turns the hide-and-seek controller on or off, and does nothing where it is not found.
/// </summary>
public sealed class EnableHideAndSeekAction : InstantAction
{
    protected override string[] RequiredParameters => ["enable"];

    protected override void Run() =>
        FindView<GuestHideAndSeekController>(RegistryIDs.HideAndSeek)?.SetActive(FindBoolParameter("enable"));
}
