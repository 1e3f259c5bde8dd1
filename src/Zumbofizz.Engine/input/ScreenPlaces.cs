using System.Runtime.InteropServices;

namespace Zumbofizz.Engine;

public static class ScreenPlaces
{
    /// <summary>
    /// Lets the questions asked until the scope ends (where words, pictures or children are seen) share one walk of the
    /// scene, for a reader that asks several at one moment, in which nothing moves.
    /// </summary>
    public static ScreenLook OneLookAtTheScreen()
    {
        var list = World.Current.Local<DrawList>();
        return new ScreenLook(list.KeepListing() ? list : null);
    }

    /// <summary>The scope of <see cref="OneLookAtTheScreen"/>.</summary>
    public readonly struct ScreenLook : IDisposable
    {
        readonly DrawList? _list;

        internal ScreenLook(DrawList? list) => _list = list;

        public void Dispose() => _list?.ReleaseListing();
    }

    /// <summary>Lines seen lower than this part of the screen's height are popping in or out, too small yet to be read.</summary>
    const float Unreadable = 1f / 160;

    /// <summary>
    /// Where the node is seen: the screen bounds of the first pointer-catching graphic in its subtree, or else of its first graphic.
    /// Null when nothing of it is drawn. It walks the whole scene, so it is not for every frame.
    /// </summary>
    public static Rect? ScreenBounds(this Node node)
    {
        var list = World.Current.Local<DrawList>();
        list.ListScreen();
        Rect? first = null;
        foreach (ref readonly var item in list.Items)
        {
            if (item.Subject is not Graphic graphic || !graphic.Node.IsUnder(node)) continue;
            var bounds = item.ToScreen.IsAffine
                ? graphic.HitRect.Transformed(item.ToScreen.Affine)
                : Rect.Between(item.ToScreen.Map(graphic.HitRect.Min), item.ToScreen.Map(graphic.HitRect.Max));
            if (graphic.CatchesPointer) return bounds;
            first ??= bounds;
        }

        return first;
    }

    /// <summary>
    /// Where each of the nodes is seen, as <see cref="ScreenBounds"/> tells, in one walk of the scene; a node of which nothing is
    /// drawn is left out.
    /// </summary>
    public static Dictionary<Node, Rect> ScreenBoundsOfEach(IReadOnlyCollection<Node> nodes)
    {
        Dictionary<Node, Rect> found = [];
        ScreenBoundsOfEach(nodes, found);
        return found;
    }

    /// <summary>Fills the dictionary, emptied first, with what <see cref="ScreenBoundsOfEach(IReadOnlyCollection{Node})"/> tells.</summary>
    public static void ScreenBoundsOfEach(IReadOnlyCollection<Node> nodes, Dictionary<Node, Rect> into)
    {
        var list = World.Current.Local<DrawList>();
        list.ListScreen();
        var catching = World.Current.Local<Kept>().Catching;
        into.Clear();
        catching.Clear();
        foreach (ref readonly var item in list.Items)
        {
            if (item.Subject is not Graphic graphic) continue;
            for (var node = graphic.Node; node is not null; node = node.Parent)
            {
                if (!nodes.Contains(node) || catching.ContainsKey(node)) continue;
                var bounds = item.ToScreen.IsAffine
                    ? graphic.HitRect.Transformed(item.ToScreen.Affine)
                    : Rect.Between(item.ToScreen.Map(graphic.HitRect.Min), item.ToScreen.Map(graphic.HitRect.Max));
                if (graphic.CatchesPointer) catching[node] = bounds;
                into.TryAdd(node, bounds);
            }
        }

        foreach (var (node, bounds) in catching) into[node] = bounds;
        catching.Clear();
    }

    /// <summary>
    /// Where what is drawn under the nodes is solid on the screen, on a grid of square cells of the given size, as a few
    /// rectangles that do not overlap: a rig by its pieces' outlines, anything else by its bounds.
    /// </summary>
    public static List<Rect> ScreenSolidOutline(IReadOnlyCollection<Node> nodes, float cell)
    {
        List<Rect> found = [];
        AddScreenSolidOutline(nodes, cell, found);
        return found;
    }

