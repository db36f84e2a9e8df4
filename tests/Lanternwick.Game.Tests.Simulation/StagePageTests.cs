using Lanternwick.Engine;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>
/// A stage draws from its own atlas only: its furniture, the people in it (pool copies and their hands
/// included), their dishes, bubbles, bars and effects all come from that stage's pages, so a busy frame
/// does not change texture at every person.
/// </summary>
[Collection("World")]
public sealed class StagePageTests
{
    [Fact]
    public void Every_picture_in_a_stage_comes_from_that_stages_atlas()
    {
        using var run = new RestaurantRun().Start();
        // Some play, so that guests sit, order and eat and the workers carry dishes.
        for (int i = 0; i < 60 * 40; i++) run.Step(1 / 60.0);

        var problems = new List<string>();
        for (int s = 0; s < 5; s++)
        {
            var stage = run.Mgr.GetStageMgr(s);
            Assert.NotNull(stage);
            string page = "Stage" + (s + 1) + "_";
            int seen = 0;
            foreach (var r in stage!.GetComponentsInChildren<SpriteRenderer>(true))
            {
                // What is drawn now; plain boxes and the backdrop mask are drawn in code (the white texture).
                if (!r.gameObject.activeInHierarchy || !r.enabled) continue;
                if (r.sprite is not { } sprite || sprite.texture.EncodedPng is null) continue;
                seen++;
                if (!sprite.texture.name.StartsWith(page, StringComparison.Ordinal))
                    problems.Add($"stage {s + 1}: {PathOf(r.transform)} draws '{sprite.name}' from {sprite.texture.name}");
            }
            Assert.True(seen > 20, $"stage {s + 1} has only {seen} pictures");
        }
        Assert.True(problems.Count == 0, string.Join('\n', problems.Distinct().Take(30)));
    }

    private static string PathOf(Transform t) => t.parent is null ? t.name : PathOf(t.parent) + "/" + t.name;
}
