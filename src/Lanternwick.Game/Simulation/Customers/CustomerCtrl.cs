using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// One customer's visit: walks in, queues for a table, walks to it, orders, waits for the dish, eats,
/// reacts, queues to pay and walks out, then goes back to its pool. A pair shares a table: the leader
/// queues and pays for both, the second member orders its own dish and leaves from its chair.
/// </summary>
public sealed partial class CustomerCtrl : Behaviour
{
    public enum State
    {
        CompleteInit = 0,
        FollowLeader = 1,
        MoveToWaiting = 2,
        Waiting = 3,
        MoveToSit = 4,
        OrderDelay = 5,
        Order = 6,
        WaitingFood = 7,
        Eating = 8,
        ReAction = 9,
        MoveToCasher = 10,
        WaitPayment = 11,
        Exit = 12,
        Off = 13,
    }

    public enum GroupType
    {
        None = 0,
        Leader = 1,
        Normal = 2,
    }

    public enum EatType
    {
        Spoon = 1,
        Fork = 2,
        Hand = 3,
        Straw = 4,
        Chopstick = 5,
    }

    public struct Attributes
    {
        public float _moveSpeed;
        public float _orderDelay;
        public float _eatTime;
    }

    public const string HandName = "Hand R";

    public Animator? _anim;
    public State _state = State.Off;
    public float _stateTimer;
    public int _stageIdx;
    public int _typeIdx;
    public MyMovement? _movement;
    public int _tableNumber = -1;
    public bool _leftSit;
    public MyUtil.SmoothChangeFloat _animMovingSpeed;
    public OrderObjectCtrl? _orderObjectCtrl;
    public EatType _eatType = EatType.Spoon;
    public InGameTextBoxCtrl? _inGameTextBoxCtrl;
    public int _waitingID = -1;
    public GroupType _groupType;
    public CustomerCtrl? _groupCtrl;
    public bool _gotFood;
    public GameObject? _rHandOrigin;
    public GameObject? _rHandClone;
    public GameObject? _spoonOrigin;
    public GameObject? _spoonClone;
    public GameObject? _forkOrigin;
    public GameObject? _forkClone;
    public GameObject? _chopStickOrigin;
    public GameObject? _chopStickClone;
    public GameObject? _cupOrigin;
    public GameObject? _cupClone;
    public DataMgr.CustomerInfo _dataInfo;
    public Attributes _att;
    /// <summary>The character's picture, ordered by its height on the floor.</summary>
    public SpriteRenderer? _bodyRenderer;

    private bool _setUp;
    private Action? _noticeWaitingPop;
    private Action<OrderObjectCtrl.State>? _noticeTouchedOrder;
    private float _depthOrigin;

    /// <summary>Game seconds spent in the current state (the stuck-actor checks read it).</summary>
    public float StateAge { get; private set; }

    /// <summary>Prepares a pooled customer for a visit at the stage's entrance.</summary>
    public void Init(int stageIdx, int typeIdx, bool leftSit, GroupType groupType, CustomerCtrl? groupCtrl)
    {
        _stageIdx = stageIdx;
        SetUp();
        _groupCtrl = groupCtrl;
        _typeIdx = typeIdx;
        _groupType = groupType;
        _dataInfo = DataMgr.Instance!.GetCustomerInfo(typeIdx);
        var settings = GameSetting.Instance;
        _att._moveSpeed = settings._customerSpeed * _dataInfo._speedR;
        _att._orderDelay = settings._customerOrderDelay * _dataInfo._paceR;
        _att._eatTime = settings._customerEatTime * _dataInfo._paceR;
        _tableNumber = -1;
        _waitingID = -1;
        _movement.Init();
        _movement.SetFlip(false);
        ResetAnimator();
        _leftSit = leftSit;
        _gotFood = false;
        _state = State.Off;
        _depthOrigin = InGameMgr.instance?.GetStageMgr(stageIdx)?.transform.position.Y ?? 0f;
        SetState(State.CompleteInit);
        _animMovingSpeed.Init(0f, 5f);
        gameObject.SetActive(true);
    }

    // PERF: a pooled customer's animation starts over by hand; a rebind would resolve (and allocate) its tracks again.
    private void ResetAnimator()
    {
        if (_anim is null) return;
        _anim.SetFloat("MovingSpeed", 0f);
        _anim.SetFloat("Happy", 0f);
        _anim.SetInteger("EatType", (int)EatType.Spoon);
        _anim.ResetTrigger("Sit");
        _anim.ResetTrigger("Eat");
        _anim.ResetTrigger("EndEat");
        _anim.ResetTrigger("Normal");
        _anim.Play("Idle", 0, 0f);
    }

