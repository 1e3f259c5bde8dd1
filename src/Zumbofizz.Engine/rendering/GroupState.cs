namespace Zumbofizz.Engine;

/// <summary>What the canvas groups above a graphic add up to, within the fading layers that enclose it.</summary>
readonly record struct GroupState(float Alpha, bool CatchesPointer)
{
    public static GroupState Plain => new(1, true);

    // What has faded out completely cannot be pressed either.
    public GroupState Within(CanvasGroup group) =>
        group.Enabled
            ? new GroupState(Alpha * Blend.Clamp01(group.Alpha), CatchesPointer && group.CatchesPointer && group.Alpha > 0)
            : this;
}
