/*
 * Describes one channel; the service keeps a single entry per id.
 */
namespace Lanternwick.Engine.Services;

public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);
