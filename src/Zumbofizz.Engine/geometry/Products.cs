using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.Arm;
using System.Runtime.Intrinsics.X86;

namespace Zumbofizz.Engine;

/// <summary>
/// Products of matrices, and points carried by them, with the very bits of the library's: the same terms added up in the same
/// order, and fused where the processor can fuse a multiply with an add, as the library's are. Compiled ahead of time, the
/// library's multiply-adds are left as calls, one a number, which made a node's placement cost as much as listing many
/// pictures.
/// <para>
/// Only these ask whether the processor can fuse, and they are called rather than taken into their callers: the
/// ahead-of-time image is made for processors that may not fuse, so whatever asks, or takes in the library's turns and
/// products that ask, is compiled again while the game plays on one that can, and a method that took them in was compiled
/// then too, on the main thread in the frame that first ran it. These few are compiled in full at once, on a spare core at
/// launch.
/// </para>
/// </summary>
public static class Products
{
    const MethodImplOptions Apart = MethodImplOptions.NoInlining | MethodImplOptions.AggressiveOptimization;

    /// <summary>Compiles the products, so that the first frames that carry a point by them need not.</summary>
    public static void CompileAhead()
    {
        foreach (var product in typeof(Products).GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
        {
            if (product.Name != nameof(CompileAhead)) RuntimeHelpers.PrepareMethod(product.MethodHandle);
        }
    }

    /// <summary>What <c>left * right</c> gives.</summary>
    [MethodImpl(Apart)]
    public static Matrix4x4 Multiply(in Matrix4x4 left, in Matrix4x4 right)
    {
        ref var rows = ref Unsafe.As<Matrix4x4, float>(ref Unsafe.AsRef(in right));
        var (x, y, z, w) = (Vector128.LoadUnsafe(ref rows), Vector128.LoadUnsafe(ref rows, 4),
            Vector128.LoadUnsafe(ref rows, 8), Vector128.LoadUnsafe(ref rows, 12));
        Unsafe.SkipInit(out Matrix4x4 product);
        ref var into = ref Unsafe.As<Matrix4x4, float>(ref product);
        Row(left.M11, left.M12, left.M13, left.M14, x, y, z, w).StoreUnsafe(ref into);
        Row(left.M21, left.M22, left.M23, left.M24, x, y, z, w).StoreUnsafe(ref into, 4);
        Row(left.M31, left.M32, left.M33, left.M34, x, y, z, w).StoreUnsafe(ref into, 8);
        Row(left.M41, left.M42, left.M43, left.M44, x, y, z, w).StoreUnsafe(ref into, 12);
        return product;
    }

    /// <summary>What <see cref="Vector2.Transform(Vector2, Matrix3x2)"/> gives.</summary>
    [MethodImpl(Apart)]
    public static Vector2 Transform(Vector2 point, in Matrix3x2 matrix) => new(
        MultiplyAdd(matrix.M21, point.Y, matrix.M11 * point.X) + matrix.M31,
        MultiplyAdd(matrix.M22, point.Y, matrix.M12 * point.X) + matrix.M32);

    /// <summary>What <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> gives.</summary>
    [MethodImpl(Apart)]
    public static Vector3 Transform(Vector3 point, in Matrix4x4 matrix) => new(
        MultiplyAdd(matrix.M31, point.Z, MultiplyAdd(matrix.M21, point.Y, matrix.M11 * point.X)) + matrix.M41,
        MultiplyAdd(matrix.M32, point.Z, MultiplyAdd(matrix.M22, point.Y, matrix.M12 * point.X)) + matrix.M42,
        MultiplyAdd(matrix.M33, point.Z, MultiplyAdd(matrix.M23, point.Y, matrix.M13 * point.X)) + matrix.M43);

    /// <summary>What <see cref="Vector3.Transform(Vector3, Quaternion)"/> gives: the library's own, compiled here.</summary>
    [MethodImpl(Apart)]
    public static Vector3 Transform(Vector3 point, Quaternion rotation) => Vector3.Transform(point, rotation);

    static Vector128<float> Row(float a, float b, float c, float d, Vector128<float> x, Vector128<float> y, Vector128<float> z,
        Vector128<float> w)
    {
        var sum = x * Vector128.Create(a);
        sum = MultiplyAdd(y, Vector128.Create(b), sum);
        sum = MultiplyAdd(z, Vector128.Create(c), sum);
        return MultiplyAdd(w, Vector128.Create(d), sum);
    }

    /// <summary><c>a · b + c</c>, rounded once where the processor can, as the library does, else twice.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float MultiplyAdd(float a, float b, float c) =>
        Fma.IsSupported || AdvSimd.IsSupported ? MathF.FusedMultiplyAdd(a, b, c) : a * b + c;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<float> MultiplyAdd(Vector128<float> a, Vector128<float> b, Vector128<float> c)
    {
        if (Fma.IsSupported) return Fma.MultiplyAdd(a, b, c);
        if (AdvSimd.IsSupported) return AdvSimd.FusedMultiplyAdd(c, a, b);
        return a * b + c;
    }
}
