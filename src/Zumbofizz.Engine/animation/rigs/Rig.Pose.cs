namespace Zumbofizz.Engine;

public sealed partial class Rig
{
    /// <summary>The node's rectangle, or what shows when it has none.</summary>
    public override Rect HitRect => Node.Size == Vector2.Zero ? MeasurePose() : Node.Rect;

    /// <summary>The last frame in which it was drawn.</summary>
    internal long DrawnFrame { get; private set; }

    /// <summary>Where a part's pivot is now, in the node's own space.</summary>
    public Vector2 PivotOf(string part)
    {
        var index = 0;
        while (index < _definition.Parts.Length && _definition.Parts[index].Name != part) index++;
        if (index == _definition.Parts.Length) throw new ArgumentException($"The rig \"{Name}\" has no part \"{part}\".");

        Span<Placed> placed = stackalloc Placed[_definition.Parts.Length];
        Pose(placed);
        return Products.Transform(_definition.Parts[index].Pivot, placed[index].Movement);
    }

    /// <summary>The bounds of what shows now, in the node's own space.</summary>
    public Rect MeasurePose()
    {
        Span<Placed> placed = stackalloc Placed[_definition.Parts.Length];
        Pose(placed);
        Rect? bounds = null;
        for (var i = 0; i < placed.Length; i++)
        {
            if (SpriteOf(i, placed[i]) is not { } sprite) continue;
            var piece = sprite.Bounds.Transformed(Placement(i, placed[i]));
            bounds = bounds?.Union(piece) ?? piece;
        }

        return bounds ?? default;
    }

    /// <summary>
    /// Adds where what shows now is solid, in the node's own space, as rectangles of each piece's coarse outline; light that
    /// adds is left out, as it covers nothing.
    /// </summary>
    public void AddSolidPose(List<Rect> into) => AddSolidPose(into, ofPart: null);

    /// <summary>The same, of only the parts whose names pass.</summary>
    public void AddSolidPose(List<Rect> into, Func<string, bool>? ofPart)
    {
        Span<Placed> placed = stackalloc Placed[_definition.Parts.Length];
        Pose(placed);
        for (var i = 0; i < placed.Length; i++)
        {
            if (ofPart?.Invoke(_definition.Parts[i].Name) == false) continue;
            if (_definition.Parts[i].Additive || SpriteOf(i, placed[i]) is not { } sprite || (TintOf(i) * placed[i].Color).A <= 0) continue;
            var placement = Placement(i, placed[i]);
            // By index, since walking the list through its interface would make a new walker for each piece.
            var solid = sprite.Solid;
            for (var piece = 0; piece < solid.Count; piece++) into.Add(solid[piece].Transformed(placement));
        }
    }

    /// <summary>Whether any part is a face, or hangs on one.</summary>
    public bool HasFaces => Array.Exists(_definition.Parts, part => part.Face);

    /// <summary>
    /// Adds the bounds of each piece that shows now and is a face or hangs on one, in the node's own space: what rises past the
    /// rig keeps off them, so that a bather's or a visitor's face stays in sight.
    /// </summary>
    public void AddFacePose(List<Rect> into)
    {
        if (!HasFaces) return;
        Span<Placed> placed = stackalloc Placed[_definition.Parts.Length];
        Pose(placed);
        for (var i = 0; i < placed.Length; i++)
        {
            if (!OnFace(i) || SpriteOf(i, placed[i]) is not { } sprite || (TintOf(i) * placed[i].Color).A <= 0) continue;
            into.Add(sprite.Bounds.Transformed(Placement(i, placed[i])));
        }
    }

    /// <summary>Whether any part has a landmark.</summary>
    public bool HasLandmarks => Array.Exists(_definition.Parts, part => part.Landmark is not null);

    /// <summary>Adds where the landmark of each part that shows now is, in the node's own space.</summary>
    public void AddLandmarkPose(List<Rect> into)
    {
        if (!HasLandmarks) return;
        Span<Placed> placed = stackalloc Placed[_definition.Parts.Length];
        Pose(placed);
        for (var i = 0; i < placed.Length; i++)
        {
            if (_definition.Parts[i].Landmark is not { } landmark || SpriteOf(i, placed[i]) is null) continue;
            if ((TintOf(i) * placed[i].Color).A > 0) into.Add(landmark.Transformed(Placement(i, placed[i])));
        }
    }

    bool OnFace(int part)
    {
        for (var at = part; at != RigPart.NoParent; at = _definition.Parts[at].Parent)
        {
            if (_definition.Parts[at].Face) return true;
        }

        return false;
    }

