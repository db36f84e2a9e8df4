using System.Numerics;

namespace Lanternwick.Game.Simulation;

public sealed partial class CustomerCtrl
{
    /// <summary>
    /// Starts or ends the eating gesture. The hand copy lives on the table, so its utensil (or the
    /// dish itself, eaten from the hand or through a straw) is drawn over the table, while the
    /// character sits behind it.
    /// </summary>
    public void SetEat(bool start)
    {
        if (!start)
        {
            if (_rHandClone is not null)
            {
                _rHandClone.SetActive(false);
                // Home beside its customer: left on the table, every hand that ever ate there would pile up under it.
                if (transform.parent is { } home) _rHandClone.transform.SetParent(home, true);
            }
            _anim?.SetTrigger("EndEat");
            return;
        }
        _anim?.SetInteger("EatType", (int)_eatType);
        var mgr = InGameMgr.instance;
        if (_rHandClone is not null)
        {
            _rHandClone.SetActive(true);
            var table = mgr?.GetTableWashingObj(_tableNumber, _stageIdx)?.GetTR();
            if (table is not null) _rHandClone.transform.SetParent(table, true);
            SyncEatHandAni();
        }
        switch (_eatType)
        {
            case EatType.Spoon: ShowUtensil(_spoonClone); break;
            case EatType.Fork: ShowUtensil(_forkClone); break;
            case EatType.Chopstick: ShowUtensil(_chopStickClone); break;
            case EatType.Hand:
                ShowUtensil(null);
                HoldFood(_rHandClone, HeldInHand, HandScale(), -77f);
                break;
            case EatType.Straw:
                ShowUtensil(null);
                _cupClone?.SetActive(true);
                HoldFood(_cupClone, Vector3.Zero, new Vector3(5.5f, 5.5f, 5.5f), 0f);
                break;
        }
        _anim?.SetTrigger("Eat");
    }

    private void ShowUtensil(Lanternwick.Engine.GameObject? shown)
    {
        _spoonClone?.SetActive(shown == _spoonClone && shown is not null);
        _forkClone?.SetActive(shown == _forkClone && shown is not null);
        _chopStickClone?.SetActive(shown == _chopStickClone && shown is not null);
        if (shown is not null) _cupClone?.SetActive(false);
    }

    /// <summary>Where a dish eaten from the hand sits, in the hand's units: in the fingers of the figures as drawn.</summary>
    private static readonly Vector3 HeldInHand = new(0.03f, 0.17f, 0f);

    /// <summary>One over the hand's world scale, so the dish keeps its own size in the hand.</summary>
    private Vector3 HandScale()
    {
        var s = _rHandOrigin?.transform.lossyScale ?? Vector3.One;
        return new Vector3(s.X != 0f ? 1f / s.X : 1f, s.Y != 0f ? 1f / s.Y : 1f, 1f);
    }

    private void HoldFood(Lanternwick.Engine.GameObject? holder, Vector3 localPos, Vector3 localScale, float rotateZ)
    {
        if (holder is null || _orderObjectCtrl is null) return;
        _orderObjectCtrl.SetParent(holder.transform, localPos, localScale, rotateZ);
        _orderObjectCtrl.StartEatAni();
    }

    /// <summary>While eating, after the frame's updates: the hand copy follows the real hand, whose own utensil hides.</summary>
    public void SyncEatHandAni()
    {
        if (_rHandOrigin is null || _rHandClone is null) return;
        var origin = _rHandOrigin.transform;
        var clone = _rHandClone.transform;
        clone.position = origin.position;
        clone.rotationZ = origin.rotationZ;
        var s = origin.lossyScale;
        // The parent (the table) stands unscaled: the world scale is the copy's own.
        clone.localScale = new Vector3(s.X, s.Y, 1f);
        switch (_eatType)
        {
            case EatType.Spoon: _spoonOrigin?.SetActive(false); break;
            case EatType.Fork: _forkOrigin?.SetActive(false); break;
            case EatType.Chopstick: _chopStickOrigin?.SetActive(false); break;
        }
    }
}
