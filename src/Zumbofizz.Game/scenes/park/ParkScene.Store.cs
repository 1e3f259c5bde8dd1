public sealed partial class ParkScene
{
    /// <summary>
    /// Where the bank's toast hangs from the top: a slot of its own under the gems' pill, as far below it as above the first
    /// ride's sign, whose corner it touched when it stood wider and lower.
    /// </summary>
    const float BankToastTop = 156;

    readonly StoreScene _store = new();

    void AddStore()
    {
        var margin = ParkHud.BarButtonMargin;
        _bottomBar.Holding(_store.Button.Anchored(Anchor.BottomLeft, margin.X, margin.Y));
        _hud.Holding(_store.BankToast.Node.Anchored(Anchor.TopRight, -ParkHud.GemsMargin, -BankToastTop));

        // A rank-up's caption stands over the park for a while, and the rides' amounts pass behind it rather than show cut by it.
        _amounts.Require<FadesUnderBars>().Cover(_store.Opening.GetInChildren<RankUpCaption>(includeInactive: true)!.Seen);
    }
}