    protected override void Draw(Painter painter)
    {
        DrawnFrame = Time.Frame;
        if (Alpha <= 0) return;

        Span<Placed> placed = stackalloc Placed[_definition.Parts.Length];
        var inheritsFade = Pose(placed);

        // A rig that fades is drawn as one picture, so that its pieces cover each other as they do at full strength. Light
        // that adds stays out of the layer, so that it still adds to whatever is behind.
        var whole = Alpha * (inheritsFade ? SharedAlpha(placed) : 1);
        var layered = whole * painter.Opacity < 1 && ShowsSeveral(placed);
        var inLayer = false;
        for (var i = 0; i < placed.Length; i++)
        {
            if (SpriteOf(i, placed[i]) is not { } sprite) continue;
            var tint = TintOf(i) * placed[i].Color;
            if (_definition.Parts[i].Clears) tint = tint.WithAlpha(tint.A * Clearance(sprite, Placement(i, placed[i])));
            if (tint.A <= 0) continue;

            var additive = _definition.Parts[i].Additive;
            if (layered && inLayer == additive)
            {
                if (additive) painter.EndFade();
                else painter.BeginFade(whole);
                inLayer = !additive;
            }

            painter.DrawSprite(sprite, Placement(i, placed[i]), inLayer ? tint.WithAlpha(tint.A / whole) : tint, additive);
        }

        if (inLayer) painter.EndFade();
    }

    /// <summary>Poses every part, and tells whether some part is faded with its parent.</summary>
    bool Pose(Span<Placed> placed)
    {
        var inheritsFade = false;
        Span<float> pose = stackalloc float[_definition.RestPose.Length];
        _definition.RestPose.CopyTo(pose);
        foreach (var track in _tracks) track?.Apply(pose, _definition.RestPose);

        foreach (var index in _definition.ParentsFirst)
        {
            var part = _definition.Parts[index];
            var own = pose.Slice(index * RigPart.Channels, RigPart.Channels);
            var (movement, alpha) = (part.Movement(own), Blend.Clamp01(own[(int)RigChannel.Alpha]));
            if (part.Parent != RigPart.NoParent)
            {
                movement *= placed[part.Parent].Movement;
                alpha *= placed[part.Parent].Color.A;
                inheritsFade |= placed[part.Parent].Color.A < 1;
            }

            var color = new Color(own[(int)RigChannel.Red], own[(int)RigChannel.Green], own[(int)RigChannel.Blue], alpha);
            placed[index] = new Placed(movement, color, (int)own[(int)RigChannel.Piece]);
        }

        return inheritsFade;
    }

    /// <summary>The alpha of the deepest part that every piece shown moves with, or 1 when they share none.</summary>
    float SharedAlpha(ReadOnlySpan<Placed> placed)
    {
        const int Unranked = -1;
        Span<int> rank = stackalloc int[placed.Length];
        rank.Fill(Unranked);
        var (first, shared) = (Unranked, 0);
        for (var i = 0; i < placed.Length; i++)
        {
            if (SpriteOf(i, placed[i]) is null) continue;
            if (first == Unranked)
            {
                // The first piece ranks itself and its ancestors by their height above it.
                first = i;
                for (var (part, height) = (i, 0); part != RigPart.NoParent; part = _definition.Parts[part].Parent) rank[part] = height++;
                continue;
            }

            var meeting = i;
            while (meeting != RigPart.NoParent && rank[meeting] == Unranked) meeting = _definition.Parts[meeting].Parent;
            if (meeting == RigPart.NoParent) return 1;
            shared = Math.Max(shared, rank[meeting]);
        }

        if (first == Unranked) return 1;
        var common = first;
        for (var step = 0; step < shared; step++) common = _definition.Parts[common].Parent;
        return placed[common].Color.A;
    }

    bool ShowsSeveral(ReadOnlySpan<Placed> placed)
    {
        var shown = 0;
        for (var i = 0; i < placed.Length && shown < 2; i++)
        {
            if (SpriteOf(i, placed[i]) is not null) shown++;
        }

        return shown > 1;
    }

    Sprite? SpriteOf(int index, in Placed placed) => _outfit.Hidden[index] || placed.Color.A <= 0
        ? null
        : placed.Piece == RigPart.OwnPiece ? _outfit.Pieces[index] : _outfit.ClipPieces[placed.Piece];

    Matrix3x2 Placement(int index, in Placed placed) =>
        placed.Movement with { Translation = Products.Transform(_definition.Parts[index].Shift, placed.Movement) };

    Color TintOf(int index)
    {
        var part = _definition.Parts[index];
        var tint = Color * _outfit.Colors[index];
        if (_tints is not null) tint *= _tints[index];
        if (Material is null) return tint;
        if (part.TintProperty is { } colorProperty) tint *= Material.GetColor(colorProperty);
        return part.DimProperty is { } dimProperty ? tint.WithAlpha(tint.A * Material.GetFloat(dimProperty, fallback: 1)) : tint;
    }

    readonly record struct Placed(Matrix3x2 Movement, Color Color, int Piece);
}
