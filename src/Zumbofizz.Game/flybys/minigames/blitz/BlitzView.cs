/*
 * Keeps one BlitzInfo for each registered attraction, under the attraction's ID, and steers the
 * ghosts listed in it. AssociateGenerator has to run before Init, which picks the attractions with
 * room from those registered by then and works only once. RefreshViews narrows that pick, drops
 * destroyed ghosts, refreshes the rest and advances the chase while an attraction is focused. A
 * ghost asks GenerateEntityPath for a new path when its last one ends, so roaming needs no loop
 * here. The chase and HandlePrestige both clear ghosts away through Banish, but only the chase
 * pays out what it returns.
 */
using static BlitzEntityView;

/// <summary>
/// The ghost blitz: ghosts settle on attractions that are out of sight, and a chase wins back the suds they hold.
/// The mode is switched off, so nothing spawns a ghost.
/// </summary>
public sealed partial class BlitzView : Component
{
    const int MaxMovementPathPoints = 10;
    const float SlideSeconds = 0.5f;

    readonly OrderedDictionary<string, BlitzInfo> _BlitzControllerLookup = [];
    /// <summary>
    /// Those that were owned and passed HasRoomUnseen when Init ran; RefreshViews takes out the
    /// ones that no longer pass.
    /// </summary>
    readonly List<BlitzInfo> _AvailableControllers = [];
    bool _Initialized;

    public delegate void BasicDelegate();

    public delegate void BlitzDelegate(BlitzEntityView entity);

    public event BasicDelegate? OnViewExit;

    public event BlitzDelegate? OnViewEnter, OnGhostDeath;

    public enum BlitzModeStatus
    {
        Disabled,
        Active,
    }

    public ScenarioView? _ScenarioView { get; init; }
    public required Template _EntityTemplate { get; init; }
    public required Node BlitzScreenView { get; init; }
    public required Node _SlideElements { get; init; }
    public required Label _TitleText { get; init; }

    /// <summary>Whether ghosts come at all. While they do not, a ghost left in a park file haunts nothing.</summary>
    public const BlitzModeStatus Mode = BlitzModeStatus.Disabled;

    public static bool IsOn => Mode == BlitzModeStatus.Active;

    public BlitzModeStatus BlitzStatus => Mode;
    public bool HasGhost { get; private set; }

    static ScenarioInstance Park => ScenarioInstance.Current;

    static BlitzDataObject Tuning => Park.Data.BlitzData;

    IEnumerable<BlitzEntityView> AllGhosts => _BlitzControllerLookup.Values.SelectMany(info => info.Entities);

    /// <summary>Only showing can be instant.</summary>
    public void ShowView(bool show, bool instant)
    {
        // A slide still under way would otherwise carry the elements off again after an instant
        // show. Hidden elements rest one screen height below their place, at -1000 for a screen
        // 1000 high.
        _SlideElements.StopTweens();
        if (show && instant) _SlideElements.LocalPosition = Vector3.Zero;
        else _SlideElements.MoveLocalYTo(show ? 0 : -BlitzScreenView.Size.Y, SlideSeconds).Eased(Ease.Linear);
    }

    public void ShowScreen(bool show) => BlitzScreenView.Active = show;

    public void Init()
    {
        if (_Initialized) return;
        _Initialized = true;
        _AvailableControllers.AddRange(_BlitzControllerLookup.Values.Where(info => info.GeneratorOwned && HasRoomUnseen(info)));
    }

    /// <summary>
    /// A second view with the same ID is ignored, so the first BlitzInfo keeps its ghosts and its
    /// selection.
    /// </summary>
    public void AssociateGenerator(GeneratorView view) => _BlitzControllerLookup.TryAdd(view.Data.Info.ID, new BlitzInfo(view));

    public BlitzInfo? GetBlitz(string id) => _BlitzControllerLookup.GetValueOrDefault(id);

    public void SpawnEntity(BlitzEntitySaveData? record) => Log.Info("Blitz entity spawn is currently disabled.");

