/*
 * Builds one-texture sprites and draws a frame, giving back the drawn textures' names in draw
 * order so that tests can compare the order as one string.
 */
using Lanternwick.Engine.Tests.UI;

namespace Lanternwick.Engine.Tests.Rendering;

/// <summary>World sprites named after their texture, and the names a frame drew them in.</summary>
internal static class WorldDraw
{
    public static SpriteRenderer Sprite(string name, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        var r = go.AddComponent<SpriteRenderer>();
        // Eight pixels at 8 per unit make the sprite one world unit wide.
        r.sprite = Engine.Sprite.Create(name, new Texture2D(name, 8, 8, null), pixelsPerUnit: 8f);
        return r;
    }

    public static string Drawn(RecordingRenderer renderer)
    {
        RenderPipeline.DrawFrame(renderer);
        return string.Join(" ", renderer.Calls.Where(c => c.Kind == "texture").Select(c => c.Texture!.name));
    }
}
