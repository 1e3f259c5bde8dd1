public sealed partial class ParkScene
{
    readonly StoreScene _store = new();

    void AddStore()
    {
        var margin = ParkHud.BarButtonMargin;
        _bottomBar.Holding(_store.Button.Anchored(Anchor.BottomLeft, margin.X, margin.Y));
        _hud.Holding(_store.BankToast.Node.Anchored(Anchor.TopRight, -Space.Medium, -176));

        // A rank-up's caption stands over the park for a while, and the rides' amounts pass behind it rather than show cut by it.
        _amounts.Require<FadesUnderBars>().Cover(_store.Opening.GetInChildren<RankUpCaption>(includeInactive: true)!.Seen);
    }
}
