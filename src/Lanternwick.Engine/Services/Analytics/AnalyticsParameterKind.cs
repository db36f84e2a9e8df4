/*
 * Selects which value LogEvent writes; Text is zero, so a default parameter has that kind.
 */
namespace Lanternwick.Engine.Services;

public enum AnalyticsParameterKind
{
    Text,
    Integer,
    Floating,
}
