/// <summary>One ghost of the blitz. It roams until it is tapped, and then flees about the chase screen until its time is up.</summary>
public sealed partial class BlitzEntityView : Component, IPointerHandler
{
    const float ZoomSeconds = 0.5f;

    BlitzView _Owner = null!;
    BlitzEntityParams _params;
    Vector3 _PreviousPosition;
    Tween? _path;
    /// <summary>
    /// True from Setup until the first tap, which alarms the ghost; the taps after it are counted
    /// instead.
    /// </summary>
    bool _CanCollectSuds;

    public delegate void BasicDelegate(BlitzEntityView entity);

    public event BasicDelegate? OnAlarmed, OnDeath, OnTap;

    public enum BlitzEntityStatus
    {
        Disabled,
        World,
        Alarmed,
        Defeated,
        Destroyed,
    }

    /// <summary>On a child node, which is mirrored to face the way the ghost moves.</summary>
    public required Rig _Graphic { get; init; }

    public string _IdleAnim { get; init; } = "Phantub_idle";
    public string _HitAnim { get; init; } = "Phantub_hit";
    public string _DefeatedAnim { get; init; } = "Phantub_defeated";
    public float _WorldScale { get; init; } = 0.5f;
    public float _ZoomScale { get; init; } = 1;

    /// <summary>Belongs to the attraction's list.</summary>
    public BlitzEntitySaveData SaveData { get; private set; } = new();

    public BlitzView.BlitzInfo Info { get; private set; } = null!;
    public BlitzEntityStatus EntityStatus { get; private set; }
    public int TapCount { get; private set; }

    public float CollectionMultiplier => _params.CollectionMultiplier;
    public float BonusMultiplier => _params.BonusMultiplier;
    public float SecondsToClick => _params.SecondsToClick;
    public bool Clickable => EntityStatus is BlitzEntityStatus.World or BlitzEntityStatus.Alarmed;
    public Rect Bounds => Node.Rect;

    public PointerInterest Interest => PointerInterest.Press;

    /// <summary>Without a record the ghost makes a fresh one.</summary>
    public void SetData(BlitzView owner, BlitzView.BlitzInfo info, BlitzEntityParams parameters, BlitzEntitySaveData? record = null)
    {
        (_Owner, Info) = (owner, info);
        // A fresh record is not yet in the attraction's list; BlitzInfo.StoreGhostData adds it
        // there.
        SaveData = record ?? new BlitzEntitySaveData { GeneratorID = info.GeneratorID };
        Setup(parameters);
    }

    public void Setup(BlitzEntityParams parameters)
    {
        (_params, EntityStatus, _CanCollectSuds, TapCount) = (parameters, parameters.BeginStatus, true, 0);
        Node.Scaled(_WorldScale);
    }

    public void RefreshView()
    {
        if (!Clickable) return;
        // No sideways movement leaves the facing alone. CopySign with zero would make the scale
        // positive and turn a ghost that faces the other way.
        var moved = Node.LocalPosition.X - _PreviousPosition.X;
        if (moved != 0) _Graphic.Node.LocalScale = _Graphic.Node.LocalScale with { X = MathF.CopySign(_Graphic.Node.LocalScale.X, moved) };
        _PreviousPosition = Node.LocalPosition;
    }

    /// <summary>Takes the place of the path before it, and asks the owner for another at its end.</summary>
    public void SetPath(IReadOnlyList<Vector3> points)
    {
        // Despite their names, the two speeds are passed on as the duration of the whole path, so
        // a larger value makes a slower ghost.
        var seconds = EntityStatus switch
        {
            BlitzEntityStatus.World => _params.WorldMovementSpeed,
            BlitzEntityStatus.Alarmed => _params.AlertMovementSpeed,
            _ => 0,
        };
        // The old path has to stop first, or two moves would compete for the position of the same
        // node.
        _path?.Stop();
        _path = Node.MoveLocalAlong(points, seconds, _params.PathResolution).Eased(Ease.Linear).Then(() => _Owner.GenerateEntityPath(this));
    }

    public void AlarmEntity()
    {
        // The status changes before the event is raised, because BlitzView.HandleEntityAlarmed
        // relies on it: SelectEntity accepts only an alarmed ghost, and GenerateEntityPath and
        // SetPath choose the area and the duration by it.
        EntityStatus = BlitzEntityStatus.Alarmed;
        OnAlarmed?.Invoke(this);
        Node.ScaleTo(_ZoomScale, ZoomSeconds);
        StartRoutine(CountDown());
    }

    public void OnPointerDown(PointerEvent pointer) => HandleEntityClicked();

    public void HandleClick() => HandleEntityClicked();

    public void HandleEntityClicked()
    {
        // The tap that alarms the ghost is not counted, so TapCount is still 0 after it and
        // reaches 10 with the eleventh tap.
        if (_CanCollectSuds)
        {
            _CanCollectSuds = false;
            AlarmEntity();
        }
        else if (EntityStatus == BlitzEntityStatus.Alarmed)
        {
            // A hit clip that is still playing is left to finish, so quick taps don't restart it,
            // but they count all the same.
            if (_Graphic.ClipName != _HitAnim) _Graphic.Play(_HitAnim).Then(_IdleAnim);
            // Raised before the event, since HandleEntityTap compares the new count with the
            // bracket's end.
            TapCount++;
            OnTap?.Invoke(this);
        }
    }

    public bool ViewGhostContainsPoint(Vector2 screenPoint) => Node.ScreenBounds()?.Contains(screenPoint) == true;

    IEnumerable<Wait> CountDown()
    {
        // This wait ends the chase; the time that BlitzView shows is counted separately.
        yield return Wait.Seconds(SecondsToClick);
        // Set before the clip plays, so that taps during it no longer count and RefreshView stops
        // turning the ghost.
        EntityStatus = BlitzEntityStatus.Defeated;
        // Ends the path and the zoom, so that the ghost stays in place while its last clip plays.
        Node.StopTweens();
        yield return Wait.For(_Graphic.Play(_DefeatedAnim));

        if (OnDeath is not null)
        {
            // The handlers run while the status is still Defeated and TapCount still holds the
            // final count. Only afterwards does the ghost become Destroyed, the status by which
            // BlitzView.RefreshViews drops it. With no handler it stays Defeated.
            OnDeath(this);
            EntityStatus = BlitzEntityStatus.Destroyed;
        }

        TapCount = 0;
    }

    /// <summary>The two speeds are the seconds that one path takes.</summary>
    public readonly record struct BlitzEntityParams(
        BlitzEntityStatus BeginStatus,
        float CollectionMultiplier,
        float BonusMultiplier,
        float SecondsToClick,
        float AlertMovementSpeed,
        float WorldMovementSpeed,
        int PathResolution);
}
