namespace Lanternwick.Game.Simulation;

// Placeholder body of the customer's set-up, replaced when the customer's own behaviour lands.
public partial class CustomerCtrl
{
    public virtual void Init(int stageIdx, int type, bool leftSit, GroupType groupType, CustomerCtrl? partner)
    {
        _stageIdx = stageIdx;
        _customerType = type;
        _leftSit = leftSit;
        _groupType = groupType;
        _partner = partner;
        gameObject.SetActive(true);
    }
}
