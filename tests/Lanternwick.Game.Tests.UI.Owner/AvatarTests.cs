/*
 * Checks how AvatarCtrl and CarAvatarCtrl turn the selected room parts into piece objects, using
 * bare templates registered here. Each test registers the templates, builds an avatar by hand,
 * calls SyncParts and reads the arrays that hold one entry per category, indexed by RoomPartType.
 * The rig supplies the game data and the frame steps, and is disposed after each test.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.UI.Menu;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Tests.UI.Owner;

/// <summary>The character and car avatars dressed from the placed room parts.</summary>
[Collection("World")]
public sealed class AvatarTests : IDisposable
{
    private const int Chair = (int)RoomPartType.Chair, Rug = (int)RoomPartType.Rug;
    private readonly MenuRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>Pieces for the chair's default, a bought chair and the car's chair; every other piece has no template.</summary>
    private static void RegisterPieces()
    {
        // An id already registered is left alone, so both tests can call this in either order.
        foreach (var id in new[] { "ohDefault", "oh01", "c_ohDefault", "c_oh01" })
            if (!Templates.Has(id)) Templates.Register(id, () => Piece(id));
    }

    private static GameObject Piece(string id)
    {
        var go = new GameObject(id);
        go.SetActive(false);
        // The piece answers the two triggers AvatarCtrl names and rests in Idle, so its animator
        // can be driven like a dressed part's.
        var c = new AnimatorController(id + " piece").AddTrigger(AvatarCtrl.TriggerIdle).AddTrigger(AvatarCtrl.TriggerInCar);
        c.defaultState = c.AddState("Idle");
        go.AddComponent<Animator>().controller = c;
        return go;
    }

    [Fact]
    public void A_piece_is_made_for_each_placed_part_and_replaced_only_when_the_choice_changes()
    {
        RegisterPieces();
        var avatar = new GameObject("Avatar").AddComponent<AvatarCtrl>();
        avatar._center = new GameObject("Center");
        avatar._center.transform.SetParent(avatar.transform, false);
        avatar.SyncParts();
        var first = avatar._partsObjs[Chair];
        Assert.Equal("ohDefault", avatar._createdPartsNames[Chair]);
        Assert.NotNull(avatar._partsAnim[Chair]);
        // A category whose part has no template has no piece.
        Assert.Null(avatar._partsObjs[Rug]);

        // The choice has not changed, so the very same object must stay, not an equal new one.
        avatar.SyncParts();
        Assert.Same(first, avatar._partsObjs[Chair]);

        _rig.Data.UnlockOOTDParts("oh01");
        _rig.Data.ChangeSelectedOOTDParts(Chair, "oh01");
        avatar.SyncParts();
        // A frame passes before the old piece is looked at, so that a destroy put off until then
        // has been carried out.
        _rig.Step();
        Assert.Equal("oh01", avatar._createdPartsNames[Chair]);
        Assert.True(first!.IsDestroyed);
        Assert.Equal(1, avatar._center.transform.childCount);
    }

    [Fact]
    public void The_car_avatar_dresses_only_the_categories_it_has_a_centre_for()
    {
        RegisterPieces();
        var car = new GameObject("Car").AddComponent<CarAvatarCtrl>();
        var seat = new GameObject("Seat");
        seat.transform.SetParent(car.transform, false);
        car._partsCenters[Chair] = seat;
        car.SyncParts();
        Assert.Equal("c_ohDefault", car._createdPartsNames[Chair]);
        Assert.Same(seat.transform, car._partsObjs[Chair]!.transform.parent);
        // The chair has the only centre here, so the other five of the six categories must stay
        // empty.
        Assert.All(Enumerable.Range(0, 6).Where(i => i != Chair), i => Assert.Null(car._partsObjs[i]));
    }
}
