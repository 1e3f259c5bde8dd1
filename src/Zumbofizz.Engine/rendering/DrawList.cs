using System.Runtime.InteropServices;

namespace Zumbofizz.Engine;

/// <summary>
/// The visible graphics in drawing order, each with its place on the screen. Drawing and hit testing read the same list,
/// so what is seen is what is pressed.
/// </summary>
sealed class DrawList
{
    const int NoFade = -1;

    readonly List<DrawItem> _items = [];
    readonly List<Picture> _pictures = [];
    readonly List<Picture> _screens = [];

    // The pictures' sorting keys, and the pictures by their index, kept for the next listing.
    UInt128[] _keys = [];
    Picture[] _byIndex = [];
    bool _isAhead;
    float _beyond;
    Color? _wash;

    // While a reader keeps the listing, asking for the same listing again reuses the one made, since nothing moves meanwhile.
    bool _keepNext, _kept;

    // What the items list, when they are a listing of the screen.
    (bool BeneathCover, float Beyond)? _listedAs;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>
    /// Keeps the next listing of the screen until <see cref="ReleaseListing"/>, for a reader that asks where several things
    /// are seen at one moment, so that the scene is walked once for all of them. False when an outer reader keeps it already.
    /// </summary>
    public bool KeepListing()
    {
        if (_kept || _keepNext) return false;
        _keepNext = true;
        return true;
    }

    public void ReleaseListing() => _keepNext = _kept = false;

    /// <summary>
    /// Whether the last listing of the screen left out the world for the time being: all that lies under an opaque screen
    /// canvas, or all that the main camera would show while it is told to see nothing.
    /// </summary>
    public bool IsCovered { get; private set; }

    /// <summary>
    /// The surround of the topmost screen canvas that names one, and how fully it shows; none when a screen that names
    /// none covers it.
    /// </summary>
    public (string? Name, float Shown) Surround { get; private set; }

    /// <summary>
    /// What the plain fills over the whole screen, such as a dialog's dim, add up to, as one colour laid over all that lies
    /// beneath them; clear when there are none. A window of another shape lays it over the surround too.
    /// </summary>
    public Color Wash => _wash ??= WashOverScreen();

    /// <summary>
    /// Lists the screen canvases below order 0, then what each camera sees, then the other screen canvases; or, when a
    /// screen covers all the rest, only those from it up, unless what lies <paramref name="beneathCover"/> is asked for too.
    /// A camera's canvases are listed as far as <paramref name="beyond"/> view heights past its top and bottom.
    /// </summary>
    public void ListScreen(bool beneathCover = false, float beyond = 0)
    {
        if (_kept && _listedAs == (beneathCover, beyond)) return;
        if (_keepNext) (_keepNext, _kept) = (false, true);
        FindPictures();
        _listedAs = (beneathCover, beyond);
        _beyond = beyond;
        var cover = beneathCover ? -1 : _screens.FindLastIndex(static screen => screen.Canvas!.IsOpaque);
        IsCovered = cover >= 0 || Camera.Main?.LayerMask == 0;
        Surround = TopSurround();
        if (cover >= 0)
        {
            for (var i = cover; i < _screens.Count; i++) AddScreen(_screens[i]);
            return;
        }

        foreach (var screen in _screens)
        {
            if (screen.Order < 0) AddScreen(screen);
        }

        foreach (var camera in Camera.Running)
        {
            if (camera.Target is null) AddView(camera);
        }

        foreach (var screen in _screens)
        {
            if (screen.Order >= 0) AddScreen(screen);
        }
    }

    public void ListView(Camera camera)
    {
        FindPictures();
        _beyond = 0;
        AddView(camera);
    }

    /// <summary>
    /// Lists a node of a screen canvas and all that is active beneath it as they would be drawn were it shown, whole, even
    /// while it or a parent is hidden or faded out. False when it lies on no screen canvas.
    /// </summary>
    public bool ListAhead(Node node)
    {
        _items.Clear();
        (_listedAs, _wash) = (null, null);
        var path = new Stack<Node>();
        var root = node;
        while (root.Get<Canvas>() is not { Mode: CanvasMode.Screen })
        {
            path.Push(root);
            if (root.Parent is not { } parent) return false;
            root = parent;
        }

        var toScreen = new Projection(root.FlatMatrix);
        foreach (var step in path) toScreen = toScreen.Of(step.FlatMatrix);
        _isAhead = true;
        Add(node, toScreen, GroupState.Plain, camera: null);
        _isAhead = false;
        return true;
    }

