public sealed class ApplyTextureToObject : Component
{
    public required Image _textureObject { get; init; }

    public void SetTextureToObject(Sprite? sprite) => _textureObject.Sprite = sprite;
}
