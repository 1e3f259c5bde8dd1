/// <summary>Shows a notice for as long as the game cannot save. It takes no taps, so play goes on under it.</summary>
public sealed class SaveWarning : Component
{
    const float FadeSeconds = 0.25f;

    public required CanvasGroup Notice { get; init; }

    protected override void Update()
    {
        var step = (ZumbofizzSave.Instance.CannotSave ? Time.Delta : -Time.Delta) / FadeSeconds;
        Notice.Alpha = Blend.Clamp01(Notice.Alpha + step);
        Notice.Node.Active = Notice.Alpha > 0;
    }
}
