namespace Zumbofizz.Engine;

/// <summary>Makes, groups and stops tweens: <c>node.ScaleTo(1, 0.25f).Eased(Ease.OutBack).Then(Opened)</c>.</summary>
public static partial class Tweens
{
    /// <summary>Hands a changing number to <paramref name="show"/>, for as long as <paramref name="owner"/> lives.</summary>
    public static Tween TweenValue(this Component owner, float from, float to, float seconds, Action<float> show) =>
        Number(owner, () => from, show, to, seconds);

    /// <summary>A number that belongs to no component.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> show) => Number(null, () => from, show, to, seconds);

    /// <summary>Only takes time: a gap in a sequence.</summary>
    public static Tween Gap(float seconds) => Value(0, 0, seconds, static _ => { });

    /// <summary>Plays the tweens one after another. Set their eases and delays first.</summary>
    public static Tween Sequence(params IEnumerable<Tween> tweens)
    {
        List<(Tween, float)> members = [];
        var start = 0f;
        foreach (var tween in tweens)
        {
            members.Add((tween, start));
            start += tween.Duration;
        }

        return new TweenGroup([.. members]);
    }

    public static Tween Together(params IEnumerable<Tween> tweens) => new TweenGroup([.. tweens.Select(tween => (tween, 0f))]);

    public static void Stop(string id) => TweenRunner.Current.Live.Where(tween => tween.Id == id).ToList().ForEach(tween => tween.Stop());

    /// <summary>Stops the tweens of the node and of its components, with any group they are in.</summary>
    public static void StopTweens(this Node node) => Of(node).ForEach(tween => tween.Stop());

    public static void StopTweens(this Component component) => Of(component).ForEach(tween => tween.Stop());

    /// <summary>The unfinished tweens and groups that change a node or a component.</summary>
    public static List<Tween> Of(object target) => [.. TweenRunner.Current.Live.Where(tween => tween.Touches(target))];

    static ValueTween<float> Number(object? target, Func<float> read, Action<float> write, float to, float seconds) =>
        new(target, seconds, read, (from, progress) => write(float.Lerp(from, to, progress)));
}
