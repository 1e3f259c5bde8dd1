namespace Zumbofizz.Engine;

/// <summary>
/// A cut-out puppet from content/rigs, with its sheet's origin on the node's. Playing only moves clocks: the pose is worked out
/// when it is drawn, so a change shows at once and a rig out of sight costs next to nothing.
/// </summary>
public sealed partial class Rig : Graphic
{
    const string IdleClip = "idle";

    readonly RigDefinition _definition;
    RigTrack?[] _tracks = [null];
    RigOutfit _outfit;
    Color[]? _tints;
    bool _hasMoved;

    public Rig(string name, params string[] skins)
    {
        Name = name;
        _definition = RigDefinition.Named(name);
        _outfit = Dress(skins.Length == 0 && _definition.UsualSkin is { } usual ? [usual] : skins);
        if (HasClip(IdleClip)) Play(IdleClip, loop: true);
    }

    /// <summary>A clip reached its end; a loop does so on every pass.</summary>
    public event Action<RigTrack>? Completed;

    /// <summary>A clip reached one of its named events.</summary>
    public event Action<string>? EventReached;

    /// <summary>Every rig of the content folder, without the files that are only there to be included.</summary>
    public static IEnumerable<string> Names => RigReader.Names(ContentFolder.Current);

    /// <summary>Reads the rig's file now, in any world and on any thread, so that the first rig made of it need not.</summary>
    public static void Preload(string name) => _ = RigDefinition.Named(name);

    public string Name { get; }

    public float Speed { get; set; } = 1;

    /// <summary>The clip on the first track, which stays there when it has ended.</summary>
    public string? ClipName => _tracks[0]?.ClipName;

    /// <summary>A clip to loop from the start in place of "idle".</summary>
    public string Looping { init => Play(value, loop: true); }

    public IReadOnlyList<string> Worn { get; private set; } = [];

    public IReadOnlyList<string> ClipNames => _definition.Clips.Keys;

    public IReadOnlyList<string> SkinNames => _definition.Skins.Keys;

    /// <summary>Set while an animator moves the clocks instead.</summary>
    internal bool IsDriven { get; set; }

    public bool HasClip(string clip) => _definition.Clips.ContainsKey(clip);

    public bool HasSkin(string skin) => _definition.Skins.ContainsKey(skin);

    public float LengthOf(string clip) => ClipNamed(clip).Length;

    public RigTrack? Track(int track = 0) => _tracks.ElementAtOrDefault(track);

    /// <summary>Starts a clip from its beginning. A higher track overrides the channels it keys and leaves the others alone.</summary>
    /// <param name="fade">Seconds to fade from the clip before, when not the rig's own.</param>
    public RigTrack Play(string clip, bool loop = false, int track = 0, float? fade = null)
    {
        if (track >= _tracks.Length) Array.Resize(ref _tracks, track + 1);
        var started = new RigTrack(ClipNamed(clip), loop);
        var seconds = fade ?? _definition.Fade;

        // An effect that is shown afresh or replayed must not begin with the ghost of its last frame.
        if (_tracks[track] is { } previous && _hasMoved && seconds > 0 && !(previous.IsDone && previous.ClipName == clip))
        {
            started.FadeFrom(previous, seconds);
        }

        Stop(track);
        return _tracks[track] = started;
    }

    /// <summary>Empties a track, so that its parts go back to rest.</summary>
    public void Stop(int track = 0)
    {
        if (Track(track) is not { } playing) return;
        playing.IsDone = true;
        _tracks[track] = null;
    }

    /// <summary>Replaces all the skins worn. Where they overlap the later wins.</summary>
    public void Wear(params string[] skins) => _outfit = Dress(skins);

    /// <summary>Multiplies the colour of the part of that name, or of the parts that begin so when it ends in a star.</summary>
    public void Tint(string part, Color color)
    {
        _tints ??= [.. _definition.Parts.Select(_ => Color.White)];
        for (var i = 0; i < _tints.Length; i++)
        {
            if (RigPart.Matches(_definition.Parts[i].Name, part)) _tints[i] = color;
        }
    }

    internal void Advance(float seconds)
    {
        _hasMoved = true;
        for (var i = 0; i < _tracks.Length; i++)
        {
            if (_tracks[i] is { } track) Advance(track, i, seconds * Speed);
        }
    }

    protected override void Animate()
    {
        if (!IsDriven) Advance(Time.Delta);
        KeepClear();
    }

    protected override void OnDisabled() => _hasMoved = false;

    protected override void OnDestroyed()
    {
        for (var i = 0; i < _tracks.Length; i++) Stop(i);
    }

    void Advance(RigTrack track, int index, float seconds)
    {
        var before = track.Time;
        track.Advance(seconds);
        if (track.IsDone) return;

        foreach (var (time, name) in track.Clip.Events)
        {
            if (track.Passed(time / track.Clip.Speed, before)) EventReached?.Invoke(name);
        }

        var ended = track.Passed(track.Length, track.Loops ? before : 0);
        if (!ended || track.IsDone) return;
        track.IsDone = !track.Loops;
        if (track.Next is var (clip, loops)) Play(clip, loops, index);
        Completed?.Invoke(track);
    }

    // A missing clip plays as an empty one, so that whatever waits for its end still goes on.
    RigClip ClipNamed(string name)
    {
        if (_definition.Clips.TryGetValue(name, out var clip)) return clip;
        Log.Error($"[Rig] \"{Name}\" has no clip \"{name}\".");
        return new RigClip(name, Span: 0, Speed: 1, [], []);
    }

    RigOutfit Dress(string[] skins)
    {
        var allKnown = true;
        foreach (var skin in skins)
        {
            if (HasSkin(skin)) continue;
            Log.Error($"[Rig] \"{Name}\" has no skin \"{skin}\".");
            allKnown = false;
        }

        string[] known = allKnown ? [.. skins] : [.. skins.Where(HasSkin)];
        Worn = known;
        return _definition.Outfit(known);
    }
}
