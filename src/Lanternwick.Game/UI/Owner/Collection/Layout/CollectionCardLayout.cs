/*
 * Builds the row of cards that the collection list repeats. Row creates the row controller and
 * calls Card for each place; Card calls Frame for each kind of icon and stores the parts in the
 * card's controller. Nothing here knows which unit is shown: sprites and texts stay empty until
 * the row's ResetButton fills the cards.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// A row of three collection cards. A card frames its icon by kind (a round plate for people, a
/// paper mat for dishes, a golden burst for celebrations), with the name on a tag and the coins it adds.
/// </summary>
public static class CollectionCardLayout
{
    public static readonly Vector2 CardSize = new(272f, 300f);
    private static readonly Vector2 RowSize = new(880f, 300f);
    private static readonly Vector2 FrameSize = new(232f, 182f);

    public static GameObject Row(Transform parent)
    {
        var root = UIBuild.Node(parent, "CardRow", Vector2.Zero, RowSize);
        var go = root.gameObject;
        // The row is off while it is built, so that its Awake, which hands the whole object to the
        // font change, does not run before the cards exist.
        go.SetActive(false);
        var row = go.AddComponent<CollectionHGroupCtrl>();
        row._items = new CollectionItemButtonCtrl[CollectPopupCtrl.CardsPerRow];
        // Centres fall at -290, 0 and 290, which leaves 18 between cards 272 wide. The array order
        // matters too, as the row adds i to the first table index.
        for (int i = 0; i < row._items.Length; i++) row._items[i] = Card(root, new Vector2(-290f + 290f * i, 0f), i);
        go.SetActive(true);
        return go;
    }

    private static CollectionItemButtonCtrl Card(Transform parent, Vector2 position, int i)
    {
        var root = UIBuild.Node(parent, "Card" + i, position, CardSize);
        var go = root.gameObject;
        var card = OwnerWidgets.Card<CollectionItemButtonCtrl>(root, c => c.OnClick, 0.96f);

        var framePos = new Vector2(0f, 42f);
        // The last argument must equal the index the frame is stored at, since the card uses one
        // slot number for both arrays.
        card._categoryIcons[0] = Frame(root, "People", "panel_inset", new Color(0.86f, 0.8f, 1f, 0.85f), framePos, card, 0);
        card._categoryIcons[1] = Frame(root, "Dish", "panel_paper", Color.white, framePos, card, 1);
        var burst = Frame(root, "Effect", "panel_butter", Color.white, framePos, card, 2);
        var rays = UIBuild.Image(burst.transform, "Rays", "fx_rays", Vector2.Zero, new Vector2(220f, 220f));
        rays.color = new Color(1f, 0.86f, 0.45f, 0.6f);
        // The rays are added after the icon, so they are moved first to be drawn behind it.
        rays.transform.SetAsFirstSibling();
        card._categoryIcons[2] = burst;

        // Created after the frames, at their place and size, so it covers whichever one is
        // showing.
        var dim = UIBuild.Node(root, "Dim", framePos, FrameSize);
        UIBuild.StretchImage(dim, "Veil", "panel_inset", new Color(0.3f, 0.25f, 0.22f, 0.62f), raycast: false);
        UIBuild.Image(dim, "Lock", "icon_lock", Vector2.Zero, new Vector2(84f, 84f)).preserveAspect = true;
        dim.gameObject.SetActive(false);
        card._dim = dim.gameObject;

        var tag = UIBuild.Image(root, "NameTag", "panel_butter", new Vector2(0f, -76f), new Vector2(244f, 52f));
        card._nameTxt = MenuWidgets.Fitted(tag.transform, "Name", new Vector2(0f, 1f), new Vector2(232f, 46f), 30, TextAnchor.MiddleCenter, UIColors.Cocoa);
        card._nameTag = tag.gameObject;
        card._coinCountTxt = OwnerWidgets.ValueLine(root, "Coins", "icon_Coin_small", new Vector2(0f, -122f), new Vector2(150f, 42f), 32, UIColors.Bark);
        card._eventTagCtrl = MenuWidgets.EventTag(root, new Vector2(-86f, 126f), new Vector2(90f, 42f));
        return card;
    }

    private static GameObject Frame(Transform parent, string name, string sprite, Color tint, Vector2 position, CollectionItemButtonCtrl card, int slot)
    {
        var frame = UIBuild.Image(parent, name, sprite, position, FrameSize);
        frame.color = tint;
        var icon = UIBuild.Image(frame.transform, "Icon", null, Vector2.Zero, new Vector2(160f, 160f));
        icon.preserveAspect = true;
        card._icons[slot] = icon;
        // All frames start hidden; ResetButton switches on the one that fits the category.
        frame.gameObject.SetActive(false);
        return frame.gameObject;
    }
}
