using static GachaDataObject;

/// <summary>
/// Something the player has earned that a presentation is still on its way to hand over. While it is open, every save
/// counts it as received, so closing the game loses nothing; once it is closed, it can pay nothing more.
/// </summary>
public sealed class Owed
{
    readonly ScenarioInstance _park;

    internal Owed(ScenarioInstance park, Quad suds, GachaRewardResult? card) => (_park, Suds, Card) = (park, suds, card);

    /// <summary>The suds that are still to come.</summary>
    public Quad Suds { get; private set; }

    public bool IsOpen { get; private set; } = true;

    internal GachaRewardResult? Card { get; private set; }

    public void Add(Quad suds)
    {
        if (IsOpen) Suds += suds;
        else _park.ChangeCurrency(suds);
    }

    /// <summary>Pays a share of the suds into the park, but never more than is left.</summary>
    public void Pay(Quad share) => _park.ChangeCurrency(Release(share));

    /// <summary>Pays all that is left, and closes.</summary>
    public void PayRest()
    {
        switch (Card)
        {
            case (RewardType.Shard, var shards, var target):
                _park.GetGeneratorData(target)?.AddShards(shards);
                _park.UpdateUpgrades();
                break;
            case (RewardType.TimeWarp, var warps, _):
                _park.ChangeInventory(Constants.TimeWarpID, warps);
                break;
            case (RewardType.Premium, var premium, _):
                _park.ChangePremiumCurrency(premium);
                break;
        }

        _park.ChangeCurrency(Release());
    }

    /// <summary>Takes a share of the suds off, for a caller who now pays or owes it, and returns how much that was.</summary>
    public Quad Release(Quad share)
    {
        var taken = Quad.Min(share, Suds);
        Suds -= taken;
        return taken;
    }

    /// <summary>Closes without paying, for a caller who now pays or owes the rest, and returns the suds that were left.</summary>
    public Quad Release()
    {
        IsOpen = false;
        Card = null;
        _park.Forget(this);
        return Release(Suds);
    }
}
