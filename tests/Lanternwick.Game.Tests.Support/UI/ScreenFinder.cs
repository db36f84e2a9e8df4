using Lanternwick.Engine;

namespace Lanternwick.Game.Tests.UI;

/// <summary>What a player can press on a screen: whether a press at a control's centre would reach it.</summary>
internal static class ScreenFinder
{
    /// <summary>Fails unless a press at the control's centre reaches the control (or a part of it) first.</summary>
    public static RectTransform Pressable(Component control)
    {
        var rt = (RectTransform)control.transform;
        var hit = PlayerFinger.HitAt(rt);
        Assert.True(hit is not null && (hit.transform == rt || hit.transform.IsChildOf(rt) || rt.IsChildOf(hit.transform)),
            $"a press on '{Describe(rt)}' would land on '{(hit is null ? "nothing" : Describe(hit.transform))}'");
        return rt;
    }

    private static string Describe(Transform t) => t.parent is null ? t.gameObject.name : Describe(t.parent) + "/" + t.gameObject.name;
}
