using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Tutorial;

/// <summary>
/// The last chapter's staff lesson in a restaurant that has not hired its first hall worker, pressed
/// with the player's finger where the tutorial's guide finger shows.
/// </summary>
[Collection("World")]
public sealed class StaffLessonTests : IDisposable
{
    private readonly ScreenRun _run = new();
    private string _worker = "";
    private int _line;

    public void Dispose() => _run.Dispose();

    private static TutorialMgr Tut => TutorialMgr.Instance!;

    private static GameObject GuideHand => Tut._hands[(int)TutFingerType.Guide]!;

    private UnitSubCategoryType WorkerSub => _run.Data.GetMenuPopupUnitSubCategory(UnitMainCategory.Worker, _line);

    /// <summary>The first hall worker goes back to the agency, the last chapter starts again, and its two talks are tapped through.</summary>
    private void ReachTheHire(long money)
    {
        BeginLastChapter(money);
        for (int i = 0; i < 2; i++)
        {
            Assert.Equal(TutWaitType.TouchTextBox, Tut.CurrentMainWait());
            _run.Press(ShownBox());
        }
        Assert.Equal(TutWaitType.UseBT_Unlock, Tut.CurrentMainWait());
    }

    private void BeginLastChapter(long money)
    {
        var data = _run.Data;
        int stage = MenuData.CurrentStage;
        data.RenewMenuActiveUnitList(UnitMainCategory.Worker, stage);
        _line = data.GetCategoryStageLineIdx(UnitMainCategory.Worker, 0, stage);
        _worker = data.GetMenuPopupActiveUnitID(UnitMainCategory.Worker, _line, 0, stage);
        data._unlockWorkers.Remove(_worker);
        data._tutorialSaveList.Remove(300);
        _run.Set(Value.Money, money);
        Tut.InitTutorial();
        Tut.NoticeTutorialStartEvent(TutStartType.GameStart, 0);
        _run.Run(0.6);
    }

    [Theory]
    [InlineData(true, "300:2")]    // the menu button the first lesson points at answers it, as its box would
    [InlineData(false, "300:1")]   // any other button of the display (the shop's) stays shut
    public void A_tap_on_the_display_during_the_first_menu_lesson(bool menuButton, string next)
    {
        BeginLastChapter(10);
        Assert.Equal("300:1", Tut.GetStepName(Tut.GetShownScriptIdx()));
        _run.Press(_run.HudButton(menuButton ? _run.Hud.OnClickObjectListPopupButton : _run.Hud.OnClickShop));
        Assert.Equal(next, Tut.GetStepName(Tut.GetShownScriptIdx()));
        Assert.Equal(next != "300:1", _run.IsOpen(Kind.Menu));
        Assert.False(_run.IsOpen(Kind.Shop));
    }

