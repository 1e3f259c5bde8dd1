public sealed partial class FlyByRewardView
{
    /// <summary>The name that stands for the bubble's own reward ID.</summary>
    public const string DefaultTween = "default";

    readonly Dictionary<string, List<Tween>> _FinishTweens = [];
    bool _TweenStarted;

    public void PushEndTween(Tween tween, string name) => EndTweens(name).Add(tween.Pause());

    public void PlayEndTween(string name)
    {
        foreach (var tween in EndTweens(name))
        {
            tween.Restart();
            _TweenStarted = true;
        }
    }

    /// <summary>Destroys the bubble: at once, or when a granted prize has made its exit.</summary>
    public void Vanish()
    {
        if (_TweenStarted && Node.IsActiveInScene) StartRoutine(VanishAfterEndTweens());
        else Node.Destroy();
    }

    protected override void OnDestroyed() => Node.StopTweens();

    List<Tween> EndTweens(string name)
    {
        var key = name == DefaultTween ? Loot.RewardID : name;
        return _FinishTweens.TryGetValue(key, out var tweens) ? tweens : _FinishTweens[key] = [];
    }

    IEnumerable<Wait> VanishAfterEndTweens()
    {
        foreach (var tween in EndTweens(DefaultTween)) yield return Wait.For(tween);
        Node.Destroy();
    }
}
