/*
 * Compares the world poses a Transform reports with ones computed independently by the test. Each
 * case builds a fresh rig, reads all its poses, applies one named entry of Changes and compares
 * again. AssertMatchesChain does the comparing, using ApplyLocal to climb from a transform to its
 * root.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.Core;

/// <summary>
/// World poses are kept between reads. After each change below, every transform's answers must match
/// the pose worked out afresh from the local values up the chain.
/// </summary>
[Collection("World")]
public class TransformWorldPoseTests
{
    /// <summary>
    /// Top, Middle, Leaf and Tip form one chain, each the parent of the next. Other is a separate
    /// root that serves as a new parent.
    /// </summary>
    private sealed record Rig(Transform Top, Transform Middle, Transform Leaf, Transform Tip, Transform Other)
    {
        public IEnumerable<Transform> All => [Top, Middle, Leaf, Tip, Other];
    }

    /// <summary>
    /// The theory passes only a key, and the test looks up the action here, so a new entry becomes
    /// a case of its own.
    /// </summary>
    private static readonly Dictionary<string, Action<Rig>> Changes = new()
    {
        ["move the top"] = r => r.Top.localPosition = new Vector3(-4f, 9f, 1f),
        ["turn the middle"] = r => r.Middle.localRotationZ = 33f,
        ["scale the top unevenly"] = r => r.Top.localScale = new Vector3(3f, 0.5f, 1f),
        ["move the middle, read the leaf, move the top"] = r =>
        {
            r.Middle.Translate(new Vector3(1f, 1f, 0f));
            // This read keeps a leaf pose between the two changes, so the move of the top must
            // make it stale a second time.
            _ = r.Leaf.position;
            r.Top.Rotate(-20f);
        },
        ["re-parent the leaf, world pose kept"] = r =>
        {
            // Both values are read before SetParent, because afterwards they would come from the
            // new chain.
            var before = r.Leaf.position;
            float turned = r.Leaf.rotationZ;
            r.Leaf.SetParent(r.Other, true);
            AssertClose(before, r.Leaf.position);
            Assert.Equal(turned, r.Leaf.rotationZ, 3);
        },
        ["re-parent the leaf, local pose kept"] = r => r.Leaf.SetParent(r.Other, false),
        ["move the leaf to the root"] = r => r.Leaf.SetParent(null),
        ["set the leaf's world position"] = r =>
        {
            r.Leaf.position = new Vector3(10f, -3f, 2f);
            AssertClose(new Vector3(10f, -3f, 2f), r.Leaf.position);
        },
        ["set the leaf's world rotation"] = r =>
        {
            r.Leaf.rotationZ = 90f;
            Assert.Equal(90f, r.Leaf.rotationZ, 3);
        },
        ["move the new parent after re-parenting"] = r =>
        {
            r.Leaf.SetParent(r.Other, true);
            // The leaf and its tip must now follow Other, a parent they did not have when their
            // poses were first read.
            r.Other.localPosition = new Vector3(0f, -8f, 0f);
        },
        ["copy the leaf under a moved parent"] = r =>
        {
            var copy = EngineObject.Instantiate(r.Leaf.gameObject, r.Other).transform;
            r.Other.localScale = new Vector3(2f, 2f, 1f);
            // The copy and its child, the copied tip, are not in the rig, so the final loop would
            // miss them.
            AssertMatchesChain(copy);
            AssertMatchesChain(copy.GetChild(0));
        },
    };

    public static TheoryData<string> ChangeNames => new(Changes.Keys);

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void Kept_world_poses_follow_every_change(string change)
    {
        using var f = new EngineFixture();
        var rig = MakeRig();
        // Read everything first, so every pose is kept and must be noticed as stale.
        foreach (var t in rig.All) AssertMatchesChain(t);

        Changes[change](rig);

        // Covers the transforms that the change should leave alone as well as those it moves.
        foreach (var t in rig.All) AssertMatchesChain(t);
    }

    private static Rig MakeRig()
    {
        Transform Make(string name, Transform? parent, Vector3 pos, float rot, Vector3 scale)
        {
            var t = new GameObject(name).transform;
            // Parented before the values are set, so the numbers passed in are local to the
            // parent.
            if (parent is not null) t.SetParent(parent, false);
            t.localPosition = pos;
            t.localRotationZ = rot;
            t.localScale = scale;
            return t;
        }
        var top = Make("top", null, new Vector3(2f, 3f, 0f), 0f, new Vector3(2f, 2f, 1f));
        var middle = Make("middle", top, new Vector3(1f, 0f, 0.5f), 45f, Vector3.One);
        var leaf = Make("leaf", middle, new Vector3(0f, 2f, 0f), 10f, new Vector3(1f, -1f, 1f));
        var tip = Make("tip", leaf, new Vector3(1f, 1f, 0f), 0f, new Vector3(0.5f, 0.5f, 1f));
        var other = Make("other", null, new Vector3(-5f, 0f, 0f), 180f, new Vector3(1f, 3f, 1f));
        return new Rig(top, middle, leaf, tip, other);
    }

    /// <summary>The cached answers against the same pose composed from the local values, parent by parent.</summary>
    private static void AssertMatchesChain(Transform t)
    {
        // Lies off the origin, so that rotation and scale show in the result; the origin alone
        // would show only the offsets.
        var probe = new Vector3(0.25f, -0.75f, 0f);
        var point = probe;
        var origin = Vector3.Zero;
        float rotation = 0f;
        var scale = Vector3.One;
        // Each round takes the point from p's space into its parent's. The middle's origin becomes
        // (1, 0, 0.5) under the top, then (4, 3, 0.5) in the world, since the top doubles it and
        // adds (2, 3, 0).
        for (var p = t; p is not null; p = p.parent)
        {
            point = ApplyLocal(p, point);
            origin = ApplyLocal(p, origin);
            // Angles add and scales multiply per axis, without regard to mirroring or skew: the
            // leaf starts at 10 + 45 + 0 = 55 degrees and scale (2, -2, 1).
            rotation += p.localRotationZ;
            scale *= p.localScale;
        }
        AssertClose(origin, t.position);
        // A kept position is the very number a walk up the parents gives.
        Assert.Equal(t.TransformPoint(Vector3.Zero), t.position);
        AssertClose(point, t.TransformPoint(probe));
        AssertClose(probe, t.InverseTransformPoint(t.TransformPoint(probe)));
        AssertClose(scale, t.lossyScale);
        Assert.Equal(rotation, t.rotationZ, 3);
    }

    private static Vector3 ApplyLocal(Transform t, Vector3 v)
    {
        // The order is scale, rotate, move; scaling after the turn would stretch along the wrong
        // axes. Z is only shifted, never scaled.
        float x = v.X * t.localScale.X, y = v.Y * t.localScale.Y;
        float rad = t.localRotationZ * MathF.PI / 180f, c = MathF.Cos(rad), s = MathF.Sin(rad);
        return new Vector3(x * c - y * s + t.localPosition.X, x * s + y * c + t.localPosition.Y, v.Z + t.localPosition.Z);
    }

    /// <summary>
    /// Allows for float rounding, which differs between the two ways of computing a pose.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
