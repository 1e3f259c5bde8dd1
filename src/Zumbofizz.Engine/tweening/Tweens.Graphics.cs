/*
 * Makes tweens that carry a graphic's opacity, colour or fill from its value at the first step to
 * a given one.
 */
namespace Zumbofizz.Engine;

public static partial class Tweens
{
    /// <summary>
    /// Clamped at each write, since an ease that overshoots may pass 1: from 0 to 1, progress 1.1
    /// would give 1.1.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Number(graphic, () => graphic.Alpha, value => graphic.Alpha = Blend.Clamp01(value), alpha, seconds);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Number(group, () => group.Alpha, value => group.Alpha = Blend.Clamp01(value), alpha, seconds);

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        new ValueTween<Color>(graphic, seconds, () => graphic.Color, (from, progress) => graphic.Color = Color.Lerp(from, color, progress));

    /// <summary>
    /// Needs no clamp here, as the setter of FillAmount has its own.
    /// </summary>
    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Number(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);
}
