/*
 * Severity of a log line; Log counts warnings and errors.
 */
namespace Lanternwick.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
