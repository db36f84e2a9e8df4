/*
 * Separates an accepted link, no link, and a refused link or failed answer.
 */
namespace Lanternwick.Engine.Services;

public enum DeepLinkStatus
{
    Found,
    NotFound,
    Error,
}