    /// <summary>
    /// Adds to the list what <see cref="ScreenSolidOutline"/> tells; and to <paramref name="thin"/>, if it is given, the upright
    /// pieces no wider than <paramref name="thinnest"/> on the screen, such as a pipe or a lamp's post, each by its own shape,
    /// which the cells would run together with what stands beside them.
    /// </summary>
    public static void AddScreenSolidOutline(
        IReadOnlyCollection<Node> nodes, float cell, List<Rect> into, List<Rect>? thin = null, float thinnest = 0)
    {
        var list = World.Current.Local<DrawList>();
        list.ListScreen();
        var kept = World.Current.Local<Kept>();
        var outline = kept.Outline(new Rect(Vector2.Zero, Screen.Size), cell);
        var solid = kept.Pose;
        foreach (ref readonly var item in list.Items)
        {
            if (!SeenUnder(item, nodes, out var graphic)) continue;
            solid.Clear();
            AddPieces(graphic, solid, drawnShape: false);
            foreach (var part in CollectionsMarshal.AsSpan(solid)) outline.Mark(OnScreen(item, part));

            if (thin is null) continue;
            // A picture's bounds would take the air beside its post for the post: its drawing's own shape tells it.
            if (graphic is Image image)
            {
                solid.Clear();
                image.AddSolid(solid);
            }

            foreach (var part in CollectionsMarshal.AsSpan(solid))
            {
                var seen = OnScreen(item, part);
                if (seen.Width <= thinnest && seen.Height >= 2 * seen.Width) thin.Add(seen);
            }
        }

        solid.Clear();
        outline.AddRectangles(into);
    }

    /// <summary>
    /// Adds where what is drawn under the nodes is seen, piece by piece: a picture by its drawing's own shape, without the air
    /// about it, a rig by its pieces' outlines, anything else by its bounds.
    /// </summary>
    public static void AddScreenDrawnPieces(IReadOnlyCollection<Node> nodes, List<Rect> into)
    {
        var list = World.Current.Local<DrawList>();
        list.ListScreen();
        var solid = World.Current.Local<Kept>().Pose;
        foreach (ref readonly var item in list.Items)
        {
            if (!SeenUnder(item, nodes, out var graphic)) continue;
            solid.Clear();
            AddPieces(graphic, solid, drawnShape: true);
            foreach (var part in CollectionsMarshal.AsSpan(solid)) into.Add(OnScreen(item, part));
        }

        solid.Clear();
    }

    /// <summary>Whether the item draws a graphic that shows, under one of the nodes.</summary>
    static bool SeenUnder(in DrawItem item, IReadOnlyCollection<Node> nodes, out Graphic graphic)
    {
        graphic = null!;
        if (item is not { Step: DrawStep.Graphic, Subject: Graphic { Alpha: > 0 } drawn, Group.Alpha: > 0 }) return false;
        graphic = drawn;
        for (var node = drawn.Node; node is not null; node = node.Parent) if (nodes.Contains(node)) return true;
        return false;
    }

    /// <summary>
    /// Adds the graphic's pieces in its own space: a rig's by their outlines, a picture's by its drawing's own shape where
    /// <paramref name="drawnShape"/> asks for it, anything else by its bounds.
    /// </summary>
    static void AddPieces(Graphic graphic, List<Rect> into, bool drawnShape)
    {
        if (graphic is Rig rig) rig.AddSolidPose(into);
        else if (drawnShape && graphic is Image image) image.AddSolid(into);
        else into.Add(graphic.HitRect);
    }

