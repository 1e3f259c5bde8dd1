/// <summary>
/// Waits until the player has been left alone in the park for "after" seconds, with the object named by "when" in view,
/// and in that same frame takes "TutorialActive" and blocks the screen. Separate waits could each pass at a different moment.
/// </summary>
public sealed class BeginLessonAction : WaitingAction
{
    protected override void ParseOptionalParameters(JsonItem? parameters)
    {
        ParseParameter(parameters, "after", 0.5);
        ParseParameter(parameters, "when", default(string));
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

    IEnumerable<Wait> TakeTheStage()
    {
        if (FindView<ScenarioView>(RegistryIDs.ScenarioView) is not { } screen) yield break;
        var (subject, after) = (FindStringParameter("when"), FindDoubleParameter("after"));
        var quietSeconds = 0.0;
        do
        {
            yield return Wait.Frame;
            var isReady = IsQuiet(screen) && (subject is null || VisualScriptingManager.Instance.IsShowing(subject));
            quietSeconds = isReady ? quietSeconds + Time.Delta : 0;
        }
        while (quietSeconds <= after);

        screen.CurrentScenario.SetTutorialCheckpoint(ScenarioInstance.TutorialActiveCheckpoint, 1);
        screen.EnableScroll(false);
        TutorialCanvas.Instance.Show(showVisibleBlock: false);
    }
}
