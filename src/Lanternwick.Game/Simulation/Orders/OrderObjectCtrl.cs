using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// One dish order, from the order icon over a seated customer to the bowl left on its table. The player
/// can take it, cook it (holding cooks four times as fast), carry it to the counter, serve it and take
/// the payment; otherwise the order asks its stage for a worker at every step. Pooled per stage.
/// </summary>
public sealed partial class OrderObjectCtrl : WorkableObjectCtrl
{
    public enum State
    {
        None = 0,
        Order = 1,
        WaitCooking = 2,
        Cooking = 3,
        Cooked = 4,
        MoveServingTable = 5,
        WaitingServe = 6,
        Serving = 7,
        Eating = 8,
        EndEat = 9,
        ReadyPayment = 10,
        RequestPayment = 11,
        GroupCustomerOut = 12,
    }

    public const int _servingSortingOrder = 71;
    public const int _eatStrawSortingOrder = 71;

    public int _orderID = -1;
    public string _recipeID = "";
    /// <summary>Recipe table index, recipe level, partner's recipe table index or -1, partner's level.</summary>
    public int[] _orderInfo = [-1, 0, -1, -1];
    public CustomerCtrl.EatType _eatType = CustomerCtrl.EatType.Spoon;
    public int _eatSoundID = -1;
    public State _state;
    public int _waitingID = -1;
    public SpriteRenderer? _iconBGRenderer;
    public SpriteRenderer? _iconRenderer;
    public GameObject? _foodCenter;
    public GameObject? _paymentIcon;
    public GameObject? _foodObject;
    public Animator? _foodAnim;
    /// <summary>The dish's pictures, drawn as one group.</summary>
    public SpriteRenderer[] _foodSortingGroup = [];
    public int _defaultOrderInLayer = -1;
    public bool _isLeft;
    public int _tableNumber = -1;
    public int _burnerNumber = -1;
    /// <summary>The guest who placed the order, while it is linked to one.</summary>
    public CustomerCtrl? _guest;
    public int _burnerTypeIdx;
    /// <summary>The customer's handler: the state the order had before a change, or at a tap.</summary>
    public Action<State>? _NoticeTouched;

    private bool _listensToBurners;
    private int _cookSoundID = -1;

    public int orderID => _orderID;
    public string recipeID => _recipeID;

    /// <summary>Run on each pooled copy as it is made: room for the dish its food center will hold, and its timer.</summary>
    public static void PrepareCopy(GameObject copy)
    {
        if (copy.GetComponent<OrderObjectCtrl>() is not { } order) return;
        order._foodCenter?.transform.ReserveChildren(2);
        // PERF: a copy first used an hour into play would otherwise make its timer then.
        order._stateTimer ??= order.NewStateTimer();
    }

    private StateTimer NewStateTimer() => new(StateTimer.TimeFill.Down, _progressBarCtrl, -1f);

    /// <summary>Makes the order ready for a customer's visit; <paramref name="pos"/> is not used.</summary>
    public void InitOrder(string recipeID, Vector3 pos, bool isLeft, int stageIdx)
    {
        _stageIdx = stageIdx;
        _state = State.None;
        SetEnableTouch(false, 0);
        transform.localScale = Vector3.One;
        _recipeID = recipeID;
        _nowTouchHold = false;
        var data = DataMgr.Instance!;
        _burnerTypeIdx = data.GetRecipeBurnerType(recipeID);
        int idx = data.GetRecipeTableIdx(recipeID);
        _orderInfo[0] = idx;
        _orderInfo[1] = Math.Max(0, data.GetRecipeSaveInfo(recipeID)._level.GetValue());
        _orderInfo[2] = -1;
        _orderInfo[3] = -1;
        _eatType = (CustomerCtrl.EatType)data.GetRecipeEatType(idx);
        _eatSoundID = data.GetRecipeEatSound(idx);
        _cookSoundID = data.GetRecipeCookSound(idx);
        if (_iconRenderer is not null) _iconRenderer.sprite = ResourceMgr.Instance?.GetIconSprite(data.GetUnitIconID(recipeID, UnitMainCategory.Recipe));
        MakeFoodObject(data.GetUnitPrefabID(recipeID, UnitMainCategory.Recipe));
        _foodCenter?.SetActive(false);
        _paymentIcon?.SetActive(false);
        _isLeft = isLeft;
        _stateTimer ??= NewStateTimer();
        _stateTimer.SetStartTimer(0f, false);
        gameObject.SetActive(false);
        _progressBarCtrl?.SetActive(false, 0f);
        if (_foodSortingGroup.Length > 0)
        {
            if (_defaultOrderInLayer == -1) _defaultOrderInLayer = _foodSortingGroup[0].sortingOrder;
            else SetFoodOrder(_defaultOrderInLayer);
        }
        _currentWorkerCtrl = null;
        _waitingID = -1;
        _burnerNumber = -1;
        _tableNumber = -1;
    }

    /// <summary>A fresh dish of the recipe's template under the food holder; none when the template is missing.</summary>
    private void MakeFoodObject(string prefabID)
    {
        _foodObject = null;
        _foodAnim = null;
        _foodSortingGroup = [];
        if (_foodCenter is null) return;
        var dish = DishPool.Pop(prefabID, _foodCenter.transform);
        if (dish is null) return;
        _foodObject = dish;
        dish.transform.localPosition = Vector3.Zero;
        dish.transform.localScale = Vector3.One;
        dish.transform.localRotationZ = 0f;
        _foodAnim = dish.GetComponent<Animator>();
        // PERF: a reused dish starts over by hand rather than by a rebind, which would allocate its tracks again.
        _foodAnim?.SetFloat(DishModelCtrl.StateParam, DishModelCtrl.StatePlain);
        _foodAnim?.Play(DishModelCtrl.BlendTree, 0, 1f);
        _foodSortingGroup = dish.GetComponent<DishModelCtrl>()?._renderers ?? [];
        dish.SetActive(true);
    }

