/// <summary>
/// Pins down the order in which focus, pause and steps reach a component when the game is left and
/// comes back. `Witness` notes each call together with its own clock, which grows only in
/// `LateStep`, so each note tells whether the time away had been added yet. The tests drive the
/// world through `Minimise`, `SetFocus`, `Tick` and `Quit` and compare the notes.
/// </summary>
public class AbsenceTests
{
    [Fact]
    public void AfterAPauseFocusReturnsOnceTheClockHasCaughtUpAndBeforeAnyStepSeesTheNewTime()
    {
        using var world = new HeadlessWorld();
        var witness = Witness.Placed(world);

        world.Minimise(3600);
        world.Tick(0);

        // The first step after the pause still reads 0, as the hour is added only at its end.
        // Focus has to wait for that, so that whoever hears it finds 3600.
        Assert.Equal(["focus False at 0", "pause True", "pause False", "step at 0", "focus True at 3600", "step at 3600"], witness.Seen);
    }

    [Fact]
    public void AGameThatRanOnWithoutFocusLosesItAgainBeforeAPauseOrTheEndSoThatItSaves()
    {
        using var world = new HeadlessWorld();
        var witness = Witness.Placed(world);

        world.World.SetFocus(false);
        world.Tick(1);
        world.Minimise(10);
        world.World.SetFocus(false);
        world.Tick(1);
        world.World.Quit();

        // The clock goes 0, then 1 after the tick, 11 after the ten seconds away and 12 after the
        // last tick. The losses at 1 and 12 come from the pause and the quitting, not from
        // `SetFocus`.
        Assert.Equal(
            ["focus False at 0", "focus False at 1", "focus False at 11", "focus False at 12"],
            witness.Seen.Where(seen => seen.StartsWith("focus False")));
    }

    /// <summary>Keeps a clock as the game does: by adding up the frames at their end.</summary>
    sealed class Witness : Component
    {
        double _clock;

        public List<string> Seen { get; } = [];

        /// <summary>
        /// Runs one frame of no length and clears the notes, so that what happens on being added is
        /// not recorded and the clock still stands at 0.
        /// </summary>
        public static Witness Placed(HeadlessWorld world)
        {
            var witness = new Witness();
            Scenes.Add(new Node("Witness").With(witness));
            world.Tick(0);
            witness.Seen.Clear();
            return witness;
        }

        protected override void Update() => Seen.Add($"step at {_clock}");

        protected override void LateStep() => _clock += Time.UnscaledDelta;

        protected override void OnFocusChanged(bool focused) => Seen.Add($"focus {focused} at {_clock}");

        protected override void OnPauseChanged(bool paused) => Seen.Add($"pause {paused}");
    }
}
