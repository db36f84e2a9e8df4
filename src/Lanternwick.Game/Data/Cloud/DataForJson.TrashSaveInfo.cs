/*
 * Holds one trash entry of a flat list that _trashCountInStages divides among stages.
 */
namespace Lanternwick.Game.Data;

public sealed partial class DataForJson
{
    public sealed class TrashSaveInfo
    {
        public int _placeTypeIdx;
        public float _posX;
        public float _posY;
        public int _type;
        public int _posIdx;
    }
}