    /// <summary>The topmost listed graphic that catches the pointer at a screen point.</summary>
    public DrawItem? HitAt(Vector2 point)
    {
        DrawItem? hit = null;
        var masksMissed = 0;
        foreach (ref readonly var item in Items)
        {
            switch (item.Step, item.Subject)
            {
                case (DrawStep.BeginClip, Mask mask) when masksMissed > 0 || !item.ToScreen.Covers(mask.Node.Rect, point):
                case (DrawStep.BeginFade, _) when masksMissed > 0:
                    masksMissed++;
                    break;
                case (DrawStep.End, _) when masksMissed > 0:
                    masksMissed--;
                    break;
                case (DrawStep.Graphic, Graphic { CatchesPointer: true } graphic) when masksMissed == 0 && item.Group.CatchesPointer:
                    if (item.ToScreen.Covers(graphic.HitRect, point)) hit = item;
                    break;
            }
        }

        return hit;
    }

    void FindPictures()
    {
        _items.Clear();
        _wash = null;
        _listedAs = null;
        _pictures.Clear();
        _screens.Clear();
        var scenes = Scenes.Loaded;
        for (var i = 0; i < scenes.Count; i++) FindPictures(scenes[i].Root, GroupState.Plain);
        _screens.Sort(Picture.BackToFront);
    }

    void FindPictures(Node node, GroupState group)
    {
        if (!node.Active) return;

        // One walk of the components finds what a search for each kind would, first of each.
        (Canvas? canvas, CanvasGroup? own, var drawn) = (null, null, false);
        foreach (var component in node.ComponentSpan)
        {
            switch (component)
            {
                case Canvas found: canvas ??= found; break;
                case CanvasGroup found: own ??= found; break;
                case Graphic or Mask: drawn = true; break;
            }
        }

        if (canvas is not null || drawn)
        {
            var pictures = canvas?.Mode == CanvasMode.Screen ? _screens : _pictures;
            var order = canvas?.SortOrder ?? 0;
            pictures.Add(new Picture { Root = node, Canvas = canvas, Group = group, Order = order, Index = pictures.Count });
            return;
        }

        if (own is not null) group = group.Within(own);
        foreach (var child in node.ChildSpan) FindPictures(child, group);
    }

    (string? Name, float Shown) TopSurround()
    {
        for (var i = _screens.Count - 1; i >= 0; i--)
        {
            var canvas = _screens[i].Canvas!;
            if (canvas is { Surround: { } name, SurroundShown: > 0 }) return (name, Math.Min(1, canvas.SurroundShown));
            if (canvas.IsOpaque) break;
        }

        return (null, 0);
    }

    /// <summary>
    /// Lays each fill over the last, with the opacity of the fading layers round it. A fill within a clip may not reach the
    /// screen's edges, and is left out.
    /// </summary>
    Color WashOverScreen()
    {
        // The colour is summed premultiplied, as each fill is laid over the last.
        var open = new Stack<(bool IsClip, float FadedBefore)>();
        var (sum, faded, clips) = (Color.Clear, 1f, 0);
        foreach (ref readonly var item in Items)
        {
            switch (item.Step)
            {
                case DrawStep.BeginFade:
                    open.Push((false, faded));
                    faded *= item.Group.Alpha;
                    break;
                case DrawStep.BeginClip:
                    open.Push((true, faded));
                    clips++;
                    break;
                case DrawStep.End when open.TryPop(out var closed):
                    faded = closed.FadedBefore;
                    if (closed.IsClip) clips--;
                    break;
                case DrawStep.Graphic when clips == 0 && FillsScreen(item):
                    var fill = ((Image)item.Subject!).Color;
                    var alpha = fill.A * item.Group.Alpha * faded;
                    sum = new Color(
                        Blend.Lerp(sum.R, fill.R, alpha), Blend.Lerp(sum.G, fill.G, alpha), Blend.Lerp(sum.B, fill.B, alpha),
                        Blend.Lerp(sum.A, 1, alpha));
                    break;
            }
        }

        return sum.A > 0 ? new Color(sum.R / sum.A, sum.G / sum.A, sum.B / sum.A, sum.A) : Color.Clear;
    }

