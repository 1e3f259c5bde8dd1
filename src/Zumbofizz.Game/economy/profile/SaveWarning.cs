using Lumareth.Core.SceneManagement;

/// <summary>
/// Shows a notice for as long as the game cannot save, and for a while after a save could not be read. It takes no
/// taps, so play goes on under it.
/// </summary>
public sealed class SaveWarning : Component
{
    const float FadeSeconds = 0.25f;
    const string CannotSaveKey = "string_SaveTrouble_CannotSave";

    /// <summary>
    /// A failed read is over at once, so its notice stays this long on a screen that no question covers. It waits while one
    /// is open, as the questions at the start would lie under it.
    /// </summary>
    const double ReadNoticeSeconds = 12;

    /// <summary>How often the notice over the park looks at what has come under it.</summary>
    const float LookSeconds = 0.4f;

    ScenarioInstance? _parkLookedAt;
    double _sinceLooked = LookSeconds;

    /// <summary>Where the notice was last seen on the screen, and its place in its canvas then.</summary>
    (Rect Shown, Vector2 At)? _measured;

    bool _makingWay;
    string _readKey = "";
    double _readNoticeLeft;

    public required CanvasGroup Notice { get; init; }

    public required Label Words { get; init; }

    /// <summary>Where the banner's top hangs below the screen's, over the park and over the title picture.</summary>
    public required (float OverPark, float OverTitle) Depths { get; init; }

    protected override void Update()
    {
        var profile = ZumbofizzSave.Instance;
        LookAtReading(profile);
        var screenIsClear = PopupStackHelper.stack.Count == 0;
        if (screenIsClear && !_makingWay) _readNoticeLeft -= Time.UnscaledDelta;

        var key = profile.CannotSave ? CannotSaveKey : screenIsClear && _readNoticeLeft > 0 ? _readKey : null;
        if (key is not null) Words.Text = StringLocalization.Instance.GetString(key);
        var titleIsUp = Scenes.Get(SceneLoader.SplashScene) is not null;
        if (titleIsUp || key is null)
        {
            (_makingWay, _sinceLooked) = (false, LookSeconds);
            if (titleIsUp) Notice.Node.AnchoredPosition = new Vector2(0, Depths.OverTitle);
        }
        else if ((_sinceLooked += Time.UnscaledDelta) >= LookSeconds)
        {
            _sinceLooked = 0;
            _makingWay = !StandClearOfThePark();
        }

        var step = (key is not null && !_makingWay ? Time.Delta : -Time.Delta) / FadeSeconds;
        Notice.Alpha = Blend.Clamp01(Notice.Alpha + step);
        Notice.Node.Active = Notice.Alpha > 0;
    }

    /// <summary>
    /// On a screen over the park, the pictures larger than this part of the window's width or height are its backdrop, such as
    /// the curtains, the rays and a card's paper, which the notice may cover; the smaller ones are what the screen shows.
    /// </summary>
    const float BackdropWidth = 0.6f, BackdropHeight = 0.4f;

    /// <summary>
    /// Hangs the notice at the nearest height to its own under the readouts where it hides no word or control, no picture that
    /// the screen on top shows, nor Bix while he speaks. It tells whether the notice may show there: while Bix speaks and there
    /// is no height clear of the words, it waits for him.
    /// </summary>
    bool StandClearOfThePark()
    {
        var node = Notice.Node;
        if (node.AnchoredPosition.Y == Depths.OverTitle) node.AnchoredPosition = new Vector2(0, Depths.OverPark);
        if (node.IsActiveInScene && node.ScreenBounds() is { } seen) _measured = (seen, node.AnchoredPosition);
        if (_measured is not var (shown, at)) return true;

        // The notice moves in its canvas's units; where it is seen moves with it, in the screen's.
        var (window, units) = (new Rect(Vector2.Zero, Screen.Size), shown.Width / node.Size.X);
        Rect[] Seen(SpeechPlaces.Spot spot) => [Rect.Around(shown.Center + (spot.Place - at) * units, shown.Size)];
        var bixsLine = SpeechPlaces.BixsLine().ToList();
        var top = PopupStackHelper.stack is [.., var last] ? last : null;
        var pictures = PicturesOf(top, window);
        List<Rect> words = [.. SpeechPlaces.WordsAndControls(node, window), .. bixsLine];
        List<Rect> keepClear = [.. words, .. pictures];
        // Flush against a line's box, it hides none of the line.
        bool Misses(SpeechPlaces.Spot spot, List<Rect> rects) =>
            SpeechPlaces.Covered([.. Seen(spot).Select(part => part.Grown(-1))], rects) == 0;
        if (Misses(new SpeechPlaces.Spot(node.AnchoredPosition, 1), keepClear)) return true;

        var home = new Vector2(0, Depths.OverPark);
        SpeechPlaces.Spot Nearest(List<Rect> clearOf, List<Rect>? rides = null, List<Rect>? spared = null) =>
            SpeechPlaces.Choose(home, Seen, clearOf, window, width: 0, height: Screen.Height, rides: rides, spared: spared);

        // Over the park itself it stands on the lawn rather than over a ride or a sign, where that is clear.
        var spot = top is null ? Nearest(keepClear, SpeechPlaces.RideShapes(), SpeechPlaces.SignShapes()) : Nearest(keepClear);
        if (top is not null && !Misses(spot, keepClear))
        {
            // A screen that fills the window may leave no room clear of the screens under it as well: what it shows matters
            // more. Where even that is not clear, its words are kept in sight before its pictures.
            List<Rect> itsOwn = [.. top.ScreenTextBounds().Where(window.Overlaps), .. pictures, .. bixsLine];
            spot = Nearest(itsOwn) is var clearOfItsOwn && Misses(clearOfItsOwn, itsOwn) ? clearOfItsOwn : Nearest(words, spared: pictures);
        }

        node.AnchoredPosition = spot.Place;
        return bixsLine.Count == 0 || Misses(spot, words);
    }

    /// <summary>Where the pictures of the screen are seen that are what it shows rather than its backdrop.</summary>
    static List<Rect> PicturesOf(Node? screen, Rect window)
    {
        if (screen is null) return [];
        return [.. screen.ScreenPictureBounds().Where(seen => window.Overlaps(seen)
            && seen.Width < window.Width * BackdropWidth && seen.Height < window.Height * BackdropHeight)];
    }

    // Each park is read once, as it loads; the profile is read before the first.
    void LookAtReading(ZumbofizzSave profile)
    {
        if (profile.CurrentScenario is not { } park || park == _parkLookedAt) return;
        var trouble = _parkLookedAt is null ? profile.Trouble : park.Trouble;
        _parkLookedAt = park;
        if (trouble == SaveTrouble.None) return;
        _readKey = trouble switch
        {
            SaveTrouble.UsedInPart => "string_SaveTrouble_UsedInPart",
            SaveTrouble.UsedPreviousCopy => "string_SaveTrouble_UsedPreviousCopy",
            _ => "string_SaveTrouble_StartedAfresh",
        };
        _readNoticeLeft = ReadNoticeSeconds;
    }
}
