/// <summary>
/// Where Bix's strip stands while this screen is shown: a band of the screen that none of its lessons speaks of, so that
/// the strip covers nothing that its line is about; or, on a screen whose lessons each chose their own place, that place.
/// </summary>
public sealed class SpeechBerth : Component
{
    /// <summary>The height of the strip's middle above the bottom of the screen; none to leave the strip at its own place.</summary>
    public float? Height { get; init; }

    /// <summary>The strip's size there, so that it fits a band narrower than itself.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>The shown screen's berth, if it has one.</summary>
    public static SpeechBerth? Shown() => Scenes.Find<SpeechBerth>();
}
