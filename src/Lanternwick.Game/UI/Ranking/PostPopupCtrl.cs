/*
 * Fills the detail popup of one post. SetOption must run before OpenPopup, because it only stores
 * which post and whose it is, and OpenPopup reads those fields to look up the owner, the table row
 * and the slot. Missing managers, rankers or rows lead to empty texts or fallbacks.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// A post's detail: whose it is (the player's own or a ranker's, with the portrait and nickname) and
/// the post's icon, name and description. Options: [1, post] for the player's own, [0, post, board, rank] for a ranker's.
/// </summary>
public sealed class PostPopupCtrl : PopupCtrl
{
    public Image? _ownerIcon;
    public Text? _ownerName;
    public Image? _postIcon;
    public Text? _postName;
    public Text? _postDesc;
    public SlotPostCtrl? _slot;
    /// <summary>
    /// With -1, Row finds nothing, so no post is shown until SetOption has named one.
    /// </summary>
    public int _postIdx = -1;
    public bool _isMyPost;
    public ServerMgr.RankingType _rankingType;
    public int _rankIdx = -1;

    public override void SetOption(int[]? options)
    {
        // Options with fewer than two entries are ignored and the earlier choice stays. For
        // example, [0, 12, 2, 5] means post 12 of the ranker at index 5 on board 2; without the
        // last two entries the board is Follower and the rank index -1.
        if (options is not { Length: >= 2 }) return;
        _isMyPost = options[0] == 1;
        _postIdx = options[1];
        _rankingType = options.Length > 2 ? (ServerMgr.RankingType)options[2] : ServerMgr.RankingType.Follower;
        _rankIdx = options.Length > 3 ? options[3] : -1;
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        var data = DataMgr.Instance;
        if (_isMyPost)
        {
            var nick = ServerMgr.Instance?.GetRankingNickname() ?? "";
            // A player without a ranking nickname appears under the manager level name.
            SetOwner(data is null ? null : Sprite(data.GetManagerIconName(data.GetSelectedProfileIconID())),
                nick.Length > 0 ? nick : data?.GetManagerLevelName(-1) ?? "");
        }
        else
        {
            var info = ServerMgr.Instance?.GetRankerInfo(_rankingType, _rankIdx) ?? ServerMgr.RankerInfo.Empty;
            SetOwner(RankerProfile.IconSprite(info), info._nickName ?? "");
        }
        var row = Row(_postIdx);
        if (_postIcon is not null && row is not null && Sprite(row.icon) is { } icon) _postIcon.sprite = icon;
        if (_postName is not null) _postName.text = row is null || data is null ? "" : data._textLookup.GetCelebrateString(row.Name);
        if (_postDesc is not null) _postDesc.text = row is null || data is null ? "" : data._textLookup.GetCelebrateString(row.Scription);
        _slot?.SetInfo(_postIdx, _isMyPost, _rankingType, _rankIdx);
    }

    private void SetOwner(Sprite? icon, string name)
    {
        // Without a sprite the icon keeps its picture, while the name is written even when empty.
        if (_ownerIcon is not null && icon is not null) _ownerIcon.sprite = icon;
        if (_ownerName is not null) _ownerName.text = name;
    }

    public static PostTableData? Row(int postIdx)
    {
        var rows = DataMgr.Instance?._tableLinker._postTalbe.DataList;
        // The cast turns -1 into a huge number, so one comparison covers both ends of the list.
        return rows is not null && (uint)postIdx < (uint)rows.Count ? rows[postIdx] : null;
    }

    /// <summary>
    /// The resource manager is asked first, and UIArt only if it has the name. An empty name gives
    /// null; a null name is not allowed, as its length is read at once.
    /// </summary>
    public static Sprite? Sprite(string name) => name.Length == 0 ? null : ResourceMgr.Instance?.GetIconSprite(name) ?? (UIArt.Has(name) ? UIArt.Get(name) : null);
}
