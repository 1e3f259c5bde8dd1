static class Timing
{
    public static double Milliseconds(Action work)
    {
        // Counted in the clock's own ticks: a TimeSpan would round a loop of a microsecond or two to a tenth of one.
        var began = Stopwatch.GetTimestamp();
        work();
        return (Stopwatch.GetTimestamp() - began) * 1000.0 / Stopwatch.Frequency;
    }

    /// <summary>The value that this share of the samples does not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(0.5);
}
