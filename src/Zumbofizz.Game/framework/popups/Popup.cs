/// <summary>The window of a screen. It shows and hides its own node, and dims its backdrop while it is open.</summary>
public class Popup : Component
{
    public delegate void PopupDelegate(Popup popup);

    public event PopupDelegate? OnPopupWillOpen;

    public event PopupDelegate? OnPopupWillClose;

    public event PopupDelegate? OnPopupDidOpen;

    public event PopupDelegate? OnPopupDidClose;

    public Backdrop? Backdrop { get; set; }

    public bool BeginOpen { get; set; }

    public bool ShowBackdrop { get; set; } = true;

    /// <summary>Whether its backdrop gives way to that of a popup opened over it, and the other way round.</summary>
    public bool AllowPopupStacking { get; set; } = true;

    public bool CloseBackdropOnClick { get; set; } = true;

    public bool IsOpen { get; protected set; }

    internal bool StacksBackdrop => Backdrop is not null && ShowBackdrop && AllowPopupStacking;

    protected Backdrop.State? BackdropState { get; private set; }

    public virtual void OpenPopup()
    {
        if (IsOpen) return;
        IsOpen = true;
        BackdropState = Backdrop?.PushState(
            ShowBackdrop ? Backdrop.StateType.Show : Backdrop.StateType.Hide,
            ShowBackdrop && CloseBackdropOnClick ? ClosePopup : null);
        HandlePopupWillOpen();
    }

    public virtual void ClosePopup()
    {
        if (!IsOpen) return;
        IsOpen = false;
        ReleaseBackdrop();
        HandlePopupWillClose();
    }

    /// <summary>From now on a tap on the backdrop closes the popup.</summary>
    public void EnableCloseBackdrop()
    {
        CloseBackdropOnClick = true;
        BackdropState?.OnClick = ClosePopup;
    }

    public void InvokePopupWillClose()
    {
        PopupManager.Existing?.HandlePopupWillClose(this);
        OnPopupWillClose?.Invoke(this);
    }

    internal void CoverBackdrop(bool covered)
    {
        if (BackdropState is not null) Backdrop?.Cover(BackdropState, covered);
    }

    protected override void Start()
    {
        if (IsOpen) return;
        if (BeginOpen) OpenPopup();
        else Node.Active = false;
    }

    protected override void OnDestroyed()
    {
        if (World.Current.IsQuitting) return;
        ReleaseBackdrop();
        PopupManager.Existing?.HandlePopupWillClose(this);
    }

    protected virtual void HandlePopupWillOpen()
    {
        PopupManager.Instance.HandlePopupWillOpen(this);
        Node.Active = true;
        OnPopupWillOpen?.Invoke(this);
        HandlePopupDidOpen();
    }

    protected virtual void HandlePopupWillClose()
    {
        InvokePopupWillClose();

        // A listener may have opened it again.
        if (!IsOpen) HandlePopupDidClose();
    }

    protected virtual void HandlePopupDidOpen() => OnPopupDidOpen?.Invoke(this);

    protected virtual void HandlePopupDidClose()
    {
        Node.Active = false;
        OnPopupDidClose?.Invoke(this);
    }

    protected void ReleaseBackdrop()
    {
        if (BackdropState is not null) Backdrop?.RemoveState(BackdropState);
        BackdropState = null;
    }
}
