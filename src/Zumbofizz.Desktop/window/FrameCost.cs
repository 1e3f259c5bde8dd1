namespace Zumbofizz.Desktop;

/// <summary>
/// Where one frame's time went. <paramref name="Present"/> includes the driver's work and any wait for the display.
/// A frame that was stepped but not <paramref name="Shown"/>, while the screen rests, has no drawing.
/// </summary>
public readonly record struct FrameCost(TimeSpan Step, TimeSpan Draw, TimeSpan Present, bool Shown = true);
