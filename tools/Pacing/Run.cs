/// <summary>What happened between one start-over and the next. Times are seconds from its beginning.</summary>
sealed class Run
{
    public Dictionary<string, int> Opened { get; } = [];
    public int? FirstAutomatic { get; set; }
    public List<(int Time, string Attraction)> Purchases { get; } = [];

    /// <summary>The suds earned so far, for every second.</summary>
    public List<double> Earned { get; } = [];

    /// <summary>For how many seconds each attraction earned more than any other.</summary>
    public Dictionary<string, int> SecondsOnTop { get; } = [];

    public double Payout { get; set; }
    public Tally Tally { get; set; }

    public int Length => Earned.Count;

    /// <summary>The longest time without a purchase that ends, or is still going on, by the given time.</summary>
    public int LongestWait(int until)
    {
        List<int> times = [0, .. Purchases.Select(purchase => purchase.Time).TakeWhile(time => time < until), Math.Min(until, Length)];
        return times.Zip(times.Skip(1), (before, after) => after - before).Max();
    }
}
