using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// One target property group of a clip resolved for one animator: the transform, colour target,
/// sprite target or object, and the curve of each channel it drives (null channels are left alone).
/// </summary>
internal sealed class BoundTrack
{
    public enum Group { Position, Scale, Rotation, Color, Active, Sprite }

    public BoundTrack(Group kind, Transform target)
    {
        Kind = kind;
        Target = target;
    }

    public Group Kind { get; }
    public Transform Target { get; }
    public IColorTarget? ColorTarget;
    public ISpriteTarget? SpriteTarget;
    public SpriteCurve? Sprites;
    public readonly AnimationCurve?[] Channels = new AnimationCurve?[4];

    public void Apply(float time)
    {
        var c = Channels;
        switch (Kind)
        {
            case Group.Position:
                Target.localPosition = Sample(Target.localPosition, time);
                break;
            case Group.Scale:
                Target.localScale = Sample(Target.localScale, time);
                break;
            case Group.Rotation:
                Target.localRotationZ = c[0]!.Evaluate(time);
                break;
            case Group.Color:
            {
                var k = ColorTarget!.color;
                ColorTarget.color = new Color(
                    c[0]?.Evaluate(time) ?? k.r, c[1]?.Evaluate(time) ?? k.g,
                    c[2]?.Evaluate(time) ?? k.b, c[3]?.Evaluate(time) ?? k.a);
                break;
            }
            case Group.Active:
            {
                bool on = c[0]!.Evaluate(time) >= 0.5f;
                var go = Target.gameObject;
                if (go.activeSelf != on) go.SetActive(on);
                break;
            }
            case Group.Sprite:
            {
                var sprite = Sprites!.Evaluate(time);
                if (!ReferenceEquals(SpriteTarget!.sprite, sprite)) SpriteTarget.sprite = sprite;
                break;
            }
        }
    }

    /// <summary>The vector with its animated channels replaced by their values at the time.</summary>
    private Vector3 Sample(Vector3 v, float time)
    {
        var c = Channels;
        if (c[0] is { } x) v.X = x.Evaluate(time);
        if (c[1] is { } y) v.Y = y.Evaluate(time);
        if (c[2] is { } z) v.Z = z.Evaluate(time);
        return v;
    }
}
