/// <summary>The cheer at the end of a burst, starring the mascot or the balloon vendor. It plays by itself once it is shown.</summary>
public sealed class BurstCelebration : Component
{
    /// <summary>Seconds after the start at which its fireworks go off.</summary>
    public static readonly IReadOnlyList<float> FireworkTimes = [1, 1.5f, 2];

    public required Node Mascot { get; init; }
    public required Node Vendor { get; init; }
    public required Label Text1 { get; init; }
    public required Label Text2 { get; init; }

    public void Show(bool entertain)
    {
        var key = entertain ? "string_Burst_Entertain" : "string_Burst_Vendor";
        Text1.Text = StringLocalization.Instance.GetString(key + 1);
        Text2.Text = StringLocalization.Instance.GetString(key + 2);
        (Mascot.Active, Vendor.Active) = (entertain, !entertain);
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;
}
