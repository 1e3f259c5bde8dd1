/*
 * Checks the visual scripting engine by running small JSON scripts in a headless world. A test
 * hands its script to Run or RunActions, which pass it to the VisualScriptingManager, then steps
 * frames through _world and looks at which scripts are still active and what was logged. Time
 * moves only when the test steps it, so the number of frames between a start and an assertion is
 * part of what is tested.
 */
using Lumareth.Core.VisualScripting;

public sealed partial class ScriptEngineTests : IDisposable
{
    readonly HeadlessWorld _world = new();

    static VisualScriptingManager Scripts => VisualScriptingManager.Instance;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Whole numbers compare across widths (5 is less than 5000000000), but 1 and 1.0 aren't equal.
    /// Values of different kinds fail NotEqualTo as well as EqualTo, as 1 against '1' shows.
    /// Strings are case-sensitive and have no order, so "b" GreaterThan 'a' is false.
    /// </summary>
    [Theory]
    [InlineData(1, "EqualTo", "1", true)]
    [InlineData(1, "EqualTo", "1.0", false)]
    [InlineData(1, "NotEqualTo", "'1'", false)]
    [InlineData(5L, "EqualTo", "5", true)]
    [InlineData(5, "LessThan", "5000000000", true)]
    [InlineData(2.5, "GreaterThan", "2.5", false)]
    [InlineData(2.5, "GreaterThanOrEqualTo", "2.5", true)]
    [InlineData(3, "LessThanOrEqualTo", "2", false)]
    [InlineData("a", "NotEqualTo", "'A'", true)]
    [InlineData("b", "GreaterThan", "'a'", false)]
    [InlineData(true, "NotEqualTo", "[]", false)]
    [InlineData(true, "None", "true", false)]
    public void ConditionsCompareOnlyLikeWithLike(object result, string test, string value, bool holds)
    {
        _world.Log.ExpectError("non-numeric");
        // The value goes in unquoted, so each row's own quotes decide whether it is a JSON string
        // or a number.
        var json = JsonItem.Parse(Json($"{{ 'action': 'a', 'result': 'r', 'test': '{test}', 'value': {value} }}"));

        Assert.Equal(holds, JsonSerializable.Read<Condition>(json)!.Evaluate(result));
    }

    [Fact]
    public void AMalformedScriptReportsEachFaultAndRunsWhatIsLeft()
    {
        string[] faults =
        [
            "[State] Could not find type with name [JuggleAction].",
            "[State] Object created for [InstantAction] was of an invalid type.",
            "[State] Malformed parameters passed to action [{\"tim\":1}].",
            "[Transition] Malformed JSON [{}].",
            "[Condition] Malformed JSON [",
            "[State] Malformed JSON [null].",
            "[StateMachine] NextState could not be found [nowhere].",
        ];
        // Some entries are only the start of a message, as the open bracket of the [Condition] one
        // shows.
        Array.ForEach(faults, _world.Log.ExpectError);

        Scripts.ExecuteFromTextAsset("not a script");
        // The condition is rejected for the lower-case 'equalTo', which leaves its transition
        // unconditional, so 'end' is still reached and logs "made it".
        Run("""
            { 'name': 'shaky',
              'start': { 'id': 'start',
                'actions': [{ 'id': 'a', 'type': 'Juggle' }, { 'id': 'b', 'type': 'Instant' }, { 'type': 'Log' },
                            { 'id': 'c', 'type': 'WaitForSeconds', 'parameters': { 'tim': 1 } }],
                'transitions': [{}, { 'nextState': 'end',
                                      'conditions': [{ 'action': 'c', 'result': 'r', 'test': 'equalTo', 'value': 1 }] }] },
              'states': [null, { 'id': 'end', 'actions': [{ 'id': 'a', 'type': 'Log', 'parameters': { 'message': 'made it' } }],
                                 'transitions': [{ 'nextState': 'nowhere' }] }] }
            """);
        _world.Frames(2);

        Assert.All(faults, fault => Assert.Equal(1, _world.Log.Count(fault)));
        Assert.True(Said("made it"));
        Assert.False(Scripts.IsActive());
    }

    [Fact]
    public void AScriptRunsOnceAtATimeAndIdleRunnersAreReused()
    {
        const string Pause = "{ 'id': 'a', 'type': 'WaitForFrames', 'parameters': { 'frames': 3 } }";
        foreach (var name in new[] { "one", "one", "two" }) RunActions(name, Pause);
        // The second "one" is ignored because the first is still running, so three requests make
        // two runners.
        Assert.Equal(2, Scripts.StateMachines.Count);

        _world.Frames(2);
        Assert.True(Scripts.IsActive("one"));
        _world.Frames(2);
        Assert.False(Scripts.IsActive());

        RunActions("two", Pause);
        Assert.True(Scripts.IsActive("two"));
        Assert.Equal(2, Scripts.StateMachines.Count);
    }

    [Fact]
    public void ALoopOfInstantStatesDoesNotFreezeTheGame()
    {
        Run("""
            { 'name': 'loop', 'start': { 'id': 'start', 'transitions': [{ 'nextState': 'a' }] },
              'states': [{ 'id': 'a', 'transitions': [{ 'nextState': 'b' }] }, { 'id': 'b', 'transitions': [{ 'nextState': 'a' }] }] }
            """);
        // States a and b lead to each other with nothing to wait for, so a runner that followed
        // transitions until they ran out would never return from here.
        _world.Tick();
        Assert.True(Scripts.IsActive("loop"));

        Scripts.StopAllExecutions();
        Assert.False(Scripts.IsActive());
    }

    [Fact]
    public void AnIdKeepsItsFirstObjectUntilThatIsRenamedOrDestroyed()
    {
        var (first, second) = (Scenes.Add(new Node()), Scenes.Add(new Node()));
        first.RegisterAs("Tub");
        second.RegisterAs("Tub");
        Assert.Same(first, Scripts.FindRegisteredObject("Tub"));

        first.RegisterAs("Bath");
        // The second node's refused claim isn't held in reserve: once the first gives up "Tub",
        // the ID belongs to nobody.
        Assert.Null(Scripts.FindRegisteredObject("Tub"));
        Assert.Same(first, Scripts.FindRegisteredObject("Bath"));

        first.Destroy();
        _world.Tick();
        Assert.Null(Scripts.FindRegisteredObject("Bath"));
        Assert.True(_world.Log.Has("[VisualScriptingManager] Could not find registered object with ID [Bath]."));
    }

    /// <summary>
    /// Replaces each single quote, so a script's text can't contain an apostrophe.
    /// </summary>
    static string Json(string singleQuoted) => singleQuoted.Replace('\'', '"');

    static void Run(string script) => Scripts.ExecuteFromTextAsset(Json(script));

    /// <summary>
    /// The only state has no transitions, so the script ends when its actions do.
    /// </summary>
    static void RunActions(string name, string actions) => Run($"{{ 'name': '{name}', 'start': {{ 'id': 's', 'actions': [{actions}] }} }}");

    /// <summary>
    /// Matches the whole line exactly, case included.
    /// </summary>
    bool Said(string message) => _world.Log.Lines.Exists(line => line.Text == message);
}
