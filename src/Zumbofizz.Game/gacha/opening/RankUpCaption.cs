/// <summary>
/// Says which attraction ranks up, under the fanfare's medal, and what it has become, while the park shows it: at the nearest
/// place to its own where it hides none of the park's words and controls, nor the attraction, nor Bix while he speaks; and
/// when he speaks with no such place left, it makes way for him.
/// </summary>
public sealed class RankUpCaption : Component
{
    const float LookSeconds = 0.4f, FadeSeconds = 0.2f;

    GeneratorDataObject? _shown;
    float _sinceLooked = LookSeconds;
    bool _makingWay, _bixSpoke;

    public required IReadOnlyList<Label> _RankNumbers { get; init; }
    /// <summary>The attraction's own name, on the fanfare's ribbon.</summary>
    public required Label _Ride { get; init; }
    public required Label _Name { get; init; }
    public required Label _Attraction { get; init; }
    public required Label _Gain { get; init; }

    /// <summary>Stands the caption, whose own scale is its drop, and fades it while it makes way.</summary>
    public required Node _Stand { get; init; }

    /// <summary>The caption's own place on its layer, and its size.</summary>
    public required (Vector2 Home, Vector2 Size) _Place { get; init; }

    public void Show(GeneratorDataObject attraction, int rank)
    {
        _shown = attraction;
        foreach (var number in _RankNumbers) number.Text = StoreTexts.Number(rank);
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

    /// <summary>Where the caption is seen, while it stands over the park.</summary>
    public Rect? Seen() => _Stand.IsActiveInScene && _Stand.Require<CanvasGroup>().Alpha > 0 ? _Stand.ScreenBounds() : null;

    static RankUpCaption? Existing => Scenes.Find<RankUpCaption>();

    protected override void Update()
    {
        var fade = _Stand.Require<CanvasGroup>();
        if (!_Stand.IsActiveInScene)
        {
            (_sinceLooked, _makingWay, _bixSpoke, fade.Alpha) = (LookSeconds, false, false, 1);
            _Stand.AnchoredPosition = _Place.Home;
            _Stand.Scaled(1);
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
        Rect[] Seen(SpeechPlaces.Spot spot)
        {
            var half = _Place.Size / 2 * spot.Scale;
            var (corner, opposite) = (layer.ToWorld(new Vector3(spot.Place - half, 0)), layer.ToWorld(new Vector3(spot.Place + half, 0)));
            return [Rect.Between(corner.XY(), opposite.XY())];
        }

        var bixsLine = SpeechPlaces.BixsLine().ToList();
        List<Rect> keepClear = [.. SpeechPlaces.WordsAndControls(_Stand, window), .. bixsLine, .. Ranked()];
        var here = new SpeechPlaces.Spot(_Stand.AnchoredPosition, _Stand.LocalScale.X);
        if (SpeechPlaces.Covered(Seen(here), keepClear) == 0) return true;

        // Making way, it fades where it stands rather than over whatever it would cover least.
        var spot = SpeechPlaces.Choose(_Place.Home, Seen, keepClear, window, _Place.Size.X, Screen.Height);
        var clear = SpeechPlaces.Covered(Seen(spot), keepClear) == 0;
        if (!clear && bixsLine.Count > 0) return false;
        _Stand.AnchoredPosition = spot.Place;
        _Stand.Scaled(spot.Scale);
        return true;
    }
}
