/*
 * Steps the listed tweens in the order they were added, then drops those that are done or that a
 * group has taken over. Grouped tweens are skipped here because their group seeks them.
 */
namespace Zumbofizz.Engine;

sealed class TweenRunner : IFrameSystem
{
    readonly List<Tween> _tweens = [];

    public static TweenRunner Current => World.Current.Local<TweenRunner>();

    public IEnumerable<Tween> Live => _tweens.Where(tween => !tween.IsDone && tween.Group is null);

    public void Add(Tween tween)
    {
        if (tween.IsListed) return;
        tween.IsListed = true;
        _tweens.Add(tween);
    }

    public void Step()
    {
        // Tweens made by a callback take their first step in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Group is null) Advance(_tweens[i]);
        }

        // The test also writes IsListed, so a dropped tween can be added again without Add
        // searching the list.
        _tweens.RemoveAll(static tween => !(tween.IsListed = !tween.IsDone && tween.Group is null));
    }

    static void Advance(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception exception)
        {
            // A tween that throws is stopped, and the others still get their step.
            tween.Stop();
            Log.Exception(exception, tween);
        }
    }
}
