/// <summary>
/// Undoes the moves made by MoveObjectToTutorialCanvasAction, all at once.
/// </summary>
public sealed class ReturnAllFromTutorialCanvasAction : InstantAction
{
    protected override void Run() => TutorialCanvas.Instance.ReturnAll();
}
