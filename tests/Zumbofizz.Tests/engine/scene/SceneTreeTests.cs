/// <summary>
/// Checks the life of nodes, components and scenes: the order of a component's hooks, what
/// activity, sleep, loading and quitting do to them, and how a node is placed under a new parent.
/// The tests on hooks put a `Witness` into the world, which writes each hook's name to the list it
/// was given, then step frames and compare that list. An active node added to a waking world is
/// created and enabled at once, while its other hooks come with the frames, so where a test steps
/// matters as much as what it asserts.
/// </summary>
public sealed class SceneTreeTests : IDisposable
{
    readonly HeadlessWorld _world = new();
    readonly List<string> _calls = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void HooksComeInOrderAndDestructionWaitsForTheEndOfTheFrame()
    {
        var node = new Node().With(new Witness(_calls));
        // Until it is added to a scene a node takes no part in frames, so not even its created
        // hook has run.
        _world.Tick();
        Assert.Empty(_calls);

        Scenes.Add(node);
        node.Destroy();
        Assert.True(node.IsAlive());
        // Marked for destruction before its first frame, the node still goes through that frame
        // whole, from start to late, and is disabled and destroyed at its end. The second frame
        // would show any hook that ran again.
        _world.Frames(2);

        Assert.Equal(["created", "enabled", "start", "fixed", "update", "animate", "late", "disabled", "destroyed"], _calls);
        Assert.False(node.IsAlive());
        Assert.Empty(Scenes.Base.Roots);
    }

    [Fact]
    public void AnInactiveParentHoldsItsSubtreeBackAndStartComesOnce()
    {
        var parent = Scenes.Add(new Node().Hidden().Holding(new Node().With(new Witness(_calls)).As(out Node child)));
        _world.Tick();
        Assert.Equal(["created"], _calls);
        Assert.True(child.Active && !child.IsActiveInScene);

        for (var round = 0; round < 2; round++)
        {
            parent.Active = true;
            _world.Tick();
            parent.Active = false;
            _world.Tick();
        }

        // Each round holds one active frame and one inactive one, so two rounds give two updates
        // and two disablings, but a single start.
        Assert.Equal((1, 2, 2), (Count("start"), Count("update"), Count("disabled")));
    }

    [Fact]
    public void AFailingComponentIsLoggedAndTheOthersStillStep()
    {
        _world.Log.ExpectError("Oops");
        // This witness gets a list of its own, so `_calls` counts the updates of the healthy one
        // alone.
        Scenes.Add(new Node("Leaky").With(new Witness([]) { OnUpdate = () => throw new InvalidOperationException("Oops") }));
        Scenes.Add(new Node().With(new Witness(_calls)));
        _world.Frames(2);

        Assert.Equal(2, Count("update"));
        // Two entries for two frames: a component that throws is not dropped but steps, and fails,
        // again in the next frame.
        Assert.Equal(2, _world.Log.Count("Witness on Base/Leaky"));
    }

    [Fact]
    public void ASceneComesToLifeWholeAndLeavesWhole()
    {
        Camera? seenWhileCreated = null;
        Scenes.Define("Spa", () =>
        [
            new Node().With(new Witness(_calls) { OnCreate = () => seenWhileCreated = Scenes.Find<Camera>() }),
            new Node().Tagged("Eye").With(new Camera()),
        ]);
        Scenes.Load("Spa");
        _world.Tick();
        // The camera's node comes after the witness's, so finding it from the created hook shows
        // that the whole scene is in place before the first hook runs.
        Assert.Same(Scenes.FindTagged("Eye"), seenWhileCreated!.Node);

        Scenes.Unload("Spa");
        _world.Tick();
        Assert.Null(Scenes.Get("Spa"));
        Assert.False(seenWhileCreated.IsAlive());
    }

    [Fact]
    public void AnAsleepSceneIsCreatedWholeButStartsOnlyInTheFrameAfterItIsWoken()
    {
        Scenes.Define("Spa", () => [new Node().With(new Witness(_calls))]);
        Scenes.Load("Spa", asleep: true);
        _world.Frames(3);
        Assert.Equal(["created"], _calls);
        Assert.True(Scenes.Get("Spa")!.IsAsleep);
        // The witness exists and was created, but a search by type passes over a sleeping scene.
        Assert.Null(Scenes.Find<Witness>());
        Assert.False(Scenes.IsWaking);

        Scenes.Wake("Spa");
        // Waking only leaves a request: enabling and all that follows it wait for the next frame.
        Assert.Equal(["created"], _calls);
        Assert.True(Scenes.IsWaking);
        _world.Tick();
        Assert.Equal(["created", "enabled", "start", "fixed", "update", "animate", "late"], _calls);
        Assert.False(Scenes.Get("Spa")!.IsAsleep || Scenes.IsWaking);
    }