    /// <summary>
    /// How much of a part of each node's frame what is drawn over it hides, from none to all, in one walk of the scene: what a
    /// camera draws in the world over <paramref name="part"/>, and what a screen lays over <paramref name="screenPart"/>, each
    /// alone. A part is given in shares of the frame's width and height, from its bottom left; the frame is where the first of
    /// the node's graphics is seen. What is drawn over it counts by its shape (a rig by its pieces' outlines, a drawing by its
    /// own outline, words by their ink) where <paramref name="counts"/> lets it in, told where it is seen and whether it is in
    /// the world: over every node, over none, or over all but the <paramref name="excepted"/>. What is seen through hides
    /// nothing. A node of which nothing is drawn is left out. Where <paramref name="ahead"/> tells where a node's frame, told
    /// where it is seen now, will be seen by the time it is asked after again, its parts are judged over both. The nodes that
    /// <paramref name="otherwise"/> names are judged over its part of the frame against what a screen lays over them.
    /// </summary>
    public static void HiddenShares(
        IReadOnlyCollection<Node> nodes, Rect part, Rect screenPart, Func<Graphic, Rect, bool, Hides> counts,
        IReadOnlySet<Node> excepted, Dictionary<Node, HiddenShare> into, Func<Node, Rect, Rect>? ahead = null,
        (IReadOnlySet<Node> Nodes, Rect ScreenPart)? otherwise = null)
    {
        var list = World.Current.Local<DrawList>();
        list.ListScreen();
        var kept = World.Current.Local<Kept>();
        var (areas, solid) = (kept.Areas, kept.Pose);
        var owners = kept.OwnersAmong(nodes);
        into.Clear();
        foreach (ref readonly var item in list.Items)
        {
            if (item is not { Step: DrawStep.Graphic, Subject: Graphic graphic }) continue;
            var owner = owners.GetValueOrDefault(graphic.Node);
            if (owner is not null && kept.Asked.Add(owner))
            {
                var frame = OnScreen(item, graphic.HitRect);
                var next = ahead?.Invoke(owner, frame) ?? frame;
                Rect Of(Rect share) => new Rect(frame.Min + share.Min * frame.Size, share.Size * frame.Size)
                    .Union(new Rect(next.Min + share.Min * next.Size, share.Size * next.Size));

                var seen = otherwise is { } other && other.Nodes.Contains(owner) ? other.ScreenPart : screenPart;
                areas.Add((owner, Of(part), Of(seen)));
                kept.Over(owner, inWorld: true).Clear();
                kept.Over(owner, inWorld: false).Clear();
            }

            if (graphic.Alpha <= 0 || item.Group.Alpha <= 0 || graphic is HitArea || graphic.SeenThrough) continue;
            var bounds = OnScreen(item, graphic.HitRect);
            var inWorld = item.Camera is not null;
            var hides = Hides.None;
            solid.Clear();
            // What lies over none of the areas is not asked after.
            foreach (var (node, worldArea, screenArea) in CollectionsMarshal.AsSpan(areas))
            {
                var area = inWorld ? worldArea : screenArea;
                if (node == owner || !area.Overlaps(bounds)) continue;
                if (hides == Hides.None)
                {
                    hides = counts(graphic, bounds, inWorld);
                    if (hides == Hides.None) break;
                    SolidOf(item, graphic, solid);
                }

                if (hides == Hides.AllButExcepted && excepted.Contains(node)) continue;
                var over = kept.Over(node, inWorld);
                foreach (var piece in CollectionsMarshal.AsSpan(solid)) if (piece.Overlaps(area)) over.Add(piece);
            }
        }

        foreach (var (node, worldArea, screenArea) in CollectionsMarshal.AsSpan(areas))
        {
            var (inWorld, overWorld) = (kept.Over(node, inWorld: true), kept.Over(node, inWorld: false));
            into[node] = new HiddenShare(ShareCovered(worldArea, inWorld), ShareCovered(screenArea, overWorld));
        }

        areas.Clear();
        kept.Asked.Clear();
        owners.Clear();
        solid.Clear();
    }

    /// <summary>How much of a part of a node what is drawn in the world over it hides, and what a screen lays over it.</summary>
    public readonly record struct HiddenShare(float InWorld, float OverWorld);

    /// <summary>Which of the nodes asked after a graphic drawn over them hides.</summary>
    public enum Hides
    {
        None,
        All,
        AllButExcepted,
    }

    /// <summary>Adds where the graphic is solid on the screen.</summary>
    static void SolidOf(in DrawItem item, Graphic graphic, List<Rect> into)
    {
        var own = World.Current.Local<Kept>().Own;
        own.Clear();
        if (graphic is Label label) own.Add(label.InkRect);
        else AddPieces(graphic, own, drawnShape: true);

        foreach (var piece in CollectionsMarshal.AsSpan(own)) into.Add(OnScreen(item, piece));
        own.Clear();
    }

    /// <summary>How much of the area the rectangles cover, told on a grid of points fine enough for a figure's frame.</summary>
    static float ShareCovered(Rect area, List<Rect> covers)
    {
        const int Across = 10, Up = 14;
        if (covers.Count == 0) return 0;
        var covered = 0;
        for (var i = 0; i < Across; i++)
        {
            for (var j = 0; j < Up; j++)
            {
                var point = area.Min + area.Size * new Vector2((i + 0.5f) / Across, (j + 0.5f) / Up);
                foreach (var cover in CollectionsMarshal.AsSpan(covers))
                {
                    if (!cover.Contains(point)) continue;
                    covered++;
                    break;
                }
            }
        }

        return covered / (float)(Across * Up);
    }

