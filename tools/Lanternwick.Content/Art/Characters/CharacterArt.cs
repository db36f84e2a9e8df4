/*
 * Builds a figure from simple shapes around a foot point at the origin, where y grows downwards
 * and the body therefore lies at negative y. Figure moves and scales the canvas, has Layout turn
 * the pose into a Frame of joint positions, then paints the parts from back to front. Layout draws
 * nothing, so a change of stance mostly belongs there and a change of clothing in DrawTorso. Far
 * limbs are shaded darker than near ones to set them back.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>
/// Draws a person in the house style: a round head on a short body, facing right (the game mirrors
/// walkers going left), feet on the given point.
/// </summary>
internal static partial class CharacterArt
{
    /// <summary>
    /// Lengths are in figure units before scaling. Standing, they put the hip at -34, the shoulder
    /// at -72 and the head centre at -92, a value CharacterSprites.Portrait repeats as its own 92.
    /// </summary>
    private const float LegLength = 34f;
    private const float TorsoHeight = 40f;
    private const float HeadRadius = 24f;

    /// <summary>
    /// Hip and Shoulder are y values, while NearFoot and FarFoot are x offsets from each leg's
    /// resting place, so 0 leaves a standing foot straight under its hip.
    /// </summary>
    private readonly record struct Frame(float Hip, float Shoulder, SKPoint Head, SKPoint NearHand, SKPoint FarHand, float NearFoot, float FarFoot, bool Sitting);

    public static void Figure(SKCanvas c, float footX, float footY, float scale, CharacterLook look, Pose pose)
    {
        c.Save();
        c.Translate(footX, footY);
        // Scaling after the translation works around the foot point, so a taller or shorter look
        // still stands on the same spot.
        c.Scale(scale * look.Scale);
        var f = Layout(pose);
        Ink.GroundShadow(c, f.Sitting ? 8 : 0, -1, 24, 6);
        // The order of these calls does the layering: the far arm goes first so the torso covers
        // its shoulder, and the near arm comes after the head so it lies in front.
        DrawArm(c, look, new SKPoint(-8, f.Shoulder + 8), f.FarHand, far: true);
        DrawLegs(c, look, f);
        DrawTorso(c, look, f);
        DrawHeldBehind(c, pose, f);
        DrawHead(c, look, pose, f.Head);
        DrawHeld(c, pose, f);
        DrawArm(c, look, new SKPoint(6, f.Shoulder + 8), f.NearHand, far: false);
        DrawInHand(c, pose, f);
        c.Restore();
    }

    private static Frame Layout(Pose pose)
    {
        float hip = -LegLength;
        float bob = 0f, near = 0f, far = 0f;
        bool sit = pose.Kind is PoseKind.Sit or PoseKind.Eat;
        if (sit) hip = -27f;
        if (pose.Kind is PoseKind.Walk or PoseKind.Carry)
        {
            // The mask wraps any frame number into 0 to 3. Over those frames the near foot goes 9,
            // 0, -9, 0 and the far foot the opposite, and the body rises 2.5 units in frames 1 and
            // 3, when the feet pass.
            int ph = pose.Frame & 3;
            near = ph == 0 ? 9f : ph == 2 ? -9f : 0f;
            far = -near;
            bob = ph % 2 == 1 ? -2.5f : 0f;
        }
        // The bob must be added before the shoulder and head are derived from the hip, so the
        // upper body and hands rise together while the feet stay on the ground.
        hip += bob;
        float shoulder = hip - TorsoHeight + 2f;
        var head = new SKPoint(3f, shoulder - HeadRadius + 4f);
        if (pose.Kind == PoseKind.Tired) head = new SKPoint(5f, head.Y + 4f);
        if (pose.Kind == PoseKind.Asleep) head = new SKPoint(8f, head.Y + 8f);
        float s = shoulder;
        // Arms swing against the legs: in frame 0 the near foot is 9 forward and the near hand
        // goes back from 8 to -1.
        float swing = pose.Kind == PoseKind.Walk ? near : 0f;
        // Two-frame actions alternate on the lowest bit. When eating, the shoulder is at -65 and
        // the head at -85, so the near hand goes from y -41 to -71, up by the face.
        int fr = pose.Frame & 1;
        var (nh, fh) = pose.Kind switch
        {
            PoseKind.Walk => (new SKPoint(8 - swing, s + 34), new SKPoint(-10 + swing, s + 34)),
            // The tray in front at the waist, below the chin, so the dish on it leaves the face clear.
            PoseKind.Carry => (new SKPoint(32, s + 28), new SKPoint(26, s + 30)),
            PoseKind.Sit => (new SKPoint(24, s + 26), new SKPoint(18, s + 28)),
            PoseKind.Eat => fr == 0 ? (new SKPoint(26, s + 24), new SKPoint(18, s + 28)) : (new SKPoint(20, head.Y + 14), new SKPoint(18, s + 28)),
            PoseKind.Happy => (new SKPoint(34, s - 12), new SKPoint(-28, s - 12)),
            PoseKind.Cook => fr == 0 ? (new SKPoint(26, s + 28), new SKPoint(20, s + 30)) : (new SKPoint(28, s + 18), new SKPoint(20, s + 30)),
            PoseKind.Wash => fr == 0 ? (new SKPoint(28, s + 34), new SKPoint(20, s + 36)) : (new SKPoint(22, s + 36), new SKPoint(26, s + 34)),
            PoseKind.Wipe => (new SKPoint(fr == 0 ? 30 : 20, s + 38), new SKPoint(14, s + 34)),
            PoseKind.Pay => fr == 0 ? (new SKPoint(26, s + 30), new SKPoint(20, s + 32)) : (new SKPoint(24, s + 8), new SKPoint(20, s + 32)),
            PoseKind.Tired => (new SKPoint(10, s + 40), new SKPoint(-10, s + 40)),
            PoseKind.Asleep => (new SKPoint(12, s + 42), new SKPoint(-8, s + 42)),
            _ => (new SKPoint(10, s + 34), new SKPoint(-12, s + 34)),
        };
        return new Frame(hip, shoulder, head, nh, fh, near, far, sit);
    }

    private static void DrawLegs(SKCanvas c, CharacterLook look, Frame f)
    {
        var pants = look.Bottom;
        var farPants = Palette.Shade(pants, 0.85f);
        // Seated legs need a knee, hence three points: the thigh runs forward from the hip and the
        // shin drops to the shoe.
        if (f.Sitting)
        {
            Ink.Limb(c, farPants, 11f, new(-4, f.Hip), new(22, f.Hip - 2), new(24, -5));
            Shoe(c, look, 24, 0, far: true);
            Ink.Limb(c, pants, 11f, new(4, f.Hip + 1), new(30, f.Hip + 1), new(31, -5));
            Shoe(c, look, 31, 0, far: false);
            return;
        }
        // A leg ends at y -5, inside the shoe's span of -8 to 0, so the shoe painted next hides
        // the end of the limb.
        Ink.Limb(c, farPants, 11f, new(-5, f.Hip), new(-5 + f.FarFoot, -5));
        Shoe(c, look, -5 + f.FarFoot, 0, far: true);
        Ink.Limb(c, pants, 11f, new(5, f.Hip), new(5 + f.NearFoot, -5));
        Shoe(c, look, 5 + f.NearFoot, 0, far: false);
    }

    private static void Shoe(SKCanvas c, CharacterLook look, float x, float y, bool far)
    {
        var col = far ? Palette.Shade(look.Shoes, 0.85f) : look.Shoes;
        Ink.Oval(c, new SKRect(x - 7, y - 8, x + 10, y), col, 3f);
    }

    private static void DrawTorso(SKCanvas c, CharacterLook look, Frame f)
    {
        float half = look.Round ? 21f : 18f;
        // The body reaches 6 units below the hip to cover the tops of the legs, which are already
        // painted.
        var body = new SKRect(-half, f.Shoulder, half, f.Hip + 6);
        Ink.Box(c, body, 14, look.Top, Ink.Line, shaded: true);
        switch (look.Role)
        {
            case Role.Hall:
                Ink.Box(c, new SKRect(-half + 2, f.Hip - 14, half - 2, f.Hip + 8), 6, look.Accent, 3f);
                Ink.Line2(c, -half + 4, f.Hip - 12, half - 4, f.Hip - 12, Palette.Shade(look.Accent, 0.75f), 3f);
                Bow(c, 4, f.Shoulder + 4, 6f, look.Accent);
                break;
            case Role.Kitchen:
                using (var tie = Ink.Polygon(new(-8, f.Shoulder + 1), new(14, f.Shoulder + 1), new(4, f.Shoulder + 12)))
                    Ink.Shape(c, tie, look.Accent, 3f);
                Ink.Dot(c, 8, f.Shoulder + 18, 2.4f, Palette.Stone);
                Ink.Dot(c, 8, f.Shoulder + 27, 2.4f, Palette.Stone);
                Ink.Box(c, new SKRect(-half + 3, f.Hip - 8, half - 3, f.Hip + 9), 5, Palette.Shade(Palette.Paper, 0.93f), 3f);
                break;
            case Role.Cashier:
                // The two panels leave the top visible between them, from x -2 to 8 at the
                // shoulder and 2 to 6 at the hem.
                using (var vestL = Ink.Polygon(new(-half, f.Shoulder + 4), new(-2, f.Shoulder + 2), new(2, f.Hip + 4), new(-half, f.Hip + 4)))
                    Ink.Shape(c, vestL, look.Accent, 3f);
                using (var vestR = Ink.Polygon(new(half, f.Shoulder + 4), new(8, f.Shoulder + 2), new(6, f.Hip + 4), new(half, f.Hip + 4)))
                    Ink.Shape(c, vestR, look.Accent, 3f);
                Ink.Box(c, new SKRect(9, f.Shoulder + 12, 16, f.Shoulder + 18), 1.5f, Palette.Butter, 2f);
                break;
            default:
                Ink.Limb(c, Palette.Light(look.Top, 0.45f), 3f, new(-6, f.Shoulder + 2), new(4, f.Shoulder + 8), new(12, f.Shoulder + 2));
                if (look.Extra == Extra.Scarf)
                    Ink.Box(c, new SKRect(-half + 2, f.Shoulder - 3, half - 2, f.Shoulder + 7), 5, look.Accent, 3f);
                break;
        }
    }

    private static void DrawArm(SKCanvas c, CharacterLook look, SKPoint shoulder, SKPoint hand, bool far)
    {
        var sleeve = far ? Palette.Shade(look.Top, 0.86f) : look.Top;
        // The elbow is the midpoint pushed 3 back and 3 down, which bends the arm. Idle, a
        // shoulder at (6, -64) and a hand at (10, -38) give (5, -48).
        var mid = new SKPoint((shoulder.X + hand.X) / 2f - 3f, (shoulder.Y + hand.Y) / 2f + 3f);
        Ink.Limb(c, sleeve, 9f, shoulder, mid, hand);
        Ink.Circle(c, hand.X, hand.Y, 5.5f, far ? Palette.Shade(look.Skin, 0.9f) : look.Skin, 3f);
    }

    public static void Bow(SKCanvas c, float x, float y, float s, SKColor col)
    {
        using var l = Ink.Polygon(new(x, y), new(x - s * 1.4f, y - s * 0.8f), new(x - s * 1.4f, y + s * 0.8f));
        Ink.Shape(c, l, col, 2.5f);
        using var r = Ink.Polygon(new(x, y), new(x + s * 1.4f, y - s * 0.8f), new(x + s * 1.4f, y + s * 0.8f));
        Ink.Shape(c, r, col, 2.5f);
        Ink.Dot(c, x, y, s * 0.45f, Palette.Shade(col, 0.8f));
    }
}
