using Lumareth.Core.SceneManagement;

/// <summary>Waits until no question is open, shows the title picture, and loads the saved park behind it.</summary>
public sealed class SplashScreenController : Component
{
    const double SecondsShown = 0.5;

    public required Node _SplashScreen { get; init; }

    /// <summary>Holds the jingle.</summary>
    public required AudioSource _Source { get; init; }

    public required ClipPlayer _Animation { get; init; }

    public bool _AnimationComplete { get; init; }

    public void OnAuthenticationSuccess(bool success)
    {
        if (success) LeaderboardController.Instance.Initialize();
    }

    protected override void Start() => StartRoutine(Splash());

    IEnumerable<Wait> Splash()
    {
        _SplashScreen.Active = false;
        yield return Wait.While(() => PopupStackHelper.stack.Count > 0 || DialogueBox.IsShowing);
        _SplashScreen.Active = true;
        var profile = ZumbofizzSave.Instance;
        if (profile.SoundEnabled) _Source.Play();
        yield return Wait.Frame;
        SFXController.Instance.StopAudio();

        if (!profile.LoadScenario(profile.CurrentScenarioID)) profile.LoadScenario(ScenarioDataObject.StandardID);

        // A folder that takes no writes is found out now, and not after five minutes of play.
        profile.Write();
        yield return Wait.RealSeconds(SecondsShown);
        if (profile.Trouble != SaveTrouble.None) yield return Wait.For(TellOf(profile.Trouble));
        SceneLoader.Instance.LoadScene(ScenarioInstance.Current.Data.SceneName);
        yield return Wait.While(() => _Animation.IsPlaying);
    }

    // Before the park starts, so that neither its offers nor the tutorial can get in the way.
    static IEnumerable<Wait> TellOf(SaveTrouble trouble) => ErrorAnswerPopup.Instance.OpenLocalizedPopupAndWait(
        "string_SaveTrouble_Title",
        trouble == SaveTrouble.UsedPreviousCopy ? "string_SaveTrouble_UsedPreviousCopy" : "string_SaveTrouble_StartedAfresh",
        "string_Generic_OkButton");
}
