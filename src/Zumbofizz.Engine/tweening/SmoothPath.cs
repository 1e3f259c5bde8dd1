namespace Zumbofizz.Engine;

/// <summary>A Catmull-Rom curve through points, measured so that it can be walked at an even pace.</summary>
public sealed class SmoothPath
{
    public const int UsualResolution = 10;

    readonly Vector3[] _points;
    readonly float[] _distances;
    readonly int _resolution;

    /// <param name="resolution">The number of straight steps in which each stretch between two points is measured.</param>
    public SmoothPath(Vector3[] points, int resolution = UsualResolution)
    {
        (_points, _resolution) = (points, Math.Max(1, resolution));
        _distances = new float[(points.Length - 1) * _resolution + 1];
        for (var step = 1; step < _distances.Length; step++)
        {
            _distances[step] = _distances[step - 1] + Vector3.Distance(AtStep(step - 1), AtStep(step));
        }
    }

    /// <summary>The point at a share of the whole length.</summary>
    public Vector3 At(float share)
    {
        var distance = Math.Max(0, share) * _distances[^1];
        if (distance >= _distances[^1]) return _points[^1];

        var found = Array.BinarySearch(_distances, distance);
        var step = found >= 0 ? found : ~found - 1;
        return AtStep(step + Blend.Fraction(_distances[step], _distances[step + 1], distance));
    }

    Vector3 AtStep(float step)
    {
        var stretch = (int)(step / _resolution);
        var t = step / _resolution - stretch;
        var (before, from, to, after) = (Point(stretch - 1), Point(stretch), Point(stretch + 1), Point(stretch + 2));
        return from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }

    Vector3 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