    [Theory]
    [InlineData(10, true)]     // a new player's purse after one sale: the lesson gives the price
    [InlineData(5000, false)]  // a purse that can pay is given nothing
    public void The_hire_is_made_on_the_workers_card_and_its_hire_button_and_the_lesson_goes_on(long money, bool given)
    {
        ReachTheHire(money);
        var data = _run.Data;
        long price = data.GetUnitPrice(UnitMainCategory.Worker, _worker, _line);
        Assert.Equal(money + (given ? price : 0), data.GetValue(Value.Money));

        // The finger waits on the worker's card in the menu, inside the hole.
        Assert.True(GuideHand.activeInHierarchy);
        Assert.Equal(_worker, GuideHand.GetComponentInParent<MenuPopupUnitInfoButtonCtrl>()!._unitId);
        Assert.False(Tut.IsDimShown(TutorialMgr.HoleDim));
        _run.Press(GuideHand.GetComponent<RectTransform>()!);

        // Then on the hire button of the worker's popup.
        Assert.True(_run.IsOpen(Kind.ItemSub_Worker));
        var popup = _run.Popup<WorkerInfoPopupCtrl>(Kind.ItemSub_Worker);
        Assert.Same(popup._paymentBtCtrl!.transform, GuideHand.transform.parent);
        Assert.False(data.IsUnlockedUnit(_worker, WorkerSub, MenuData.CurrentStage, 0));
        _run.Press(GuideHand.GetComponent<RectTransform>()!);

        Assert.True(data.IsUnlockedUnit(_worker, WorkerSub, MenuData.CurrentStage, 0));
        Assert.Equal(given ? money : money - price, data.GetValue(Value.Money));
        // The next lesson talks about the hall tab of the menu the worker's popup gave way to.
        Assert.Equal("300:4", Tut.GetStepName(Tut.GetShownScriptIdx()));
        Assert.False(_run.IsOpen(Kind.ItemSub_Worker));
        Assert.True(_run.IsOpen(Kind.Menu));
        Assert.False(GuideHand.activeInHierarchy);
        Assert.False(Tut.CheckReservationInfo(_worker, 0));

        // The worker's celebration shows above the menu: the hall lesson's finger waits until it has closed.
        var touch = Tut._hands[(int)TutFingerType.Touch]!;
        Assert.Equal(Kind.Celebrate, _run.Popups.GetFocusPopupType());
        Assert.False(touch.activeSelf);
        _run.Run(6);
        _run.Close(Kind.Celebrate, 1.0);
        Assert.Equal(Kind.Menu, _run.Popups.GetFocusPopupType());
        Assert.True(touch.activeInHierarchy);
        Assert.Empty(_run.ErrorLines);
    }

    [Fact]
    public void The_last_lesson_points_at_the_guide_quest_button_under_its_box_and_ends_on_the_starter_offer()
    {
        ReachTheHire(10);
        for (int i = 0; i < 2; i++) _run.Press(GuideHand.GetComponent<RectTransform>()!);
        for (int i = 0; i < 2; i++) _run.Press(ShownBox());

        // The quest button shows once every chapter counts as done; the box sits above it, the finger on it.
        var quest = InGameUIMgr.instance!._guidQuesteBTCtr!.GetComponent<RectTransform>()!;
        Assert.True(quest.gameObject.activeInHierarchy);
        Assert.True(Tut.IsAllComplete());
        var box = ShownBox();
        Assert.Same(Tut._textBoxes[(int)TutTextBoxType.Head], box.gameObject);
        var hand = Tut._hands[(int)TutFingerType.Touch]!.GetComponent<RectTransform>()!;
        Assert.True(Vector2.Distance(PlayerFinger.CentreOf(quest), PlayerFinger.CentreOf(hand)) < 2f);
        Assert.True(Bottom(box) > Top(quest), "the box covers the quest button");
        Assert.False(_run.IsOpen(Kind.Menu));

        _run.Press(box);
        Assert.False(Tut.IsActive());
        Assert.Equal(Kind.StartPackage, _run.Popups.GetFocusPopupType());
        Assert.True(quest.gameObject.activeInHierarchy);
        Assert.Empty(_run.ErrorLines);
    }

    private static RectTransform ShownBox() => Tut._textBoxes.Select(b => b!).Single(b => b.activeInHierarchy).GetComponent<RectTransform>()!;

    private static float Top(RectTransform rt) => Corners(rt).Max(c => c.Y);

    private static float Bottom(RectTransform rt) => Corners(rt).Min(c => c.Y);

    private static Vector3[] Corners(RectTransform rt)
    {
        var c = new Vector3[4];
        rt.GetWorldCorners(c);
        return c;
    }

    [Fact]
    public void A_menu_closed_during_the_hire_takes_the_finger_with_it_and_opens_again_at_the_worker()
    {
        ReachTheHire(10);
        long given = _run.Data.GetValue(Value.Money);

        _run.Finger.Back();
        Assert.False(GuideHand.activeInHierarchy);
        _run.Run(1.5);

        Assert.True(_run.IsOpen(Kind.Menu));
        Assert.Equal(_worker, GuideHand.GetComponentInParent<MenuPopupUnitInfoButtonCtrl>()?._unitId);
        Assert.Equal(TutWaitType.UseBT_Unlock, Tut.CurrentMainWait());
        // Opening again gives nothing more.
        Assert.Equal(given, _run.Data.GetValue(Value.Money));
    }
}
