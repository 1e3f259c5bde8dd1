/// <summary>Springs its node up to full size each time it is shown.</summary>
public sealed class Entrance : Component
{
    const float Seconds = 0.22f;

    Tween? _growth;

    public float FromScale { get; init; }

    protected override void OnEnabled()
    {
        _growth?.Stop();
        _growth = Node.Scaled(FromScale).ScaleTo(1, Seconds).Eased(Ease.OutBack);
    }
}
