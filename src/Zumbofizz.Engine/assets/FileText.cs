namespace Zumbofizz.Engine;

/// <summary>The whole text of a file to write, and the name under which the file that it replaces is kept, if any.</summary>
public readonly record struct FileText(string Name, string Text, string? PreviousName = null);
