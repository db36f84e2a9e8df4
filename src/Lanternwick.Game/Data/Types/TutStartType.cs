/*
 * Numbers sixteen start events from 0 and keeps -1 for none, so an unset field reads as GameStart,
 * not None.
 */
namespace Lanternwick.Game.Data;

/// <summary>The event that starts a tutorial.</summary>
public enum TutStartType
{
    None = -1,
    GameStart = 0,
    TouchSkipBT = 1,
    TutoEnd = 2,
    NoTouchOrder = 3,
    Timer = 4,
    CustomerOrder = 5,
    CustomerIn = 6,
    Counter = 7,
    OrderComplete = 8,
    Cooked = 9,
    StartEat = 10,
    RequestPayment = 11,
    CloseReceiptPopup = 12,
    KitchenServeComplete = 13,
    MoveHall = 14,
    MoveKitchen = 15,
}
