/*
 * Poses nodes under one root from a clip's lanes. Show samples each lane at the position Playhead
 * gives and hands the value to the Actor for that target, which is looked up by name once and then
 * kept. Advance does the same for the later time, then calls the events passed on the way.
 * Position lanes are offsets from a home that the Actor tracks between calls, while the other
 * channels overwrite the node's value.
 */
namespace Zumbofizz.Engine;

/// <summary>Shows clips on one tree of nodes. What a clip does not key stays as the clip before left it.</summary>
sealed class ClipStage(Node root)
{
    readonly Dictionary<string, Actor?> _actors = [];

    public void Show(NodeClip clip, double time)
    {
        var position = Playhead.Position(time, clip.Length, clip.Loops);
        foreach (var (target, channel, motion) in clip.Lanes)
        {
            // Offsets and turns rest at 0, while factors, alpha, activity and fill rest at 1.
            var rest = channel is Channel.X or Channel.Y or Channel.Rotation ? 0 : 1;
            ActorNamed(target)?.Set(channel, motion.At(position, clip.Length, rest));
        }
    }

    /// <summary>Shows the clip at a later time and raises the events on the way there.</summary>
    public void Advance(NodeClip clip, double from, double to)
    {
        // The pose comes first, so callbacks find the nodes as they stand at the later time.
        Show(clip, to);
        foreach (var (time, call) in clip.Events)
        {
            if (Playhead.Passes(time, from, to, clip.Length, clip.Loops)) call(root);
        }
    }

    /// <summary>
    /// A failed search is stored as null too, so a missing name is logged once and its lanes are
    /// then skipped.
    /// </summary>
    Actor? ActorNamed(string name) => _actors.TryGetValue(name, out var actor) ? actor : _actors[name] = Cast(name);

    Actor? Cast(string name)
    {
        if (root.Find(node => name == NodeClip.Self || node.Name == name) is { } found) return new Actor(found);
        Log.Error($"[Clip] There is no \"{name}\" under {root}.");
        return null;
    }

    sealed class Actor(Node node)
    {
        Vector2 _home, _offset;
        /// <summary>
        /// NaN equals nothing, so the first Shift takes the node's current position as home on both
        /// axes.
        /// </summary>
        Vector2 _placed = new(float.NaN);

        public void Set(Channel channel, float value)
        {
            if (node.IsDestroyed) return;
            switch (channel)
            {
                case Channel.X: Shift(_offset with { X = value }); break;
                case Channel.Y: Shift(_offset with { Y = value }); break;
                case Channel.Rotation: node.Turned(value); break;
                case Channel.Scale: node.Scaled(value); break;
                case Channel.ScaleX: node.LocalScale = node.LocalScale with { X = value }; break;
                case Channel.ScaleY: node.LocalScale = node.LocalScale with { Y = value }; break;
                case Channel.Alpha: Fade(Blend.Clamp01(value)); break;
                case Channel.Active: node.Active = value >= 0.5f; break;
                case Channel.Fill: node.Require<Image>().FillAmount = value; break;
            }
        }

        // Where other code has moved the node since, that is its new home.
        void Shift(Vector2 offset)
        {
            var now = node.AnchoredPosition;
            // Each axis is judged alone. With home 100 and offset 5 the node is put at 105: if it
            // is still there, offset 8 gives 108, but if other code has set 200, home becomes 200
            // and the result is 208.
            _home = new Vector2(now.X == _placed.X ? _home.X : now.X, now.Y == _placed.Y ? _home.Y : now.Y);
            _offset = offset;
            node.AnchoredPosition = _placed = _home + offset;
        }

        void Fade(float alpha)
        {
            if (node.Get<CanvasGroup>() is { } group) group.Alpha = alpha;
            else if (node.Get<Graphic>() is { } graphic) graphic.Alpha = alpha;
            else node.Attach(new CanvasGroup { Alpha = alpha });
        }
    }
}
