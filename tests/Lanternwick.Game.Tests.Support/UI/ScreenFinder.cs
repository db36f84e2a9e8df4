using Lanternwick.Engine;

namespace Lanternwick.Game.Tests.UI;

/// <summary>What a player can press on a screen: the shown control of a name, and whether a press at its centre would reach it.</summary>
internal static class ScreenFinder
{
    /// <summary>The shown object of that name under <paramref name="root"/>, depth first; fails when there is none.</summary>
    public static RectTransform Find(GameObject root, string name)
    {
        var found = FindIn(root.transform, name);
        Assert.True(found is not null, $"no shown '{name}' under '{root.name}'");
        return found!;
    }

    /// <summary>Fails unless a press at the control's centre reaches the control (or a part of it) first.</summary>
    public static RectTransform Pressable(Component control)
    {
        var rt = (RectTransform)control.transform;
        var hit = PlayerFinger.HitAt(rt);
        Assert.True(hit is not null && (hit.transform == rt || hit.transform.IsChildOf(rt) || rt.IsChildOf(hit.transform)),
            $"a press on '{Describe(rt)}' would land on '{(hit is null ? "nothing" : Describe(hit.transform))}'");
        return rt;
    }

    private static RectTransform? FindIn(Transform t, string name)
    {
        if (!t.gameObject.activeInHierarchy) return null;
        if (t.gameObject.name == name && t is RectTransform rt) return rt;
        for (int i = 0; i < t.childCount; i++)
            if (FindIn(t.GetChild(i), name) is { } hit) return hit;
        return null;
    }

    private static string Describe(Transform t) => t.parent is null ? t.gameObject.name : Describe(t.parent) + "/" + t.gameObject.name;
}
