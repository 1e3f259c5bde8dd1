namespace Zumbofizz.Engine;

/// <summary>A number that runs through keys, and holds before the first and after the last.</summary>
public sealed class Curve
{
    readonly Key[] _keys;

    public Curve(params Key[] keys)
    {
        if (keys.Length == 0) throw new FormatException("a curve needs a key");
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time)) throw new FormatException("the keys are out of order");
        _keys = keys;
    }

    public float At(float time)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time) next++;
        if (next == 0) return _keys[0].Value;
        if (next == _keys.Length) return _keys[^1].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease) return float.Lerp(from.Value, to.Value, ease.At(t));

        var bend = span * t * (1 - t) * (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    // The harmonic mean of the slopes on either side, and level at a turning point: so the curve never overshoots a key.
    float SlopeAt(int index)
    {
        if (index == 0 || index == _keys.Length - 1) return 0;
        var (before, after) = (SlopeAfter(index - 1), SlopeAfter(index));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float SlopeAfter(int index)
    {
        var span = _keys[index + 1].Time - _keys[index].Time;
        return span > 0 ? (_keys[index + 1].Value - _keys[index].Value) / span : 0;
    }
}
