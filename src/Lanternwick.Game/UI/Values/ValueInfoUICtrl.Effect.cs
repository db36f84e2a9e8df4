using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

public partial class ValueInfoUICtrl
{
    public const int GainPerIcon = 5;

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
