namespace Lumareth.Audio;

public sealed class AudioManager : Singleton<AudioManager>
{
    /// <summary>Does nothing: no supported platform has a mute switch to override.</summary>
    public void SetMuteOverrideWithMixing() { }
}
