/*
 * Builds the title scene from code: a camera, one lantern per tint sharing a single sprite, and
 * the object that draws the name. Each lantern is placed before its sway component starts, because
 * the sway takes the position it finds then as its centre.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Placeholder;

/// <summary>The title scene until the real one arrives: a camera, a row of swaying lanterns and the name.</summary>
internal static class PlaceholderTitle
{
    private static readonly Color[] _tints =
    [
        Color.FromHex("#FFD27F"), Color.FromHex("#FF9F68"), Color.FromHex("#FFE9A8"),
        Color.FromHex("#FF7B6B"), Color.FromHex("#FFC36B"),
    ];

    public static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.backgroundColor = Color.FromBytes(34, 28, 46);

        var sprite = Sprite.Create("placeholder_lantern", PlaceholderArt.LanternTexture(), pixelsPerUnit: 40f);
        for (int i = 0; i < _tints.Length; i++)
        {
            var go = new GameObject($"Lantern {i}");
            // The 2 is the middle index of five tints: x runs from -4 to 4, y from 2.5 down to 1.3
            // at both ends.
            go.transform.position = new Vector3((i - 2) * 2f, 2.5f - MathF.Abs(i - 2) * 0.6f, 0f);
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = sprite;
            r.color = _tints[i];
            go.AddComponent<PlaceholderSway>().phase = i * 0.9f;
        }

        new GameObject("Title Text").AddComponent<PlaceholderTitleText>();
    }
}
