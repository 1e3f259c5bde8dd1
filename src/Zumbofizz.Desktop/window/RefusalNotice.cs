namespace Zumbofizz.Desktop;

/// <summary>Says why the game did not start in a window of its own, for a player who started it from a menu sees no terminal.</summary>
static unsafe class RefusalNotice
{
    public const string Title = $"{DesktopGame.Name} cannot start";

    /// <summary>
    /// Waits until the player closes the notice. Without a display it shows nothing and returns at once: the same line on the
    /// terminal is then all there is to say.
    /// </summary>
    public static void Show(string message) =>
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, Title, message, null);
}
