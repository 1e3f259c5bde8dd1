/// <summary>
/// One way that the rank-up caption lays out its medal and its three lines: wide, across the park, or tall, to stand on the lawn
/// beside a ride where no row across the park is clear.
/// </summary>
/// <param name="Size">The panel's size.</param>
/// <param name="Medal">The medal's place in the panel, and its scale as the third figure.</param>
/// <param name="LineWidth">How wide each line may run before it shrinks.</param>
/// <param name="Lines">Where the attraction's name, its new name and its gain stand in the panel.</param>
public sealed record CaptionLayout(Vector2 Size, Vector3 Medal, float LineWidth, Vector2[] Lines);
