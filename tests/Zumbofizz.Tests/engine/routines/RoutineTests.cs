/// <summary>
/// Checks in which frame each kind of wait ends, and what becomes of a routine that is stopped,
/// loses its node or throws. The tests start waits on `_runner`, move the world's time on by hand,
/// and compare what the steps left behind in `_frames` or in the routine's own state.
/// </summary>
public sealed class RoutineTests : IDisposable
{
    readonly HeadlessWorld _world = new();
    readonly Runner _runner = Scenes.Add(new Node()).Attach(new Runner());
    readonly List<long> _frames = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EachWaitEndsInItsOwnFrame()
    {
        _runner.StartRoutine(Steps());
        _world.Play(seconds: 3);
        // A frame is noted when a step is reached, which is when the wait before it ended. A wait
        // for one frame goes from 0 to 1, the end of the frame comes still within 1, a second
        // takes 30 frames to 31, and a condition already true costs none.
        Assert.Equal([0, 1, 1, 31, 31, 40, 41, 42], _frames);

        IEnumerable<Wait> Steps()
        {
            yield return Note(Wait.Frame);
            yield return Note(Wait.EndOfFrame);
            yield return Note(Wait.Seconds(1));
            yield return Note(Wait.Until(() => true));
            yield return Note(Wait.While(() => Time.Frame < 40));
            yield return Note(Wait.For([Wait.Frame]));
            yield return Note(Wait.For(_runner.StartRoutine([Wait.Frame])));
            yield return Note(Wait.Frame);
        }
    }

    [Fact]
    public void ALongPauseReachesRealSecondsInFullAndScaledSecondsCapped()
    {
        var (real, scaled) = (_runner.StartRoutine([Wait.RealSeconds(60)]), _runner.StartRoutine([Wait.Seconds(1)]));
        // One single frame of 60 seconds: real time counts it whole, while the scaled time it adds
        // is capped below the one second waited for.
        _world.Tick(seconds: 60);
        Assert.Equal((true, false), (real.IsDone, scaled.IsDone));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void ARoutineCutShortGoesNoFurtherButCleansUpOnce(string how)
    {
        var cleanUps = 0;
        var routine = _runner.StartRoutine([Wait.For(Steps())]);
        if (how == "stop") routine.Stop();
        if (how == "deactivate") _runner.Node.Active = false;
        if (how == "destroy") _runner.Node.Destroy();
        _world.Play(seconds: 2);

        Assert.Equal((true, 1), (routine.IsDone, cleanUps));
        Assert.Empty(_frames);

        IEnumerable<Wait> Steps()
        {
            // A finally block runs only once its try was entered, so a count of 1 even after an
            // immediate stop shows that starting a routine runs it, nested steps included, up to
            // its first wait.
            try
            {
                yield return Wait.Seconds(1);
                yield return Note(Wait.Frame);
            }
            finally
            {
                cleanUps++;
            }
        }
    }

    [Fact]
    public void AFailingRoutineEndsAndFreesWhoeverWaitsForIt()
    {
        _world.Log.ExpectError("Oops");
        var failing = _runner.StartRoutine([Wait.Frame, Wait.Until(() => throw new InvalidOperationException("Oops"))]);
        var waiting = _runner.StartRoutine([Wait.For(failing)]);
        _world.Frames(2);
        Assert.True(waiting.IsDone);
        Assert.Equal(1, _world.Log.Count("Oops"));
    }

    Wait Note(Wait wait)
    {
        _frames.Add(Time.Frame);
        return wait;
    }

    sealed class Runner : Component;
}
