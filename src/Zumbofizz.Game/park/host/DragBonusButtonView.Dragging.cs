public partial class DragBonusButtonView
{
    /// <summary>
    /// During a drag at most one of this and _TargetGenerator is set, since Aim replaces both
    /// together.
    /// </summary>
    IHoverHighlight? _TargettedPrestige;

    public event Action<string>? OnDragBegin;
    public event Action? OnHostDragMove;
    public event Action? OnDragEnd;

    /// <summary>The figure was let go over the prestige object.</summary>
    public event Action? OnPrestige;
    public event Action<string, GeneratorView>? OnHostDropped;

    public void GeneratorEntered(GeneratorView view)
    {
        if (IsDragging) Aim(view, null);
    }

    public void GeneratorExited(GeneratorView view)
    {
        // Only the target still aimed at is cleared: if the pointer enters B before the exit from
        // A arrives, B stays the target.
        if (IsDragging && view == _TargetGenerator) Aim(null, null);
    }

    public void PrestigeEntered(IHoverHighlight view)
    {
        if (IsDragging) Aim(null, view);
    }

    public void PrestigeExited(IHoverHighlight view)
    {
        if (IsDragging && view == _TargettedPrestige) Aim(null, null);
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused && IsDragging) _DragContainer.ForceEndDrag();
    }

    /// <summary>Moves the highlight to what a drop would now land on.</summary>
    void Aim(GeneratorView? generator, IHoverHighlight? prestige)
    {
        // The old highlights go out before the new one is lit, so that aiming again at the same
        // target leaves it lit.
        _TargetGenerator?.ShowHoverHighlight(false);
        _TargettedPrestige?.ShowHoverHighlight(false);
        (_TargetGenerator, _TargettedPrestige) = (generator, prestige);
        generator?.ShowHoverHighlight(true);
        prestige?.ShowHoverHighlight(true);
        _DragContainer.DraggingObject?.Get<DraggedObjectView>()?.OverDropTarget = generator is not null || prestige is not null;
    }

    void HandleDragBegin(DragElement.Metadata metaData, PointerEvent? pointer)
    {
        // A drag begun during a cooldown, say, leaves the state alone, so the move and end
        // handlers pass it over too.
        if (CurrentState != State.Idle) return;
        SetToDragging();
        _Puff?.Puff();
        OnDragBegin?.Invoke(_ID);
    }

    void HandleDragMove(DragElement.Metadata metaData, PointerEvent? pointer)
    {
        if (IsDragging) OnHostDragMove?.Invoke();
    }

    void HandleDragEnd(DragElement.Metadata metaData, PointerEvent? pointer)
    {
        if (!IsDragging) return;
        if (_TargetGenerator is { } target)
        {
            // Listeners hear of the drop while the state is still Dragging; SetToInUse then reads
            // the same target.
            OnHostDropped?.Invoke(_ID, target);
            SetToInUse();
        }
        else
        {
            SetToIdle();
            HidePuff();
        }

        OnDragEnd?.Invoke();
        // SetToIdle forgets only the generator, so a prestige target is still here to test. It is
        // cleared first, so its highlight is out when listeners run.
        if (_TargettedPrestige is null) return;
        Aim(null, null);
        OnPrestige?.Invoke();
    }

    void HidePuff() => _Puff?.Node.Active = false;
}
