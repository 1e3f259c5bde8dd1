/*
 * Writes the script's message to the log, or an empty text if it is null.
 */
namespace Lumareth.Core.VisualScripting;

public sealed class LogAction : InstantAction
{
    protected override string[] RequiredParameters => ["message"];

    protected override void Run() => Log.Info(FindStringParameter("message") ?? "");
}
