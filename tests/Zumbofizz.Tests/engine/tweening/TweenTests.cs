/// <summary>
/// Checks how tweens ease, chain, loop, pause, stop and fail. The tests mostly move `_node` along X
/// with `Linear`, whose even pace lets the expected place be worked out from the seconds played,
/// and read it back through `X`. Callbacks write to `_calls`, which shows whether, how often and in
/// what order they came.
/// </summary>
public sealed class TweenTests : IDisposable
{
    readonly HeadlessWorld _world = new();
    readonly Node _node = Scenes.Add(new Node("Duck"));
    readonly List<string> _calls = [];

    float X => _node.LocalPosition.X;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EveryEaseRunsFromStartToEndWithoutAJump()
    {
        // `Step` is left out because a jump is its nature; the others may change by at most 0.05
        // in a thousandth of their time.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f));
        }

        Assert.Equal((0.25f, 0.75f, 0.125f), (Ease.InQuad.At(0.5f), Ease.OutQuad.At(0.5f), Ease.InOutQuad.At(0.25f)));
        Assert.True(Ease.OutBack.At(0.6f) > 1);
    }

    [Fact]
    public void ASequenceGoesOnFromWhereEachStepEndedAndCallsBackOnceEvenWithinOneFrame()
    {
        var tween = Linear(100, 1).Then(() => _calls.Add("first"))
            .Then(Linear(50, 1).Delayed(0.5f).And(_node.ScaleTo(2, 0.01f).Then(() => _calls.Add("scaled"))))
            .Then(() => _calls.Add("all"));

        _world.Play(2);
        // The first second ends at 100, the delay takes half a second more, and the last half
        // second covers half the way from 100 to 50.
        Assert.Equal(75, X, 0.01f);
        _world.Play(0.5);
        Assert.True(tween.IsDone);
        _world.Play(1);
        Assert.Equal(50, X);

        tween.Restart();
        // Finishing straight after the restart runs the whole sequence without a frame between,
        // yet each callback comes once more and in the same order.
        tween.Finish();
        Assert.Equal(["first", "scaled", "all", "first", "scaled", "all"], _calls);
    }

    [Theory]
    [InlineData(false, 2.5, 50)]
    [InlineData(false, 3.2, 140)]
    [InlineData(true, 2.5, 200)]
    [InlineData(true, 3.2, 80)]
    public void ALoopingGroupStartsOverOrTurnsBack(bool turnsBack, double seconds, float x)
    {
        var group = Linear(100, 1).Then(Linear(300, 1));
        (turnsBack ? group.ThereAndBack() : group.Looping()).Then(() => _calls.Add("end"));
        _world.Play(seconds);
        // One pass takes 2 seconds. After 3.2, a group that starts over is 0.2 into its second
        // step, at 100 + 0.2 × 200 = 140; one that turns back has undone that step and is 0.2 into
        // undoing the first, at 80.
        Assert.Equal(x, X, 0.01f);
        Assert.Empty(_calls);
    }

    [Fact]
    public void ThereAndBackEndsWhereItBegan()
    {
        // The 2 counts passes, not round trips: one out and one back, 2 seconds in all.
        var tween = Linear(100, 1).ThereAndBack(2);
        _world.Play(1.2);
        Assert.Equal(80, X, 0.01f);
        _world.Play(0.8);
        Assert.Equal((0, true), (X, tween.IsDone));
    }

    [Fact]
    public void StoppingByTargetByIdOrByDestructionNeverCallsBack()
    {
        var (image, other) = (_node.Attach(new Image()), Scenes.Add(new Node()));
        Tween[] tweens =
        [
            Tweens.Gap(0.2f).Then(image.FadeTo(0, 0.5f)),
            Tweens.Value(0, 1, 0.5f, _ => { }).Named("Meter"),
            other.ScaleTo(0, 0.5f).Then(other.MoveLocalXTo(1, 0.1f)),
        ];
        foreach (var tween in tweens) tween.Then(() => _calls.Add("end"));

        _world.Tick();
        // The first tween is still in its gap, which moves nothing, but its later fade belongs to
        // this node's image, so it stops as a whole and the image keeps its alpha of 1.
        _node.StopTweens();
        Tweens.Stop("Meter");
        other.Destroy();
        _world.Play(1);
        Assert.All(tweens, tween => Assert.True(tween.IsDone));
        Assert.Empty(_calls);
        Assert.Equal(1, image.Alpha);
    }

    [Fact]
    public void PausedTweensWaitAndRealTimeOnesIgnoreTheTimeScale()
    {
        var (paused, real) = (Linear(100, 1).Pause(), _node.ScaleTo(3, 0.5f).InRealTime());
        _world.Play(0.2);
        paused.Resume();
        // From here scaled time stands still, so the resumed tween stays at 0, while the other
        // gets its remaining 0.3 of 0.5 seconds.
        Time.Scale = 0;
        _world.Play(0.3);
        Assert.Equal((0, true), (X, real.IsDone));
    }

    [Fact]
    public void AFailingTweenIsLoggedOnceAndSparesTheOthers()
    {
        _world.Log.ExpectError("soap");
        Tweens.Value(0, 1, 1, _ => throw new InvalidOperationException("soap"));
        Linear(100, 1);
        _world.Play(1);
        // The callback would throw in every frame, so a single entry shows that a failing tween is
        // ended at its first error.
        Assert.Equal((100, 1), (X, _world.Log.Count("soap")));
    }

    [Fact]
    public void APathIsWalkedAtAnEvenPaceHoweverItsPointsAreSpaced()
    {
        _node.MoveLocalAlong([new(100, 0, 0), new(400, 0, 0), new(400, 0, 0)], 1, resolution: 30).Eased(Ease.Linear);
        _world.Play(0.5);
        // Half of the 400 long way is 200. Were each of the three stretches given a third of the
        // time, straight ones would put the node at 250. The repeated last point adds a stretch of
        // no length, which must not upset the pace or the end.
        Assert.InRange(X, 200, 230);
        _world.Play(0.5);
        Assert.Equal(400, X);
    }

    Tween Linear(float x, float seconds) => _node.MoveLocalXTo(x, seconds).Eased(Ease.Linear);
}
