// The tiles and their preview cameras, which exist only while the tab is selected.
public sealed partial class CostumeTabView
{
    /// <summary>
    /// Splits a costume's number into a camera and a cell: number 34 falls to camera 34 / 30 = 1,
    /// cell 34 % 30 = 4.
    /// </summary>
    public const int CostumesPerCamera = 30;
    public const string ModelParentName = "Mascot";

    /// <summary>
    /// Two cameras of 30 cells cover the numbers 0 to 59. A longer costume list needs a higher
    /// figure here and as many entries in _RenderTextures.
    /// </summary>
    const int MostCameras = 2;
    const float CameraSpacing = 50, SecondsUntilCamerasStop = 0.2f;

    /// <summary>Costumes whose IDs contain these come first, in this order.</summary>
    static readonly string[] LeadingCostumes = ["default", "mascot_3_tier1"];

    /// <summary>
    /// Filled on demand by BuildTiles, so a slot is null when there are too few costumes to reach
    /// it.
    /// </summary>
    readonly Node?[] cameras = new Node?[MostCameras];
    Routine? _stoppingCameras;
    /// <summary>
    /// Set by a refresh and used up by ScrollToFocus in a later Update, once the node is active in
    /// the scene.
    /// </summary>
    Node? _nodeToFocus;

    public required Node _CostumeContainer { get; init; }
    public required Template _CostumeTemplate { get; init; }
    public required Template _MascotCameraTemplate { get; init; }
    public required Node _Content { get; init; }
    public required RenderTarget[] _RenderTextures { get; init; }

    public List<CostumeView> SpawnedCostumes { get; } = [];

    /// <summary>The ID of a costume to scroll to when the tiles are next shown.</summary>
    public string? FocusCostume { get; set; }

    public bool ButtonsLoaded { get; set; }

    /// <summary>
    /// Puts the model into its cell under the camera and points the preview at the same cell of
    /// that camera's target. A costume without a mascot template gets a preview with no model.
    /// </summary>
    public static void ShowModel(CostumeDataObject costume, Node camera, int number, CostumePreview preview)
    {
        var cell = number % CostumesPerCamera;
        var model = costume.Mascot is { } template ? PreviewGrid.Store.Place(template, camera.Child(ModelParentName)!, cell) : null;
        // A random starting point keeps the models from idling in step.
        if (model?.Get<Animator>() is { IsRunning: true } animator) animator.Play(MascotAnimation.IdleState, Chance.Range(0f, 1f));
        preview.Show(camera.Require<Camera>().Target, PreviewGrid.Store.RegionOf(cell), model);
    }

    /// <summary>
    /// Unloading destroys the tiles at once but leaves the cameras on for a moment longer; they are
    /// replaced only at the next load.
    /// </summary>
    public void LoadButtons(bool b)
    {
        ButtonsLoaded = b;
        if (b)
        {
            BuildTiles();
            RefreshTiles();
            return;
        }

        foreach (var tile in SpawnedCostumes) tile.Node.Destroy();
        SpawnedCostumes.Clear();
        // The node may belong to a tile just destroyed.
        _nodeToFocus = null;
        StopRenderingSoon();
    }

    /// <summary>Brings loaded tiles up to date, also when the store reopens on this tab with its cameras switched off.</summary>
    public void RefreshTiles()
    {
        // A switch-off still pending from the last unload or store close would otherwise turn the
        // cameras off again 0.2 seconds later.
        _stoppingCameras?.Stop();
        foreach (var camera in cameras) camera?.Active = true;
        foreach (var tile in SpawnedCostumes) tile.SynchWithData();
        SortOwnedCostumes();
        // Runs before the search for FocusCostume, so a costume asked for by ID takes the focus
        // from a golden costume granted just now.
        RefreshGoldenBix();
        RedrawTiles();

        // A request that matches no tile is kept for the next refresh; one that matches is
        // cleared, so the page scrolls to it only once.
        if (SpawnedCostumes.Find(tile => tile.Data!.ID == FocusCostume) is not { } wanted) return;
        (_nodeToFocus, FocusCostume) = (wanted.Node, null);
    }

