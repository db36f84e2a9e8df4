/*
 * Reports the start-up check; scripted codes are parsed against these names, so renaming one
 * changes which scripts match.
 */
namespace Lanternwick.Engine.Services;

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdateRequired,
    UnavailableUpdating,
    UnavailableOther,
}
