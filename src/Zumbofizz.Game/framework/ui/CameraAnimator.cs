/// <summary>
/// Plays the shake on demand by putting its clip in place of whatever the clip player held.
/// </summary>
public sealed class CameraAnimator : Component
{
    public required ClipPlayer _Animation { get; init; }

    public required NodeClip _ShakeClip { get; init; }

    public void ShakeCamera()
    {
        _Animation.Clip = _ShakeClip;
        _Animation.Play();
    }
}
