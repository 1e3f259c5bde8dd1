/// <summary>A toast that shows costumes one at a time. No screen announces costumes this way at present.</summary>
public sealed class CostumeBankNotification : Toast
{
    readonly Queue<CostumeDataObject> _QueuedNotifications = [];
    string _CurrentCostume = "";

    public required Node _MascotStore { get; init; }

    /// <summary>Bix stands in it, wearing the costume.</summary>
    public required Node _IconContainer { get; init; }

    public bool NotificationActive => CurrentState != State.Closed || _QueuedNotifications.Count > 0;

    public void ShowNotification(CostumeDataObject costume) => _QueuedNotifications.Enqueue(costume);

    public void HandlePressed() => _MascotStore.Active |= _CurrentCostume.Length > 0;

    protected override void OpenIfDue()
    {
        if (!_QueuedNotifications.TryDequeue(out var costume)) return;
        _CurrentCostume = costume.ID;
        _IconContainer.Spawn(Templates.Named($"mascot:{costume.ID}"));
        Open();
    }

    protected override void HandleClosed()
    {
        _CurrentCostume = "";
        _IconContainer.DestroyChildren();
    }
}
