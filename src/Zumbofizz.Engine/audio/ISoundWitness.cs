namespace Zumbofizz.Engine;

/// <summary>An optional service that is told of every sound that starts.</summary>
public interface ISoundWitness
{
    void Started(AudioClip clip, float volume);
}
