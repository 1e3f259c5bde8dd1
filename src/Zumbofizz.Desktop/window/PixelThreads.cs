using System.Runtime.InteropServices;

namespace Zumbofizz.Desktop;

/// <summary>
/// How many threads the software graphics driver fills pixels on. By itself it takes one for every core, and each batch of
/// drawing waits for the last of them to be woken and done: with the game's drawing thread, its helpers, the display server
/// and the sound beside them, one of the driver's threads would often wait for a core, and the frame with it. Leaving a
/// quarter of the cores to the rest shortens the slowest frames. The driver of a graphics card reads no such setting.
/// </summary>
static class PixelThreads
{
    const string Setting = "LP_NUM_THREADS";

    /// <summary>
    /// Before the first graphics context, and before other threads read the environment. A setting of the player's own stands.
    /// </summary>
    public static void LeaveCoresToTheGame()
    {
        var cores = Environment.ProcessorCount;
        if (!OperatingSystem.IsLinux() || cores < 2) return;
        _ = setenv(Setting, $"{cores - Math.Max(1, cores / 4)}", overwrite: 0);
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}
