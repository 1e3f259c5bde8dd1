/// <summary>One kind of visitor at one attraction. They come once it is owned; a queue leaves while the ride waits for a tap.</summary>
public sealed class ParkGuestManager : Component
{
    bool bVisible, _outOfSight;
    int? _surroundings;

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

    /// <summary>
    /// For walkers, whether what stands about their walk now hides them all along it, such as a higher rank's arch or banner
    /// over lawn that its first rank left open. It is asked again whenever <see cref="Surroundings"/> tells of a change.
    /// </summary>
    public Func<bool>? HidesTheWalk { get; set; }

    /// <summary>A figure that changes whenever what stands about the walk does, such as a ride nearby taking a new rank.</summary>
    public Func<int>? Surroundings { get; set; }

    /// <summary>
    /// Whether these are walkers whose whole walk is hidden, who keep out of sight. They walk on all the same, rolling their
    /// dice as before, so that nothing else in the park goes otherwise.
    /// </summary>
    public bool OutOfSight => _outOfSight;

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
            if (_outOfSight) guest.Node.GetInChildren<Graphic>(includeInactive: true)?.Alpha = 0;
        }
    }

    public void HideGuests()
    {
        foreach (var guest in guests) guest.Node.Active = false;
    }

    protected override void Start() => HideGuests();

    protected override void Update()
    {
        // Judging a walk reads the outline of a ride's new rank, some milliseconds each: one walk a frame is judged.
        if (Surroundings?.Invoke() is { } around && around != _surroundings && World.Current.Local<WalksJudged>().MayJudge())
        {
            _surroundings = around;
            _outOfSight = HidesTheWalk?.Invoke() == true;
        }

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

    sealed class WalksJudged
    {
        long _frame = -1;

        public bool MayJudge()
        {
            if (_frame == Time.Frame) return false;
            _frame = Time.Frame;
            return true;
        }
    }
}
