/*
 * Tells how the latest fetch stands; a cancelled one counts as Failure.
 */
namespace Lanternwick.Engine.Services;

public enum RemoteFetchStatus
{
    NoFetchYet,
    Success,
    Failure,
    Pending,
}
