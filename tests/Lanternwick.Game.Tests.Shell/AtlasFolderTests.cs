/*
 * Changes the assets folder while the process runs and asks UIArt and WorldAtlases for sprite
 * names before, during and after the change. Each stage looks for a name that must be there and,
 * once the folder has changed, for one that must be gone, so neither side can keep an old cache
 * unnoticed.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Foundation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>The interface's and the world's sprites come from the assets folder the run reads, not one read before.</summary>
[Collection("World")]
public sealed class AtlasFolderTests
{
    [Fact]
    public void Sprites_of_an_earlier_assets_folder_are_not_handed_out_after_a_new_run()
    {
        using var world = new GameWorld();
        string shippedInterface = AtlasCache.Load("Atlas_Game/UIBase")!.spriteNames.First();
        string shippedWorld = AtlasCache.Load("Atlas_Game/Stage1")!.spriteNames.First();
        // These lookups fill both caches from the shipped folder first; without them the later
        // absences would not show that anything had been dropped.
        Assert.True(UIArt.Has(shippedInterface));
        Assert.NotNull(WorldAtlases.Find(shippedWorld));

        using (var assets = new AssetSandbox())
        {
            // The atlas names match the shipped ones, so only the folder tells the two sets apart.
            WriteAtlas(assets, "UIBase", "only_in_the_sandbox");
            WriteAtlas(assets, "Stage1", "only_on_the_sandbox_stage");

            Assert.True(UIArt.Has("only_in_the_sandbox"));
            Assert.False(UIArt.Has(shippedInterface));
            Assert.NotNull(WorldAtlases.Find("only_on_the_sandbox_stage"));
            Assert.Null(WorldAtlases.Find(shippedWorld));

            // A new run reads the shipped folder again.
            World.Reset();
            // The sandbox is not yet disposed at this point, so World.Reset alone must bring the
            // shipped sprites back.
            Assert.False(UIArt.Has("only_in_the_sandbox"));
            Assert.Null(WorldAtlases.Find("only_on_the_sandbox_stage"));
            Assert.True(UIArt.Has(shippedInterface));
            Assert.NotNull(WorldAtlases.Find(shippedWorld));
        }
    }

    private static void WriteAtlas(AssetSandbox assets, string name, string sprite)
    {
        // A page of 4 x 4 pixels at four bytes each, large enough for the single 2 x 2 sprite that
        // the JSON places at its origin.
        assets.Write($"Atlas_Game/{name}_0.png", TestPng.Encode(4, 4, new byte[4 * 4 * 4]));
        assets.Write($"Atlas_Game/{name}.json",
            $$"""{"name":"{{name}}","pages":["{{name}}_0.png"],"sprites":[{"name":"{{sprite}}","page":0,"x":0,"y":0,"w":2,"h":2}]}""");
    }
}
