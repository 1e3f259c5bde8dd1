/// <summary>A banner that a tap dismisses.</summary>
public sealed class StoreBannerView : Component
{
    public void HandleClick() => Node.Destroy();
}
