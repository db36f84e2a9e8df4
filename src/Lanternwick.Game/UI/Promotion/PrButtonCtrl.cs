/*
 * Keeps the small promotion buttons in step with the promotions running on the shown stage. Start
 * turns the buttons' laid-out places into shared slots and hides them all. From then on, stage and
 * promotion events decide through SyncButtonActive which buttons show and in which slot, while
 * Update only refreshes the bars through SyncFillAmount.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using EventType = Lanternwick.Game.Simulation.InGameMgr.InGameEventType;
using PrBuffType = Lanternwick.Game.Simulation.PrTimeMgr.PrBuffType;

namespace Lanternwick.Game.UI;

/// <summary>
/// One small button per promotion running on the shown stage, in the order of their last use, each
/// with a bar that empties as its promotion runs out.
/// </summary>
public sealed class PrButtonCtrl : PrHudListener
{
    /// <summary>Each type's button; their places are also the slots the buttons stand in.</summary>
    public RectTransform?[] _typeButtonsRt = new RectTransform?[PrPopupCtrl.TypeCount];
    public UIMovingCtrl?[] _typeButtonsMovingCtrls = new UIMovingCtrl?[PrPopupCtrl.TypeCount];
    public Image?[] _typeButtonsFillImages = new Image?[PrPopupCtrl.TypeCount];

    protected override void Start()
    {
        // The places are read before any button moves, since a moved button would give a wrong
        // slot.
        var slots = new Vector3[_typeButtonsRt.Length];
        for (int k = 0; k < slots.Length; k++)
            slots[k] = _typeButtonsRt[k] is { } rt ? new Vector3(rt.anchoredPosition, 0f) : Vector3.Zero;
        for (int t = 0; t < _typeButtonsMovingCtrls.Length; t++)
        {
            if (_typeButtonsMovingCtrls[t] is not { } mover) continue;
            // Each mover gets its own copy, so a change to one mover's positions cannot reach
            // another's.
            mover.InitTargetPositions((Vector3[])slots.Clone());
            mover.SetActive(false);
        }
        JoinInGameEvents();
        SyncButtonActive();
        SyncFillAmount();
    }

    protected override void Update() => SyncFillAmount();

    protected override void NoticeInGameEvent(EventType type, int option, int stage)
    {
        // Activation comes first because SyncFillAmount skips hidden buttons; a button that has
        // just appeared then gets its bar at once.
        SyncButtonActive();
        SyncFillAmount();
    }

    public void SyncFillAmount()
    {
        var pr = Simulation.InGameMgr.instance?._prTimeMgr;
        if (pr is null) return;
        int stage = ShownStage;
        // PERF: every frame; two fills, no allocation.
        for (int t = 0; t < _typeButtonsFillImages.Length; t++)
        {
            if (_typeButtonsFillImages[t] is { } fill && _typeButtonsMovingCtrls[t] is { } b && b.GetActive())
                fill.fillAmount = pr.GetPrBuffStateR((PrBuffType)t, stage);
        }
    }

    public void SyncButtonActive()
    {
        var pr = Simulation.InGameMgr.instance?._prTimeMgr;
        int stage = ShownStage;
        for (int t = 0; t < _typeButtonsMovingCtrls.Length; t++)
        {
            if (_typeButtonsMovingCtrls[t] is not { } mover) continue;
            // The index in the running list is the slot number. A negative one means not running,
            // and without a play manager it is -1, which hides every button.
            int k = pr?.GetActiveBuffIdxInList((PrBuffType)t, stage) ?? -1;
            if (k < 0 || k >= mover.GetTargetPositionCount())
            {
                mover.SetActive(false);
                continue;
            }
            // A visible button slides to its slot: when type 1 goes from index 1 to 0, it moves
            // from x 58 to -58. One that was hidden is set there directly, so it does not slide in
            // from an outdated place.
            if (mover.GetActive()) mover.StartMove(k, 0f, 0f, 0f, false);
            else
            {
                mover.SetActive(true);
                mover.SetPosition(k);
            }
        }
    }
}
