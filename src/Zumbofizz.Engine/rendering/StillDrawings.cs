namespace Zumbofizz.Engine;

/// <summary>
/// Picks out the drawings of a frame that have stood still for a while with nothing that moves beneath them. Those are
/// drawn once into a picture that is kept, and each frame lays that picture down and draws only the rest over it: what
/// stands still costs nothing until it changes.
/// </summary>
sealed class StillDrawings
{
    /// <summary>
    /// A drawing that has changed is left out for this long, so that what moves now and then does not keep the picture busy
    /// being drawn again.
    /// </summary>
    const int FramesStill = 20;

    /// <summary>
    /// A mesh, such as the ground, is kept much sooner. It is a broad fill that costs the driver more than anything else
    /// in a frame, it changes only as a whole and as a rule only with the view, and a view seldom stops for a moment alone:
    /// so it is kept for most of each pause in a scroll, where it would otherwise be drawn afresh in every frame of it.
    /// </summary>
    const int FramesStillForMeshes = 2;

    /// <summary>What lies beneath is told in squares of this many pixels, which errs towards drawing again.</summary>
    const int Square = 16;

    // Antialiased edges and smoothly sampled pictures reach a little beyond their bounds.
    const float EdgeMargin = 2;

    /// <summary>A drawing of fewer pixels than this costs too little to be worth a picture of its own.</summary>
    const float SmallestPictured = 32 * 32;

    readonly List<(ulong Fingerprint, Rect Pixels, bool MayKeep, bool IsMesh)> _drawings = [];
    readonly List<bool> _kept = [];
    readonly List<bool> _pictured = [];
    Dictionary<ulong, long> _stillSince = [], _seen = [];
    bool[] _covered = [];
    int _columns, _rows;
    long _frame;
    ulong _keptFingerprint;
    bool _mustDrawKept = true;

    /// <summary>How many drawings the kept picture holds.</summary>
    public int KeptCount { get; private set; }

    /// <summary>How many drawings are made afresh in each frame.</summary>
    public int MovingCount { get; private set; }

    /// <summary>The kept picture is drawn again on the next frame, as when the one it was drawn on is gone.</summary>
    public void Forget() => _mustDrawKept = true;

    public void BeginFrame()
    {
        _frame++;
        _drawings.Clear();
    }

    /// <summary>
    /// Notes the next drawing of the frame; one in a fading layer, or that adds light, may not be kept, and a mesh may be
    /// kept sooner.
    /// </summary>
    public void Note(ulong fingerprint, Rect pixels, bool mayKeep, bool isMesh = false) =>
        _drawings.Add((fingerprint, pixels, mayKeep, isMesh));

    public bool IsKept(int drawing) => drawing < _kept.Count && _kept[drawing];

    /// <summary>
    /// The fingerprint that a drawing that is not kept, but has stood still all the same, goes by as it is laid down from a
    /// <see cref="StillPictures">picture of its own</see>; null for a drawing made afresh.
    /// </summary>
    public ulong? PictureOf(int drawing) => drawing < _pictured.Count && _pictured[drawing] ? _drawings[drawing].Fingerprint : null;

    /// <summary>
    /// Decides which drawings are kept, once all are noted, and, if <paramref name="pictures"/>, which of the rest have
    /// pictures of their own. True when the kept picture has to be drawn again.
    /// </summary>
    public bool Settle(Rect screen, bool pictures = false)
    {
        _columns = (int)MathF.Ceiling(screen.Width / Square);
        _rows = (int)MathF.Ceiling(screen.Height / Square);
        if (_covered.Length < _columns * _rows) _covered = new bool[_columns * _rows];
        Array.Clear(_covered);

        _kept.Clear();
        _pictured.Clear();
        var kept = new Fingerprint(0);
        (KeptCount, MovingCount) = (0, 0);
        foreach (var (fingerprint, pixels, mayKeep, isMesh) in _drawings)
        {
            var since = _stillSince.GetValueOrDefault(fingerprint, _frame);
            _seen[fingerprint] = since;
            var area = pixels.Grown(EdgeMargin).Intersection(screen);
            area = area with { Min = area.Min - screen.Min };
            var isStill = _frame - since >= (isMesh ? FramesStillForMeshes : FramesStill);
            var keep = mayKeep && isStill && !Touches(area, mark: false);
            if (!keep) Touches(area, mark: true);
            _kept.Add(keep);
            _pictured.Add(pictures && isStill && !keep && area.Width * area.Height >= SmallestPictured);
            if (keep)
            {
                kept.Add(fingerprint);
                KeptCount++;
            }
            else
            {
                MovingCount++;
            }
        }

        (_stillSince, _seen) = (_seen, _stillSince);
        _seen.Clear();

        var changed = _mustDrawKept || kept.Value != _keptFingerprint;
        (_keptFingerprint, _mustDrawKept) = (kept.Value, false);
        return changed;
    }

    /// <summary>Whether anything that moves lies under the area, or marks it as lying under what comes after.</summary>
    bool Touches(Rect area, bool mark)
    {
        if (area.Width <= 0 || area.Height <= 0) return false;
        var (left, top) = ((int)(area.Min.X / Square), (int)(area.Min.Y / Square));
        var right = Math.Min(_columns - 1, (int)((area.Max.X - 1) / Square));
        var bottom = Math.Min(_rows - 1, (int)((area.Max.Y - 1) / Square));
        for (var row = Math.Max(0, top); row <= bottom; row++)
        {
            for (var column = Math.Max(0, left); column <= right; column++)
            {
                ref var square = ref _covered[row * _columns + column];
                if (mark) square = true;
                else if (square) return true;
            }
        }

        return false;
    }
}
