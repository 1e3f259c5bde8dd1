/// <summary>
/// Marks a notice over the park that gives way to Bix's lines: his bubbles stand where they would without it, and the notice
/// keeps clear of them, or waits while he speaks.
/// </summary>
public sealed class MakesWayForBix : Component;
