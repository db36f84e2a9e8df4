/*
 * Lists the sprites of the five stage atlases, pairing each name and size with a function that
 * draws it. Atlases gives one sequence per stage; ForStage fills it with the fixed backdrops, then
 * the manifest's units, whose size and drawing come from UnitArt, and finally the recipes through
 * Dishes. The sequences are lazy, so sprites are created only as the caller walks them, and the
 * pictures are painted when a sprite's draw function is run. Grounded, Icon and FloorIcon adapt a
 * drawing to its pivot or to the square menu format.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>
/// The "Stage1".."Stage5" atlases: each stage's walls and street, its hall, kitchen and street units
/// (template id = world picture, icon = menu picture) and its dishes in every state.
/// </summary>
internal static class StageSprites
{
    public const int IconSize = 128, FloorTile = 216;

    /// <summary>The walls hang 6 units down from the top of a place: under the bars and a strip below them.</summary>
    public const int WallHeight = 600;

    /// <summary>
    /// Out-of-range stages go to the nearest atlas, 0 to Stage1 and 9 to Stage5. ForStage clamps
    /// units and recipes the same way, so none is dropped for its stage number.
    /// </summary>
    public static string AtlasOf(int stage) => "Stage" + Math.Clamp(stage, 1, 5);

    public static IEnumerable<(string Atlas, IEnumerable<SpriteDef> Sprites)> Atlases(ArtManifest m)
    {
        for (int s = 1; s <= 5; s++)
        {
            int stage = s;
            yield return (AtlasOf(stage), ForStage(m, stage));
        }
    }

    private static IEnumerable<SpriteDef> ForStage(ArtManifest m, int stage)
    {
        var t = StageTheme.For(stage);
        var p = $"stage{stage}_";
        const int behind = AtlasGroups.Behind;
        yield return new SpriteDef(p + "hall_wall", 1080, WallHeight, c => StageArt.HallWall(c, 1080, WallHeight, t)) { PivotY = 1f, Group = behind };
        yield return new SpriteDef(p + "kitchen_wall", 1080, WallHeight, c => StageArt.KitchenWall(c, 1080, WallHeight, t)) { PivotY = 1f, Group = behind };
        yield return new SpriteDef(p + "street_sky", 16, 960, c => StageArt.StreetSky(c, 16, 960, t)) { Border = (4, 0, 4, 0), Group = behind };
        yield return new SpriteDef(p + "street_skyline", 1080, 420, c => StageArt.StreetSkyline(c, 1080, 420, t)) { PivotY = 0f, Group = behind };
        yield return new SpriteDef(p + "street_ground", 1080, 560, c => StageArt.StreetGround(c, 1080, 560, t)) { PivotY = 1f, Group = behind };
        yield return Grounded(p + "serving", 260, 170, c => StageArt.Serving(c, 260, 170, t));
        yield return new SpriteDef(p + "door", 200, 300, c => StageArt.Door(c, 200, 300, t)) { PivotY = 0f };
        yield return Grounded(p + "line_post", 70, 130, c => StageArt.LinePost(c, 70, 130, t));

        // Counts the units of each type seen so far. A unit's tier is its place among its type in
        // manifest order: three tables get 0, 1 and 2, so reordering the manifest changes their
        // looks. Units without a prefab count as well.
        var tiers = new Dictionary<int, int>();
        foreach (var u in m.PlaceUnits.Where(u => Math.Clamp(u.Stage, 1, 5) == stage))
        {
            int tier = tiers.TryGetValue(u.Type, out var n) ? n : 0;
            tiers[u.Type] = tier + 1;
            var r = new Rng(u.Id);
            // The size and the drawing come as a pair because the prefab sprite and the icon both
            // reuse them.
            var (w, h, draw) = UnitArt(u.Type, t, tier, r);
            bool floor = u.Type is 47 or 59;
            // Floors and the street lie behind everyone; the rest stands among the people.
            int? group = floor || u.Type > 60 ? behind : null;
            if (u.Prefab.Length > 0)
            {
                // Floor tiles and wall pieces hang by their centre; everything else stands on its base.
                var unit = floor || u.Type is 46 or 55 ? new SpriteDef(u.Prefab, w, h, draw) : Grounded(u.Prefab, w, h, draw);
                yield return unit.Copy(false, group);
                // A table also yields a chair sprite, named after the table's prefab and drawn
                // with the same tier so that the two match.
                if (u.Type == 41)
                {
                    int tt = tier;
                    yield return Grounded(u.Prefab + "_chair", 80, 110, c => HallArt.Chair(c, 80, 110, t, tt));
                }
            }
            // Icons do not depend on the prefab, so a unit may have either, both or neither. They
            // go to the behind group whatever group the unit itself has.
            if (u.Icon.Length > 0) yield return (floor ? FloorIcon(u.Icon, draw) : Icon(u.Icon, w, h, draw)).Copy(false, behind);
        }
        foreach (var rc in m.Recipes.Where(r => Math.Clamp(r.Stage, 1, 5) == stage))
            foreach (var s in Dishes(rc)) yield return s;
    }

    /// <summary>
    /// Each arm gives its size twice, once for the sprite and once inside the drawing call; change
    /// both together, or the picture will no longer fill its sprite. Types not listed are drawn as
    /// street decoration.
    /// </summary>
    private static (int W, int H, Action<SKCanvas> Draw) UnitArt(int type, StageTheme t, int tier, Rng r) => type switch
    {
        41 => (220, 170, c => HallArt.Table(c, 220, 170, t, tier, r)),
        42 => (300, 220, c => HallArt.Counter(c, 300, 220, t, tier, r)),
        43 => (130, 210, c => HallArt.MenuPanel(c, 130, 210, t, tier, r)),
        44 => (160, 200, c => HallArt.Goods(c, 160, 200, t, tier, r)),
        45 => (120, 180, c => HallArt.Pot(c, 120, 180, t, tier, r)),
        46 => (170, 150, c => HallArt.Interior(c, 170, 150, t, tier, r)),
        47 => (FloorTile, FloorTile, c => HallArt.FloorTile(c, FloorTile, t.FloorA, t.FloorB, t.FloorPattern, tier)),
        51 or 56 or 57 or 58 => (210, 200, c => KitchenArt.Burner(c, 210, 200, t, tier, BurnerKind(type))),
        52 => (210, 200, c => KitchenArt.Sink(c, 210, 200, t, tier)),
        53 => (150, 250, c => KitchenArt.Fridge(c, 150, 250, t, tier)),
        54 => (230, 160, c => KitchenArt.PrepTable(c, 230, 160, t, tier, r)),
        55 => (220, 130, c => KitchenArt.WallDeco(c, 220, 130, t, tier, r)),
        59 => (FloorTile, FloorTile, c => HallArt.FloorTile(c, FloorTile, t.KitchenTile, Palette.Shade(t.KitchenTile, 0.9f), 2, tier)),
        61 => (760, 700, c => StreetArt.Building(c, 760, 700, t, tier)),
        62 => (300, 220, c => StreetArt.Signboard(c, 300, 220, t, tier)),
        _ => (220, 240, c => StreetArt.Deco(c, 220, 240, t, tier, r)),
    };

    // 51 stove, 56 fryer, 57 oven, 58 charcoal grill.
    private static int BurnerKind(int type) => type switch { 56 => 3, 57 => 2, 58 => 1, _ => 0 };

    /// <summary>Objects that stand on the floor pivot at the middle of their base.</summary>
    private static SpriteDef Grounded(string name, int w, int h, Action<SKCanvas> draw) => new(name, w, h, draw) { PivotY = 8f / h };

    /// <summary>
    /// The box handed to Fit is 8% larger than the drawing, and the shift of 4% centres it, leaving
    /// an even margin. A unit 220 wide is fitted as 237.6 and moved by 8.8.
    /// </summary>
    private static SpriteDef Icon(string name, int w, int h, Action<SKCanvas> draw) =>
        new(name, IconSize, IconSize, c => Ink.Fit(c, IconSize, IconSize, w * 1.08f, h * 1.08f, () =>
        {
            c.Translate(w * 0.04f, h * 0.04f);
            draw(c);
        }));

    private static SpriteDef FloorIcon(string name, Action<SKCanvas> draw) =>
        new(name, IconSize, IconSize, c =>
        {
            using var clip = new SKPath();
            clip.AddRoundRect(new SKRect(6, 6, IconSize - 6, IconSize - 6), 20, 20);
            c.Save();
            c.ClipPath(clip, antialias: true);
            c.Scale((IconSize - 12f) / FloorTile);
            c.Translate(6, 6);
            draw(c);
            c.Restore();
            // The rim is drawn after Restore, so neither the scale nor the clip affects it and it
            // keeps its full 4 pixels along the rounded edge.
            using var rim = Ink.StrokePaint(Palette.Cocoa, 4f);
            c.DrawPath(clip, rim);
        });

    private static IEnumerable<SpriteDef> Dishes(ArtManifest.Recipe rc)
    {
        var kinds = DishArt.KindsFor(rc.Eat, rc.Stage);
        // The hash of the id picks the kind, so a recipe keeps its dish wherever it stands in the
        // manifest. A hash of 17 with five kinds gives index 2; kinds must not be empty, since the
        // remainder would then divide by zero.
        var kind = kinds[(int)(Rng.Hash(rc.Id) % (ulong)kinds.Length)];
        if (rc.Prefab.Length > 0)
        {
            // The full dish carries the bare prefab name and the other states add a suffix. All of
            // them share the kind and the recipe's id, so they show the same dish.
            foreach (var (suffix, state) in new[] { ("", DishState.Full), ("_raw", DishState.Raw), ("_cook", DishState.Cooking), ("_empty", DishState.Eaten) })
                yield return new SpriteDef(rc.Prefab + suffix, 120, 100, c => DishArt.Dish(c, 120, 100, kind, state, rc.Id));
            yield return new SpriteDef(rc.Prefab + "_held", 64, 56, c => DishArt.Dish(c, 64, 56, kind, DishState.Held, rc.Id));
        }
        if (rc.Icon.Length > 0)
            yield return new SpriteDef(rc.Icon, IconSize, IconSize, c =>
            {
                // The pale disc goes first as a backing, and the full dish is then fitted over it
                // from its normal 120 x 100 size.
                Ink.Circle(c, 64, 70, 52, Palette.Light(Palette.Butter, 0.6f), 0f);
                Ink.Fit(c, IconSize, IconSize, 120, 100, () => DishArt.Dish(c, 120, 100, kind, DishState.Full, rc.Id));
            });
    }
}
