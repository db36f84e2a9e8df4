/*
 * Compares the point and circle queries of Physics2D with a plain pass over all 600 colliders of a
 * random crowd. The seed decides placement, queries and changes, so a failing case can be run
 * again. Three rounds of 200 queries share one crowd that is changed in between, so a lookup left
 * stale by a move, a hide, a disable or a new layer shows in the next round.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.Physics;

/// <summary>Many colliders of mixed sizes: the spatial lookup must find exactly what a plain test of every collider finds.</summary>
[Collection("World")]
public class Physics2DCrowdTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Queries_over_a_crowd_match_testing_every_collider(int seed)
    {
        using var f = new EngineFixture();
        var rng = new Random(seed);
        // Kept in creation order, which the expected results rely on: queries report the newest
        // collider first, hence the Reverse calls below.
        var all = new List<Collider2D>();
        for (int i = 0; i < 600; i++)
        {
            var go = new GameObject("c" + i) { layer = rng.Next(4) };
            go.transform.position = new Vector3(rng.NextSingle() * 60f - 30f, rng.NextSingle() * 60f - 30f, 0f);
            go.transform.localRotationZ = rng.Next(3) == 0 ? rng.NextSingle() * 360f : 0f;
            // Mostly small, a few walls many cells long.
            float size = i % 50 == 0 ? 40f : 0.2f + rng.NextSingle() * 2f;
            Collider2D c = rng.Next(2) == 0
                ? go.AddComponent<BoxCollider2D>()
                : go.AddComponent<CircleCollider2D>();
            // The size is a box's width or a circle's diameter, so the 12 big ones among 600 are
            // boxes 40 long or circles of radius 20.
            if (c is BoxCollider2D box) box.size = new Vector2(size, 0.2f + rng.NextSingle() * 2f);
            else ((CircleCollider2D)c).radius = size * 0.5f;
            c.offset = new Vector2(rng.NextSingle() - 0.5f, rng.NextSingle() - 0.5f);
            all.Add(c);
        }

        // Room for every collider, so no result is cut short and the counts can be compared.
        var buffer = new Collider2D[all.Count];
        for (int round = 0; round < 3; round++)
        {
            for (int q = 0; q < 200; q++)
            {
                // Points reach 35 from the centre while colliders are placed within 30, so some
                // queries fall at or beyond the crowd's edge.
                var p = new Vector2(rng.NextSingle() * 70f - 35f, rng.NextSingle() * 70f - 35f);
                float radius = q % 10 == 0 ? 30f : rng.NextSingle() * 2f;
                // Bits 1 and 2 are set, so two of the four layers in use, 0 to 3, are left out.
                int mask = q % 3 == 0 ? Physics2D.AllLayers : 0b0110;
                bool Live(Collider2D c) => c.isActiveAndEnabled && LayerMask.Contains(mask, c.gameObject.layer);

                var expectPoint = all.Where(c => Live(c) && c.OverlapPoint(p)).Reverse().ToArray();
                int n = Physics2D.OverlapPointNonAlloc(p, buffer, mask);
                Assert.Equal(expectPoint, buffer.Take(n));
                // The single query has to agree with the first entry of the list, or be null when
                // the list is empty.
                Assert.Same(expectPoint.FirstOrDefault(), Physics2D.OverlapPoint(p, mask));

                var expectCircle = all.Where(c => Live(c) && c.BuildShape().OverlapsCircle(p, radius)).Reverse().ToArray();
                n = Physics2D.OverlapCircleNonAlloc(p, radius, buffer, mask);
                Assert.Equal(expectCircle, buffer.Take(n));
                Assert.Same(expectCircle.FirstOrDefault(), Physics2D.OverlapCircle(p, radius, mask));
            }
            // Change the crowd between rounds: moves, hides, disables and a new layer.
            for (int k = 0; k < 60; k++)
            {
                // Each kind of change gets 15 of the 60 picks. A collider may be picked twice, and
                // a second toggle then undoes the first.
                var c = all[rng.Next(all.Count)];
                switch (k % 4)
                {
                    case 0: c.transform.position += new Vector3(rng.NextSingle() * 4f - 2f, rng.NextSingle() * 4f - 2f, 0f); break;
                    case 1: c.gameObject.SetActive(!c.gameObject.activeSelf); break;
                    case 2: c.enabled = !c.enabled; break;
                    default: c.gameObject.layer = rng.Next(4); break;
                }
            }
        }
    }
}
