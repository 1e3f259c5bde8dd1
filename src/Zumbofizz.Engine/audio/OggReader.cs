using NVorbis;

namespace Zumbofizz.Engine;

/// <summary>Decodes a mono or stereo file a block at a time.</summary>
sealed class OggReader(Stream file) : ISoundReader
{
    const int BlockSamples = 2048;

    readonly VorbisReader _vorbis = new(file, closeOnDispose: true);
    readonly float[] _block = new float[BlockSamples];
    int _next, _count;

    public int SampleRate => _vorbis.SampleRate;

    public int Channels => _vorbis.Channels;

    /// <summary>The number of frames that the file says it holds.</summary>
    public long StatedFrames => _vorbis.TotalSamples;

    public bool TryRead(out Vector2 frame)
    {
        if (_next >= _count) (_next, _count) = (0, _vorbis.ReadSamples(_block, 0, _block.Length));
        frame = _count == 0 ? default : new Vector2(_block[_next], _block[_next + _vorbis.Channels - 1]);
        _next += _vorbis.Channels;
        return _count > 0;
    }

    public void Rewind()
    {
        _vorbis.SamplePosition = 0;
        _count = 0;
    }

    public void Dispose() => _vorbis.Dispose();
}