    /// <summary>An even, untextured rectangle on a screen canvas that covers every corner of the screen.</summary>
    static bool FillsScreen(in DrawItem item)
    {
        const float Inset = 1;
        if (item is not { Camera: null, Subject: Image { Sprite: null, Material: null, IsAdditive: false, CornerRadius: 0 } image })
        {
            return false;
        }

        if (image.Fill != FillMode.None && image.FillAmount < 1 || image.Color.A <= 0 || item.Group.Alpha <= 0) return false;
        var (low, high) = (new Vector2(Inset), Screen.Size - new Vector2(Inset));
        var area = image.HitRect;
        var toScreen = item.ToScreen;
        return toScreen.Covers(area, low) && toScreen.Covers(area, high)
            && toScreen.Covers(area, new Vector2(low.X, high.Y)) && toScreen.Covers(area, new Vector2(high.X, low.Y));
    }

    void AddScreen(in Picture screen) => Add(screen.Root, new Projection(screen.Root.FlatMatrix), screen.Group, camera: null);

    void AddView(Camera camera)
    {
        var toView = camera.WorldToView;
        var (focal, center) = (camera.FocalLength, camera.PixelSize / 2);
        foreach (ref var picture in CollectionsMarshal.AsSpan(_pictures)) picture.Seen = Products.Transform(picture.Root.Position, toView);
        SortBackToFront();

        foreach (var picture in _pictures)
        {
            if ((camera.LayerMask >> picture.Root.Layer & 1) == 0) continue;
            if (picture.Canvas?.Mode == CanvasMode.Flat)
            {
                var toScreen = InPerspective(Products.Multiply(picture.Root.LocalToWorld, toView), focal, center);
                Add(picture.Root, toScreen, picture.Group, camera);
            }
            else if (picture.Seen.Z > camera.Near && picture.Seen.Z < camera.Far)
            {
                var placement = Upright(picture, focal, center);
                if (MayShow(picture.Canvas, placement, camera.PixelSize, _beyond))
                    Add(picture.Root, new Projection(placement), picture.Group, camera);
            }
        }
    }

    /// <summary>
    /// Sorts the pictures as <see cref="Picture.BackToFront"/> does, by keys that compare in the same order: a comparison made
    /// through a delegate for each pair took a fifth of a frame that is not drawn.
    /// </summary>
    void SortBackToFront()
    {
        var pictures = CollectionsMarshal.AsSpan(_pictures);
        if (_keys.Length < pictures.Length) (_keys, _byIndex) = (new UInt128[pictures.Length * 2], new Picture[pictures.Length * 2]);
        var keys = _keys.AsSpan(0, pictures.Length);
        for (var i = 0; i < pictures.Length; i++)
        {
            ref readonly var picture = ref pictures[i];
            keys[i] = Picture.SortKey(picture);
            _byIndex[picture.Index] = picture;
        }

        keys.Sort();
        for (var i = 0; i < pictures.Length; i++) pictures[i] = _byIndex[(int)(uint)keys[i]];
        Array.Clear(_byIndex, 0, pictures.Length);
    }