    public void HandleEntityAppear()
    {
        SpawnEntity(null);
        // Set before the save, so that the park is saved with the new time.
        Park.NextGhostSpawnTime = ZumbofizzSave.Instance.CurrentTime + Chance.Range(Tuning.SpawnRateMinSeconds, Tuning.SpawnRateMaxSeconds);
        Park.SaveData();
    }

    /// <summary>
    /// Counts records, so a ghost without a view is included.
    /// </summary>
    public int SumTotalGhosts() => _BlitzControllerLookup.Values.Sum(info => info.Count);

    public void RefreshViews()
    {
        _AvailableControllers.RemoveAll(info => !HasRoomUnseen(info));
        foreach (var info in _BlitzControllerLookup.Values)
        {
            // A defeated ghost stays in the list while its last clip plays, and goes only once its
            // death has been handled.
            info.Entities.RemoveAll(ghost => ghost.EntityStatus == BlitzEntityStatus.Destroyed);
        }

        foreach (var ghost in AllGhosts) ghost.RefreshView();
        if (GeneratorFocused) RefreshChase();
    }

    public void GenerateEntityPath(BlitzEntityView entity)
    {
        var screen = BlitzScreenView.Rect;
        // The tuning value is a percent despite its name: 80 on a screen of 1000 by 600 gives 800
        // by 480 round the same centre. A roaming ghost whose attraction has no screen area gets
        // the default rectangle.
        var area = entity.EntityStatus == BlitzEntityStatus.Alarmed
            ? Rect.Around(screen.Center, screen.Size * Tuning.GhostAreaNormalized / 100)
            : entity.Info.Generator.GhostWorldScreenArea?.Node.Rect ?? default;
        // Nothing is drawn until the spread below runs through the query, and it does so once, so
        // the ghost gets one fixed set of random points.
        var points = Enumerable.Range(0, MaxMovementPathPoints).Select(_ => area.PointAt(new(Chance.Value, Chance.Value)));
        entity.SetPath([.. points.Select(point => new Vector3(point, 0))]);
    }

    public void HandlePrestige()
    {
        // The returned suds are dropped, so prestige pays nothing for the ghosts it clears.
        foreach (var info in _BlitzControllerLookup.Values) Banish(info);
        _AvailableControllers.Clear();
        HasGhost = false;
    }

    protected override void Start()
    {
        HideAfterEachClip(_TapSpark);
        HideAfterEachClip(_StarBurst);
        _TitleText.Text = StringLocalization.Instance.GetString("string_Generic_GhostTitle");
        ShowView(show: false, instant: true);
        // Without a scenario view the component logs this and removes itself, after the effects
        // and the title have been set up.
        if (_ScenarioView is not null) return;
        Log.Info("ScenarioView not referenced in script.");
        Remove();
    }

    /// <summary>
    /// Asks for an attraction with a negative HostEnterTime, out of view and below the limit of
    /// records. With a limit of 1, a single record rules it out.
    /// </summary>
    static bool HasRoomUnseen(BlitzInfo info) =>
        info.Generator is { Data.HostEnterTime: < 0, VisibleInWorldScrollView: false } && info.Count < Tuning.MaxEntitiesPerGenerator;

    static void HideAfterEachClip(Rig effect)
    {
        // Each call adds another handler, so this belongs in one-time setup. Whoever plays a clip
        // must activate the node again first, as Spark does.
        effect.Completed += _ => effect.Node.Active = false;
        effect.Node.Active = false;
    }

    /// <summary>Destroys an attraction's ghosts and their records, and returns the suds they held.</summary>
    static Quad Banish(BlitzInfo info)
    {
        var held = Quad.Zero;
        foreach (var ghost in info.Entities)
        {
            // Added up before the record and the node go. Removing the record changes the
            // attraction's list of records, not the list being walked, which is cleared only after
            // the loop.
            held += ghost.SaveData.StoredCurrency;
            info.DestroyGhostData(ghost);
            ghost.Node.Destroy();
        }

        info.Entities.Clear();
        return held;
    }
}
