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

    ScenarioInstance? _parkLookedAt;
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
        if (screenIsClear) _readNoticeLeft -= Time.UnscaledDelta;

        var key = profile.CannotSave ? CannotSaveKey : screenIsClear && _readNoticeLeft > 0 ? _readKey : null;
        if (key is not null) Words.Text = StringLocalization.Instance.GetString(key);
        var step = (key is not null ? Time.Delta : -Time.Delta) / FadeSeconds;
        Notice.Alpha = Blend.Clamp01(Notice.Alpha + step);
        Notice.Node.Active = Notice.Alpha > 0;
        if (!Notice.Node.Active) return;
        var titleIsUp = Scenes.Get(SceneLoader.SplashScene) is not null;
        Notice.Node.AnchoredPosition = new Vector2(0, titleIsUp ? Depths.OverTitle : Depths.OverPark);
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
