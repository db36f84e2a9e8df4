using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// The back wall hides the floor behind it: each floor picture drawn before an opaque wall is clipped to
/// the part the wall leaves bare, and one wholly behind it is not drawn. Measured again whenever the
/// floor's model changes; the wall and the floor belong to one place, so moving the place keeps them true.
/// </summary>
public sealed class WallCoverCtrl : Behaviour
{
    // Drawn nowhere: the renderer's own units have no point inside it.
    private static readonly RectF Nothing = new(0f, 0f, 0f, 0f);

    private SpriteRenderer? _wall;
    private FloorModelWatch _floor;

    protected override void LateUpdate()
    {
        _wall ??= GetComponent<SpriteRenderer>();
        if (_wall is null) return;
        if (_floor.Changed(transform.parent, out var model) && model is not null) ClipUnder(_wall, model);
    }

    /// <summary>The floor's slot among the place's furniture, or null when it has none.</summary>
    public static PlaceObjectCtrl? FloorSlotOf(Transform? place)
    {
        if (place is null) return null;
        PlaceObjectCtrl? floor = null;
        foreach (var slot in place.GetComponentsInChildren<PlaceObjectCtrl>(true))
            if (slot._subCategory is UnitSubCategoryType.Hall_Floor or UnitSubCategoryType.Kitchen_Floor) floor = slot;
        return floor;
    }

    /// <summary>Clips every picture of <paramref name="model"/> drawn before <paramref name="wall"/> to what the wall leaves bare.</summary>
    public static void ClipUnder(SpriteRenderer wall, GameObject model)
    {
        bool hides = wall.enabled && wall.sprite is { opaque: true } && wall.color.a >= 1f && wall.transform.rotationZ == 0f;
        var cover = wall.bounds;
        foreach (var r in model.GetComponentsInChildren<SpriteRenderer>(true))
            r.clipRect = hides && DrawsBefore(r, wall) ? LocalClip(r, cover) : null;
    }

    private static bool DrawsBefore(SpriteRenderer r, SpriteRenderer wall)
    {
        int a = SortingLayers.RankOf(r.sortingLayerName), b = SortingLayers.RankOf(wall.sortingLayerName);
        return a < b || (a == b && r.sortingOrder < wall.sortingOrder);
    }

    /// <summary>The part of <paramref name="r"/> left bare by <paramref name="cover"/>, in its own units; null when the whole shows.</summary>
    private static RectF? LocalClip(SpriteRenderer r, RectF cover)
    {
        if (r.sprite is null || r.transform.rotationZ != 0f) return null;
        var t = r.transform;
        var s = t.lossyScale;
        if (s.X <= 0f || s.Y <= 0f) return null;
        var b = r.bounds;
        if (Uncovered(b, cover) is not { } bare) return null;
        if (bare.width <= 0f || bare.height <= 0f) return Nothing;
        var p = t.position;
        return RectF.MinMax((bare.xMin - p.X) / s.X, (bare.yMin - p.Y) / s.Y, (bare.xMax - p.X) / s.X, (bare.yMax - p.Y) / s.Y);
    }

    /// <summary>
    /// <paramref name="b"/> less <paramref name="cover"/> when that is one rectangle (empty when all of it is
    /// covered); null when nothing is covered or what is left is not a rectangle.
    /// </summary>
    public static RectF? Uncovered(RectF b, RectF cover)
    {
        if (cover.xMin >= b.xMax || cover.xMax <= b.xMin || cover.yMin >= b.yMax || cover.yMax <= b.yMin) return null;
        // Pictures laid edge to edge meet within rounding: a hair's slack still counts as covering.
        const float slack = 1e-3f;
        bool left = cover.xMin <= b.xMin + slack, right = cover.xMax >= b.xMax - slack;
        bool bottom = cover.yMin <= b.yMin + slack, top = cover.yMax >= b.yMax - slack;
        if (left && right && bottom && top) return new RectF(b.x, b.y, 0f, 0f);
        if (left && right && top) return RectF.MinMax(b.xMin, b.yMin, b.xMax, cover.yMin);
        if (left && right && bottom) return RectF.MinMax(b.xMin, cover.yMax, b.xMax, b.yMax);
        if (bottom && top && right) return RectF.MinMax(b.xMin, b.yMin, cover.xMin, b.yMax);
        if (bottom && top && left) return RectF.MinMax(cover.xMax, b.yMin, b.xMax, b.yMax);
        return null;
    }
}
