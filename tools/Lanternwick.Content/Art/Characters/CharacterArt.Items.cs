/*
 * Draws what a character holds or works with, in three separate passes that each switch on the
 * pose kind; a kind without a case adds nothing in that pass. Positions come from the Frame's
 * shoulder and near hand, so items move with the body. Washing uses two passes, one for suds and
 * one for the item in the hand.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

internal static partial class CharacterArt
{
    private static void DrawHeldBehind(SKCanvas c, Pose pose, Frame f)
    {
        if (pose.Kind == PoseKind.Wash)
        {
            // Suds rising from the sink in front of the worker.
            float dx = pose.Frame % 2 == 0 ? 0 : 4;
            // On even frames the bubbles sit at x 30 and 38; on odd ones both move to 34, one
            // above the other.
            Ink.Circle(c, 30 + dx, f.Shoulder + 30, 6, Palette.Light(Palette.Sky, 0.6f), 2.5f);
            Ink.Circle(c, 38 - dx, f.Shoulder + 24, 4, Palette.Light(Palette.Sky, 0.6f), 2f);
        }
    }

    private static void DrawHeld(SKCanvas c, Pose pose, Frame f)
    {
        switch (pose.Kind)
        {
            case PoseKind.Carry:
                Ink.Box(c, new SKRect(f.NearHand.X - 18, f.NearHand.Y - 4, f.NearHand.X + 18, f.NearHand.Y + 2), 3, Palette.Steel, 3f);
                break;
            case PoseKind.Wipe:
                Ink.Box(c, new SKRect(f.NearHand.X - 6, f.NearHand.Y - 1, f.NearHand.X + 12, f.NearHand.Y + 7), 3, Palette.Sky, 2.5f);
                break;
        }
    }

    private static void DrawInHand(SKCanvas c, Pose pose, Frame f)
    {
        var hnd = f.NearHand;
        switch (pose.Kind)
        {
            case PoseKind.Cook:
                // The handle goes first so that the steel end, drawn over its tip at (+8, +14),
                // hides the joint.
                Ink.Limb(c, Palette.Bark, 3.5f, new(hnd.X, hnd.Y), new(hnd.X + 8, hnd.Y + 14));
                Ink.Box(c, new SKRect(hnd.X + 5, hnd.Y + 12, hnd.X + 15, hnd.Y + 18), 2, Palette.Steel, 2.5f);
                break;
            case PoseKind.Wash:
                Ink.Box(c, new SKRect(hnd.X - 3, hnd.Y - 4, hnd.X + 9, hnd.Y + 5), 3, Palette.Butter, 2.5f);
                break;
            // Even paying frames match no case, so the coin appears on alternate frames.
            case PoseKind.Pay when pose.Frame % 2 == 1:
                Art.Ui.ValueIcons.GoldCoin(c, hnd.X + 2, hnd.Y - 9, 7, Palette.Gold);
                break;
            case PoseKind.Eat:
                Utensils.InHand(c, pose.Utensil, hnd, toMouth: pose.Frame % 2 == 1);
                break;
        }
    }
}
