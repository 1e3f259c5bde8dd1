namespace Zumbofizz.Engine;

/// <summary>A position in a sound. A frame is the left and the right sample of one instant.</summary>
interface ISoundReader : IDisposable
{
    int SampleRate { get; }

    bool TryRead(out Vector2 frame);

    void Rewind();
}
