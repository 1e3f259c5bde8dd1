/// <summary>
/// Says which attraction ranks up, under the fanfare's medal, and what it has become, while the park shows it: at the nearest
/// place to its own where it hides none of the park's words and controls, nor the attraction, nor Bix while he speaks; and
/// when he speaks with no such place left, it makes way for him. Of the places so clear it takes the one that hides least of the
/// other rides, what stands round them and the visitors, standing tall beside a ride when no row across the park leaves them all
/// in sight.
/// </summary>
public sealed class RankUpCaption : Component
{
    const float LookSeconds = 0.4f, FadeSeconds = 0.2f;

    GeneratorDataObject? _shown;
    float _sinceLooked = LookSeconds;
    bool _makingWay, _bixSpoke, _placed;
    CaptionLayout? _layout;

    public required IReadOnlyList<Label> _RankNumbers { get; init; }
    public required IReadOnlyList<Portrait> _RankPictures { get; init; }
    /// <summary>The attraction's own name, on the fanfare's ribbon.</summary>
    public required Label _Ride { get; init; }
    public required Label _Name { get; init; }
    public required Label _Attraction { get; init; }
    public required Label _Gain { get; init; }

    /// <summary>Stands the caption, whose own scale is its drop, and fades it while it makes way.</summary>
    public required Node _Stand { get; init; }

    /// <summary>The caption's own place on its layer.</summary>
    public required Vector2 _Home { get; init; }

    /// <summary>The panel, which takes the size of its layout.</summary>
    public required Node _Panel { get; init; }

    public required Node _Medal { get; init; }

    /// <summary>The ways it may be laid out, its own first: another is taken only where it hides less of the rides.</summary>
    public required IReadOnlyList<CaptionLayout> _Layouts { get; init; }

    public void Show(GeneratorDataObject attraction, int rank)
    {
        _shown = attraction;
        foreach (var number in _RankNumbers) number.Text = StoreTexts.Number(rank);
        foreach (var picture in _RankPictures) picture.Art = attraction.GetIconForLevel(rank - 1);
        _Ride.Text = RankNames.Attraction(attraction);
        _Attraction.Text = RankNames.Became(attraction);
        _Name.Text = RankNames.Of(attraction, rank);
        _Gain.Text = StoreTexts.Of("string_Gacha_RankGain", "{value}", Math.Round(attraction.ShardMultipliers[rank - 2].Multiplier, 2));
    }

    /// <summary>Where the attraction that the park shows ranked up is seen, while its caption is up.</summary>
    public static IEnumerable<Rect> Ranked()
    {
        if (Existing is not { _Stand.IsActiveInScene: true, _shown: { } attraction }) yield break;
        foreach (var view in Scenes.FindAll<GeneratorView>())
        {
            if (view.DataObject == attraction && view.ModelContainer.ScreenBounds() is { } seen) yield return seen;
        }
    }

    /// <summary>
    /// Where that attraction is drawn, by its pieces' shapes, while its caption is up: the lawn over a low tub, beside its tall
    /// pump and flag, stays free for Bix's line, as the rectangle about them all would not leave it. The caption, whose confetti
    /// falls about it, keeps off the whole rectangle.
    /// </summary>
    public static IEnumerable<Rect> RankedDrawn()
    {
        if (Existing is not { _Stand.IsActiveInScene: true, _shown: { } attraction }) return [];
        return Scenes.FindAll<GeneratorView>().Where(view => view.DataObject == attraction)
            .SelectMany(view => SpeechPlaces.RideShapesOf(view.ModelContainer));
    }

    /// <summary>Where the caption is seen, while it stands over the park.</summary>
    public Rect? Seen() => _Stand.IsActiveInScene && _Stand.Require<CanvasGroup>().Alpha > 0 ? _Stand.ScreenBounds() : null;

    static RankUpCaption? Existing => Scenes.Find<RankUpCaption>();

