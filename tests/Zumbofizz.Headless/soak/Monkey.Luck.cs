// What a player would wait minutes or days for comes soon, so that rare events run into one another.
public sealed partial class Monkey
{
    void GetLucky()
    {
        // Waits for the end of the first lessons. Whether the park is up is tested first, because
        // the rest reads it.
        if (!Game.IsParkUp || Game.Park.GetTutorialCheckpoint(ScenarioInstance.NarrativeCheckpoint) < Parks.FirstLessonsDone) return;
        var park = Game.Park;
        // Each piece of luck is wrapped in an action, so only the one picked touches the park.
        var (what, happen) = Pick<(string, Action)>(
            ("Bix is rested", () => park.HostDrag.ExpiryTime = Math.Min(park.HostDrag.ExpiryTime, Game.Profile.CurrentTime)),
            ("the meter is nearly full", () => park.TapTimeMeterFillAmount = Math.Max(park.TapTimeMeterFillAmount, 0.97f)),
            ("the vendor is due", () => park.DecreaseCooldownTimer((float)park.GuestCooldownTimer - 1)),
            ("suds arrive", () => park.ChangeCurrency(Sometimes(0.1) ? park.Data.GetPrestigeCost() : park.Currency * 3)),
            ("gems arrive", () => park.ChangePremiumCurrency(Pick(50, 50, 2000))),
            ("a time warp arrives", () => park.ChangeInventory(Constants.TimeWarpID, 1)),
            ("the bank grows", () => park.AddToBankPool(400)));
        Note(what);
        happen();
    }
}
