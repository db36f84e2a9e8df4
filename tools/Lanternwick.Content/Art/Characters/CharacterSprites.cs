/*
 * Turns the manifest's customers, workers and skins into sprite definitions, each a name, a size
 * and a callback that draws through CharacterArt. The two pose tables fix the frame names and are
 * built once. Sprites walks the manifest lazily, giving every template its frames from Frames and,
 * where an icon is named, a Portrait of the same look. Workers have to come before skins, because
 * a skin dresses the look remembered for its worker.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>
/// The "Customer" atlas: every customer, worker and worker skin in the poses the simulation plays,
/// their portraits, and the utensils. Frames are named template id + "_" + pose.
/// </summary>
internal static class CharacterSprites
{
    public const string Atlas = "Customer";
    /// <summary>
    /// People are drawn half as large again as the figure's own units, so a standing person is clearly
    /// taller than a table (whose top is 1.3 units up) and a seated one sits on a chair's seat.
    /// </summary>
    public const float FigureScale = 1.5f;
    /// <summary>
    /// The foot line at 225 leaves 15 pixels below it for the shadow and the outline of the shoes.
    /// </summary>
    public const int FrameWidth = 168, FrameHeight = 240, FootY = 225;

    public static readonly (string Suffix, Pose Pose)[] CustomerPoses = BuildCustomerPoses();
    public static readonly (string Suffix, Pose Pose)[] WorkerPoses = BuildWorkerPoses();

    private static (string, Pose)[] BuildCustomerPoses()
    {
        var list = new List<(string, Pose)> { ("idle", Pose.Idle) };
        for (int f = 0; f < 4; f++) list.Add(($"walk_{f}", Pose.Walk(f)));
        list.Add(("sit", new Pose(PoseKind.Sit)));
        // Each Utensil member adds two frames to every customer, named like eat_spoon_0, so
        // renaming a member renames its frames.
        foreach (var u in Enum.GetValues<Utensil>())
            for (int f = 0; f < 2; f++) list.Add(($"eat_{u.ToString().ToLowerInvariant()}_{f}", new Pose(PoseKind.Eat, f, u)));
        list.Add(("happy", new Pose(PoseKind.Happy)));
        return list.ToArray();
    }

    private static (string, Pose)[] BuildWorkerPoses()
    {
        var list = new List<(string, Pose)> { ("idle", Pose.Idle) };
        for (int f = 0; f < 4; f++) list.Add(($"walk_{f}", Pose.Walk(f)));
        for (int f = 0; f < 4; f++) list.Add(($"carry_{f}", new Pose(PoseKind.Carry, f)));
        foreach (var (name, kind) in new[] { ("cook", PoseKind.Cook), ("wash", PoseKind.Wash), ("wipe", PoseKind.Wipe), ("pay", PoseKind.Pay) })
            for (int f = 0; f < 2; f++) list.Add(($"{name}_{f}", new Pose(kind, f)));
        list.Add(("tired", new Pose(PoseKind.Tired)));
        list.Add(("asleep", new Pose(PoseKind.Asleep)));
        return list.ToArray();
    }

    public static IEnumerable<SpriteDef> Sprites(ArtManifest m)
    {
        foreach (var s in Utensils.Sprites()) yield return s;
        foreach (var cu in m.Customers)
        {
            var look = CharacterLook.ForCustomer(cu.Id);
            foreach (var s in Frames(cu.Prefab, look, CustomerPoses)) yield return s;
            if (cu.Icon.Length > 0) yield return Portrait(cu.Icon, look);
        }
        // Lets a skin find its worker's look by exact, case-sensitive id; if an id occurs twice,
        // the later worker's look is kept.
        var workerLooks = new Dictionary<string, CharacterLook>(StringComparer.Ordinal);
        foreach (var w in m.Workers)
        {
            var look = CharacterLook.ForWorker(w.Id, RoleOf(w.Type));
            workerLooks[w.Id] = look;
            foreach (var s in Frames(w.Prefab, look, WorkerPoses)) yield return s;
            if (w.Icon.Length > 0) yield return Portrait(w.Icon, look);
        }
        foreach (var sk in m.Skins)
        {
            // A skin whose worker is not in the manifest still gets a person, seeded from the
            // skin's own id.
            var baseLook = workerLooks.TryGetValue(sk.WorkerId, out var l) ? l : CharacterLook.ForWorker(sk.Id, RoleOf(sk.WorkerType));
            var look = baseLook.Dressed(sk.Id);
            foreach (var s in Frames(sk.Prefab, look, WorkerPoses)) yield return s;
            if (sk.Icon.Length > 0) yield return Portrait(sk.Icon, look, costume: true);
        }
    }

    public static Role RoleOf(int type) => type switch { 12 => Role.Kitchen, 13 => Role.Cashier, _ => Role.Hall };

    private static IEnumerable<SpriteDef> Frames(string prefab, CharacterLook look, (string Suffix, Pose Pose)[] poses)
    {
        // An empty prefab gives no frames, though the caller may still yield a portrait.
        if (prefab.Length == 0) yield break;
        foreach (var (suffix, pose) in poses)
            yield return new SpriteDef($"{prefab}_{suffix}", FrameWidth, FrameHeight,
                c => CharacterArt.Figure(c, FrameWidth / 2f, FootY, FigureScale, look, pose))
            { PivotY = 1f - FootY / (float)FrameHeight };
    }

    /// <summary>
    /// Shows the idle figure in a round badge. The feet are put 92 * 1.3 below y 70, so for a look
    /// of scale 1 the head centre lands at y 70 and most of the body falls outside the clip.
    /// </summary>
    private static SpriteDef Portrait(string name, CharacterLook look, bool costume = false) =>
        new(name, 128, 128, c =>
        {
            var bg = costume ? Palette.Light(look.Top, 0.55f) : Palette.Light(look.Accent, 0.6f);
            Ink.Circle(c, 64, 64, 58, bg, 5f);
            c.Save();
            using (var clip = new SKPath())
            {
                clip.AddCircle(64, 64, 56);
                c.ClipPath(clip, antialias: true);
            }
            CharacterArt.Figure(c, 60, 70 + 92 * 1.3f, 1.3f, look, Pose.Idle);
            c.Restore();
            // The rim is stroked again because the clip radius of 56 lets the figure cover the
            // inner edge of the first one, which starts at 55.5.
            using var rim = Ink.StrokePaint(Palette.OutlineOf(bg), 5f);
            c.DrawCircle(64, 64, 58, rim);
        });
}
