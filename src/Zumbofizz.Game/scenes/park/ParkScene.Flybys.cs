public sealed partial class ParkScene
{
    // In the view the park opens on, the vendor's badge stands in the left column beside the second attraction's row, below the
    // Closed sign on the row's left end, which stays readable, with lawn between the sign's post and the badge's top, and above
    // the first attraction's pump and sign.
    const float VendorIndicatorLeft = 26, VendorIndicatorFromTop = 700;

    FlyByView AddFlybys(ParkHud.Parts readouts, MiniGameCurrencyCounter counter)
    {
        // The store's button leaves with the bottom bar in a burst, so boxes fly to its place instead.
        var corner = ParkHud.BarButtonMargin + ParkHud.BarButtonSize / 2;
        var store = new Node("BoxTarget").Anchored(Anchor.BottomLeft, corner.X, corner.Y);
        _flybys.Holding(store, FlybyLayer.Build(
            _driftingFlybys, _attractionWidgets, readouts.SudsIcon, readouts.Premium.Node, store, counter, out var flybys));

        _world.Holding(VendorScene.Build(flybys, out var indicator));
        _extraButtons.Holding(indicator.Anchored(Anchor.TopLeft, VendorIndicatorLeft, -VendorIndicatorFromTop));
        return flybys;
    }
}
