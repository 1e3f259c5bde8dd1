// What the amounts rising from the rides keep off: looked at once in a frame, however many of them set out in it.
public sealed partial class ScenarioView
{
    /// <summary>The size of the cells on the screen by which the rides' drawn shapes are told, in screen units.</summary>
    const float RideCell = 16;

    /// <summary>What an amount from a ride out of sight keeps off: nothing, since it has nowhere seen to rise from.</summary>
    static readonly ClearWayUp.Surroundings OutOfSight = new([], [], []);

    (long Frame, ClearWayUp.Surroundings Seen, Dictionary<Node, Rect> Rides)? _amountsKeepOff;

    /// <summary>What a look keeps for the next, filled anew each time, since an amount sets out in many a frame.</summary>
    readonly AmountsLook _look = new();

    /// <summary>
    /// The faces of the bathers and visitors, the words and controls of the park but for the rising amounts themselves, the
    /// flybys, the earnings counter, Bix's speech and the rides' landmarks, and where the rides, what stands round them and the
    /// visitors are drawn. Its lists are the view's own, filled anew by the next frame's look: they are to be read at once, not
    /// kept.
    /// </summary>
    public ClearWayUp.Surroundings AmountsKeepOff(GeneratorView from)
    {
        // Under a window the park is only a dimmed backdrop, and a figure would rise there behind the window's card, cut by it.
        if (IsUnderAWindow()) return OutOfSight;
        using var once = ScreenPlaces.OneLookAtTheScreen();
        if (_amountsKeepOff is not var (frame, seen, rides) || frame != Time.Frame)
        {
            // Most amounts are earned by rides out of sight, whose figures go unseen: for those the screen need not be looked at.
            if (from.ModelContainer.ScreenBounds() is null) return OutOfSight;
            (seen, rides) = LookAround();
        }

        var (pills, strangers) = (_look.Pills, _look.Strangers);
        pills.Clear();
        strangers.Clear();
        foreach (var view in _SpawnedGenerators)
        {
            var marks = view == from ? pills : strangers;
            if (view != from && rides.TryGetValue(view.ModelContainer, out var ride)) marks.Add(ride);
            if (view.CompletionBar is { } bar && rides.TryGetValue(bar.Node, out var collect)) marks.Add(collect);
            if (view.LevelView is { } level && rides.TryGetValue(level.Node, out var buy)) marks.Add(buy);
        }

        return seen with
        {
            Home = rides.TryGetValue(from.ModelContainer, out var home) ? home : null,
            Pills = pills,
            Strangers = strangers,
        };
    }

    /// <summary>
    /// Whether a window or a screen of the game's or the platform's lies over the park; one that went away without saying so
    /// does not count, nor do the attraction's detail, under which the park is seen undimmed, and Bix's lines, which the
    /// amounts make way for. A window that the back key does not close, as the rating prompt, is known by its popup alone.
    /// </summary>
    public bool IsUnderAWindow()
    {
        foreach (var screen in PopupStackHelper.stack)
        {
            if (screen.IsActiveInScene && screen != _FocusedGeneratorView.Node) return true;
        }

        return PopupManager.Existing?.IsAnyOpenBut(DialogueBox.Existing?.Popup) == true;
    }

