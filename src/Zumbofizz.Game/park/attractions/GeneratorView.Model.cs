// The ride at its rank, open or closed, with its ground and scenery.
public sealed partial class GeneratorView
{
    /// <summary>The number in a ride's lights that is 1 while they are on and 0 while they are off.</summary>
    public const string LightsProperty = "_AreLightsOn";

    Node? curPrefab;
    Color _CurrentColor = Color.White;
    int _CurrentLevel = -1;
    bool _ShowingScenery, closedSignActive, _OpenTogglingBlocked, _HasBlockedClosing;
    bool bFirstUpdate = true, _freshLook;

    public required Node ModelContainer { get; init; }

    public IReadOnlyList<Node?> _Scenery { get; init; } = [];

    public Image? _GroundSprite { get; init; }

    /// <summary>The bar's fill at the last refresh.</summary>
    public float OldFillPercent { get; private set; }

    /// <summary>Null for the first rank, whose look is in the attraction's own data.</summary>
    GeneratorDataObject.ShardsMultiplier? RankEntry =>
        _CurrentLevel < 2 ? null : DataObject.ShardMultipliers.ElementAtOrDefault(_CurrentLevel - 2);

    /// <summary>How large the model of each rank stands, as a share of its drawing's size.</summary>
    public Func<int, float> RankScale { get; init; } = static _ => 1;

    public void SetSkin(int level, bool bForce)
    {
        if (level == _CurrentLevel && !bForce) return;
        _CurrentLevel = level;
        RemoveModel();
        if (Data.Owned < 1 || (level < 2 ? DataObject.BasePrefab : RankEntry?.ModelPrefab) is not { } template) return;

        curPrefab = ModelContainer.Spawn(template);
        (curPrefab.LocalPosition, curPrefab.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        curPrefab.LocalScale = new Vector3(RankScale(level));
        curPrefab.GetInChildren<Animator>()?.RestsWhenUnseen = true;
        SetRidePropsOpen(open: true, force: true);

        // As if a cycle had just begun, so that a ride that waits to be collected closes again; but the fill stays as it is, as
        // the queue that left the full ride reads it and would come back for a moment.
        (bFirstUpdate, _freshLook) = (false, true);
    }

    public void SetColor(Color color)
    {
        _CurrentColor = color;
        _GroundSprite?.Color = color;
    }

    public void SetRidePropsOpen(bool open, bool force)
    {
        if (_OpenTogglingBlocked && !force && !Data.AutoCompletes)
        {
            _HasBlockedClosing = true;
            return;
        }

        if (!open) _HasBlockedClosing = false;
        closedSignActive = !open;
        curPrefab?.Child("OpenProps")?.Active = open;
        curPrefab?.Child("ClosedProps")?.Active = !open;
        var lights = RankEntry?.ToggleWhenOffMaterials ?? DataObject.ToggleWhenOffMaterials;
        foreach (var light in lights) light.SetFloat(LightsProperty, open ? 1 : 0);
        if (open) curPrefab?.Get<RideAnimationToggler>()?.TurnOn();
        else curPrefab?.Get<RideAnimationToggler>()?.TurnOff();
        ShowWidgets();
    }

    /// <summary>Holds back unforced requests to open or close, while a presentation needs the ride as it is.</summary>
    public void BlockSetRidePropsOpen(bool block) => _OpenTogglingBlocked = block;

    public bool HasBlockedClosing() => _HasBlockedClosing;

    public bool IsClosed() => closedSignActive;

    public void ShowModels()
    {
        if (curPrefab is not null) SetRidePropsOpen(!closedSignActive, force: false);
    }

    /// <summary>A ride out of sight rests by itself.</summary>
    public void HideModels() { }

    void RefreshModel()
    {
        if (_CurrentLevel < Data.SeenShardLevel) SetSkin(Data.SeenShardLevel, bForce: false);
        if (Data.Owned < 1)
        {
            RemoveModel();
            if (_ShowingScenery) SwitchScenery(false);
            return;
        }

        if (curPrefab is null && DataObject.BasePrefab is not null) SetSkin(_CurrentLevel, bForce: true);
        if (!_ShowingScenery) CelebrateOpening();
    }

    void RemoveModel()
    {
        curPrefab?.Destroy();
        curPrefab = null;
    }

    void SwitchScenery(bool show)
    {
        _ShowingScenery = show;
        foreach (var piece in _Scenery) piece?.Active = show;
    }

    /// <summary>The ride is closed while a manual cycle waits to be collected, and open otherwise.</summary>
    void FollowCycle(float fill)
    {
        var (isFull, wasFull) = (fill >= 1, OldFillPercent >= 1 && !_freshLook);
        _freshLook = false;
        var closes = isFull && !Data.AutoCompletes;
        var changes = isFull && !closes ? wasFull && bFirstUpdate : isFull != wasFull || bFirstUpdate;
        OldFillPercent = fill;
        if (!changes) return;
        bFirstUpdate = false;
        SetRidePropsOpen(open: !closes, force: false);
    }
}
