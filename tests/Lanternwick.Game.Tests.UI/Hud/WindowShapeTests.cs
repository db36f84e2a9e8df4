using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Simulation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Hud;

/// <summary>
/// The window can be given any shape: the play screen's canvases follow it, so that every button of the
/// display and every popup stays whole inside the window, on screens taller and wider than the
/// reference as on the reference itself.
/// </summary>
[Collection("World")]
public sealed class WindowShapeTests
{
    public static TheoryData<int, int, float> Shapes => new()
    {
        // window width, height, the canvases' match (0 the width, 1 the height)
        { 720, 1280, 0f },   // 9:16, the reference's shape: the match is left as it was
        { 960, 1280, 1f },   // 3:4, wider: the height decides
        { 540, 1260, 0f },   // 9:21, taller: the width decides
        { 1280, 720, 0.95f }, // landscape
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_display_and_its_popups_stay_inside_the_window(int width, int height, float match)
    {
        using var run = new RestaurantRun().Start();
        run.World.Backend.HeadlessRenderer.Width = width;
        run.World.Backend.HeadlessRenderer.Height = height;
        run.Step(1.0 / 60.0);
        run.Step(1.0 / 60.0);

        var hud = InGameUIMgr.instance!;
        foreach (var canvas in new[] { hud.gameObject, TutorialMgr.Instance!.gameObject })
            Assert.Equal(match, canvas.GetComponent<CanvasScaler>()!.matchWidthOrHeight);
        // What waits off the reference screen stays off the window; the bars keep to its top.
        var waiting = new List<RectTransform> { (RectTransform)hud._ticketInfoCtrl!.transform, (RectTransform)hud._coinInfoCtrl!.transform };
        foreach (var tab in hud._prEffectCtrl!.GetComponentsInChildren<UIMovingCtrl>()) waiting.Add((RectTransform)tab.transform);
        foreach (var rect in waiting)
            Assert.True(Outside(rect, width, height), $"{width}x{height}: {rect.name} shows while it waits off the screen");
        var money = (RectTransform)hud._moneyInfoCtrl!.transform;
        float scale = hud.GetComponent<CanvasScaler>()!.ScaleFactorFor(width, height);
        // The money bar's top lies 34.3 reference units below the top edge (its centre at 890 of 960, at 0.85 of 84 high).
        Assert.Equal(960f - 890f - 42f * 0.85f, (height - Corner(money, 1).Y) / scale, 0.5f);
        if (width > height) return;

        var outside = new List<string>();
        // The bars that slide in only with a gain wait above the window's top.
        var slidOut = new[] { hud._ticketInfoCtrl!.transform, hud._coinInfoCtrl!.transform };
        foreach (var button in hud.GetComponentsInChildren<Button>())
            if (button.gameObject.activeInHierarchy && !slidOut.Contains(button.transform.parent)
                && !Inside((RectTransform)button.transform, width, height)) outside.Add(button.name);
        foreach (var kind in new[] { Kind.Setting, Kind.Shop, Kind.Menu })
        {
            PopupMgr.instance!.OpenPopup(kind, null, PopupMgr.OpenType.Normal, null, false);
            for (int i = 0; i < 40; i++) run.Step(1.0 / 60.0);
            var window = PlayerFinger.WindowOf(PopupMgr.instance._popupList[(int)kind]!.transform);
            if (window is not null && !Inside(window, width, height)) outside.Add($"{kind} window");
            PopupMgr.instance.CloseAllPopup();
            for (int i = 0; i < 40; i++) run.Step(1.0 / 60.0);
        }
        Assert.True(outside.Count == 0, $"{width}x{height}: outside the window: {string.Join(", ", outside)}");
    }

    private static Vector3 Corner(RectTransform rect, int i)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rect.GetWorldCorners(c);
        return c[i];
    }

    private static bool Outside(RectTransform rect, int width, int height)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rect.GetWorldCorners(c);
        return c[2].X <= 0f || c[0].X >= width || c[2].Y <= 0f || c[0].Y >= height;
    }

    private static bool Inside(RectTransform rect, int width, int height)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rect.GetWorldCorners(c);
        const float slack = 1f;
        foreach (var p in c)
            if (p.X < -slack || p.Y < -slack || p.X > width + slack || p.Y > height + slack) return false;
        return true;
    }
}
