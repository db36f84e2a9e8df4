namespace Lanternwick.Content.Art;

/// <summary>
/// What the game draws together, for the packer: the play scene's pictures first, so that a stage's
/// frame needs as few pages as can be. A stage atlas puts what is drawn among its people (furniture,
/// dishes, the people themselves, bubbles and effects) in <see cref="Play"/>, its workers' outfits in
/// <see cref="Outfits"/> (on the play page when there is room; a stage with many moves them whole to
/// the next) and what lies behind the people or only shows in menus (floors, walls, the street, unit
/// icons) in <see cref="Behind"/>. In the character atlas customers come before each stage's workers
/// and outfits in turn (their ids start with 'w' or 'x' and the stage digit); the intro's cuts come
/// after the bubbles and effects of play, and the title's picture after the interface's play sprites.
/// </summary>
internal static class AtlasGroups
{
    public const int Play = 0, Outfits = 1, Behind = 2;

    /// <summary>
    /// The interface's first celebration picture; each picture has a group of its own, from here on. One
    /// shows at a time, in its own popup, so each is a page of its own: small enough to read again at once
    /// when it shows after its page was let go.
    /// </summary>
    public const int Pictures = 2;

    /// <summary>
    /// Groups that share no page: the interface's title and celebration pictures (seldom shown, so their
    /// pages are seldom uploaded) and a stage's backdrop, so that a stage whose outfits run over its play
    /// page keeps them off the page every frame draws.
    /// </summary>
    public static bool Apart(string atlas, int group) => atlas switch
    {
        "UIBase" => group != Play,
        _ when atlas.StartsWith("Stage", StringComparison.Ordinal) => group == Behind,
        _ => false,
    };

    /// <summary>The group a sprite says it belongs to, else the one its atlas gives its name.</summary>
    public static int Of(string atlas, SpriteDef sprite) => sprite.Group ?? Of(atlas, sprite.Name);

    public static int Of(string atlas, string sprite) => atlas switch
    {
        "Customer" when sprite.Length > 1 && sprite[0] is 'w' or 'x' && char.IsAsciiDigit(sprite[1]) => sprite[1] - '0',
        "Message" when sprite.StartsWith("cut_", StringComparison.Ordinal) => 1,
        // The title's picture and name are shown only while nothing else is: they can go on a page of their own.
        "UIBase" when sprite is "title_bg" or "logo" => 1,
        _ => 0,
    };
}
