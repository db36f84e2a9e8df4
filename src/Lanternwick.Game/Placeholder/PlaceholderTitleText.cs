/*
 * Draws the name with a drop shadow through the render pipeline, registered only while the
 * component is enabled, and measures it on each draw so that it follows the window's size.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Placeholder;

/// <summary>Draws the game's name over the world, centred, until the interface toolkit's text takes over.</summary>
internal sealed class PlaceholderTitleText : Behaviour, IDrawPass
{
    public const string Text = "Lanternwick";

    public int DrawOrder => 1000;

    protected override void OnEnable() => RenderPipeline.Add(this);

    protected override void OnDisable() => RenderPipeline.Remove(this);

    public void Draw(IRenderer renderer)
    {
        float size = MathF.Round(renderer.Height * 0.06f);
        var extent = renderer.MeasureText(null, Text, size);
        var at = new Vector2((renderer.Width - extent.X) * 0.5f, renderer.Height * 0.55f);
        // The shadow goes first so that the bright text, 3 units up and left, covers it.
        renderer.DrawText(null, Text, at + new Vector2(3f, 3f), size, Color.black.WithAlpha(0.5f));
        renderer.DrawText(null, Text, at, size, Color.FromHex("#FFE9A8"));
    }
}