    protected override void Update()
    {
        var fade = _Stand.Require<CanvasGroup>();
        if (!_Stand.IsActiveInScene)
        {
            (_sinceLooked, _makingWay, _bixSpoke, _placed, fade.Alpha) = (LookSeconds, false, false, false, 1);
            _Stand.AnchoredPosition = _Home;
            _Stand.Scaled(1);
            LayOut(_Layouts[0]);
            return;
        }

        // It looks at once when Bix begins or ends a line, so as to make way for him before his bubble has sprung up.
        if ((_sinceLooked += Time.Delta) >= LookSeconds || DialogueBox.IsShowing != _bixSpoke)
        {
            _bixSpoke = DialogueBox.IsShowing;
            _sinceLooked = 0;
            _makingWay = !StandClear();
        }

        fade.Alpha = Blend.Clamp01(fade.Alpha + (_makingWay ? -Time.Delta : Time.Delta) / FadeSeconds);
    }

    /// <summary>Whether the caption may show where it now stands.</summary>
    bool StandClear()
    {
        var (layer, window) = (_Stand.Parent!, new Rect(Vector2.Zero, Screen.Size));
        Func<SpeechPlaces.Spot, Rect[]> Seen(CaptionLayout layout) => spot =>
        {
            var half = layout.Size / 2 * spot.Scale;
            var (corner, opposite) = (layer.ToWorld(new Vector3(spot.Place - half, 0)), layer.ToWorld(new Vector3(spot.Place + half, 0)));
            return [Rect.Between(corner.XY(), opposite.XY())];
        };

        var bixsLine = SpeechPlaces.BixsLine().ToList();
        List<Rect> keepClear = [.. SpeechPlaces.WordsAndControls(_Stand, window), .. bixsLine, .. Ranked()];
        var here = new SpeechPlaces.Spot(_Stand.AnchoredPosition, _Stand.LocalScale.X);
        var layout = _layout ?? _Layouts[0];
        if (_placed && SpeechPlaces.Covered(Seen(layout)(here), keepClear) == 0) return true;

        // The visitors and what stands round the rides weigh as the rides do; where every place covers words, it is placed as it
        // would be for the rides alone. Making way, it fades where it stands rather than over whatever it would cover least.
        var rides = SpeechPlaces.Rides();
        var best = Best([.. rides, .. SpeechPlaces.Figures()]);
        if (best.Covered > 0) best = Best(rides);
        if (best.Covered > 0 && bixsLine.Count > 0) return false;
        _placed = true;
        LayOut(best.Layout);
        _Stand.AnchoredPosition = best.Spot.Place;
        _Stand.Scaled(best.Spot.Scale);
        return true;

        (SpeechPlaces.Spot Spot, CaptionLayout Layout, float Covered) Best(List<Rect> kept)
        {
            var found = (Spot: here, Layout: layout, Covered: float.PositiveInfinity, OnKept: float.PositiveInfinity);
            foreach (var candidate in _Layouts)
            {
                foreach (var home in Homes(candidate, layer))
                {
                    var spot = SpeechPlaces.Choose(home, Seen(candidate), keepClear, window, candidate.Size.X, Screen.Height, rides: kept);
                    var shown = Seen(candidate)(spot);
                    var (covered, onKept) = (SpeechPlaces.Covered(shown, keepClear), SpeechPlaces.Covered(shown, kept));
                    if (covered < found.Covered || (covered == found.Covered && onKept < found.OnKept))
                    {
                        found = (spot, candidate, covered, onKept);
                    }
                }
            }

            return (found.Spot, found.Layout, found.Covered);
        }
    }

    /// <summary>
    /// Where a layout starts its search: the caption's own place, or for a layout narrower than the window, each side of it,
    /// where the lawn beside a ride lies.
    /// </summary>
    IEnumerable<Vector2> Homes(CaptionLayout layout, Node layer)
    {
        var edge = MathF.Abs(layer.ToLocal(new Vector3(Screen.Width, Screen.Height / 2, 0)).X) - layout.Size.X / 2 - Space.Medium;
        if (layout == _Layouts[0] || edge <= 0) return [_Home];
        return [_Home with { X = -edge }, _Home with { X = edge }];
    }

    void LayOut(CaptionLayout layout)
    {
        if (_layout == layout) return;
        _layout = layout;
        _Panel.Sized(layout.Size.X, layout.Size.Y);
        _Medal.At(layout.Medal.X, layout.Medal.Y).Scaled(layout.Medal.Z);
        foreach (var (line, place) in ((Label[])[_Attraction, _Name, _Gain]).Zip(layout.Lines))
        {
            line.Node.At(place.X, place.Y).Sized(layout.LineWidth, line.Node.SizeDelta.Y);
        }
    }
}
