/*
 * Lists the sprites for the owner's room as names, sizes and drawing callbacks, with the painting
 * left to RoomArt for the room and its parts and to Post for post icons. The sequence is lazy: the
 * manifest is read as the caller enumerates, and a picture is painted only when its callback runs.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>
/// The "Interior" atlas: the owner's room with its default parts, every room part's picture (its
/// template id, sized to its region of the room view) and icon, and the post icons.
/// </summary>
internal static class InteriorSprites
{
    public const string Atlas = "Interior";

    public static IEnumerable<SpriteDef> Sprites(ArtManifest m)
    {
        yield return new SpriteDef("room_bg", RoomArt.View, RoomArt.View, RoomArt.Room);
        // Counts the non-default parts met so far per category. A part's tier is its position in
        // the manifest, so reordering parts changes their look.
        var tiers = new int[6];
        // The copy lets missing defaults be inserted without altering the manifest's own
        // collection.
        var parts = m.RoomParts.ToList();
        // The six defaults always exist: the room view and the avatar ask for them by id.
        for (int cat = 0; cat < 6; cat++)
            if (!parts.Any(p => p.Id == ArtManifest.RoomDefaults[cat]))
                parts.Insert(0, new ArtManifest.Unit(ArtManifest.RoomDefaults[cat], ArtManifest.RoomDefaults[cat], "", 0, cat));
        foreach (var part in parts)
        {
            // Types outside 0 to 5 are pulled to the nearest category, which keeps the array
            // lookups in range.
            int cat = Math.Clamp(part.Type, 0, 5);
            int tier = ArtManifest.RoomDefaults.Contains(part.Id) ? 0 : ++tiers[cat];
            var box = RoomArt.Regions[cat];
            string seed = tier == 0 ? ArtManifest.RoomDefaults[cat] : part.Id;
            // A default is published under both its prefab name and its id; Distinct prevents a
            // duplicate when they are equal.
            IEnumerable<string> names = tier == 0 ? new[] { part.Prefab, part.Id }.Distinct() : [part.Prefab];
            foreach (var name in names)
                if (name.Length > 0)
                    yield return new SpriteDef(name, box.Width, box.Height, c => RoomArt.Part(c, cat, tier, seed));
            if (part.Icon.Length > 0)
                yield return new SpriteDef(part.Icon, 128, 128, c =>
                {
                    Ink.Circle(c, 64, 64, 58, Palette.Cream, 4f);
                    // The fitted area is 1.25 times the part's size, and shifting by 0.125, half
                    // the surplus, centres the part with a margin.
                    Ink.Fit(c, 128, 128, box.Width * 1.25f, box.Height * 1.25f, () =>
                    {
                        c.Translate(box.Width * 0.125f, box.Height * 0.125f);
                        RoomArt.Part(c, cat, tier, seed);
                    });
                });
        }
        foreach (var post in m.Posts)
            if (post.Sprite.Length > 0) yield return new SpriteDef(post.Sprite, 128, 128, c => Post(c, post.Id));
    }

    private static void Post(SKCanvas c, string seed)
    {
        // Seeding from the post's id ties the choices to that post; the order of picks below
        // matters too.
        var r = new Rng("post:" + seed);
        Ink.Box(c, new SKRect(10, 8, 118, 120), 10, Palette.Paper, 4f);
        var sky = r.Pick(new[] { Palette.Sky, Palette.Rose, Palette.Butter, Palette.Mint, Palette.Lilac });
        Ink.Box(c, new SKRect(18, 16, 110, 92), 6, sky, 0f);
        // The clip keeps the scene inside the photo window. Restore lifts it, and undoes the
        // dish's Translate, before the heart and caption line are drawn.
        c.Save();
        c.ClipRect(new SKRect(18, 16, 110, 92));
        switch (r.Next(3))
        {
            case 0: CarArt.SideCar(c, 128, 100, r.Pick(Palette.Clothes), r.Next(CarArt.Styles)); break;
            case 1:
                c.Translate(16, 14);
                DishArt.Dish(c, 96, 80, r.Pick(Enum.GetValues<DishKind>()), DishState.Full, seed);
                break;
            default: CharacterArt.Figure(c, 64, 140, 0.75f, CharacterLook.ForCustomer(seed), new Pose(PoseKind.Happy)); break;
        }
        c.Restore();
        using var heart = Ink.Heart(30, 106, 16);
        Ink.Shape(c, heart, Palette.Tomato, 2.5f);
        Ink.Line2(c, 48, 106, 100, 106, Palette.Stone, 5f);
    }
}
