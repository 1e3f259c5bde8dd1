/*
 * Folds values into one running 64-bit number: each overload comes down to the ulong Add, whose
 * rotation and multiplication make the order of calls count.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zumbofizz.Engine;

/// <summary>A 64-bit fingerprint of a drawing's every parameter, built up one value at a time.</summary>
struct Fingerprint(ulong seed)
{
    const ulong Prime = 0x100000001b3, Mix = 0x9e3779b97f4a7c15;

    ulong _value = seed ^ Mix;

    public readonly ulong Value => _value;

    public void Add(ulong value) => _value = (BitOperations.RotateLeft(_value ^ value, 29) * Prime) + Mix;

    /// <summary>
    /// Takes the exact bits, so 0 and -0 count as different.
    /// </summary>
    public void Add(float value) => Add((ulong)BitConverter.SingleToUInt32Bits(value));

    /// <summary>
    /// Going through uint stops sign extension: -1 adds 0xFFFFFFFF.
    /// </summary>
    public void Add(int value) => Add((ulong)(uint)value);

    public void Add(bool value) => Add(value ? 1UL : 0);

    /// <summary>
    /// Goes by identity, not contents: an object changed in place still adds the same number. Null
    /// adds 0.
    /// </summary>
    public void Add(object? subject) => Add(subject is null ? 0 : RuntimeHelpers.GetHashCode(subject));

    public void Add(Rect area)
    {
        Add(area.Min);
        Add(area.Size);
    }

    public void Add(Vector2 vector)
    {
        Add(vector.X);
        Add(vector.Y);
    }

    public void Add(in Projection projection)
    {
        var (m, depth) = (projection.Affine, projection.Depth);
        Add(new Vector2(m.M11, m.M12));
        Add(new Vector2(m.M21, m.M22));
        Add(new Vector2(m.M31, m.M32));
        Add(depth.X);
        Add(depth.Y);
        Add(depth.Z);
    }

    public void Add(SKColor color) => Add((ulong)(uint)color);
}
