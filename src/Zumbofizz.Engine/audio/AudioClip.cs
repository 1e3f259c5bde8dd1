using System.Buffers.Binary;

namespace Zumbofizz.Engine;

/// <summary>
/// An Ogg Vorbis file under "audio/", shared between worlds. Nothing is read until it plays, or decoded until it is mixed.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Clips up to this long are decoded once and kept; longer ones are streamed.</summary>
    const double LongestKept = 8;

    readonly ContentFolder _content;
    readonly Lazy<double> _length;
    readonly Lazy<DecodedSound> _decoded;

    AudioClip(ContentFolder content, string name)
    {
        (_content, Name) = (content, name);
        _length = new Lazy<double>(ReadLength);
        _decoded = new Lazy<DecodedSound>(() => DecodedSound.From(Stream()));
    }

    public string Name { get; }

    public bool Exists => _content.Exists(Path);

    /// <summary>In seconds; 0 when the file is missing or is no Ogg file.</summary>
    public double Length => _length.Value;

    string Path => $"audio/{Name}.ogg";

    /// <summary>"music/parade" is the file "audio/music/parade.ogg".</summary>
    public static AudioClip Named(string name) =>
        ContentFolder.Current.Shared(name, static (content, name) => new AudioClip(content, name));

    public override string ToString() => Name;

    /// <summary>Slow: for a background thread.</summary>
    internal ISoundReader Open() => Length <= LongestKept ? _decoded.Value.Open() : Stream();

    OggReader Stream() => new(_content.Open(Path));

    /// <summary>The first page holds the sample rate and the last the sample count, so no decoder has to be set up.</summary>
    double ReadLength()
    {
        const int RateOffset = 40, CountOffset = 6, LongestPage = 65307;
        if (!Exists) return 0;

        using var file = _content.Open(Path);
        var bytes = new byte[Math.Min(file.Length, LongestPage)].AsSpan();
        file.ReadExactly(bytes);
        if (bytes.Length < RateOffset + sizeof(int) || !bytes.StartsWith("OggS"u8)) return 0;
        var rate = BinaryPrimitives.ReadInt32LittleEndian(bytes[RateOffset..]);

        file.Seek(-bytes.Length, SeekOrigin.End);
        file.ReadExactly(bytes);
        var lastPage = bytes[..^(CountOffset + sizeof(long))].LastIndexOf("OggS\0"u8);
        return lastPage < 0 || rate <= 0 ? 0 : BinaryPrimitives.ReadInt64LittleEndian(bytes[(lastPage + CountOffset)..]) / (double)rate;
    }
}
