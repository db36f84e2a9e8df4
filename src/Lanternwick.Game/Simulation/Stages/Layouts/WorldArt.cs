using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// Pictures of the play area. A sprite is looked up by name in the game's atlases; until a name is
/// drawn there, a plain tinted box of the same size stands in for it.
/// </summary>
public static class WorldArt
{
    private static readonly Sprite _box = new("box", Texture2D.whiteTexture, new RectF(0, 0, 1, 1), new Vector2(0.5f, 0.5f), 1f, opaque: true);
    private static readonly Sprite _standingBox = new("box_standing", Texture2D.whiteTexture, new RectF(0, 0, 1, 1), new Vector2(0.5f, 0f), 1f, opaque: true);

    /// <summary>The layer whose colliders block the walk grids.</summary>
    public const string ObstacleLayerName = "Obstacle";

    public static int ObstacleLayer => Math.Max(0, LayerMask.NameToLayer(ObstacleLayerName));

    /// <summary>
    /// A child picture at <paramref name="at"/>. A drawn sprite keeps its own size and pivot (the art is
    /// drawn at 100 pixels a unit) unless <paramref name="stretch"/>; the plain box takes
    /// <paramref name="size"/>, centred, or standing on <paramref name="at"/> when <paramref name="standing"/>.
    /// </summary>
    public static SpriteRenderer Box(Transform parent, string name, string spriteName, Vector2 at, Vector2 size, Color tint, int order,
        bool standing = false, bool stretch = false)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(at, 0f);
        var r = go.AddComponent<SpriteRenderer>();
        var drawn = WorldAtlases.Find(spriteName);
        r.sprite = drawn ?? (standing ? _standingBox : _box);
        r.color = drawn is null ? tint : Color.white;
        r.sortingOrder = order;
        if (drawn is null || stretch)
        {
            var ws = r.sprite.worldSize;
            go.transform.localScale = new Vector3(size.X / Math.Max(0.0001f, ws.X), size.Y / Math.Max(0.0001f, ws.Y), 1f);
        }
        return r;
    }

    /// <summary>Whether a sprite of that name is drawn in the atlases.</summary>
    public static bool IsDrawn(string spriteName) => WorldAtlases.Find(spriteName) is not null;

    /// <summary>An empty child at a local position (a point, a line front, a parent of points).</summary>
    public static GameObject Point(Transform parent, string name, Vector2 at)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(at, 0f);
        return go;
    }

    /// <summary>A box collider on <paramref name="go"/> on the obstacle layer, so walk grids go around it.</summary>
    public static BoxCollider2D Obstacle(GameObject go, Vector2 size, Vector2 offset = default)
    {
        go.layer = ObstacleLayer;
        var c = go.AddComponent<BoxCollider2D>();
        c.size = size;
        c.offset = offset;
        return c;
    }

    /// <summary>Sorting order by height, so what stands lower on screen draws over what stands behind it.</summary>
    public static int DepthOrder(float y) => (int)MathF.Round(-y * 10f);
}
