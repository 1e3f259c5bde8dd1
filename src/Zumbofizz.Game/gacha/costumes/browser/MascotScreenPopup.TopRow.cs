// The row of the selected group's costumes, and which of them is current.
public sealed partial class MascotScreenPopup
{
    public const float WaitingScale = 0.4f, CurrentScale = 0.6f;

    const float FillerHeight = 100, GrowSeconds = 0.25f;

    readonly List<MascotView> _tiles = [];
    MascotView? _LastActive;
    int _CurrentGroup;
    Routine? _scrolling;

    public required Template _MascotTopScrollTemplate { get; init; }
    public required Template _FillerTemplate { get; init; }
    public required Node _TopScroll { get; init; }
    public required ScrollView _TopScrollRect { get; init; }
    public required Magnetism _ScrollMagnetism { get; init; }
    public required Node _PreviousArrow { get; init; }
    public required Node _NextArrow { get; init; }

    public CostumeDataObject? CurrentCostume => _LastActive?.MascotData;

    /// <summary>
    /// Switches the screen to another group. The group buttons and the models must exist already,
    /// because both lists are indexed by group here. _LastActive is cleared first, so that
    /// SetCurrentMascot does not try to shrink a tile of the old row.
    /// </summary>
    public void FillTopScroll(int mascotGroup, bool forceGolden)
    {
        (_CurrentGroup, _LastActive) = (mascotGroup, null);
        foreach (var (index, button) in _groupButtons.Index())
        {
            button.IsSelected(index == mascotGroup);
            _MascotGroups[index].Active = index == mascotGroup;
        }

        BuildTiles();
        // The magnetism works out its resting points from this count, so it has to be set before
        // SelectTile scrolls.
        _ScrollMagnetism.items = _tiles.Count;
        // The last match wins. With the equipped costume at 1 and the golden one at 4, forceGolden
        // picks 4, and otherwise 1 is picked. No match gives -1, which becomes the first tile.
        SelectTile(Math.Max(0, _tiles.FindLastIndex(tile => tile.Equipped || (forceGolden && tile.MascotData.IsGolden))));
    }

    public void SetCurrentMascot(CostumeDataObject data, Node mascot)
    {
        var tile = mascot.Require<MascotView>();
        // Scrolling reports the same tile again and again; going on would restart its tweens and
        // routines each time.
        if (tile == _LastActive) return;

        if (_LastActive is not null) ShowAsCurrent(_LastActive, false);
        ShowAsCurrent(_LastActive = tile, true);
        tile.StartRoutine(tile.HideNewBanner());
        _groupButtons[tile.GroupIndex].StartRoutine(_groupButtons[tile.GroupIndex].HideNewBanner());
        StartRoutine(UpdateMascotAnimationsNextFrame(tile));
        (_PreviousArrow.Active, _NextArrow.Active) = (tile != _tiles[0], tile != _tiles[^1]);
        Describe(data);
    }

    public void onScrollValueChanged(Vector2 value)
    {
        // Until the row has been put on its selection, it still lies where the group before left it.
        if (_tiles.Count == 0 || !_ScrollMagnetism.Enabled) return;
        // Maps the scroll fraction to the nearest tile: with five tiles, 0.3 * 4 = 1.2 gives tile
        // 1. Clamping keeps an overscrolled row within the list.
        var tile = _tiles[(int)MathF.Round(Blend.Clamp01(value.X) * (_tiles.Count - 1))];
        SetCurrentMascot(tile.MascotData, tile.Node);
    }

    /// <summary>
    /// Counts from the destination, not from the current tile, so quick presses add up while the
    /// row is still gliding. A step past either end is clamped by the magnetism.
    /// </summary>
    public void GoToNextMascot() => _ScrollMagnetism.GlideTo(_ScrollMagnetism.Destination + 1);

    public void GoToPreviousMascot() => _ScrollMagnetism.GlideTo(_ScrollMagnetism.Destination - 1);

    public void GoToMascot(MascotView tile)
    {
        if (tile == _LastActive) tile._IconContainer.Giggle();
        _ScrollMagnetism.GlideTo(_tiles.IndexOf(tile));
    }

    /// <summary>
    /// Puts the row on a tile without a glide. The magnetism is off for a frame, which also makes
    /// onScrollValueChanged ignore the jump. The layout is arranged first, so that the jump is
    /// measured against the new tiles and not the old ones.
    /// </summary>
    public IEnumerable<Wait> ScrollToSelection(int index)
    {
        _ScrollMagnetism.ClearDrag();
        _ScrollMagnetism.Enabled = false;
        _TopScroll.Require<LayoutGroup>().Arrange();
        _ScrollMagnetism.JumpTo(index);
        yield return Wait.Frame;
        _ScrollMagnetism.Enabled = true;
    }

    static void ShowAsCurrent(MascotView tile, bool isCurrent)
    {
        tile.IsSelected(isCurrent);
        tile.Node.StopTweens();
        tile.Node.ScaleTo(isCurrent ? CurrentScale : WaitingScale, GrowSeconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Makes the tile current at once, since scroll events are ignored until ScrollToSelection has
    /// finished. An earlier scroll is stopped so that it cannot turn the magnetism back on too
    /// soon.
    /// </summary>
    void SelectTile(int index)
    {
        if (_tiles.ElementAtOrDefault(index) is { } tile) SetCurrentMascot(tile.MascotData, tile.Node);
        _scrolling?.Stop();
        _scrolling = StartRoutine(ScrollToSelection(index));
    }

    void BuildTiles()
    {
        _TopScroll.DestroyChildren();
        _tiles.Clear();
        var before = _TopScroll.Spawn(_FillerTemplate);
        foreach (var (index, costume) in Groups[_CurrentGroup].Costumes.Index())
        {
            // The index is counted before unlisted costumes are skipped, so it still matches the
            // costume's place in the preview grid. A tile's position in _tiles can therefore be
            // lower than its index.
            if (!costume.IsListed) continue;
            var tile = _TopScroll.Spawn(_MascotTopScrollTemplate).Named($"Tile_{costume.ID}").Scaled(WaitingScale).Require<MascotView>();
            tile.SetData(_CurrentGroup, _MascotUVMappings, index);
            tile.SetParent(this);
            _tiles.Add(tile);
        }

        // The fillers let the first and the last tile stand in the middle.
        var tileWidth = _tiles is [var first, ..] ? first.Node.Size.X : 0;
        // Each filler takes half of what one tile leaves free: a view 600 wide with tiles of 200
        // gets fillers of 200.
        before.Size = _TopScroll.Spawn(_FillerTemplate).Size = new Vector2((_TopScrollRect.Node.Size.X - tileWidth) / 2, FillerHeight);
    }
}
