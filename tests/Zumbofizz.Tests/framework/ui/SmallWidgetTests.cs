/*
 * Tests small interface parts one by one in a headless world: a dropdown, a follower, a hider, a
 * state button, a pool and a flipbook. Parts that act each frame are attached to the shared canvas
 * or a scene and ticked before the check; the hider is called directly.
 */
using static Widgets;

public sealed class SmallWidgetTests : IDisposable
{
    readonly HeadlessWorld _world = new();
    readonly Node _canvas = Scenes.Add(Canvas.OnScreen("Canvas"));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ADropdownUnfoldsTheOtherOptionsAndReportsTheChoice()
    {
        var grid = Grid(1, new Vector2(360, ButtonHeight), 0).At(0, -400);
        var dropdown = new Dropdown
        {
            Active = _canvas.Spawn(Option).Named("Header").Require<DropdownItem>(),
            Arrow = Icon("back", 40).Require<Image>(),
            Template = Option,
            Grid = grid.Require<GridLayout>(),
            SelectedValue = 2,
            _Options = ["Hot", "Warm", "Cold"],
        };
        // Bound before the dropdown is attached, because the starting value is reported as well.
        List<int> choices = [];
        dropdown.OnItemSelected += choices.Add;
        _canvas.Holding(grid.With(dropdown));
        _world.Tick();

        _world.Tap("Header");
        Assert.Equal(["Warm", "Hot", "Cold"], HeadlessWorld.VisibleTexts());
        // Values count from 1 and children from 0, so child 2 is Cold, reported as 3. It keeps
        // that index even though the chosen Warm isn't shown among the options.
        _world.Tap(grid.Children[2]);
        Assert.Equal(["Cold"], HeadlessWorld.VisibleTexts());
        Assert.Equal([2, 3], choices);

        static Node Option() => TextButton(Tone.Blue, out var label).With(new DropdownItem { LabelText = label });
    }

    [Fact]
    public void AFollowerSitsOverItsTargetUnlessThatIsBehindTheCamera()
    {
        Scenes.Add(new Node().With(new Camera { IsMain = true }, out var camera));
        var target = Scenes.Add(new Node().At(camera.ViewportToWorld(new Vector3(0.25f, 0.75f, 10))));
        var follower = _canvas.Spawn(() => new Node().With(new ObjectFollower { Target = target, Offset = new(10.6f, -3.2f, 0) }));
        _world.Tick();
        // The offsets have fractions, but the follower lands on whole units.
        Assert.Equal(new Vector3(-260, 476, 0), follower.LocalPosition);

        // The target was 10 units in front of the camera; moving the camera to 20 leaves it
        // behind, and the follower is put below the screen rather than at a mirrored point.
        camera.Node.At(0, 0, 20);
        _world.Tick();
        Assert.True(follower.Position.Y < -Screen.Height);
    }

    [Fact]
    public void AHiderBringsBackWhatWasVisibleEvenAfterHidingTwice()
    {
        var (shown, hidden) = (new Node(), new Node().Hidden());
        var faded = new Node().With(new CanvasGroup { Alpha = 0.5f }, out var group);
        var hider = new RenderHider { objectsToHide = [shown, hidden, faded] };

        hider.HideObjects();
        // The second call finds everything hidden already and must not record that as the state to
        // bring back.
        hider.HideObjects();
        // A node with a CanvasGroup is hidden by its alpha and stays active.
        Assert.Equal((false, true, 0f), (shown.Active, faded.Active, group.Alpha));
        hider.ShowObjects();
        // The alpha returns to 1, not to the earlier 0.5, and the node that was hidden from the
        // start stays so.
        Assert.Equal((true, false, 1f), (shown.Active, hidden.Active, group.Alpha));
    }

    [Fact]
    public void AStateButtonWearsItsDisabledLookOnlyWhileDisabled()
    {
        var (image, button, faint) = (new Image(), new StateButton(), Color.White.WithAlpha(0.5f));
        var changer = new StateButtonChanger { _ColorButtonElements = [new(image, Color.White, faint)] };
        _canvas.Holding(new Node().With(image).With(button).With(changer));

        button.Interactable = false;
        // The colour follows on the next tick, not as the button is switched.
        _world.Tick();
        Assert.Equal(faint, image.Color);
        button.Interactable = true;
        _world.Tick();
        Assert.Equal(Color.White, image.Color);
    }

    [Fact]
    public void APoolNeverGrowsAndTakesBackWhatIsDeactivated()
    {
        var pool = _canvas.Attach(new ObjectPool { objectToPool = () => new Node(), generateOnCreate = true, maxElements = 3 });
        // Activating an object is what marks it as taken; an inactive one is free to be handed out
        // again.
        for (var taken = 0; taken < 3; taken++) pool.GetObject()!.Active = true;
        Assert.Null(pool.GetObject());

        _canvas.Children[1].Active = false;
        Assert.Same(_canvas.Children[1], pool.GetObject());
    }

    [Fact]
    public void AFlipbookCarriesSpareTimeOverAndReportsEachLap()
    {
        Sprite[] sprites = [Sprite.Named("fx/star"), Sprite.Named("fx/puff"), Sprite.Named("fx/ring")];
        var (image, laps) = (_canvas.Attach(new Image()), 0);
        _canvas.Attach(new FlipbookAnimation { Sprites = sprites, FramesPerSecond = 20 }).OnComplete += () => laps++;

        _world.Frames(16);
        // Three laps of three sprites and one more step make 10 steps, which at 20 a second take
        // half a second. Dropping the time left over after each step would leave the count short.
        Assert.Equal((3, sprites[1]), (laps, image.Sprite));
    }
}
