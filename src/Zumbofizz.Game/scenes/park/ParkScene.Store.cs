public sealed partial class ParkScene
{
    readonly StoreScene _store = new();

    void AddStore()
    {
        var margin = ParkHud.BarButtonMargin;
        _bottomBar.Holding(_store.Button.Anchored(Anchor.BottomLeft, margin.X, margin.Y));
        _hud.Holding(_store.BankToast.Node.Anchored(Anchor.TopRight, -Space.Medium, -176));
    }
}
