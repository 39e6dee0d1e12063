/*
 * Gives the kinds of log entry, of which LogReporterToParse sends only Exception.
 */
namespace FudgeLine.Game;

public enum LogType
{
    Log,
    Warning,
    Error,
    Exception,
}
