/*
 * Sets up audio muting and throwing assertions at start, logs the player's ranking on pause, and
 * on resuming starts authentication if it is still missing.
 */
using Lumareth.Audio;

public sealed class GameManager : Singleton<GameManager>
{
    protected override void Init()
    {
        base.Init();
        if (Quitting) return;
        AudioManager.Instance.SetMuteOverrideWithMixing();
        Log.AssertionsThrow = true;
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused) ZumbofizzSave.Instance.UpdateLeaderboardForCurrency();
        else if (!SocialManager.Authenticated) SocialManager.Instance.StartAuthentication();
    }
}