    static Rect OnScreen(in DrawItem item, Rect part) => item.ToScreen.IsAffine
        ? part.Transformed(item.ToScreen.Affine)
        : Rect.Between(item.ToScreen.Map(part.Min), item.ToScreen.Map(part.Max));

    /// <summary>
    /// Where the faces of every rig on the screen are seen, or of those that <paramref name="of"/> picks, as their parts marked as
    /// faces tell, in one walk of the scene.
    /// </summary>
    public static List<Rect> ScreenFaces(Func<Rig, bool>? of = null)
    {
        List<Rect> faces = [];
        AddScreenFaces(faces, of);
        return faces;
    }

    /// <summary>Adds to the list what <see cref="ScreenFaces"/> tells.</summary>
    public static void AddScreenFaces(List<Rect> into, Func<Rig, bool>? of = null) => AddScreenParts(into, of, landmarks: false);

    /// <summary>Adds to the list where the landmarks of every rig on the screen are seen, such as a pump's head, in one walk.</summary>
    public static void AddScreenLandmarks(List<Rect> into) => AddScreenParts(into, of: null, landmarks: true);

    /// <summary>
    /// Adds to the list where the named parts of the rigs that <paramref name="of"/> picks are solid on the screen, by their
    /// pieces' outlines, in one walk of the scene.
    /// </summary>
    public static void AddScreenSolidParts(List<Rect> into, Func<Rig, bool> of, Func<string, bool> ofPart)
    {
        var list = World.Current.Local<DrawList>();
        list.ListScreen();
        var pose = World.Current.Local<Kept>().Pose;
        foreach (ref readonly var item in list.Items)
        {
            if (item is not { Step: DrawStep.Graphic, Subject: Rig { Alpha: > 0 } rig, Group.Alpha: > 0 } || !of(rig)) continue;
            pose.Clear();
            rig.AddSolidPose(pose, ofPart);
            foreach (var part in CollectionsMarshal.AsSpan(pose)) into.Add(OnScreen(item, part));
        }

        pose.Clear();
    }

    static void AddScreenParts(List<Rect> into, Func<Rig, bool>? of, bool landmarks)
    {
        var list = World.Current.Local<DrawList>();
        list.ListScreen();
        var pose = World.Current.Local<Kept>().Pose;
        foreach (ref readonly var item in list.Items)
        {
            if (item is not { Step: DrawStep.Graphic, Subject: Rig { Alpha: > 0 } rig, Group.Alpha: > 0 }) continue;
            if (!(landmarks ? rig.HasLandmarks : rig.HasFaces) || (of is not null && !of(rig))) continue;
            pose.Clear();
            if (landmarks) rig.AddLandmarkPose(pose);
            else rig.AddFacePose(pose);
            foreach (var part in CollectionsMarshal.AsSpan(pose))
            {
                into.Add(item.ToScreen.IsAffine
                    ? part.Transformed(item.ToScreen.Affine)
                    : Rect.Between(item.ToScreen.Map(part.Min), item.ToScreen.Map(part.Max)));
            }
        }

        pose.Clear();
    }

    /// <summary>Where each direct child of the node is seen, by the bounds of its first graphic, in one walk of the scene.</summary>
    public static Dictionary<Node, Rect> ScreenBoundsOfChildren(this Node node)
    {
        Dictionary<Node, Rect> found = [];
        ScreenBoundsOfChildren(node, found);
        return found;
    }

    /// <summary>Fills the dictionary, emptied first, with what <see cref="ScreenBoundsOfChildren(Node)"/> tells.</summary>
    public static void ScreenBoundsOfChildren(this Node node, Dictionary<Node, Rect> found)
    {
        var list = World.Current.Local<DrawList>();
        list.ListScreen();
        found.Clear();
        foreach (ref readonly var item in list.Items)
        {
            if (item is not { Step: DrawStep.Graphic, Subject: Graphic graphic }) continue;
            var child = graphic.Node;
            while (child.Parent is { } parent && parent != node) child = parent;
            if (child.Parent != node || found.ContainsKey(child)) continue;
            found[child] = item.ToScreen.IsAffine
                ? graphic.HitRect.Transformed(item.ToScreen.Affine)
                : Rect.Between(item.ToScreen.Map(graphic.HitRect.Min), item.ToScreen.Map(graphic.HitRect.Max));
        }
    }

