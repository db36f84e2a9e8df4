/*
 * Checks for each place of stage 0 when the backdrop sprite behind its floor is drawn. A case
 * supplies a change to make to the floor's prefab instance and whether the backdrop should show
 * afterwards. The test first makes sure the backdrop is off under an untouched floor, then applies
 * the change and steps one frame before it looks again.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.Tests.Simulation;

[Collection("World")]
public sealed class ScreenMaskTests
{
    public static TheoryData<string, Action<GameObject>, bool> FloorChanges => new()
    {
        { "the floor in place", _ => { }, false },
        { "the floor hidden", floor => floor.SetActive(false), true },
        { "the floor gone", floor => EngineObject.DestroyImmediate(floor), true },
    };

    [Theory]
    [MemberData(nameof(FloorChanges))]
    public void The_backdrop_is_drawn_only_while_no_floor_covers_the_place(string name, Action<GameObject> change, bool drawn)
    {
        using var f = new PlaySceneFixture();
        f.Play();
        foreach (var type in new[] { PlaceCtrl.PlaceType.Hall, PlaceCtrl.PlaceType.Kitchen })
        {
            var place = f.Mgr.GetStageMgr(0)!.GetPlaceCtrl(type)!;
            var backdrop = place._screenMaskCtrl!.GetComponent<SpriteRenderer>()!;
            Assert.False(backdrop.enabled, $"{type}: the backdrop is drawn under a whole floor");
            // Inactive children are searched too, and Single throws unless the place has exactly
            // one floor slot.
            var floor = place.GetComponentsInChildren<PlaceObjectCtrl>(true)
                .Single(s => s._subCategory is UnitSubCategoryType.Hall_Floor or UnitSubCategoryType.Kitchen_Floor)._prefabInstance!;
            change(floor);
            f.Step();
            Assert.True(drawn == backdrop.enabled, $"{name} ({type}): backdrop drawn {backdrop.enabled}");
        }
    }
}
