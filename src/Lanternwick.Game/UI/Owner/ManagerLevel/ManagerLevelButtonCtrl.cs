using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// One row of the manager-level list: the level's portrait, name and follower threshold, and on its
/// right the current-level mark, the promote button (the next level, once the followers reach it) or
/// a lock. Levels already passed show none of the three. A tap anywhere on the row opens its detail.
/// </summary>
public sealed class ManagerLevelButtonCtrl : Behaviour
{
    public int _level;
    public Text? _followerText;
    public GameObject? _nowRect;
    public GameObject? _lock;
    public GameObject? _unlockButton;
    public Image? _icon;
    public Text? _nameText;
    /// <summary>Told the row's level when the row is tapped.</summary>
    public Action<int>? _NoticeClick;

    public void SetLevel(int level)
    {
        _level = level;
        var data = DataMgr.Instance;
        if (data is null) return;
        MenuData.SetSprite(_icon, MenuData.GetSprite(data.GetManagerIconName(level)));
        if (_nameText is not null) _nameText.text = data.GetManagerLevelName(level);
        if (_followerText is not null) _followerText.text = data.GetManagerLevelFollower(level).ToString("N0", CultureInfo.CurrentCulture);
        Refresh();
    }

    public void Refresh()
    {
        _unlockButton?.SetActive(false);
        _lock?.SetActive(false);
        _nowRect?.SetActive(false);
        var data = DataMgr.Instance;
        if (data is null) return;
        int current = data.GetCurrentManagerLevel();
        if (_level < current) return;
        if (_level == current)
        {
            _nowRect?.SetActive(true);
            return;
        }
        bool next = _level == current + 1 && data.GetPossibleManagerLevel() >= _level;
        (next ? _unlockButton : _lock)?.SetActive(true);
    }

    public void OnClickButton() => _NoticeClick?.Invoke(_level);
}