    public void SortOwnedCostumes()
    {
        // Copied to an array first, because the loop below writes into the list being sorted.
        // OrderBy is stable, so tiles with equal keys keep their order.
        CostumeView[] sorted = [.. SpawnedCostumes.OrderBy(tile => SortKey(tile.Data!))];
        foreach (var (index, tile) in sorted.Index()) (SpawnedCostumes[index], tile.Node.SiblingIndex) = (tile, index);
    }

    public static IEnumerable<Wait> StopRendering(Node?[] cameras)
    {
        yield return Wait.Seconds(SecondsUntilCamerasStop);
        foreach (var camera in cameras) camera?.Active = false;
    }

    /// <summary>
    /// Lead is the position of the first matching part: 0 for an ID containing "default", 1 for
    /// "mascot_3_tier1", and 2 for the rest. Since false sorts before true, owned costumes come
    /// next, and SortValue decides among equals.
    /// </summary>
    static (int Lead, bool NotOwned, int SortValue) SortKey(CostumeDataObject costume) =>
        (LeadingCostumes.TakeWhile(part => !costume.ID.Contains(part)).Count(), !costume.IsOwned, costume.SortValue);

    void BuildTiles()
    {
        foreach (var old in cameras) old?.Destroy();
        Array.Clear(cameras);
        // The golden costume has no tile but still uses up a number, so numbers follow the full
        // costume list and not SpawnedCostumes.
        foreach (var (number, costume) in Park.Data.Costumes.Index())
        {
            var camera = cameras[number / CostumesPerCamera] ??= NewCamera(number / CostumesPerCamera);
            if (costume.IsGolden) ShowModel(costume, camera, number, _GoldenRawImage);
            else AddTile(costume, camera, number);
        }
    }

    Node NewCamera(int index)
    {
        // Camera 0 stands at x = -50 and camera 1 at -100, which keeps their groups of models
        // apart.
        var camera = Node.Spawn(_MascotCameraTemplate).At(-CameraSpacing * (index + 1), 0);
        camera.Require<Camera>().Target = _RenderTextures[index];
        return camera;
    }

    void AddTile(CostumeDataObject costume, Node camera, int number)
    {
        var tile = _CostumeContainer.Spawn(_CostumeTemplate).Require<CostumeView>();
        tile.Node.Children[0].RegisterAs($"Costume_{costume.ID}");
        tile.SetData(costume, camera, number);
        tile.OnClick += HandleUpgradeClicked;
        SpawnedCostumes.Add(tile);
    }

    void StopRenderingSoon()
    {
        _stoppingCameras?.Stop();
        _stoppingCameras = StartRoutine(StopRendering(cameras));
    }

    void RedrawTiles()
    {
        foreach (var tile in SpawnedCostumes)
        {
            if (tile.ShouldRefresh) tile.RefreshView();
        }
    }

    /// <summary>Brings the node to the top of the page, as far as the page scrolls.</summary>
    void ScrollToFocus()
    {
        if (_nodeToFocus is not { IsActiveInScene: true } focus) return;
        _nodeToFocus = null;

        var column = _Content.Require<LayoutGroup>();
        // Positions must be current before they are measured, as the tiles may have been spawned
        // or reordered since the last layout.
        column.Arrange();
        var depth = -_Content.ToLocal(focus.ToWorld(focus.Rect.Max.WithZ())).Y - column.Padding.Top;
        // The lower bound stops scrolling above the top and the upper one below the end. With
        // content 1200 high in a parent of 800, a depth of 550 becomes 400; content shorter than
        // its parent stays at 0.
        _Content.AnchoredPosition = new Vector2(0, Math.Clamp(depth, 0, Math.Max(0, _Content.Size.Y - _Content.Parent!.Size.Y)));
    }
}
