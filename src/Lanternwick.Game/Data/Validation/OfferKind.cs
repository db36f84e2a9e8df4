/*
 * Tells ProgressionState which ownership and unlock rule an offer follows.
 */
namespace Lanternwick.Game.Data;

internal enum OfferKind
{
    Worker,
    Recipe,
    Place,
    Street,
    Skin,
    Car,
    RoomPart,
    ManagerLevel,
}
