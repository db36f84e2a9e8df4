namespace Lanternwick.Content.Art;

/// <summary>
/// What the game draws together, for the packer: the play scene's pictures first, so that a stage's
/// frame needs as few pages as can be. Customers come before each stage's workers and outfits in turn
/// (their ids start with 'w' or 'x' and the stage digit); the intro's cuts come after the bubbles and
/// effects of play.
/// </summary>
internal static class AtlasGroups
{
    public static int Of(string atlas, string sprite) => atlas switch
    {
        "Customer" when sprite.Length > 1 && sprite[0] is 'w' or 'x' && char.IsAsciiDigit(sprite[1]) => sprite[1] - '0',
        "Message" when sprite.StartsWith("cut_", StringComparison.Ordinal) => 1,
        _ => 0,
    };
}
