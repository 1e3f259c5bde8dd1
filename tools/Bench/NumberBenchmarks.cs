using System.Runtime.CompilerServices;

/// <summary>The big number against <see cref="double"/>, in the same loops over the same values.</summary>
static class NumberBenchmarks
{
    const int Count = 4096, Rounds = 2001;

    static readonly Random Source = new(1);
    static readonly double[] Doubles = [.. Enumerable.Range(0, Count + 1).Select(_ => Math.Pow(10, 12 * Source.NextDouble()))];
    static readonly Quad[] Quads = [.. Doubles.Select(value => (Quad)value)];
    static readonly double[] DoubleResults = new double[Count];
    static readonly Quad[] QuadResults = new Quad[Count];
    static readonly bool[] Answers = new bool[Count];

    public static IEnumerable<Result> Run()
    {
        // The values are made before any loop is compiled, so that every loop is compiled alike, knowing its arrays;
        // otherwise how each one comes out hangs on whether it happens to be the first to touch them.
        RuntimeHelpers.RunClassConstructor(typeof(NumberBenchmarks).TypeHandle);
        (string Name, Action WithQuads, Action WithDoubles)[] operations =
            [("add", AddQuads, AddDoubles), ("multiply", MultiplyQuads, MultiplyDoubles), ("compare", CompareQuads, CompareDoubles)];

        foreach (var (name, withQuads, withDoubles) in operations)
        {
            var ratios = Enumerable.Range(0, Rounds).Select(_ => Timing.Milliseconds(withQuads) / Timing.Milliseconds(withDoubles));
            yield return new Result($"Quad {name}, against double", ratios.Median(), "times", 10, 5);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var operation in operations) operation.WithQuads();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        yield return new Result("  and what they allocate", allocated, "bytes", 0, 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddQuads() { for (var i = 0; i < Count; i++) QuadResults[i] = Quads[i] + Quads[i + 1]; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddDoubles() { for (var i = 0; i < Count; i++) DoubleResults[i] = Doubles[i] + Doubles[i + 1]; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void MultiplyQuads() { for (var i = 0; i < Count; i++) QuadResults[i] = Quads[i] * Quads[i + 1]; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void MultiplyDoubles() { for (var i = 0; i < Count; i++) DoubleResults[i] = Doubles[i] * Doubles[i + 1]; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void CompareQuads() { for (var i = 0; i < Count; i++) Answers[i] = Quads[i] < Quads[i + 1]; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void CompareDoubles() { for (var i = 0; i < Count; i++) Answers[i] = Doubles[i] < Doubles[i + 1]; }
}
