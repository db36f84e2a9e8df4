using System.Numerics;

namespace Lanternwick.Game.Simulation;

/// <summary>A sink's bowl-washing object, as the stage object manager sees it.</summary>
public partial class SinkWashingObjCtrl : TouchableInGameObject
{
    public enum State
    {
        Empty = 0,
        Washing = 1,
    }

    public int _stageIdx;
    public int _id;
    public int _count;
    public State _state;

    public void SetPos(Vector3 pos) => transform.position = pos;
}