    static Projection InPerspective(in Matrix4x4 m, float focal, Vector2 center) =>
        new Projection(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) * focal, new Vector3(m.M13, m.M23, m.M43))
            .Then(Matrix3x2.CreateTranslation(center));

    static Matrix3x2 Upright(in Picture picture, float focal, Vector2 center)
    {
        var zoom = focal / picture.Seen.Z;
        var placement = Matrix3x2.CreateScale(picture.Root.WorldScale.XY() * zoom);
        if (!picture.Root.LocalRotation.IsIdentity)
        {
            placement *= Matrix3x2.CreateRotation(float.DegreesToRadians(picture.Root.LocalEulerAngles.Z));
        }

        placement.Translation = center + picture.Seen.XY() * zoom;
        return placement;
    }

    static bool MayShow(Canvas? canvas, in Matrix3x2 placement, Vector2 viewSize, float beyond) =>
        canvas?.Extent is not { } extent
        || extent.Transformed(placement).Overlaps(Rect.Around(viewSize / 2, viewSize * new Vector2(1, 1 + 2 * beyond)));

    void Add(Node node, in Projection toScreen, GroupState group, Camera? camera)
    {
        Mask? mask = null;
        foreach (var component in node.ComponentSpan)
        {
            switch (component)
            {
                case Canvas { Enabled: false }: return;
                case CanvasGroup own when !_isAhead: group = group.Within(own); break;
                case Mask { Enabled: true } own: mask = own; break;
            }
        }

        if (group is { Alpha: <= 0, CatchesPointer: false }) return;

        // What fades here is drawn at full strength into a layer that fades as one, so that its overlapping parts do not show
        // through each other.
        var fade = group.Alpha < 1 && group.Alpha > 0 ? _items.Count : NoFade;
        if (fade != NoFade)
        {
            _items.Add(new DrawItem(DrawStep.BeginFade, null, toScreen, group, camera));
            group = group with { Alpha = 1 };
        }

        foreach (var component in node.ComponentSpan)
        {
            if (component is not Graphic { Enabled: true }) continue;
            var shown = mask is { ShowsGraphic: false } ? group with { Alpha = 0 } : group;
            _items.Add(new DrawItem(DrawStep.Graphic, component, toScreen, shown, camera));
        }

        if (mask is not null) _items.Add(new DrawItem(DrawStep.BeginClip, mask, toScreen, group, camera));
        foreach (var child in node.ChildSpan)
        {
            if (child.Active) Add(child, toScreen.Of(child.FlatMatrix), group, camera);
        }

        if (mask is not null) _items.Add(new DrawItem(DrawStep.End, null, toScreen, group, camera));
        if (fade != NoFade) EndFade(fade);
    }

    // A single graphic needs no layer: it takes the fade itself, and a rig fades its pieces as one on its own.
    void EndFade(int begin)
    {
        var graphics = 0;
        for (var i = begin + 1; i < _items.Count && graphics < 2; i++)
        {
            if (_items[i].Step == DrawStep.Graphic) graphics++;
        }

        var fade = _items[begin];
        if (graphics >= 2)
        {
            _items.Add(fade with { Step = DrawStep.End });
            return;
        }

        _items.RemoveAt(begin);
        for (var i = begin; i < _items.Count; i++)
        {
            var item = _items[i];
            _items[i] = item with { Group = item.Group with { Alpha = item.Group.Alpha * fade.Group.Alpha } };
        }
    }

    struct Picture
    {
        public static readonly Comparison<Picture> BackToFront = (a, b) =>
            a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Seen.Z != b.Seen.Z ? b.Seen.Z.CompareTo(a.Seen.Z) : a.Index - b.Index;

        /// <summary>
        /// A number that orders the pictures as <see cref="BackToFront"/> does: the order, then the depth from far to near, then
        /// the index, each in its own bits. Both zeros are one depth, and a depth that is not a number comes last.
        /// </summary>
        public static UInt128 SortKey(in Picture picture)
        {
            var depth = picture.Seen.Z == 0 ? 0 : picture.Seen.Z;
            var bits = BitConverter.SingleToUInt32Bits(depth);
            var nearToFar = bits >> 31 == 0 ? bits | 1u << 31 : ~bits;
            var farToNear = float.IsNaN(depth) ? uint.MaxValue : ~nearToFar;
            var order = (uint)picture.Order ^ 1u << 31;
            return new UInt128((ulong)order << 32 | farToNear, (uint)picture.Index);
        }

        public Node Root;
        public Canvas? Canvas;
        public GroupState Group;
        public int Order, Index;
        public Vector3 Seen;
    }
}
