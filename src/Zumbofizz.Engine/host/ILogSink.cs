/*
 * Takes the finished lines that Log sends through the world's Host.
 */
namespace Zumbofizz.Engine;

public interface ILogSink
{
    void Write(LogSeverity severity, string line);
}
