sealed record Result(string What, double Value, string Unit, double Target, bool IsFloor = false)
{
    public bool IsMet => IsFloor ? Value >= Target : Value <= Target;

    public override string ToString() =>
        $"{What,-76}{Value,9:0.00} {Unit,-6}{(IsFloor ? "at least" : "at most"),9} {Target,-6}{(IsMet ? "ok" : "MISSED")}";
}
