using System.Runtime.CompilerServices;

/// <summary>The big number against <see cref="double"/>, in the same loops over the same values.</summary>
/// <remarks>
/// Where a loop's code lands moves its speed by up to a third from one run to the next, the double's short loops most: one
/// that straddles a line of the processor's instruction cache runs slower than one that lies within it. So each loop is compiled
/// in several copies, which land at different places; each side is timed with its fastest copy, so that both are measured where
/// their code lies best, whatever ran before them in the process.
/// </remarks>
static class NumberBenchmarks
{
    const int Count = 4096, Rounds = 2001, TrialRounds = 101;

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
        (string Name, Action[] WithQuads, Action[] WithDoubles)[] operations =
        [
            ("add", Copies<Add>(quads: true), Copies<Add>(quads: false)),
            ("multiply", Copies<Multiply>(quads: true), Copies<Multiply>(quads: false)),
            ("compare", Copies<Compare>(quads: true), Copies<Compare>(quads: false)),
        ];

        foreach (var (name, withQuads, withDoubles) in operations)
        {
            var (quads, doubles) = (Fastest(withQuads), Fastest(withDoubles));
            var ratios = Enumerable.Range(0, Rounds).Select(_ => Timing.Milliseconds(quads) / Timing.Milliseconds(doubles));
            yield return new Result($"Quad {name}, against double", ratios.Median(), "times", 10, 5);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var operation in operations) operation.WithQuads[0]();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        yield return new Result("  and what they allocate", allocated, "bytes", 0, 0);
    }

    /// <summary>The copy that runs fastest where its code landed.</summary>
    static Action Fastest(Action[] copies) =>
        copies.MinBy(copy => Enumerable.Range(0, TrialRounds).Select(_ => Timing.Milliseconds(copy)).Median())!;

    /// <summary>One loop in eight copies, each compiled apart, and each run once so that all are compiled before any is timed.</summary>
    static Action[] Copies<TOperation>(bool quads) where TOperation : struct, IOperation
    {
        Action[] copies = quads
            ? [TOperation.OnQuads<C0>, TOperation.OnQuads<C1>, TOperation.OnQuads<C2>, TOperation.OnQuads<C3>,
                TOperation.OnQuads<C4>, TOperation.OnQuads<C5>, TOperation.OnQuads<C6>, TOperation.OnQuads<C7>]
            : [TOperation.OnDoubles<C0>, TOperation.OnDoubles<C1>, TOperation.OnDoubles<C2>, TOperation.OnDoubles<C3>,
                TOperation.OnDoubles<C4>, TOperation.OnDoubles<C5>, TOperation.OnDoubles<C6>, TOperation.OnDoubles<C7>];
        foreach (var copy in copies) copy();
        return copies;
    }

    // Each type argument that is a structure gets code of its own.
    struct C0; struct C1; struct C2; struct C3; struct C4; struct C5; struct C6; struct C7;

    interface IOperation
    {
        static abstract void OnQuads<TCopy>() where TCopy : struct;

        static abstract void OnDoubles<TCopy>() where TCopy : struct;
    }

    // Both sides read their arrays from locals: the loops are shaped alike, whatever calls the operation keeps out of line.
    struct Add : IOperation
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static void OnQuads<TCopy>() where TCopy : struct
        {
            var (values, results) = (Quads, QuadResults);
            for (var i = 0; i < Count; i++) results[i] = values[i] + values[i + 1];
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static void OnDoubles<TCopy>() where TCopy : struct
        {
            var (values, results) = (Doubles, DoubleResults);
            for (var i = 0; i < Count; i++) results[i] = values[i] + values[i + 1];
        }
    }

    struct Multiply : IOperation
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static void OnQuads<TCopy>() where TCopy : struct
        {
            var (values, results) = (Quads, QuadResults);
            for (var i = 0; i < Count; i++) results[i] = values[i] * values[i + 1];
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static void OnDoubles<TCopy>() where TCopy : struct
        {
            var (values, results) = (Doubles, DoubleResults);
            for (var i = 0; i < Count; i++) results[i] = values[i] * values[i + 1];
        }
    }

    struct Compare : IOperation
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static void OnQuads<TCopy>() where TCopy : struct
        {
            var (values, answers) = (Quads, Answers);
            for (var i = 0; i < Count; i++) answers[i] = values[i] < values[i + 1];
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static void OnDoubles<TCopy>() where TCopy : struct
        {
            var (values, answers) = (Doubles, Answers);
            for (var i = 0; i < Count; i++) answers[i] = values[i] < values[i + 1];
        }
    }
}
