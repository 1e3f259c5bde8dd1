/// <summary>One park in the park picker.</summary>
public sealed class ScenarioSelectButton : Component
{
    public delegate void OnClickedDelegate(ScenarioSelectButton generator);

    public event OnClickedDelegate? OnClicked;

    public required Label TitleText { get; init; }

    public ScenarioDataObject? Data { get; private set; }

    public void SetData(ScenarioDataObject data)
    {
        Data = data;
        // The title is made from the park's ID, so a changed ID changes what the player reads.
        TitleText.Text = FormattingHelpers.SplitCamelCase(data.ID);
    }

    /// <summary>
    /// Hands over the button itself, from which the listener reads Data; that is null until SetData
    /// has run.
    /// </summary>
    public void HandleButtonClick() => OnClicked?.Invoke(this);
}
