using static GachaDataObject;

public sealed partial class ScenarioInstance
{
    readonly List<Owed> _owed = [];

    /// <summary>All the suds that are earned but still being presented.</summary>
    public Quad OwedSuds => _owed.Aggregate(Quad.Zero, (sum, owed) => sum + owed.Suds);

    /// <summary>Notes suds that the player has earned and will receive when their presentation gets that far.</summary>
    public Owed Owe(Quad suds) => Note(new Owed(this, suds, card: null));

    /// <summary>Notes a box's card that is drawn but not yet turned over.</summary>
    public Owed Owe(GachaRewardResult card) => card.Type == RewardType.Currency
        ? Owe(GetGeneratorsPPS(onlyAutomatic: false, giveBaseCost: true) * (Quad)card.Quantity)
        : Note(new Owed(this, Quad.Zero, card));

    internal int OwedQuantity(RewardType type, string? target = null) =>
        _owed.Sum(owed => owed.Card is { } card && card.Type == type && (target is null || card.Target == target) ? card.Quantity : 0);

    internal void Forget(Owed owed) => _owed.Remove(owed);

    Owed Note(Owed owed)
    {
        _owed.Add(owed);
        SaveData();
        return owed;
    }

    /// <summary>
    /// Pays the earnings of an absence whose offer to double them is still waiting, as they are, and drops the offer.
    /// A park that is given up must have had them, or they would count towards nothing.
    /// </summary>
    public void PayWaitingAwayEarnings()
    {
        if (ClaimStartupEarnings() is var waiting && waiting > Quad.Zero) ChangeCurrency(waiting);
        ShouldPromptForDoubleEarnings = ShouldPlayGhostMinigame = false;
    }

    // Suds of the park that is being given up must not land in the next one.
    void SettleOwedSuds()
    {
        foreach (var owed in _owed.ToList()) owed.Pay(owed.Suds);
        PayWaitingAwayEarnings();
    }
}
