using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Tests.Simulation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI;

/// <summary>The popup manager's dim and a popup's own backdrop: one layer when nothing lies between, the same colour either way.</summary>
[Collection("World")]
public sealed class PopupDimTests
{
    /// <summary>
    /// Records the alphas of the dim-coloured quads drawn over a point at the window's left edge, which no
    /// popup window covers (under one, what it hides is not drawn at all).
    /// </summary>
    private sealed class DimRecorder(int width, int height) : IRenderer
    {
        public readonly List<float> Alphas = [];
        public int Width { get; } = width;
        public int Height { get; } = height;
        public void BeginFrame(Color clear) => Alphas.Clear();
        public void EndFrame() { }
        public void DrawTexture(Texture2D texture, RectF source, RectF dest, Vector2 origin, float rotationDegrees, Color tint)
        {
            var d = RectF.MinMax(dest.x - origin.X, dest.y - origin.Y, dest.x - origin.X + dest.width, dest.y - origin.Y + dest.height);
            if (d.Contains(new Vector2(2f, Height / 2f)) && tint.r == UIColors.Dim.r && tint.g == UIColors.Dim.g && tint.b == UIColors.Dim.b)
                Alphas.Add(tint.a);
        }
        public void DrawQuad(Texture2D texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color tint) { }
        public void DrawRect(RectF dest, Color color) => DrawTexture(Texture2D.whiteTexture, default, dest, Vector2.Zero, 0f, color);
        public void DrawText(FontAsset? font, ReadOnlySpan<char> text, Vector2 position, float size, Color color) { }
        public Vector2 MeasureText(FontAsset? font, ReadOnlySpan<char> text, float size) => new(text.Length * size * 0.5f, size);
        public void PushScissor(RectF rect) { }
        public void PopScissor() { }
        public void SaveScreenshot(string path) { }
    }

    private static List<float> DimsDrawn(RestaurantRun run)
    {
        var r = run.World.Loop.Backend.Renderer;
        var rec = new DimRecorder(r.Width, r.Height);
        RenderPipeline.DrawFrame(rec);
        return rec.Alphas;
    }

    /// <summary>How much of what lies under the dims still shows through them.</summary>
    private static float LetThrough(List<float> alphas) => alphas.Aggregate(1f, (left, a) => left * (1f - a));

    [Fact]
    public void A_backdrop_right_over_the_dim_is_drawn_once_and_dims_as_much_as_both()
    {
        using var run = new RestaurantRun().Start();
        var popups = PopupMgr.instance!;
        float both = (1f - UIColors.Dim.a) * (1f - 0.9f);

        PopupOpener.OpenOnTop(run, Kind.Celebrate);
        var alone = DimsDrawn(run);
        Assert.True(alone.Count == 1 && MathF.Abs(LetThrough(alone) - both) < 1e-3f, $"alone: dims drawn at {string.Join(", ", alone)}");

        // Closed by its button once it may close: neither dim is left.
        var celebration = popups._popupList[(int)Kind.Celebrate]!.GetComponent<CelebratePopupCtrl>()!;
        for (int i = 0; i < 300 && !celebration._closeBT!.activeInHierarchy; i++) run.Step(1 / 60.0);
        new PlayerFinger(run.World.Loop, () => run.Step(1 / 60.0)).Tap((RectTransform)celebration._closeBT!.transform);
        for (int i = 0; i < 60; i++) run.Step(1 / 60.0);
        Assert.Empty(DimsDrawn(run));

        // Over another popup each has its dim: the one under the settings, and the celebration's own one
        // drawn once over them, so the settings show darkened behind it.
        PopupOpener.OpenOnTop(run, Kind.Setting);
        PopupOpener.OpenOnTop(run, Kind.Celebrate);
        var over = DimsDrawn(run);
        float underBoth = (1f - UIColors.Dim.a) * both;
        Assert.True(over.Count == 2 && MathF.Abs(LetThrough(over) - underBoth) < 1e-3f, $"over a popup: dims drawn at {string.Join(", ", over)}");
    }
}