    /// <summary>A pool's new copy is set up as it is made, so that its first visit makes nothing.</summary>
    public static void PrepareCopy(GameObject copy) => copy.GetComponent<CustomerCtrl>()?.SetUp();

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(_movement))]
    private void SetUp()
    {
        if (_movement is null)
        {
            _movement = new MyMovement(transform);
            _movement._NoticeMoveComplete += NoticeMoveComplete;
            _movement.SetAuto2DFlip(true);
        }
        SetUpHand();
    }

    /// <summary>Once: the right hand and its utensils, and a hidden copy of them that eats over the table.</summary>
    private void SetUpHand()
    {
        if (_setUp) return;
        _setUp = true;
        _noticeWaitingPop = NoticeWaitingPop;
        _noticeTouchedOrder = NoticeTouchedOrder;
        _rHandOrigin = FindIncludingHidden(gameObject.transform, HandName);
        if (_rHandOrigin is null) return;
        _spoonOrigin = Child(_rHandOrigin, "Spoon");
        _forkOrigin = Child(_rHandOrigin, "Fork");
        _chopStickOrigin = Child(_rHandOrigin, "Chopsticks");
        _cupOrigin = Child(_rHandOrigin, "Cup");
        var clone = Instantiate(_rHandOrigin, transform.parent);
        clone.name = HandName + " Copy";
        // PERF: the meal hangs its utensil and food here; room for them now, not in the first meal of play.
        clone.transform.ReserveChildren(clone.transform.childCount + 4);
        _rHandClone = clone;
        _spoonClone = Child(clone, "Spoon");
        _forkClone = Child(clone, "Fork");
        _chopStickClone = Child(clone, "Chopsticks");
        _cupClone = Child(clone, "Cup");
        _spoonClone?.SetActive(false);
        _forkClone?.SetActive(false);
        _chopStickClone?.SetActive(false);
        _cupClone?.SetActive(false);
        clone.SetActive(false);
    }

    /// <summary>The first object of that name below <paramref name="root"/>, hidden ones included, depth first.</summary>
    public static GameObject? FindIncludingHidden(Transform root, string name)
    {
        for (int i = 0; i < root.childCount; i++)
        {
            var c = root.GetChild(i);
            if (c.gameObject.name == name) return c.gameObject;
            var below = FindIncludingHidden(c, name);
            if (below is not null) return below;
        }
        return null;
    }

    private static GameObject? Child(GameObject parent, string name)
    {
        var t = parent.transform;
        for (int i = 0; i < t.childCount; i++)
            if (t.GetChild(i).gameObject.name == name) return t.GetChild(i).gameObject;
        return null;
    }

    protected override void Update()
    {
        if (_state == State.Off || _movement is null) return;
        float dt = InGameMgr.GetInGameDeltaTime(false);
        bool moving = _movement.NowMove();
        _movement.Update(dt);
        _animMovingSpeed.SetValue(moving ? 1f : 0f);
        _animMovingSpeed.Update(dt);
        _anim?.SetFloat("MovingSpeed", _animMovingSpeed.GetValue());
        StateAge += dt;
        UpdateState(dt);
        if (_bodyRenderer is not null) _bodyRenderer.sortingOrder = WorldArt.DepthOrder(transform.position.Y - _depthOrigin) + (IsSeated ? SeatedOrderLift : 0);
    }

    // A seated guest draws over its chair and the table's edge: three orders above its seat's height
    // is one above the table's own picture.
    private const int SeatedOrderLift = 3;

    private bool IsSeated => _state is >= State.OrderDelay and <= State.ReAction;

    protected override void LateUpdate()
    {
        if (_state == State.Eating) SyncEatHandAni();
    }

    public bool NowMoving() => _movement?.NowMove() ?? false;

    public State GetState() => _state;

    public void SetTableNumber(int tableNumber)
    {
        _tableNumber = tableNumber;
        SetState(State.MoveToSit);
    }

    public bool GotFood() => _gotFood;

    public void AddGroupOrderInfo(int recipeID, int level) => _orderObjectCtrl?.AddGroupOrder(recipeID, level);

    /// <summary>Back to its type's pool on the stage; its speech bubble back to the bubble pool.</summary>
    public void Delete()
    {
        _state = State.Off;
        _rHandClone?.SetActive(false);
        var objMgr = InGameMgr.instance?.GetObjectMgr(_stageIdx);
        if (_inGameTextBoxCtrl is not null)
        {
            _inGameTextBoxCtrl.Delete();
            _inGameTextBoxCtrl = null;
        }
        _groupCtrl = null;
        if (objMgr is not null) objMgr.PushCustomer(_typeIdx, gameObject);
        else gameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (_rHandClone is not null && !_rHandClone.IsDestroyed) Destroy(_rHandClone);
    }

    /// <summary>The order or payment icon's spot over the customer's head, toward the table.</summary>
    public Vector3 GetOrderIconPos(bool payment)
    {
        float x = payment || _groupType == GroupType.None ? 0.8f : 0.5f;
        return transform.position + new Vector3(_leftSit ? x : -x, 2.3f, 0f);
    }
}
