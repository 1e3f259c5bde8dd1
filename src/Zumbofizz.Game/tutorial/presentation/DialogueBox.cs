/// <summary>The box in which Bix talks to the player, one line at a time.</summary>
public sealed class DialogueBox : Singleton<DialogueBox>
{
    public enum Location
    {
        Top,
        Bottom,
        Middle,
        Tutorial_Top,
        Tutorial_Bottom,
        Tutorial_Middle,
        Tutorial_Group,
        Tutorial_Nubbin,
    }

    public required Popup Popup { get; init; }

    public required IReadOnlyList<Dialogue> _Dialogues { get; init; }

    /// <summary>Whether a dialogue is up, asked without needing the box to be in a scene yet.</summary>
    public static bool IsShowing => Existing?.IsActive() == true;

    /// <summary>
    /// Whether nothing hangs under the line that is up, neither its dots nor its button, now or later: a line that the lesson
    /// closes itself, whose box need keep no room for them.
    /// </summary>
    public bool HangsNothing { get; private set; }

    /// <summary>True while the box is shown or still closing.</summary>
    public bool IsActive() => Popup.Node.Active;

    /// <param name="advancesLater">Whether its dots or its button will show once it has been up a while.</param>
    public void OpenDialogue(
        string dialogueText, Location dialogueLocation, bool showBackdrop, bool closeOnClick, bool showAdvance,
        bool advancesLater = false)
    {
        CloseDialogue();
        HangsNothing = !showAdvance && !advancesLater;
        foreach (var other in _Dialogues) other.Container.Active = false;

        var layout = LayoutFor(dialogueLocation);
        layout.Text.Text = LessonPrices.Fill(StringLocalization.Instance.GetString(dialogueText));
        layout.TextShadow?.Text = layout.Text.Text;
        layout.Container.Active = true;
        layout.ButtonContainer?.Active = false;
        ShowDots(layout, showAdvance);

        (Popup.ShowBackdrop, Popup.CloseBackdropOnClick) = (showBackdrop, closeOnClick);
        Popup.OpenPopup();
    }

    /// <summary>The caption is shown as it is given; only the line is a key.</summary>
    public void OpenDialogue(string dialogueText, Location dialogueLocation, string buttonText)
    {
        OpenDialogue(dialogueText, dialogueLocation, showBackdrop: true, closeOnClick: false, showAdvance: false, advancesLater: true);
        var layout = LayoutFor(dialogueLocation);
        layout.ButtonContainer?.Active = true;
        layout.ButtonText.Text = buttonText;
    }

    public void CloseDialogue() => Popup.ClosePopup();

    public void EnableCloseOnClick()
    {
        Popup.EnableCloseBackdrop();
        foreach (var layout in _Dialogues) ShowDots(layout, true);
    }

    public Dialogue? FindDialogues(Location location) => _Dialogues.FirstOrDefault(layout => layout.Location == location);

    public void HandleDialogueBoxClick()
    {
        if (Popup.CloseBackdropOnClick) CloseDialogue();
    }

    public void HandleDialogueButtonClick() => CloseDialogue();

    static void ShowDots(Dialogue layout, bool show)
    {
        if (layout.DialogueDotEffect is not { } dots) return;

        // Off first, because it is being switched on that sets the dots moving.
        dots.Node.Active = false;
        dots.ResetLoop();
        dots.Node.Active = show;
    }

    Dialogue LayoutFor(Location location) => FindDialogues(location) ?? FindDialogues(Location.Bottom) ?? _Dialogues[0];

    /// <summary>One way of laying the box out.</summary>
    public sealed class Dialogue
    {
        public Location Location { get; init; } = Location.Bottom;

        public required Node Container { get; init; }

        public required Label Text { get; init; }

        public Label? TextShadow { get; init; }

        public Node? ButtonContainer { get; init; }

        public required Label ButtonText { get; init; }

        public DialogueDotEffect? DialogueDotEffect { get; init; }

        public Label? NameText { get; init; }
    }
}
