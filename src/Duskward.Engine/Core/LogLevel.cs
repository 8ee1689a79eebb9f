/*
 * Grades a LogEntry, whose text shows the level's name; Info is the default value.
 */
namespace Duskward.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
