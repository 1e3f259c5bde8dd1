namespace Zumbofizz.Engine;

/// <summary>Reads its starting value at its first step, so that in a sequence it goes on from where the one before left off.</summary>
sealed class ValueTween<T>(object? target, float seconds, Func<T> read, Action<T, float> show) : Tween(target, seconds, Ease.OutQuad)
    where T : struct
{
    T? _from;

    private protected override void Show(float progress) => show(_from ??= read(), progress);
}
