namespace Zumbofizz.Desktop;

/// <summary>Where one frame's time went. <paramref name="Present"/> includes the driver's work and any wait for the display.</summary>
public readonly record struct FrameCost(TimeSpan Step, TimeSpan Draw, TimeSpan Present);
