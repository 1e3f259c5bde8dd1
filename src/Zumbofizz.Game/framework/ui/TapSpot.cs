/// <summary>
/// The part of a larger button that is drawn as the button itself, such as the price tag on a perk's row: a glove that shows
/// where to tap the larger button points at it.
/// </summary>
public sealed class TapSpot : Component;
