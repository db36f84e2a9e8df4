using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// A placed worker, as the stage sees it: its work kinds, the hand-out and the play manager's calls.
/// The worker itself (states, walking, HP, comments) is built on top of this surface.
/// </summary>
public partial class WorkerCtrl : Behaviour
{
    public enum WorkType
    {
        Payment = 0,
        HallOrder = 1,
        HallServing = 2,
        HallTableCleaning = 3,
        KitchenCooking = 4,
        KitchenServing = 5,
        KitchenWashing = 6,
        max = 7,
    }

    /// <summary>A copy of the worker's effective values; <see cref="Init"/> zeroes them.</summary>
    public struct Attributes
    {
        public float _moveSpeed;
        public float _coolTime;
        public float _payingTime;
        public float _workingSpeedR;
        public float _hpMax;
        public float _currentHP;
        public float _hpConsumeRate;
        public bool _tired;

        public void Init() => this = default;
    }

    public string _unitID = "";
    public int _stageIdx;
    public UnitSubCategoryType _workerCategory;
    public int _countIdx;
    public Attributes _att;

    /// <summary>The work list of each kind, main work first.</summary>
    public static WorkType[] WorksOf(UnitSubCategoryType workerCategory) => workerCategory switch
    {
        UnitSubCategoryType.Worker_Hall => [WorkType.HallOrder, WorkType.HallServing, WorkType.HallTableCleaning],
        UnitSubCategoryType.Worker_Kitchen => [WorkType.KitchenCooking, WorkType.KitchenServing, WorkType.KitchenWashing],
        _ => [WorkType.Payment],
    };
}
