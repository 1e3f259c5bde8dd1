/*
 * Routes messages to the engine's log. The overloads that take a name or a caller go straight to
 * Write, while the others pass through WritePlain, which may drop them. Write picks the engine
 * method for the level, and the release switch is kept per world.
 */
namespace Lumareth.Core.Common;

/// <summary>Named lines are written in every build, plain messages only in a development build.</summary>
public static class Logging
{
    public enum Level
    {
        Verbose,
        Warning,
        Error,
    }

    /// <summary>Lets plain messages through in a release build.</summary>
    public static bool _LogInRelease { get => Own.LogInRelease; set => Own.LogInRelease = value; }

    static State Own => World.Current.Local<State>();

    public static void Log(Level level, string name, string message) => Write(level, $"[{name}] {message}");

    /// <summary>
    /// Uses the runtime type, so a subclass logs under its own name. A string argument binds to the
    /// overload above instead.
    /// </summary>
    public static void Log(Level level, object caller, string message) => Log(level, caller.GetType().Name, message);

    public static void Log(string message) => WritePlain(Level.Verbose, message);

    public static void LogWarning(string message) => WritePlain(Level.Warning, message);

    public static void LogError(string message) => WritePlain(Level.Error, message);

    static void WritePlain(Level level, string message)
    {
        // The engine's Log is spelled out in full because plain Log means this class's own methods
        // here.
        if (Zumbofizz.Engine.Log.IsDevelopmentBuild || _LogInRelease) Write(level, message);
    }

    static void Write(Level level, string line)
    {
        switch (level)
        {
            case Level.Verbose: Zumbofizz.Engine.Log.Info(line); break;
            case Level.Warning: Zumbofizz.Engine.Log.Warning(line); break;
            case Level.Error: Zumbofizz.Engine.Log.Error(line); break;
        }
    }

    sealed class State
    {
        public bool LogInRelease;
    }
}
