/*
 * Sign-in states reported through AuthStatusChanged, also after signing out.
 */
namespace Lanternwick.Engine.Services;

public enum CloudAuthStatus
{
    Authenticated,
    Unauthenticated,
    Canceled,
}
