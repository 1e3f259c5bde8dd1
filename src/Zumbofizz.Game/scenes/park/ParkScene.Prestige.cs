public sealed partial class ParkScene
{
    /// <summary>Small enough for the buy buttons to pass beside it.</summary>
    const float UfoScale = 0.76f;

    /// <summary>From the top right corner. It hovers at the edge of the clouds, where it is seen from anywhere in the park.</summary>
    static readonly Vector2 UfoPlace = new(-106, -262);

    readonly Node _ufoLayer = Widgets.Group("UfoLayer");

    /// <summary>After the scroll edges, which would otherwise keep a dragged Bix from reaching it.</summary>
    PrestigeObjectView AddUfo(StartOverShow startOver)
    {
        var place = new Node("UfoPlace").Anchored(Anchor.TopRight, UfoPlace.X, UfoPlace.Y).Scaled(UfoScale);
        _overlays.Holding(_ufoLayer.Holding(place.Holding(Ufo.Visitor(out var ufo))));
        // The bank's toast shows where the UFO hovers, and beside it would stand over the top ride: it waits for the UFO to go,
        // and for the show in which it leaves.
        _store.BankToast._WaitsWhileShown = [ufo._PriceObject.Node, startOver._Stage.Node];
        return ufo;
    }

    Node[] PrestigeCanvases(out CosmicStorePopup preview, out CosmicStorePopup store, out StartOverShow show) =>
    [
        PrestigeScreens.Preview(() => _view.OnPrestigeBuyClicked(), out preview),
        PrestigeScreens.Store(() => _view.HandleStartOver(), out store),
        StartOverScreen.Build(out show),
    ];
}
