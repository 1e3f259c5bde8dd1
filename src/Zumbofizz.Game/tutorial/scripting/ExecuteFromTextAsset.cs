namespace Lumareth.Core.VisualScripting;

/// <summary>Lets a scene bind a UI event to the start of a script.</summary>
public sealed class ExecuteFromTextAsset : Component
{
    public void Execute(string? text) => VisualScriptingManager.Instance.ExecuteFromTextAsset(text);
}
