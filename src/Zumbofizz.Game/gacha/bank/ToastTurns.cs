/// <summary>
/// The banners that pass over the park, such as the bank's toast and an earned achievement, show one at a time:
/// each joins the line when it is due and opens only once it is first.
/// </summary>
public sealed class ToastTurns
{
    readonly List<Component> _line = [];

    static ToastTurns Own => World.Current.Local<ToastTurns>();

    /// <summary>Joins the line, if it is not in it already, and says whether it is this one's turn.</summary>
    public static bool IsTurnOf(Component toast)
    {
        var line = Own._line;
        line.RemoveAll(static waiting => waiting.IsDestroyed);
        if (!line.Contains(toast)) line.Add(toast);
        return line[0] == toast;
    }

    public static void Leave(Component toast) => Own._line.Remove(toast);
}
