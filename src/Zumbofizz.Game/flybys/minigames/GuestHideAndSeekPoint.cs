/// <summary>A place where the balloon vendor can hide.</summary>
public sealed class GuestHideAndSeekPoint : Component
{
    /// <summary>Where he floats in from, and away to.</summary>
    public Vector3 AppearOffset { get; init; }

    /// <summary>Where the camera centres when the badge leads to him, a little up the park from where he stands.</summary>
    public Vector3 FoundCentre { get; init; }

    /// <summary>The camera's slide value at this place.</summary>
    public float ScrollPosition { get; set; } = -1;

    public bool ShouldFlip() => AppearOffset.X > 0;
}
