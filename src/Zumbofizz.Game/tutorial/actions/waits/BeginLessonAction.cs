/// <summary>
/// Waits until the player has been left alone in the park for "after" seconds, with the object named by "when" in view
/// (and, with an "inset", that far inside every edge of the screen), and in that same frame takes "TutorialActive" and blocks
/// the screen. Separate waits could each pass at a different moment.
/// </summary>
public sealed class BeginLessonAction : WaitingAction
{
    protected override void ParseOptionalParameters(JsonItem? parameters)
    {
        ParseParameter(parameters, "after", 0.5);
        ParseParameter(parameters, "when", default(string));
        ParseParameter(parameters, "inset", 0.0);
    }

    protected override Wait Begin() => Wait.For(TakeTheStage());

    static bool IsQuiet(ScenarioView screen) =>
        screen is { IsPresenting: false, IsGliding: false, GeneratorFocused: false }
        && screen.CurrentScenario is { InLesson: false, InMiniGame: false }
        && PopupStackHelper.stack.Count == 0
        && PopupManager.Instance.ActivePopup is null
        && Spinner.Existing is not { Counter: > 0 }
        && Input.DraggedNode is null
        && TutorialCanvas.Existing is { IsRunning: true };

    // Something that moves, such as a flyby, has to be well inside the screen, or it is pointed at as it leaves.
    static bool IsInView(string subject, float inset)
    {
        if (!VisualScriptingManager.Instance.IsShowing(subject)) return false;
        if (inset <= 0) return true;
        var inner = new Rect(new Vector2(inset), Screen.Size - new Vector2(2 * inset));
        return VisualScriptingManager.Instance.FindRegisteredObject(subject)?.ScreenBounds() is { } seen
            && inner.Contains(seen.Min) && inner.Contains(seen.Max);
    }

    IEnumerable<Wait> TakeTheStage()
    {
        if (FindView<ScenarioView>(RegistryIDs.ScenarioView) is not { } screen) yield break;
        var (subject, after, inset) = (FindStringParameter("when"), FindDoubleParameter("after"), (float)FindDoubleParameter("inset"));
        var quietSeconds = 0.0;
        do
        {
            yield return Wait.Frame;
            var isReady = IsQuiet(screen) && (subject is null || IsInView(subject, inset));
            quietSeconds = isReady ? quietSeconds + Time.Delta : 0;
        }
        while (quietSeconds <= after);

        screen.CurrentScenario.SetTutorialCheckpoint(ScenarioInstance.TutorialActiveCheckpoint, 1);
        screen.EnableScroll(false);
        TutorialCanvas.Instance.Show(showVisibleBlock: false);
    }
}
