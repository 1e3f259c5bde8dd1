namespace Zumbofizz.Desktop;

/// <summary>Keeps two copies of the game from overwriting each other's saves. The lock ends with the process.</summary>
static class FolderLock
{
    const string FileName = "running.lock";

    /// <summary>Null for a folder that is full or read-only: the game then plays on, and says itself that it cannot save.</summary>
    public static IDisposable? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new CannotStartException($"{DesktopGame.Name} is already running on {folder}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{DesktopGame.Name} cannot keep its saves in {folder}: {failure.Message}");
            return null;
        }
    }
}
