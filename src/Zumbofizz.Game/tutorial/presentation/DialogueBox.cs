/// <summary>The box in which Bix talks to the player.</summary>
public sealed class DialogueBox : Singleton<DialogueBox>
{
    public Popup? Popup { get; init; }

    /// <summary>Whether a dialogue is up, asked without needing the box to be in a scene yet.</summary>
    public static bool IsShowing => Existing?.IsActive() == true;

    /// <summary>True while the box is shown or still closing.</summary>
    public bool IsActive() => Popup is { Node.Active: true };
}
