/*
 * Numbers six mission kinds from 0 to 5 without gaps.
 */
namespace Lanternwick.Game.Data;

public enum CeoMissionType
{
    Cooking = 0,
    Serving = 1,
    Trash = 2,
    PR = 3,
    WashBowl = 4,
    WashTable = 5,
}
