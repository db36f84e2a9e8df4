/*
 * Keeps a car's state, its date and its dirt; a default value reads as Lock at dirt level 0.
 */
namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    public struct UnlockedCarInfo
    {
        public CarItemState _state;
        public DateTime _dateTime;
        /// <summary>0 to 4.</summary>
        public int _dirtyLevel;
        public double _dirtyR;
    }
}
