/// <summary>Stands above the visitor groups and starts them afresh when the park is shown again.</summary>
public sealed class ParkGuestHider : Component
{
    public ParkGuestManager[] managers { get; set; } = [];

    public void FillManagersList() => managers = [.. Node.GetAllInChildren<ParkGuestManager>()];

    protected override void OnEnabled()
    {
        foreach (var group in managers)
        {
            if (group.Visible) group.InitGuests();
        }
    }
}
