using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>The banner of a promotion in every shop, counting its time down on the game clock.</summary>
public sealed class PrBrodcastCtrl : Behaviour
{
    /// <summary>Seconds left; -1 after a hide, 0 at creation.</summary>
    public float _activeTime;
    /// <summary>The time left as minutes and seconds.</summary>
    public Text? _timeText;

    private int _shownSeconds = -1;

    public void SetActive(bool active, int timeS)
    {
        if (!active)
        {
            _activeTime = -1f;
            gameObject.SetActive(false);
            return;
        }
        if (_activeTime < 0f) _activeTime = 0f;
        _activeTime += timeS;
        gameObject.SetActive(true);
        DataMgr.Instance?.SetPrAllEndDate(_activeTime);
        ShowTime();
    }

    protected override void Update()
    {
        if (!(_activeTime > 0f)) return;
        _activeTime -= InGameMgr.GetInGameDeltaTime(false);
        if (_activeTime <= 0f)
        {
            SetActive(false, 0);
            DataMgr.Instance?.EndPrAll();
            return;
        }
        ShowTime();
    }

    private void ShowTime()
    {
        int s = (int)MathF.Ceiling(MathF.Max(0f, _activeTime));
        // PERF: the text is rebuilt once a second, not every frame.
        if (s == _shownSeconds || _timeText is null) return;
        _shownSeconds = s;
        _timeText.text = (s / 60).ToString(CultureInfo.InvariantCulture) + ":" + (s % 60).ToString("00", CultureInfo.InvariantCulture);
    }
}
