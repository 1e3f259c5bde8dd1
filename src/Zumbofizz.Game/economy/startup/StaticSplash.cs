/// <summary>
/// Removes the splash by destroying the node this component sits on.
/// </summary>
public sealed class StaticSplash : Singleton<StaticSplash>
{
    public void Unload() => Node.Destroy();
}
