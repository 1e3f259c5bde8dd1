/// <summary>
/// Drags a box from a scrolling list onto a tub and checks the order of the events, written as
/// words into _heard. The drag spawns a copy that follows the pointer; when it may not, the gesture
/// goes to the list. The constructor lays out the scene and ticks once before a test touches it.
/// </summary>
public sealed class DragAndDropTests : IDisposable
{
    readonly HeadlessWorld _world = new();
    readonly List<string> _heard = [];
    readonly DragElement _drag;
    readonly Node _list;

    public DragAndDropTests()
    {
        var canvas = Canvas.OnScreen("Table");
        var drop = new DropElement();
        _drag = new DragElement { SpawnLocation = canvas, SpawnObject = () => Box("Copy"), AllowScrollView = true, CanDrag = true };
        // The list is far taller than its 1200-unit window, so there is room to scroll.
        _list = new Node("List").Sized(400, 4000).Holding(Box("Duck").At(0, 1500).With(_drag));
        Scenes.Add(canvas.Holding(Widgets.Scroller(_list).Sized(400, 1200).At(-300, 0), Box("Tub").At(300, 0).With(drop)));

        _drag.OnDragBegin += (_, _) => _heard.Add("begin");
        // A missing pointer tells an end forced from code from one made by a release.
        _drag.OnDragEnd += (_, pointer) => _heard.Add(pointer is null ? "forced end" : "end");
        drop.OnElementEnter += (_, _) => _heard.Add("enter");
        drop.OnElementDrop += (_, _) => _heard.Add("drop");
        _world.Tick();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// An offset of 96 presses 4 units inside the edge of the 200-wide box, and a single frame
    /// makes the finger jump straight to the tub.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 30)]
    [InlineData(96, 60)]
    public void ACopyFollowsTheFingerOutAndIsDroppedOnce(float pressOffset, int frames)
    {
        var tub = _world.PointOn("Tub");
        _world.Press(_world.PointOn("Duck") + new Vector2(pressOffset, 0));
        _world.MoveTo(tub, frames);
        var copy = _world.Find("Drag Object");
        // The copy centres on the finger wherever the box was pressed.
        Assert.Equal(0, Vector2.Distance(tub, copy.Position.XY()), tolerance: 0.01);

        _world.Release();
        Assert.Equal(["begin", "enter", "drop", "end"], _heard);
        Assert.True(_drag.Meta.WasDropped && copy.IsDestroyed);
    }

    [Fact]
    public void ADragThatMayNotSpawnScrollsTheListInstead()
    {
        _drag.CanDrag = false;
        var duck = _world.PointOn("Duck");
        _world.Drag(duck, duck + new Vector2(300, 300));

        Assert.Empty(_heard);
        Assert.True(_list.AnchoredPosition.Y > 200);
    }

    [Fact]
    public void ADragEndedFromCodeDropsNothing()
    {
        _world.Press(_world.PointOn("Duck"));
        _world.MoveTo(_world.PointOn("Tub"));
        _drag.ForceEndDrag();
        // The finger is over the tub, yet this release comes after the forced end and must add
        // neither a drop nor a second end.
        _world.Release();

        Assert.Equal(["begin", "enter", "forced end"], _heard);
        Assert.Null(_world.TryFind("Drag Object"));
    }

    static Node Box(string name) => new Node(name).Sized(200, 200).With(new InputTarget());
}
