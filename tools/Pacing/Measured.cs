/// <summary>How a pastime went in the real game: how long it kept the player from the shop, and what it paid.</summary>
/// <param name="Yield">The suds received, as a share of what the design data promises for a flawless round.</param>
readonly record struct Measured(double Seconds, double Yield)
{
    public override string ToString() => $"takes {Seconds:0.0} s and pays {Yield:0.00} of its face value";
}
