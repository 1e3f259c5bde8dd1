using System.Collections.Concurrent;

namespace Zumbofizz.Engine;

/// <summary>A rig file as read, shared by every rig of that name in every world.</summary>
sealed class RigDefinition
{
    readonly ConcurrentDictionary<string, RigOutfit> _outfits = new();

    public required ContentFolder Content { get; init; }

    public required string Sheet { get; init; }

    public required string? UsualSkin { get; init; }

    public required float Fade { get; init; }

    /// <summary>In drawing order.</summary>
    public required RigPart[] Parts { get; init; }

    /// <summary>The parts' indices in an order in which to pose them.</summary>
    public required int[] ParentsFirst { get; init; }

    public required float[] RestPose { get; init; }

    public required OrderedDictionary<string, RigSkin> Skins { get; init; }

    public required OrderedDictionary<string, RigClip> Clips { get; init; }

    /// <summary>The pieces that clips switch to.</summary>
    public required string[] ClipPieces { get; init; }

    public static RigDefinition Named(string name) => ContentFolder.Current.Shared(name, RigReader.Read);

    public RigOutfit Outfit(string[] skins)
    {
        // Every visitor that comes dresses: an outfit already made is found without making the closure that would make it.
        var key = string.Join('+', skins);
        return _outfits.TryGetValue(key, out var made) ? made : _outfits.GetOrAdd(key, _ => new RigOutfit(this, [.. Layers(skins)]));
    }

    IEnumerable<RigSkin> Layers(string[] skins) => skins.Select(name => Skins[name]).SelectMany(skin => Layers(skin.Under).Append(skin));
}
