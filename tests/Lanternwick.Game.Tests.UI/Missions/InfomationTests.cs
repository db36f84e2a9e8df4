/*
 * Follows information boxes from the unlocking of a unit until they have flown off, and checks the
 * table they come from. Row looks up the unit that a table row waits for, Unlock adds it to the
 * first stage, and after settling, ReadThrough taps the box away and returns its texts for
 * comparison with the numbered UI strings. The last test walks the whole table instead and
 * compares each row with a new restaurant's units, the controls and the templates.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Missions;

/// <summary>The information boxes: shown once when a feature's unit unlocks, tapped through, and gone.</summary>
[Collection("World")]
public sealed class InfomationTests
{
    private static void Unlock(MissionScene s, string unitID) => s.Data.AddUnlockUnit(unitID, s.Data.GetSubCategory(unitID), 0, 0, true);

    private static string Row(MissionScene s, string id) => s.Data.GetInfomationTableTargetUnitID(id);

    /// <summary>
    /// Gives null when no box is on screen, which the tests use to show that a box is still waiting
    /// or has gone.
    /// </summary>
    private static InfomationPopupCtrl? Box(MissionScene s) =>
        PlayerFinger.Shown<InfomationPopupCtrl>();

    private static string Text(MissionScene s, int id) => s.Data._textLookup.GetUIString(id);

    /// <summary>Taps through the box on screen and lets it fly off.</summary>
    private static List<string> ReadThrough(MissionScene s)
    {
        var read = new List<string>();
        var box = Box(s) ?? throw new InvalidOperationException("no information box");
        // Stops when the box is closing, when another has taken its place, or after five taps, so
        // a box that refuses to close cannot hang the test. The text is read before each tap
        // because the tap moves on: with two pages, the first tap leaves the second text and the
        // second tap closes the box.
        for (int i = 0; i < 5 && Box(s) == box && !box._close; i++)
        {
            read.Add(box._text!.text);
            s.Press(box, box.OnClickBox, settle: 2);
        }
        s.Settle();
        return read;
    }

    [Fact]
    public void A_feature_unlocked_in_play_explains_itself_once_and_flies_to_its_button()
    {
        using var s = new MissionScene();
        Unlock(s, Row(s, "Attendance"));
        s.Settle();
        var box = Box(s);
        Assert.NotNull(box);
        Assert.True(s.Data.IsCheckedInfomationID("Attendance"));
        Assert.Same(s.HudButton(s.Hud.OnClickAttendance).transform, box!._targetPositionRect);
        // Read before the box is tapped away, to compare with position 1, the end of its flight. A
        // larger Y is further up and a smaller X further left.
        var rest = box._panelMovingCtrl!.GetTargetPosition(0);
        Assert.Equal([Text(s, 8640), Text(s, 8641)], ReadThrough(s));
        // It flew toward the button (up and to the left of its rest) and is gone.
        var end = box._panelMovingCtrl.GetTargetPosition(1);
        Assert.True(end.Y > rest.Y && end.X < rest.X);
        Assert.Null(Box(s));
        Assert.Null(PlayerFinger.Shown<InfomationCtrl>());
    }

    [Fact]
    public void Rows_armed_while_a_screen_is_open_wait_for_it_to_close_and_then_show_in_turn()
    {
        using var s = new MissionScene();
        s.Press(s.Hud, s.Hud.OnClickAttendance);
        // Both unlocks happen while the attendance screen is open, and their order matters: the
        // boxes are expected in the same order once it closes.
        Unlock(s, Row(s, "Attendance"));
        Unlock(s, Row(s, "Shop"));
        s.Settle();
        Assert.Null(Box(s));
        s.Popups.ClosePopup();
        s.Settle();
        Assert.Equal([Text(s, 8640), Text(s, 8641)], ReadThrough(s));
        // No further action is needed between the two reads, because ReadThrough settles the scene
        // after the first box and the second comes up in that time.
        Assert.Equal([Text(s, 8645), Text(s, 8646)], ReadThrough(s));
        Assert.Null(Box(s));

        // Seen rows never come back, not even for a unit unlocked on another stage.
        s.Data.AddUnlockUnit(Row(s, "Shop"), s.Data.GetSubCategory(Row(s, "Shop")), 1, 0, true);
        s.Settle();
        Assert.Null(Box(s));
    }

    [Fact]
    public void The_CEO_missions_open_with_their_unit_their_button_appears_and_a_box_says_so()
    {
        // This test needs a start at which the CEO missions are still locked; the two asserts that
        // follow confirm that this fill gives one.
        using var s = new MissionScene(fill: MissionScene.TutorialDone);
        Assert.False(s.PresidentButton.gameObject.activeInHierarchy);
        Assert.False(s.Data.CheckUnlockedCeoMission());
        Unlock(s, Row(s, "PresidentMission"));
        s.Settle();
        Assert.True(s.Data.GetCeoMissionEndDate() > s.Clock.Now);
        Assert.True(s.PresidentButton.gameObject.activeInHierarchy);
        Assert.Equal([Text(s, 3501), Text(s, 3502)], ReadThrough(s));
        // The missions count from now on.
        var row = s.Data.GetCeoMissionTableData(0)!;
        s.Data.AddCeoMissionCount(row.Mission, 1);
        Assert.Equal(1, s.Data.GetCurrentCeoMissionCount());
    }

    [Fact]
    public void Every_row_waits_for_a_unit_a_new_restaurant_lacks_and_points_at_a_control_that_exists()
    {
        using var s = new MissionScene(fill: MissionScene.TutorialDone);
        // Misfits are collected and not asserted one by one, so a single run names each faulty
        // row.
        var bad = new List<string>();
        foreach (var row in s.Data._tableLinker._infomationTable.DataList)
        {
            // A unit owned from the start has no unlock left to come, so nothing would bring its
            // box up.
            if (s.Data.IsUnlockedUnit(row.StartOption)) bad.Add($"{row.id}: {row.StartOption} is unlocked from the start");
            // A button inside a popup may be hidden now (a level-up before it is due): it is there all the same.
            var popup = s.Popups._popupList.FirstOrDefault(p => p is not null && p.name == row.TargetUIPopup);
            // An empty popup name means the control sits on the display itself. Otherwise the
            // popup is looked up by name and searched, and a popup that is not in the list counts
            // as not found.
            bool found = row.TargetUIPopup.Length == 0 ? s.Hud.GetRTinUI(row.TargetUIName) is not null
                : popup is not null && FindIn(popup.transform, row.TargetUIName);
            if (!found) bad.Add($"{row.id}: no '{row.TargetUIName}' {(row.TargetUIPopup.Length == 0 ? "on the display" : "in " + row.TargetUIPopup)}");
            if (!Templates.Has(row.PrefabID)) bad.Add($"{row.id}: no template '{row.PrefabID}'");
        }
        Assert.Empty(bad);
    }

    /// <summary>
    /// Searches depth first, starting with the root itself, and stops at the first match. It
    /// compares names only and does not ask whether an object is active, so hidden buttons are
    /// found too.
    /// </summary>
    private static bool FindIn(Transform root, string name)
    {
        if (root.name == name) return true;
        for (int i = 0; i < root.childCount; i++)
            if (FindIn(root.GetChild(i), name)) return true;
        return false;
    }
}
