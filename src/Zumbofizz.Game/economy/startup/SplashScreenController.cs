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
        var shownSince = Time.UnscaledElapsed;
        var profile = ZumbofizzSave.Instance;
        if (profile.SoundEnabled) _Source.Play();
        yield return Wait.Frame;
        SFXController.Instance.StopAudio();

        if (!profile.LoadScenario(profile.CurrentScenarioID)) profile.LoadScenario(ScenarioDataObject.StandardID);

        // A folder that takes no writes is found out now, and not after five minutes of play.
        profile.Write();

        // The park is built while the title plays, and starts once the title has had its time, counted from when it showed,
        // so that reading the park in the frame after does not keep it up longer.
        SceneLoader.Instance.LoadScene(ScenarioInstance.Current.Data.SceneName);
        yield return Wait.Until(() => Time.UnscaledElapsed - shownSince >= SecondsShown);
        SceneLoader.Instance.ShowLoadedScene();
        yield return Wait.While(() => _Animation.IsPlaying);
    }
}