    [Fact]
    public void AWakeAskedForBeforeTheLoadWaitsForIt()
    {
        Scenes.Define("Spa", () => [new Node().With(new Witness(_calls))]);
        // Nothing is loaded under this name yet, so the request is kept and outweighs the `asleep`
        // of the load that follows.
        Scenes.Wake("Spa");
        Scenes.Load("Spa", asleep: true);
        _world.Tick();
        Assert.Equal((false, 1, false), (Scenes.Get("Spa")!.IsAsleep, Count("start"), Scenes.IsWaking));
    }

    [Fact]
    public void WorkDoneMeanwhileOnAnotherThreadBuildsInTheWorldAndItsFailureComesBack()
    {
        var world = _world.World;
        Thread? worker = null;
        Finish(world.Meanwhile(() =>
        {
            worker = Thread.CurrentThread;
            Scenes.Add(new Node().With(new Witness(_calls)));
        }));
        Assert.NotSame(Thread.CurrentThread, worker);
        // Adding ran these two hooks within the work itself, before any frame was stepped; start
        // waits for the tick below.
        Assert.Equal(["created", "enabled"], _calls);
        _world.Tick();
        Assert.Contains("start", _calls);

        var failure = Finish(world.Meanwhile(() => throw new InvalidOperationException("Oops")));
        Assert.Equal("Oops", Assert.IsType<InvalidOperationException>(failure.Exception?.InnerException).Message);
    }

    [Fact]
    public void QuittingRaisesFocusLossFirst()
    {
        Scenes.Add(new Node().With(new Witness(_calls)));
        // Drops created and enabled, so that the list holds only what quitting causes. No frame is
        // stepped after it, so `Quit` itself must run all four hooks.
        _calls.Clear();
        _world.World.Quit();
        Assert.Equal(["focus False", "quit", "disabled", "destroyed"], _calls);
    }

    [Theory]
    [InlineData(true, 1, 0, 2)]
    [InlineData(false, 14, 0, -2)]
    public void ReparentingKeepsEitherTheWorldOrTheLocalPlacement(bool keepWorld, float x, float y, float z)
    {
        var parent = Scenes.Add(new Node { LocalEulerAngles = new Vector3(0, 90, 0) }.At(10, 0).Scaled(2));
        var node = Scenes.Add(new Node().At(1, 0, 2));
        // Kept local, (1, 0, 2) turned 90 degrees about Y is (2, 0, -1), doubled (4, 0, -2), and
        // from the parent's (10, 0, 0) it lands at (14, 0, -2), with the parent's scale and turn.
        // Kept in the world, the node stays at (1, 0, 2) with scale 1 and no turn.
        node.SetParent(parent, keepWorld);

        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), node.Position), 0.001);
        Assert.Equal(keepWorld ? 1 : 2, node.WorldScale.X, 0.001);
        Assert.Equal(keepWorld ? 0 : 90, node.EulerAngles.Y, 0.01);
    }

    // The world belongs to this thread, so the test waits here rather than await on another.
    static Task Finish(Task work)
    {
        ((IAsyncResult)work).AsyncWaitHandle.WaitOne();
        // Waiting on the handle does not rethrow a failure as `Wait` would, so the caller can read
        // it from the returned task.
        return work;
    }

    int Count(string call) => _calls.Count(made => made == call);

    sealed class Witness(List<string> calls) : Component
    {
        public Action? OnCreate { get; init; }

        public Action? OnUpdate { get; init; }

        protected override void OnCreated() => Note("created", OnCreate);

        protected override void OnEnabled() => Note("enabled");

        protected override void Start() => Note("start");

        protected override void FixedStep() => Note("fixed");

        protected override void Update() => Note("update", OnUpdate);

        protected override void Animate() => Note("animate");

        protected override void LateStep() => Note("late");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        protected override void OnFocusChanged(bool focused) => Note($"focus {focused}");

        protected override void OnQuit() => Note("quit");

        void Note(string call, Action? then = null)
        {
            // The name is listed before the action runs, so a hook that throws is counted too.
            calls.Add(call);
            then?.Invoke();
        }
    }
}
