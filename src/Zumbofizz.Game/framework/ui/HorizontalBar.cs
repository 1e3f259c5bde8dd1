/// <summary>
/// Keeps the bar's level only in its fill image, which is both written and read directly.
/// </summary>
public sealed class HorizontalBar : Component
{
    public required Image _Fill { get; init; }

    public float FillAmount => _Fill.FillAmount;

    public void SetFill(float fillAmount) => _Fill.FillAmount = fillAmount;
}