    private void SetFoodOrder(int order)
    {
        // The dish's pictures keep their order within the group, above or below as the group moves.
        var group = _foodSortingGroup;
        if (group.Length == 0) return;
        int shift = order - group[0].sortingOrder;
        for (int i = 0; i < group.Length; i++) group[i].sortingOrder += shift;
    }

    public void AddGroupOrder(int recipeID, int level)
    {
        _orderInfo[2] = recipeID;
        _orderInfo[3] = level;
    }

    /// <summary>Back to the stage's order pool, with nobody listening any more.</summary>
    public void Delete()
    {
        ClearNoticeChangeState();
        _NoticeTouched = null;
        LeaveEventStream();
        ReleaseServingSlot();
        _state = State.None;
        var objMgr = InGameMgr.instance?.GetObjectMgr(_stageIdx);
        if (objMgr is not null) objMgr.PushOder(gameObject, _orderID);
        else gameObject.SetActive(false);
    }

    /// <summary>Hands the dish to the table's clearing object, which keeps it until the table is cleared.</summary>
    public void TossFoodObjectToTableWashing()
    {
        var dish = _foodObject;
        _foodObject = null;
        _foodAnim = null;
        _foodSortingGroup = [];
        if (dish is null)
        {
            // A recipe without a model still leaves its place at the table to be cleared.
            InGameMgr.instance?.GetTableWashingObj(_tableNumber, _stageIdx)?.AddBowl(null);
            return;
        }
        InGameMgr.instance?.LeaveCustomerFromTable(_tableNumber, dish, _stageIdx);
    }

    public void SetParent(Transform? parent, Vector3 localPos, Vector3 localScale, float rotateZ)
    {
        var t = _foodObject?.transform;
        if (t is null) return;
        t.SetParent(parent, false);
        t.localPosition = localPos;
        t.localScale = localScale;
        t.localRotationZ = rotateZ;
    }

    public void StartEatAni()
    {
        if (_eatType is not (CustomerCtrl.EatType.Hand or CustomerCtrl.EatType.Straw) || _foodAnim is null) return;
        _foodAnim.SetFloat(DishModelCtrl.StateParam, DishModelCtrl.StateHeld);
        _foodAnim.Play(DishModelCtrl.BlendTree, 0, 0f);
    }

    public void SetPosition(Vector3 pos)
    {
        transform.position = pos;
        transform.localRotationZ = 0f;
    }

    public void SetActiveIcon(bool active)
    {
        _iconBGRenderer?.gameObject.SetActive(active);
        _iconRenderer?.gameObject.SetActive(active);
    }

    /// <summary>The guest drawn under the bubble while it orders or pays; the burner while the dish stands on it.</summary>
    public override Transform? DrawnOwner() => _state switch
    {
        State.Order or State.RequestPayment => _guest?.transform,
        State.WaitCooking or State.Cooking or State.Cooked when _burnerNumber >= 0 => InGameMgr.instance?.GetBurnerTr(_burnerTypeIdx, _burnerNumber, _stageIdx),
        _ => null,
    };

    public void SetIconFlip(bool flip)
    {
        if (_iconBGRenderer is not null) _iconBGRenderer.flipX = flip;
    }

    public void PlayFX(int fxID, PlaceCtrl.PlaceType placeType) => InGameMgr.instance?.PlaySoundFX(fxID, placeType, _stageIdx);

    public void PlaySound(PlaceCtrl.PlaceType placeType, State state)
    {
        if (state != State.Cooking || _cookSoundID < 0) return;
        InGameMgr.instance?.PlaySoundFX(_cookSoundID, placeType, _stageIdx);
    }

    public int[] GetOrderInfo() => _orderInfo;
    public CustomerCtrl.EatType GetEatType() => _eatType;
    public int GetEatSoundID() => _eatSoundID;
    public void SetTableNumber(int tableNumber) => _tableNumber = tableNumber;
    public int GetTableNumber() => _tableNumber;
    public void SetBurnerNumber(int burnerNumber) => _burnerNumber = burnerNumber;
    public int GetBurnerTypeIdx() => _burnerTypeIdx;
    public int GetBurnerNumber() => _burnerNumber;
    public int GetWaitingID() => _waitingID;
    public State GetState() => _state;

    // PERF: the order listens through its stage's burner notice (one subscriber for all orders)
    // rather than joining the play manager's stream itself: joining and leaving allocate each time.
    private void JoinEventStream()
    {
        _listensToBurners = true;
        InGameMgr.instance?.EnsureBurnerRenewalRouting();
    }

    private void LeaveEventStream() => _listensToBurners = false;

    /// <summary>Between its wait for cooking and its meal, the order follows its burner's renewal.</summary>
    public bool ListensToBurners => _listensToBurners;

    /// <summary>A renewed burner moves the dishes that stand on it.</summary>
    public void NoticeInGameEvent(InGameMgr.InGameEventType type, int option, int stage)
    {
        if (type != InGameMgr.InGameEventType.ChangeKitchenBurnner || option != _burnerNumber || stage != _stageIdx) return;
        if (_state is not (State.WaitCooking or State.Cooking)) return;
        var mgr = InGameMgr.instance;
        if (mgr is null) return;
        SetPosition(mgr.GetBurnerPos(_burnerTypeIdx, _burnerNumber, _stageIdx, false));
    }
}
