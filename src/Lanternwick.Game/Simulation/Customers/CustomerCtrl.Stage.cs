using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>A customer, as the stage object manager sees it when it takes one from a pool.</summary>
public partial class CustomerCtrl : Behaviour
{
    public enum GroupType
    {
        None = 0,
        Leader = 1,
        Normal = 2,
    }

    public int _stageIdx;
    public int _customerType;
    public bool _leftSit;
    public GroupType _groupType;
    public CustomerCtrl? _partner;
}
