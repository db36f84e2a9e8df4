/*
 * Chooses a person's colours, hair, build and extras from a generator seeded with a prefixed id.
 * ForCustomer and ForWorker make a whole look, and Dressed derives a costume from an existing one.
 * The picks share one generator per call, so their order is part of the result: adding, removing
 * or moving one can change the looks of existing characters.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

internal enum Role { Customer, Hall, Kitchen, Cashier }

/// <summary>
/// ForCustomer and ForWorker cast numbers to these members, so their order matters, and the bound
/// of 7 in ForCustomer has to follow the member count.
/// </summary>
internal enum HairStyle { Short, Bob, Ponytail, Spiky, Bun, Curly, Cap }

/// <summary>
/// The bound of 8 in ForCustomer matches the member count here.
/// </summary>
internal enum Extra { None, Glasses, Bow, Beanie, Scarf, Headphones, Flower, Beard }

/// <summary>What a character looks like; every variant is picked from its name so it stays put between runs.</summary>
internal sealed record CharacterLook(
    Role Role, SKColor Skin, SKColor Hair, HairStyle Style, SKColor Top, SKColor Bottom, SKColor Shoes,
    SKColor Accent, Extra Extra, float Scale, bool Round)
{
    public static CharacterLook ForCustomer(string seed)
    {
        var r = new Rng("customer:" + seed);
        var top = r.Pick(Palette.Clothes);
        return new CharacterLook(
            Role.Customer,
            r.Pick(Palette.Skins),
            r.Pick(Palette.Hairs),
            (HairStyle)r.Next(7),
            top,
            r.Pick(new[] { new SKColor(0x55, 0x70, 0x8F), new SKColor(0x8C, 0x6B, 0x5A), Palette.Slate, Palette.Bark, Palette.Plum, Palette.Teal }),
            r.Pick(new[] { Palette.Cocoa, Palette.Tomato, Palette.Slate, Palette.Paper }),
            r.Pick(Palette.Clothes),
            (Extra)r.Next(8),
            r.Range(0.86f, 1.04f),
            r.Next(3) == 0);
    }

    public static CharacterLook ForWorker(string seed, Role role)
    {
        var r = new Rng("worker:" + seed);
        // Drawn first because a hall worker's top may be a light tint of it.
        var accent = r.Pick(Palette.Clothes);
        var top = role switch
        {
            Role.Kitchen => Palette.Paper,
            Role.Cashier => Palette.Paper,
            _ => r.Pick(new[] { Palette.Paper, Palette.Cream, Palette.Light(accent, 0.6f) }),
        };
        // The kitchen takes Short without a draw, so its later picks come from an earlier point in
        // the sequence than other roles' would.
        var style = role == Role.Kitchen ? HairStyle.Short : (HairStyle)r.Next(6);
        var extra = r.Next(4) == 0 ? r.Pick(new[] { Extra.Glasses, Extra.Bow, Extra.Beard, Extra.Flower }) : Extra.None;
        return new CharacterLook(role, r.Pick(Palette.Skins), r.Pick(Palette.Hairs), style, top,
            r.Pick(new[] { Palette.Cocoa, Palette.Slate, new SKColor(0x55, 0x70, 0x8F) }), Palette.Cocoa, accent, extra,
            r.Range(0.96f, 1.04f), r.Next(4) == 0);
    }

    /// <summary>A worker's costume: the same person in other clothes and colours.</summary>
    public CharacterLook Dressed(string skinSeed)
    {
        var r = new Rng("skin:" + skinSeed);
        var accent = r.Pick(Palette.Clothes);
        // The copy keeps role, skin, hair, shoes, scale and build, and leaves the worker's own
        // look unchanged.
        return this with
        {
            Top = r.Next(2) == 0 ? accent : Palette.Light(accent, 0.55f),
            Accent = r.Pick(Palette.Clothes),
            Bottom = r.Pick(new[] { Palette.Cocoa, Palette.Plum, Palette.Teal, Palette.Ocean, Palette.Berry }),
            Extra = r.Pick(new[] { Extra.Bow, Extra.Beanie, Extra.Scarf, Extra.Headphones, Extra.Flower, Extra.Glasses }),
        };
    }
}
