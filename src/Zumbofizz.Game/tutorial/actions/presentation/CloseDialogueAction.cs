/// <summary>
/// Closes the dialogue box, such as a last line opened as Manual.
/// </summary>
public sealed class CloseDialogueAction : InstantAction
{
    protected override void Run() => DialogueBox.Instance.CloseDialogue();
}