    /// <summary>How the graphic's own plane is seen on the screen, or null when it is not drawn.</summary>
    internal static Projection? ScreenProjection(this Graphic graphic)
    {
        var list = World.Current.Local<DrawList>();
        list.ListScreen();
        foreach (ref readonly var item in list.Items)
        {
            if (item.Step == DrawStep.Graphic && item.Subject == graphic) return item.ToScreen;
        }

        return null;
    }

    /// <summary>Where all that is drawn of the node is seen, pictures and words together; null when nothing of it is drawn.</summary>
    public static Rect? ScreenDrawnBounds(this Node node)
    {
        var list = World.Current.Local<DrawList>();
        list.ListScreen();
        Rect? all = null;
        foreach (ref readonly var item in list.Items)
        {
            if (item is not { Subject: Graphic { Alpha: > 0 } graphic, Group.Alpha: > 0 } || !graphic.Node.IsUnder(node)) continue;
            var bounds = item.ToScreen.IsAffine
                ? graphic.HitRect.Transformed(item.ToScreen.Affine)
                : Rect.Between(item.ToScreen.Map(graphic.HitRect.Min), item.ToScreen.Map(graphic.HitRect.Max));
            all = all?.Union(bounds) ?? bounds;
        }

        return all;
    }

    /// <summary>
    /// Fills the dictionary, emptied first, with what <see cref="ScreenDrawnBounds"/> tells of each of the nodes, in one walk of
    /// the scene; a node of which nothing is drawn is left out.
    /// </summary>
    public static void ScreenDrawnBoundsOfEach(IReadOnlyCollection<Node> nodes, Dictionary<Node, Rect> into)
    {
        var list = World.Current.Local<DrawList>();
        list.ListScreen();
        into.Clear();
        foreach (ref readonly var item in list.Items)
        {
            if (item is not { Subject: Graphic { Alpha: > 0 } graphic, Group.Alpha: > 0 }) continue;
            for (var node = graphic.Node; node is not null; node = node.Parent)
            {
                if (!nodes.Contains(node)) continue;
                var bounds = OnScreen(item, graphic.HitRect);
                into[node] = into.TryGetValue(node, out var all) ? all.Union(bounds) : bounds;
            }
        }
    }

    /// <summary>
    /// Where the pictures under the node that keep their shape and show are seen, such as an icon or a badge's mark, leaving out
    /// panels and bars that stretch, and sparkles.
    /// </summary>
    public static List<Rect> ScreenPictureBounds(this Node node)
    {
        List<Rect> found = [];
        AddScreenPictureBounds(node, found);
        return found;
    }

    /// <summary>Adds to the list what <see cref="ScreenPictureBounds"/> tells.</summary>
    public static void AddScreenPictureBounds(this Node node, List<Rect> found)
    {
        var list = World.Current.Local<DrawList>();
        list.ListScreen();
        foreach (ref readonly var item in list.Items)
        {
            if (item is not { Subject: Image { Alpha: > 0, Sprite.StretchArea: null } image, Group.Alpha: > 0 }) continue;
            if (!image.Node.IsUnder(node)) continue;
            found.Add(item.ToScreen.IsAffine
                ? image.HitRect.Transformed(item.ToScreen.Affine)
                : Rect.Between(item.ToScreen.Map(image.HitRect.Min), item.ToScreen.Map(image.HitRect.Max)));
        }
    }

    /// <summary>
    /// Where the filled parts of the bars that are not under the node are seen, of those that reach into the area: a bar's fill
    /// stands for its progress, as an icon does, though it stretches.
    /// </summary>
    public static List<Rect> ScreenFillBoundsAround(this Node node, Rect area)
    {
        var list = World.Current.Local<DrawList>();
        list.ListScreen();
        List<Rect> found = [];
        foreach (ref readonly var item in list.Items)
        {
            if (item is not { Subject: Image { Alpha: > 0, Fill: not FillMode.None, FillAmount: > 0 } image, Group.Alpha: > 0 }) continue;
            if (image.Node.IsUnder(node)) continue;
            var filled = image.FilledRect;
            var seen = item.ToScreen.IsAffine
                ? filled.Transformed(item.ToScreen.Affine)
                : Rect.Between(item.ToScreen.Map(filled.Min), item.ToScreen.Map(filled.Max));
            if (area.Overlaps(seen)) found.Add(seen);
        }

        return found;
    }

