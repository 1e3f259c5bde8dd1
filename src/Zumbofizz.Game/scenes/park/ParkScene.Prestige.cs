public sealed partial class ParkScene
{
    /// <summary>From the top right corner. It hovers at the edge of the clouds, where it is seen from anywhere in the park.</summary>
    static readonly Vector2 UfoPlace = new(-150, -284);

    static readonly Vector2 ToastUnderUfo = new(0, -250);

    readonly Node _ufoLayer = Widgets.Group("UfoLayer");

    /// <summary>After the scroll edges, which would otherwise keep a dragged Bix from reaching it.</summary>
    PrestigeObjectView AddUfo()
    {
        _overlays.Holding(_ufoLayer.Holding(Ufo.Visitor(out var ufo).Anchored(Anchor.TopRight, UfoPlace.X, UfoPlace.Y)));
        _store.BankToast.Node.With(new MakesWay { For = ufo._PriceObject.Node, Offset = ToastUnderUfo });
        return ufo;
    }

    Node[] PrestigeCanvases(out CosmicStorePopup preview, out CosmicStorePopup store, out StartOverShow show) =>
    [
        PrestigeScreens.Preview(() => _view.OnPrestigeBuyClicked(), out preview),
        PrestigeScreens.Store(() => _view.HandleStartOver(), out store),
        StartOverScreen.Build(out show),
    ];
}
