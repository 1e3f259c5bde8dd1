namespace Lumareth.Core.VisualScripting;

/// <summary>
/// Waits until an event of the target's control fires once. With "override", what the control usually does is switched off meanwhile.
/// </summary>
public abstract class WaitForUIEventAction : Action
{
    protected override string[] RequiredParameters => ["target"];

    public override bool LoadFromJSON(JsonItem? jsonData)
    {
        ParseParameter(jsonData, "override", false);
        return base.LoadFromJSON(jsonData);
    }

    public override IEnumerable<Wait> Execute()
    {
        if (FindTarget() is { } target && EventOf(target) is { } uiEvent) yield return Wait.For(WaitForUIEvent(uiEvent));
        Finish();
    }

    /// <summary>Null when the object lacks the control.</summary>
    protected abstract UiEvent? EventOf(Node target);

    /// <summary>Gives the event back also when the script is stopped during the wait.</summary>
    protected IEnumerable<Wait> WaitForUIEvent(UiEvent uiEvent)
    {
        var waiting = true;
        PreWaitForUIEvent(uiEvent);
        uiEvent.Add(EndWait);
        try
        {
            do yield return Wait.Frame;
            while (waiting);
        }
        finally
        {
            if (waiting) EndWait();
        }

        void EndWait()
        {
            uiEvent.Remove(EndWait);
            PostWaitForUIEvent(uiEvent);
            waiting = false;
        }
    }

    protected void PreWaitForUIEvent(UiEvent uiEvent) => SwitchOverridden(uiEvent, on: false);

    protected void PostWaitForUIEvent(UiEvent uiEvent) => SwitchOverridden(uiEvent, on: true);

    void SwitchOverridden(UiEvent uiEvent, bool on)
    {
        if (!FindBoolParameter("override")) return;
        for (var index = 0; index < uiEvent.BoundCount; index++) uiEvent.SwitchBound(index, on);
    }
}
