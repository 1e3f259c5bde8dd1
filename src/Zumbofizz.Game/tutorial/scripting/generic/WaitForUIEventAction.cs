namespace Lumareth.Core.VisualScripting;

/// <summary>
/// Waits until an event of the target's control fires once. With "override", what the control usually does is switched off meanwhile.
/// With "orTarget", the wait also ends when that control's event fires first; the result "clicked" names whichever did.
/// </summary>
public abstract class WaitForUIEventAction : Action
{
    protected override string[] RequiredParameters => ["target"];

    public override bool LoadFromJSON(JsonItem? jsonData)
    {
        ParseParameter(jsonData, "override", false);
        ParseParameter(jsonData, "orTarget", (string?)null);
        return base.LoadFromJSON(jsonData);
    }

    public override IEnumerable<Wait> Execute()
    {
        var first = FindTarget() is { } target ? EventOf(target) : null;
        var other = FindStringParameter("orTarget") is not null && FindTarget("orTarget") is { } otherTarget ? EventOf(otherTarget) : null;
        if (other is null)
        {
            if (first is not null) yield return Wait.For(WaitForUIEvent(first));
            AddResult("clicked", FindTextParameter("target"));
        }
        else
        {
            var otherFired = false;
            void OtherFired() => otherFired = true;
            other.Add(OtherFired);
            try
            {
                if (first is not null) yield return Wait.For(WaitForUIEvent(first, until: () => otherFired));
                else yield return Wait.Until(() => otherFired);
            }
            finally
            {
                other.Remove(OtherFired);
            }

            AddResult("clicked", FindTextParameter(otherFired ? "orTarget" : "target"));
        }

        Finish();
    }

    /// <summary>Null when the object lacks the control.</summary>
    protected abstract UiEvent? EventOf(Node target);

    /// <summary>Gives the event back also when the script is stopped during the wait.</summary>
    protected IEnumerable<Wait> WaitForUIEvent(UiEvent uiEvent, Func<bool>? until = null)
    {
        var waiting = true;
        PreWaitForUIEvent(uiEvent);
        uiEvent.Add(EndWait);
        try
        {
            do yield return Wait.Frame;
            while (waiting && until?.Invoke() != true);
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
