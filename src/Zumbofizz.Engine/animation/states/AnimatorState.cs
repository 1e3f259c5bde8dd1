namespace Zumbofizz.Engine;

/// <summary>Plays a clip of the rig, a node clip, or nothing.</summary>
sealed record AnimatorState(
    string Name, string? RigClip, NodeClip? NodeClip, bool Loops, string? SpeedParameter, StateBehaviour? Behaviour);
