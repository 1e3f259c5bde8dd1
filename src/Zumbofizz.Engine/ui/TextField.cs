/*
 * Edits one line of text and shows it through a label. Whether the field is being edited is not
 * stored here but read from Input.EditedField, which OnClick sets and EndEdit clears. Show must
 * follow each change of the text or of that state, or the label goes stale.
 */
namespace Zumbofizz.Engine;

/// <summary>One line of typed text. A click begins the edit; Enter or a press anywhere else ends it.</summary>
public sealed class TextField : Component, IPointerHandler
{
    const string Caret = "|";

    public required Label Label { get; init; }

    public int MaxLength { get; init; } = 64;

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public bool IsEditing => Input.EditedField == this;

    public UiEvent EditBegan { get; } = new();

    public UiEvent<string> EditEnded { get; } = new();

    public PointerInterest Interest => PointerInterest.Press;

    public void OnClick(PointerEvent pointer)
    {
        if (IsEditing) return;
        Input.EditedField = this;
        EditBegan.Raise();
        Show();
    }

    public void EndEdit()
    {
        if (!IsEditing) return;
        // Cleared before the event, so a listener that calls EndEdit again returns at once.
        Input.EditedField = null;
        Show();
        EditEnded.Raise(Text);
    }

    internal void Type(char character)
    {
        if (character == '\n') EndEdit();
        else if (character == '\b') Text = Text[..Math.Max(0, Text.Length - 1)];
        else if (!char.IsControl(character) && Text.Length < MaxLength) Text += character;
    }

    protected override void OnCreated() => Label.IsRich = false;

    protected override void OnDisabled() => EndEdit();

    /// <summary>
    /// The caret exists only in the label, so Text never contains it.
    /// </summary>
    void Show() => Label.Text = IsEditing ? Text + Caret : Text;
}
