using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

public partial class ValueInfoUICtrl
{
    public const int GainPerIcon = 5;

    /// <summary>Where the effect players are drawn when it is not under the bar itself; null under the bar.</summary>
    public Transform? _effectHolder;

    /// <summary>
    /// Moves the effect players into a holder under <paramref name="layer"/>, at the bar's scale: a gain then
    /// flies wherever that layer is drawn (over the popups), while the bar itself may lie under a window.
    /// </summary>
    public void DrawEffectsIn(Transform layer)
    {
        var holder = UIBuild.Node(layer, name + "Effects", Vector2.Zero, Vector2.Zero);
        holder.localScale = transform.localScale;
        for (int i = 0; i < _flyIconsMgrArr.Length; i++)
        {
            var player = (RectTransform)_flyIconsMgrArr[i].transform;
            player.SetParent(holder, false);
            player.anchoredPosition = Vector2.Zero;
        }
        _effectHolder = holder;
    }

    /// <summary>Where the bar's icon lies in the interface space, for the effects that fly to it.</summary>
    public void SetUIInfo(Camera? camera, float width, float height)
    {
        _camera = camera;
        _panelSize = new Vector2(width, height);
        if (_iconRT is null) return;
        _goldIconScreenPos = camera is not null
            ? MyUtil.GetScreenPosition(camera, _iconRT, width, height)
            : MyUtil.GetScreenToUIPoint(_iconRT.position, width, height);
    }

    /// <summary>Plays the fly-in effect for a gain of <paramref name="goldNum"/> from a point of the interface space.</summary>
    public void CreateGetEffect(Vector3 startPositionInScreen, int goldNum, float scale)
    {
        // No effect can land on a hidden bar: it counts to the value at once instead of keeping its old number.
        if (_flyIconsMgrArr.Length == 0 || !gameObject.activeInHierarchy)
        {
            Refresh();
            return;
        }
        var player = _flyIconsMgrArr[_currentIconMgrIdx];
        if (_effectHolder is not null && _iconRT is not null) _effectHolder.position = _iconRT.position;
        _iconFlyAniDelay = player.GetFlyGoldIconEndTime();
        int icons = goldNum >= GainPerIcon ? goldNum / GainPerIcon : 1;
        player.SetEffect(startPositionInScreen - _goldIconScreenPos, StoredValue(), goldNum, icons, scale);
        _currentIconMgrIdx = (_currentIconMgrIdx + 1) % _flyIconsMgrArr.Length;
    }

    /// <summary>Slides the bar in or out (shows or hides its body when it has no slide).</summary>
    public virtual void SetActive(bool active, bool direct)
    {
        if (_uiMovingCtrl is null)
        {
            _bg?.SetActive(active);
            return;
        }
        if (direct)
        {
            _uiMovingCtrl.SetPosition(active ? 1 : 0);
            return;
        }
        if (active)
        {
            _uiMovingCtrl.StartMove(1, 0f, 0.1f, 0.7f, false);
            return;
        }
        bool outOrLeaving = _uiMovingCtrl.GetCurrentPosition() == 0;
        if (!outOrLeaving) _uiMovingCtrl.StartMove(0, 0f, -0.1f, 0.3f, false);
    }
}
