// Each of these works on a node and all its descendants. A fade's callback hangs on its first tween: with nothing to fade it never runs.
public static partial class GameUtils
{
    public static void SetSkeletonAlpha(Node root, float value) => root.GetAllInChildren<Rig>().ForEach(rig => rig.Alpha = value);

    public static void SetGraphicAlpha(Node root, float value) => LabelsFirst(root).ForEach(graphic => graphic.Alpha = value);

    public static void SetGraphicColor(Node root, Color value) => LabelsFirst(root).ForEach(graphic => graphic.Color = value);

    public static void TweenSkeletonAlpha(Node root, float endValue, float tweenTime, Action? onComplete, Action<Tween>? settings = null) =>
        Fade(root.GetAllInChildren<Rig>(), color => color.WithAlpha(endValue), tweenTime, onComplete, settings);

    public static void TweenGraphicAlpha(Node root, float endValue, float tweenTime, Action? onComplete, Action<Tween>? settings = null) =>
        Fade(LabelsFirst(root), color => color.WithAlpha(endValue), tweenTime, onComplete, settings);

    /// <summary>Tints rigs and images. Unlike the other fades, it is stopped by a later one.</summary>
    public static void TweenColor(Node root, Color endValue, float tweenTime, Action? onComplete, Action<Tween>? settings = null)
    {
        // Labels are left out, so text keeps its colour.
        List<Graphic> graphics = [.. root.GetAllInChildren<Rig>(), .. root.GetAllInChildren<Image>()];
        Fade(graphics, _ => endValue, tweenTime, onComplete, settings, stoppable: true);
    }

    /// <summary>
    /// The tweens are returned so that the caller can hold on to them.
    /// </summary>
    public static Tween[] TweenGraphicColor(
        Node root, Color endValue, float tweenTime, Action? onComplete, Action<Tween>? settings = null) =>
        Fade(LabelsFirst(root), _ => endValue, tweenTime, onComplete, settings);

    /// <summary>
    /// False sorts before true, so labels lead and the rest keep their order. Fade therefore hangs
    /// its callback on a label's tween when there is one.
    /// </summary>
    static List<Graphic> LabelsFirst(Node root) => [.. root.GetAllInChildren<Graphic>().OrderBy(graphic => graphic is not Label)];

    /// <summary>
    /// Makes one tween for each graphic, with the end worked out from that graphic's own colour, so
    /// an alpha fade keeps differing tints.
    /// </summary>
    static Tween[] Fade(
        IEnumerable<Graphic> graphics, Func<Color, Color> end, float seconds, Action? onComplete, Action<Tween>? settings,
        bool stoppable = false)
    {
        List<Tween> tweens = [];
        foreach (var graphic in graphics)
        {
            // Tweens are stopped before the colour is read, so the new fade starts from where a
            // stopped one left off.
            graphic.StopTweens();
            var (from, to) = (graphic.Color, end(graphic.Color));
            // TintTo belongs to the graphic, so a later StopTweens reaches it. The other kind
            // writes the whole colour at each step: from alpha 1 to 0, a share of 0.5 gives 0.5.
            var tween = stoppable
                ? graphic.TintTo(to, seconds)
                : Tweens.Value(0, 1, seconds, share => graphic.Color = Color.Lerp(from, to, share));
            settings?.Invoke(tween);
            tweens.Add(tween);
        }

        // One tween carries the callback so that it runs once, not once for each graphic; all are
        // created with the same length.
        if (onComplete is not null) tweens.FirstOrDefault()?.Then(onComplete);
        return [.. tweens];
    }
}
