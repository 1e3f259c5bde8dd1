/*
 * Grades a line for ILogSink; Log's methods choose the value.
 */
namespace Zumbofizz.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}
