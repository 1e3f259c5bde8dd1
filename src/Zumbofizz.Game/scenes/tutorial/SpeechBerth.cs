/// <summary>
/// Where Bix's strip stands while this screen is shown: a band of the screen that none of its lessons speaks of, so that
/// the strip covers nothing that its line is about; or, on a screen whose lessons each chose their own place, that place.
/// The uppermost screen's berth counts, so that a screen over another keeps its own places.
/// </summary>
public sealed class SpeechBerth : Component
{
    /// <summary>The height of the strip's middle above the bottom of the screen; none to leave the strip at its own place.</summary>
    public float? Height { get; init; }

    /// <summary>The strip's size there, so that it fits a band narrower than itself.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Whether a smaller strip keeps to the left of the screen, leaving the right of its band free.</summary>
    public bool Docked { get; init; }

    /// <summary>How far the screen's shelves step down to open the band while Bix speaks from it.</summary>
    public float Room { get; init; }

    /// <summary>The berth of the uppermost screen that has one and is shown.</summary>
    public static SpeechBerth? Shown()
    {
        (SpeechBerth? Berth, int Order) uppermost = (null, int.MinValue);
        foreach (var berth in Scenes.FindAll<SpeechBerth>())
        {
            if (berth.Node.GetInParents<Canvas>() is not { Enabled: true, SortOrder: var order } || order <= uppermost.Order) continue;
            uppermost = (berth, order);
        }

        return uppermost.Berth;
    }
}
