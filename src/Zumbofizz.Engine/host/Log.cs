/*
 * Sends lines to the current world's Host.Log, tagged with a severity. Exception and Assert build
 * their text here and go through Error. The assertion switch and the exception subscribers are
 * held in State, looked up from the current world at each use, so a world must be current before
 * any call.
 */
namespace Zumbofizz.Engine;

public static class Log
{
    public static bool IsDevelopmentBuild => World.Current.Host.IsDevelopmentBuild;

    /// <summary>Whether a failed <see cref="Assert"/> throws instead of only logging.</summary>
    public static bool AssertionsThrow { get => Own.AssertionsThrow; set => Own.AssertionsThrow = value; }

    /// <summary>Raised for every exception that the engine caught on its way out of game code.</summary>
    public static event Action<Exception>? ExceptionCaught { add => Own.ExceptionCaught += value; remove => Own.ExceptionCaught -= value; }

    static State Own => World.Current.Local<State>();

    public static void Info(string line) => World.Current.Host.Log.Write(LogSeverity.Info, line);

    public static void Warning(string line) => World.Current.Host.Log.Write(LogSeverity.Warning, line);

    public static void Error(string line) => World.Current.Host.Log.Write(LogSeverity.Error, line);

    public static void Exception(Exception exception, object source)
    {
        // Logged before subscribers run, so a subscriber that throws cannot lose the line.
        Error($"[Exception] In {source}: {exception}");
        Own.ExceptionCaught?.Invoke(exception);
    }

    public static void Assert(bool condition, string message)
    {
        if (condition) return;
        // When throwing, nothing is logged here; the message travels in the exception.
        if (AssertionsThrow) throw new InvalidOperationException(message);
        Error($"[Assertion] {message}");
    }

    sealed class State
    {
        public bool AssertionsThrow;
        public Action<Exception>? ExceptionCaught;
    }
}
