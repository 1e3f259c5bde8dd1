/// <summary>Cycles the image on its node through a list of sprites, by at most one a frame.</summary>
public sealed class FlipbookAnimation : Component
{
    int _CurrentFrame;
    float _CurrentTime;

    public delegate void FlipbookAnimationDelegate();

    /// <summary>Raised each time it wraps round to the first sprite.</summary>
    public event FlipbookAnimationDelegate? OnComplete;

    public int FramesPerSecond { get; set; } = 30;

    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    public void SetFrameRate(int newFramesPerSecond) => FramesPerSecond = newFramesPerSecond;

    public void SetFrame(int frameNumber)
    {
        if (frameNumber >= 0 && frameNumber < Sprites.Count) SetImage(Sprites[frameNumber]);
    }

    public void SetImage(Sprite newSprite) => Node.Get<Image>()?.Sprite = newSprite;

    /// <summary>The same as <see cref="SetImage"/>: one kind of image serves the interface and the world.</summary>
    public void SetSpriteRenderer(Sprite newSprite) => SetImage(newSprite);

    protected override void Start() => SetFrame(0);

    protected override void Update()
    {
        var frameSeconds = 1f / FramesPerSecond;
        _CurrentTime += Time.Delta;
        if (_CurrentTime < frameSeconds) return;

        _CurrentTime -= frameSeconds;
        if (++_CurrentFrame >= Sprites.Count)
        {
            _CurrentFrame = 0;
            OnComplete?.Invoke();
        }

        SetFrame(_CurrentFrame);
    }
}
