/// <summary>
/// Hands an artwork to a portrait, which rebuilds its picture only when the artwork differs; null
/// leaves it empty.
/// </summary>
public sealed class ApplyTextureToObject : Component
{
    public required Portrait _textureObject { get; init; }

    public void SetTextureToObject(Artwork? art) => _textureObject.Art = art;
}
