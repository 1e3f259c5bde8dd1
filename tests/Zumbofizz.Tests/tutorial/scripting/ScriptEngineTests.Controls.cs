public sealed partial class ScriptEngineTests
{
    /// <summary>
    /// With 'override' set, the tap that ends this wait doesn't reach the button's own handler, so
    /// _timesPoured stays 0.
    /// </summary>
    const string WaitForTap = "{ 'id': 'tap', 'type': 'WaitForButtonClick', 'parameters': { 'target': 'Tap', 'override': 'TRUE' } }";

    /// <summary>
    /// Raised only by the button's own handler, which tells a click the button received from one a
    /// script took. xUnit builds a new instance for each case, so it starts at 0.
    /// </summary>
    int _timesPoured;

    [Theory]
    [InlineData(true, "bath time")]
    [InlineData(false, "no duck")]
    public void AScriptTakesOverARealClickAndBranchesOnAResult(bool duckShows, string outcome)
    {
        var duck = BuildBathroom();
        // The two dollar signs leave single braces to the JSON and make double ones the splice. In
        // 'look' the bare transition comes last as the fallback: an inactive duck fails 'active'
        // EqualTo true and goes on to 'no'.
        Run($$"""
            { 'name': 'bath',
              'start': { 'id': 'start', 'actions': [{{WaitForTap}}], 'transitions': [{ 'nextState': 'look' }] },
              'states': [
                { 'id': 'look', 'actions': [{ 'id': 'duck', 'type': 'IsObjectActive', 'parameters': { 'target': 'Duck' } }],
                  'transitions': [
                    { 'nextState': 'yes', 'conditions': [{ 'action': 'duck', 'result': 'active', 'test': 'EqualTo', 'value': true }] },
                    { 'nextState': 'no' }] },
                { 'id': 'yes', 'actions': [{ 'id': 'say', 'type': 'Log', 'parameters': { 'message': 'bath time' } }] },
                { 'id': 'no', 'actions': [{ 'id': 'say', 'type': 'Log', 'parameters': { 'message': 'no duck' } }] }] }
            """);
        _world.Play(1);
        // Set while the script is already waiting for the tap, so the branch has to follow the
        // duck's state on reaching 'look', not at loading.
        duck.Active = duckShows;
        Assert.True(Scripts.IsActive("bath"));

        _world.Tap("Button");
        _world.Tick();
        Assert.Equal([outcome], new[] { "bath time", "no duck" }.Where(Said));
        Assert.Equal(0, _timesPoured);

        _world.Tap("Button");
        Assert.Equal(1, _timesPoured);
    }

    [Fact]
    public void AStoppedScriptGivesTheButtonBack()
    {
        BuildBathroom();
        RunActions("bath", WaitForTap);
        _world.Tick();
        Scripts.StopExecution("bath");

        _world.Tap("Button");
        Assert.Equal(1, _timesPoured);
        // Stopping takes the runner off the list, whereas one that finishes by itself stays there
        // for reuse.
        Assert.Empty(Scripts.StateMachines);
    }

    [Fact]
    public void InstantActionsTakeEffectInOrderAndMissingTargetsHoldNothingUp()
    {
        var duck = BuildBathroom();
        RunActions("tidy", """
            { 'id': 'a', 'type': 'EnableButton', 'parameters': { 'target': 'Tap', 'enabled': false } },
            { 'id': 'b', 'type': 'SimulateButtonClick', 'parameters': { 'target': 'Tap' } },
            { 'id': 'c', 'type': 'SetObjectPosition',
              'parameters': { 'target': 'Duck', 'positionX': 10, 'positionY': 2.5, 'positionZ': 0, 'positionType': 'world' } },
            { 'id': 'd', 'type': 'ChangeObjectParent', 'parameters': { 'target': 'Duck', 'parent': 'Tap' } },
            { 'id': 'e', 'type': 'SetAsFirstSibling', 'parameters': { 'target': 'Duck' } },
            { 'id': 'f', 'type': 'ActivateObject', 'parameters': { 'target': 'Bathroom', 'active': false } },
            { 'id': 'g', 'type': 'WaitForButtonClick', 'parameters': { 'target': 'Nobody' } },
            { 'id': 'h', 'type': 'ExecuteScriptFromAssetBundle', 'parameters': { 'assetBundleName': 'No', 'assetName': 'Such' } },
            { 'id': 'i', 'type': 'LoadScene', 'parameters': { 'scene': 1 } }
            """);

        // No frame has passed since RunActions, so all nine actions, even the wait for an
        // unregistered 'Nobody', must have finished inside that call.
        Assert.False(Scripts.IsActive());
        // The simulated click counts although the action before it had disabled the button.
        Assert.Equal((1, false), (_timesPoured, duck.Parent!.Require<Button>().Interactable));
        Assert.Equal((new Vector3(10, 2.5f, 0), 0), (duck.Position, duck.SiblingIndex));
        // Switching off the canvas leaves the duck active in the scene; the missing screen bounds
        // show that 'f' took effect.
        Assert.True(duck.IsActiveInScene);
        Assert.Null(duck.Parent.ScreenBounds());
    }

    /// <summary>
    /// A row's last value is the number of ticks through which the script must still be active. The
    /// rows with 0 get no tick, so they must end within Start; 3.0 is among them because it isn't
    /// taken as a frame count.
    /// </summary>
    [Theory]
    [InlineData("WaitForFrames", "'frames': 3", 3)]
    [InlineData("WaitForFrames", "'frames': 3.0", 0)]
    [InlineData("WaitForScene", "'state': 1", 0)]
    [InlineData("AddToLoading", "", 0)]
    [InlineData("RemoveFromLoading", "", 0)]
    public void AWaitTakesItsFrames(string type, string parameters, int frames)
    {
        Scripted.Start(type, parameters);
        for (var frame = 0; frame < frames; frame++)
        {
            Assert.True(Scripts.IsActive());
            _world.Tick();
        }

        // The runner may look before the action in the frame in which that finishes.
        if (frames > 0) _world.Tick();
        Assert.False(Scripts.IsActive());
    }

    [Fact]
    public void AnEditThatEndsWithNoTextEndsTheWaitForIt()
    {
        BuildBathroom().Solid().With(new TextField { Label = new Label(Lettering.Body) }, out var field);
        Scripted.Start("WaitForInputFieldEndEdit", "'target': 'Duck'");
        _world.Play(1);
        Assert.True(Scripts.IsActive());
        field.EditEnded.Raise("");
        _world.Frames(2);
        Assert.False(Scripts.IsActive());
    }

    /// <summary>
    /// The duck starts beside the button, not under it, so ChangeObjectParent has something to
    /// change. A script's 'target' is matched against the IDs given to Registered.
    /// </summary>
    Node BuildBathroom()
    {
        Scenes.Add(new Node().With(new VisualScriptingManager()));
        Scenes.Add(Canvas.OnScreen("Bathroom").Registered("Bathroom").Holding(
            Widgets.TextButton(Tone.Blue, "Pour").OnClick(() => _timesPoured++).Registered("Tap"),
            new Node("Duck").Registered("Duck").As(out var duck)));
        return duck;
    }
}
