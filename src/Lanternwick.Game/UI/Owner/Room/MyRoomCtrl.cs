using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// The owner's room as layered pictures over the empty room, one per part category, drawn back to
/// front (wall, floor, rug, decoration, table, chair): each shows its placed part's picture.
/// </summary>
public sealed class MyRoomCtrl : Behaviour
{
    /// <summary>One object per <see cref="RoomPartType"/>, each with an image; their order in the layout is the drawing order.</summary>
    public GameObject?[] _centerObjs = new GameObject?[6];
    public Image?[] _imgs = [];

    public void SyncParts()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        if (_imgs.Length != _centerObjs.Length)
        {
            _imgs = new Image?[_centerObjs.Length];
            for (int i = 0; i < _centerObjs.Length; i++) _imgs[i] = _centerObjs[i]?.GetComponent<Image>();
        }
        for (int i = 0; i < _imgs.Length; i++)
        {
            var img = _imgs[i];
            if (img is null) continue;
            string selected = data.GetSelectedOOTDParts(i);
            var sprite = data.GetOOTDItemData(selected) is { } row ? MenuData.GetSprite(row.prefab) : null;
            // A default part is drawn too, from its own picture: the room picture under the layers
            // has it painted in, but a new wallpaper or floor laid over it would hide it there.
            if (data.IsDefaultOOTDParts(i, selected))
            {
                img.sprite = sprite;
                img.enabled = sprite is not null;
                continue;
            }
            // An unknown picture keeps the one shown before.
            if (sprite is not null) img.sprite = sprite;
            img.enabled = img.sprite is not null;
        }
    }
}
