/// <summary>
/// Hides the tutorial canvas, which BeginLessonAction shows as well.
/// </summary>
public sealed class HideTutorialCanvasAction : InstantAction
{
    protected override void Run() => TutorialCanvas.Instance.Hide();
}
