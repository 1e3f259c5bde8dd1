/// <summary>
/// A measurement against its limit, which is the pass mark, and against the goal beside it, which leaves room for a
/// machine half as fast: one that still meets the goals here meets the limits there.
/// </summary>
sealed record Result(string What, double Value, string Unit, double Target, double Goal, bool IsFloor = false)
{
    public bool IsMet => Meets(Target);

    public bool IsGoalMet => Meets(Goal);

    public override string ToString() =>
        $"{What,-76}{Value,9:0.00} {Unit,-6}{(IsFloor ? "at least" : "at most"),9} {Target,-6}{(IsMet ? "ok" : "MISSED"),-7}"
        + $"goal {Goal,-6:0.##}{(IsGoalMet ? "met" : "not met")}";

    bool Meets(double mark) => IsFloor ? Value >= mark : Value <= mark;
}
