/// <summary>One kind of visitor at one attraction. They come once it is owned; a queue leaves while the ride waits for a tap.</summary>
public sealed class ParkGuestManager : Component
{
    bool bVisible;

    public enum ParkGuestType
    {
        Path,
        Lineup,
        MascotCrowd,
        Ambience,
    }

    public required GuestsDataObject dataObj { get; init; }

    public Node? startPoint { get; init; }

    public Node? endPoint { get; init; }

    public required ParkGuestType type { get; init; }

    public required GeneratorView linkedGenerator { get; init; }

    public required ParkGuest[] guests { get; init; }

    public bool Visible => bVisible;

    public bool IsGeneratorStopped() => linkedGenerator is { OldFillPercent: >= 1, Data.AutoCompletes: false };

    public float GetRandomSpeed()
    {
        var spread = dataObj.RandSpeedModifierMin + dataObj.RandSpeedModifierMax;
        return dataObj.BaseSpeed + ParkGuest.Dice.Range(-spread, spread);
    }

    public float GetRandWaitTime() => ParkGuest.Dice.Range(dataObj.RandTurningDelayMin, dataObj.RandTurningDelayMax);

    public void InitGuests()
    {
        if (type == ParkGuestType.MascotCrowd)
        {
            linkedGenerator.BuskerCrowdMngr = this;
            return;
        }

        if (type == ParkGuestType.Path) ChooseWays();
        ShowGuests();
    }

    public void ShowGuests()
    {
        foreach (var guest in guests)
        {
            guest.Node.Active = true;
            guest.Initialize(this);
        }
    }

    public void HideGuests()
    {
        foreach (var guest in guests) guest.Node.Active = false;
    }

    protected override void Start() => HideGuests();

    protected override void Update()
    {
        var wanted = linkedGenerator.Data is { Owned: > 0 } && !(type == ParkGuestType.Lineup && IsGeneratorStopped());
        if (wanted == bVisible) return;
        bVisible = wanted;
        if (wanted) InitGuests();
        else HideGuests();
    }

    void ChooseWays()
    {
        if (startPoint is null || endPoint is null) return;
        foreach (var guest in guests)
        {
            var (from, to) = ParkGuest.Dice.Range(0, 2) == 0 ? (startPoint, endPoint) : (endPoint, startPoint);
            (guest.StartPoint, guest.EndPoint) = (from.Position, to.Position);
        }
    }
}
