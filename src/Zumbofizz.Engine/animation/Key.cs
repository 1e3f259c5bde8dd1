namespace Zumbofizz.Engine;

/// <summary>A value at a time. The ease shapes the way to it; without one the curve glides through it.</summary>
public readonly record struct Key(float Time, float Value, Ease? Ease = null)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
