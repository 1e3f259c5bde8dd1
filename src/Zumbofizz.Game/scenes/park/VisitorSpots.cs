using static ParkLayout;

/// <summary>
/// Keeps the places where visitors stand out from under what the park draws over them: the row of controls of their
/// attraction (the bar, its Closed sign, Bix's dial and the buy button) and the clouds of the view that the park opens on.
/// Each place is judged once, as the park is built.
/// </summary>
public static class VisitorSpots
{
    // A visitor's head and shoulders, in his own units from his feet: what must show. His legs may pass behind a bar.
    static readonly Rect Upper = new(-35, 15, 70, 75);

    /// <summary>
    /// Whether a visitor of the attraction at <paramref name="site"/> who stands there shows his head, under the parts of
    /// the row that are drawn while he is there.
    /// </summary>
    public static bool Shows(int site, float station, float x, float size, AttractionWidgets.Cover under)
    {
        var camera = CameraOver(site);
        var foot = SeenFrom(camera, PointAt(site, SiteX(site))).XY();
        var figure = Figure(camera, station, x, size);
        var covers = AttractionWidgets.Covers(SiteX(site), AttractionSite.WidgetRowY, under);
        if (covers.Any(cover => (cover with { Min = cover.Min + foot }).Overlaps(figure))) return false;

        var opening = Figure(CameraStart, station, x, size);
        return opening.Max.Y < Screen.Height - ParkHud.CloudsReach || opening.Min.Y > Screen.Height;
    }

    /// <summary>
    /// The first <paramref name="count"/> of the places, in order, where a visitor shows. A place under a control is passed
    /// over for the next; the last places are the spares.
    /// </summary>
    public static IEnumerable<(float Station, float X)> FirstShowing(
        int site, float size, int count, AttractionWidgets.Cover under, params (float Station, float X)[] places)
    {
        var showing = places.Where(place => Shows(site, place.Station, place.X, size, under)).Take(count).ToList();
        return showing.Count == count ? showing : places.Take(count);
    }

    static Rect Figure(Vector3 camera, float station, float x, float size)
    {
        var foot = SeenFrom(camera, PointAt(station, x));
        var scale = size * ScaleAt(station) * (SeenFrom(camera, PointAt(station, x) + Vector3.UnitX).X - foot.X);
        return new Rect(foot.XY() + Upper.Min * scale, Upper.Size * scale);
    }
}
