/*
 * Tells the polling thread whether the lookup build still runs or how it ended.
 */
namespace Lanternwick.Game.Data;

public enum LookupBuildState
{
    Running = 0,
    Complete = 1,
    Failed = 2,
}
