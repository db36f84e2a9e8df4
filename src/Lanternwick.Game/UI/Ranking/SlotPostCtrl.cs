using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>A post's slot: its icon, and whose post it is. A tap on it does nothing.</summary>
public sealed class SlotPostCtrl : Behaviour
{
    public Image? _icon;
    public int _postID = -1;
    public bool _isMyPost;
    public ServerMgr.RankingType _rankingType;
    public int _rankIdx = -1;

    public void SetInfo(int postID, bool isMyPost, ServerMgr.RankingType rankingType, int rankIdx)
    {
        _postID = postID;
        _isMyPost = isMyPost;
        _rankingType = rankingType;
        _rankIdx = rankIdx;
        if (_icon is not null && PostPopupCtrl.Row(postID) is { } row && PostPopupCtrl.Sprite(row.icon) is { } sprite) _icon.sprite = sprite;
    }
}
