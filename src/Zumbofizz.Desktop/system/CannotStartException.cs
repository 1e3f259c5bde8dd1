namespace Zumbofizz.Desktop;

/// <summary>Its message is one line, meant for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