    /// <summary>Where the lines of every label under the node that takes room and shows are seen, in one walk of the scene.</summary>
    public static List<Rect> ScreenTextBounds(this Node node)
    {
        List<Rect> found = [];
        TextBounds(node, inside: true, area: null, found);
        return found;
    }

    /// <summary>
    /// Where the lines of the labels that are not under the node are seen, of those that reach into the area and that
    /// <paramref name="counts"/> lets in, if it is given.
    /// </summary>
    public static List<Rect> ScreenTextBoundsAround(this Node node, Rect area, Func<Label, bool>? counts = null)
    {
        List<Rect> found = [];
        TextBounds(node, inside: false, area, found, counts);
        return found;
    }

    /// <summary>Adds to the list what <see cref="ScreenTextBoundsAround"/> tells.</summary>
    public static void AddScreenTextBoundsAround(this Node node, Rect area, List<Rect> into, Func<Label, bool>? counts = null) =>
        TextBounds(node, inside: false, area, into, counts);

    static void TextBounds(Node node, bool inside, Rect? area, List<Rect> found, Func<Label, bool>? counts = null)
    {
        var list = World.Current.Local<DrawList>();
        list.ListScreen();
        foreach (ref readonly var item in list.Items)
        {
            if (item is not { Subject: Label { Alpha: > 0, Text.Length: > 0, IsLeaving: false } label, Group.Alpha: > 0 }) continue;
            if (label.Node.IsUnder(node) != inside || counts?.Invoke(label) == false) continue;

            var ink = label.InkRect;
            if (ink.Width <= 0 || ink.Height <= 0) continue;
            var seen = item.ToScreen.IsAffine
                ? ink.Transformed(item.ToScreen.Affine)
                : Rect.Between(item.ToScreen.Map(ink.Min), item.ToScreen.Map(ink.Max));
            if (seen.Height < Screen.Height * Unreadable) continue;
            if (area is not { } within || within.Overlaps(seen)) found.Add(seen);
        }
    }

    /// <summary>
    /// What the looks keep from one to the next instead of making anew: a look's own workings only, never what it hands back.
    /// </summary>
    sealed class Kept
    {
        CellOutline? _outline;

        /// <summary>The nodes of a look at several that have been seen catching the pointer.</summary>
        public Dictionary<Node, Rect> Catching { get; } = [];

        /// <summary>One rig's pieces, in its own space.</summary>
        public List<Rect> Pose { get; } = [];

        /// <summary>One graphic's solid parts, in its own space.</summary>
        public List<Rect> Own { get; } = [];

        /// <summary>
        /// The areas asked after in a look at what hides them, in the order they were first seen: the one that the world may
        /// hide, and the one that a screen may.
        /// </summary>
        public List<(Node Node, Rect InWorld, Rect OverWorld)> Areas { get; } = [];

        /// <summary>The nodes of <see cref="Areas"/>.</summary>
        public HashSet<Node> Asked { get; } = [];

        readonly Dictionary<Node, Node> _owners = [];

        /// <summary>
        /// Each node under one of the nodes, the nodes themselves too, with the nearest of them that it lies under: one walk down
        /// from each, rather than one walk up from each graphic listed.
        /// </summary>
        public Dictionary<Node, Node> OwnersAmong(IReadOnlyCollection<Node> nodes)
        {
            _owners.Clear();
            foreach (var node in nodes) OwnDown(node, node, nodes);
            return _owners;
        }

        void OwnDown(Node node, Node owner, IReadOnlyCollection<Node> nodes)
        {
            _owners[node] = owner;
            foreach (var child in node.ChildSpan)
            {
                // One of the nodes that lies under another is the nearest to what lies under it, and owns that itself.
                if (!nodes.Contains(child)) OwnDown(child, owner, nodes);
            }
        }

        readonly Dictionary<(Node, bool), List<Rect>> _over = [];

        /// <summary>What is drawn over the node's area, in the world or by a screen.</summary>
        public List<Rect> Over(Node node, bool inWorld) =>
            _over.TryGetValue((node, inWorld), out var over) ? over : _over[(node, inWorld)] = [];

        /// <summary>A grid of cells over the area with none marked.</summary>
        public CellOutline Outline(Rect area, float cell)
        {
            if (_outline is { } kept && kept.Covers(area, cell))
            {
                kept.Clear();
                return kept;
            }

            return _outline = CellOutline.Over(area, cell);
        }
    }
}