    (ClearWayUp.Surroundings, Dictionary<Node, Rect>) LookAround()
    {
        using var once = ScreenPlaces.OneLookAtTheScreen();
        var look = _look;
        look.Clear();
        var window = new Rect(Vector2.Zero, Screen.Size);
        var words = look.Words;
        _AmountContainer.AddScreenTextBoundsAround(window, words, label => label.Node.GetInParents<EarnedCurrency>() is null);
        Scenes.FindAll(look.Buttons);
        foreach (var button in look.Buttons)
        {
            if (button.Node.IsActiveInScene && !button.Node.IsUnder(_AmountContainer)) look.Nodes.Add(button.Node);
        }

        ScreenPlaces.ScreenBoundsOfEach(look.Nodes, look.Bounds);
        foreach (var control in look.Bounds.Values)
        {
            // A control as large as a panel is a place to stand on, not one to leave in sight.
            if (control.Width < window.Width / 2 && control.Height < window.Height / 4 && window.Overlaps(control)) words.Add(control);
        }

        // A flyby is there to be tapped, and a figure that came up over it would stand between it and the finger.
        look.Nodes.Clear();
        Scenes.FindAll(look.Flybys);
        foreach (var bubble in look.Flybys) if (bubble.IsAfloat) look.Nodes.Add(bubble.Node);
        ScreenPlaces.ScreenBoundsOfEach(look.Nodes, look.Bounds);
        words.AddRange(look.Bounds.Values);

        if (_MinigameCounter.Node.IsActiveInScene && _MinigameCounter.SeenPlaque is { } plaque) words.Add(plaque);

        // Bix's speech is drawn over the amounts, and would hide one that rose behind it.
        words.AddRange(SpeechPlaces.BixsLine());
        // So is the lesson's glove, which would hide one that rose under it.
        TutorialClicker.Existing?.AddSeen(words);
        TutorialDragger.Existing?.AddSeen(words);

        // A ride's landmark, such as its pump's head or its shower's rose, tells what the ride is, as its sign's words do.
        ScreenPlaces.AddScreenLandmarks(words);

        // Bix held over the park is drawn under the amounts, which would lie over his face and gloves: kept off as a face is.
        if (_HostButton._DragContainer.DraggingObject is { IsActiveInScene: true } held)
        {
            ScreenPlaces.AddScreenSolidParts(look.Faces, rig => rig.Node.IsUnder(held), static _ => true);
        }

        look.Nodes.Clear();
        foreach (var view in _SpawnedGenerators)
        {
            look.Nodes.Add(view.ModelContainer);
            foreach (var piece in view._Scenery) if (piece is not null) look.Nodes.Add(piece);
        }

        // A visitor's body is drawing to keep off as much as a ride's is; only the face counts as more.
        Scenes.FindAll(look.Visitors);
        foreach (var visitor in look.Visitors) if (visitor.Node.IsActiveInScene) look.Nodes.Add(visitor.Node);

        ScreenPlaces.AddScreenFaces(look.Faces);
        ScreenPlaces.AddScreenSolidOutline(look.Nodes, RideCell, look.Drawn, look.Thin, ClearWayUp.ThinPart);

        // A visitor whom an amount lies over eases out whole, and comes back once it has popped, to be sent out again by the
        // next at each turn of the ride: the amounts keep off the visitors, those eased out too, as they keep off faces. One
        // whom a side of the window cuts, and who stays out for it while a detail screen shows, is no matter.
        if (Camera.Main is { } camera)
        {
            foreach (var visitor in look.Visitors)
            {
                if (!visitor.Node.IsActiveInScene) continue;
                var body = visitor.Body(camera.Node.Position);
                if (window.Contains(body.Min) && window.Contains(body.Max)) look.Faces.Add(body);
            }
        }
        var seen = look.Seen;
        look.Nodes.Clear();
        foreach (var view in _SpawnedGenerators)
        {
            look.Nodes.Add(view.ModelContainer);
            if (view.CompletionBar is { } bar) look.Nodes.Add(bar.Node);
            if (view.LevelView is { } level) look.Nodes.Add(level.Node);
        }

        ScreenPlaces.ScreenBoundsOfEach(look.Nodes, look.Rides);
        look.LetGo();
        _amountsKeepOff = (Time.Frame, seen, look.Rides);
        return (seen, look.Rides);
    }

    sealed class AmountsLook
    {
        public AmountsLook() => Seen = new ClearWayUp.Surroundings(Faces, Words, Drawn, Thin);

        public List<Rect> Faces { get; } = [];

        public List<Rect> Words { get; } = [];

        public List<Rect> Drawn { get; } = [];

        public List<Rect> Thin { get; } = [];

        /// <summary>The lists above, as what the amounts keep off.</summary>
        public ClearWayUp.Surroundings Seen { get; }

        /// <summary>Where the rides and their collect and level pills are seen.</summary>
        public Dictionary<Node, Rect> Rides { get; } = [];

        /// <summary>Where the pills of the ride whose amount is setting out are seen, and the other rides and their pills.</summary>
        public List<Rect> Pills { get; } = [];

        public List<Rect> Strangers { get; } = [];

        // What a look goes through on its way.
        public List<Button> Buttons { get; } = [];

        public List<FlyByRewardView> Flybys { get; } = [];

        public List<ParkGuest> Visitors { get; } = [];

        public HashSet<Node> Nodes { get; } = [];

        public Dictionary<Node, Rect> Bounds { get; } = [];

        /// <summary>Empties what the last look told.</summary>
        public void Clear()
        {
            Faces.Clear();
            Words.Clear();
            Drawn.Clear();
            Thin.Clear();
        }

        /// <summary>Lets go of the nodes that a look went through, so that none is held after it has gone.</summary>
        public void LetGo()
        {
            Buttons.Clear();
            Flybys.Clear();
            Visitors.Clear();
            Nodes.Clear();
            Bounds.Clear();
        }
    }
}
