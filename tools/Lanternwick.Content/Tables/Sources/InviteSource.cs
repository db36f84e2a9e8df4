/*
 * Pairs an invite count with a reward text parsed by Value.
 */
namespace Lanternwick.Content;

public sealed class InviteSource
{
    public int Count { get; set; }
    public string Reward { get; set; } = "";
    public string Icon { get; set; } = "";
}
