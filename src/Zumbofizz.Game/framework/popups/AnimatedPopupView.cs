/// <summary>A popup that stays on the screen, with its backdrop, until its close animation has played.</summary>
public sealed class AnimatedPopupView : Popup
{
    public const string CloseTrigger = "Close";
    public const string ReOpenTrigger = "ReOpen";

    Routine? _ClosingRoutine;

    public required Animator _PopupAnimationController { get; init; }

    public bool IsClosing { get; private set; }

    public override void OpenPopup()
    {
        if (IsClosing)
        {
            EndClosing();
            Trigger(ReOpenTrigger, insteadOf: CloseTrigger);
        }

        base.OpenPopup();
    }

    public override void ClosePopup()
    {
        if (!IsOpen) return;
        IsOpen = false;
        HandlePopupWillClose();
    }

    protected override void HandlePopupWillClose()
    {
        IsClosing = true;
        BackdropState?.IsLeaving = true;
        Trigger(CloseTrigger, insteadOf: ReOpenTrigger);
        InvokePopupWillClose();

        // A listener may have opened it again.
        if (!IsClosing) return;
        if (Node.IsActiveInScene) _ClosingRoutine = StartRoutine(WaitForCloseAnimation());
        else FinishClosing();
    }

    // Hidden in mid-close, it would otherwise leave its backdrop over the screen for good.
    protected override void OnDisabled()
    {
        if (IsClosing && !World.Current.IsQuitting) FinishClosing();
    }

    void Trigger(string trigger, string insteadOf)
    {
        _PopupAnimationController.ResetTrigger(insteadOf);
        _PopupAnimationController.SetTrigger(trigger);
    }

    IEnumerable<Wait> WaitForCloseAnimation()
    {
        do yield return Wait.Frame;
        while (_PopupAnimationController.IsInTransition || _PopupAnimationController.Progress < 1);
        FinishClosing();
    }

    void FinishClosing()
    {
        EndClosing();
        HandlePopupDidClose();
    }

    void EndClosing()
    {
        _ClosingRoutine?.Stop();
        (_ClosingRoutine, IsClosing) = (null, false);
        ReleaseBackdrop();
    }
}
