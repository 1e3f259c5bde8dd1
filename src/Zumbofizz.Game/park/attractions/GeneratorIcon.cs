/// <summary>An attraction's icon, with a part in the colour of its perks.</summary>
public sealed class GeneratorIcon : Component
{
    public required Image ColoredImage { get; init; }

    public void SetColor(Color color) => ColoredImage.Color = color;
}
