/*
 * Numbers six room parts from 0 to 5 without gaps.
 */
namespace Lanternwick.Game.Data;

public enum RoomPartType
{
    Chair = 0,
    Table = 1,
    Rug = 2,
    Wall = 3,
    Floor = 4,
    Deco = 5,
}
