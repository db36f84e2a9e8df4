namespace Lanternwick.Game.Data;

/// <summary>The action or event a tutorial step waits for.</summary>
public enum TutWaitType
{
    None = -1,
    TouchTextBox = 0,
    TouchTrash = 1,
    UseBT_SelectSkip = 2,
    UseBT_CancelSkip = 3,
    UseBT_UserPR = 4,
    UseBT_Order = 5,
    UseBT_Cooking = 6,
    MoveKitchen = 7,
    MoveHall = 8,
    UseBT_KitchenServe = 9,
    UseBT_HallServe = 10,
    UseBT_Payment = 11,
    GenCustomer = 12,
    EatComplete = 13,
    CustomerIn = 14,
    CustomerOrder = 15,
    CustomerRequestPayment = 16,
    Cooked = 17,
    TableWashiEnd = 18,
    UseBT_TableWashing = 19,
    CloseReceiptPopup = 20,
    /// <summary>A unit bought from its popup's buy button (the staff lesson's hire).</summary>
    UseBT_Unlock = 21,
    UseBT_SinkWashing = 22,
    SinkWashEnd = 23,
}
