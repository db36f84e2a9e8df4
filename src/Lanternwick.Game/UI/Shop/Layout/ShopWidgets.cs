using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>Parts the shop, its confirmations and the package offers share: price buttons, reward slots, section headings.</summary>
public static class ShopWidgets
{
    /// <summary>The button colour of each price kind, so a store price never looks like a gem price.</summary>
    public static string ButtonSprite(DataMgr.PriceType type) => type switch
    {
        DataMgr.PriceType.Cash => "btn_green",
        DataMgr.PriceType.Ad or DataMgr.PriceType.Free => "btn_orange",
        DataMgr.PriceType.Gem => "btn_purple",
        DataMgr.PriceType.Coin => "btn_blue",
        _ => "btn_yellow",
    };

    /// <summary>A button showing a price (the kind's icon and the amount, or the store's price text).</summary>
    public static TextPriceCtrl PriceButton(Transform parent, string name, string sprite, Vector2 position, Vector2 size, Action onClick)
    {
        var button = UIBuild.Button(parent, name, sprite, position, size, onClick);
        button.gameObject.SetActive(false);
        var price = PriceButtonLayout.PriceLabel(button.transform, size);
        button.gameObject.SetActive(true);
        return price;
    }

    /// <summary>A heading over a section: the value's icon and its name.</summary>
    public static RectTransform SectionHeader(Transform parent, string name, string icon, int textKey, float width)
    {
        var root = UIBuild.Node(parent, name, Vector2.Zero, new Vector2(width, 86f));
        UIBuild.Image(root, "Icon", icon, new Vector2(-width * 0.5f + 46f, 2f), new Vector2(72f, 72f)).preserveAspect = true;
        MenuWidgets.Label(root, "Title", textKey, new Vector2(40f, 2f), new Vector2(width - 140f, 70f), 46, TextAnchor.MiddleLeft, UIColors.Cocoa);
        var line = UIBuild.Image(root, "Line", "ui_line", new Vector2(0f, -40f), new Vector2(width, 6f));
        line.color = UIColors.Bark.WithAlpha(0.35f);
        return root;
    }

    /// <summary>
    /// The reward slots of a package offer: icon over count, <paramref name="columns"/> a row, the
    /// rows below each other; slot i shows reward i.
    /// </summary>
    public static PackageRewardListCtrl RewardList(Transform parent, Vector2 position, Vector2 slotSize, int columns, float gap)
    {
        int count = DataMgr.PackageRewardSlotCount;
        int rows = (count + columns - 1) / columns;
        var size = new Vector2(columns * slotSize.X + (columns - 1) * gap, rows * slotSize.Y + (rows - 1) * gap);
        var root = UIBuild.Node(parent, "Rewards", position, size);
        var list = root.gameObject.AddComponent<PackageRewardListCtrl>();
        list._itemCenters = new GameObject?[count];
        list._iconCtrls = new GameValueIconCtrl?[count];
        list._countTexts = new Text?[count];
        for (int i = 0; i < count; i++)
        {
            int col = i % columns, row = i / columns;
            var at = new Vector2((col - (columns - 1) * 0.5f) * (slotSize.X + gap), ((rows - 1) * 0.5f - row) * (slotSize.Y + gap));
            var slot = UIBuild.Image(root, "Slot" + i, "panel_cream", at, slotSize);
            float iconSize = MathF.Min(slotSize.X - 24f, slotSize.Y * 0.5f);
            var icon = UIBuild.Image(slot.transform, "Icon", null, new Vector2(0f, slotSize.Y * 0.5f - 12f - iconSize * 0.5f), new Vector2(iconSize, iconSize));
            icon.preserveAspect = true;
            var iconCtrl = slot.gameObject.AddComponent<GameValueIconCtrl>();
            iconCtrl._icon = icon;
            iconCtrl._icons = GameValueIconCtrl.DefaultIcons();
            float textHeight = slotSize.Y - iconSize - 24f;
            list._countTexts[i] = MenuWidgets.Fitted(slot.transform, "Count", new Vector2(0f, -slotSize.Y * 0.5f + 8f + textHeight * 0.5f),
                new Vector2(slotSize.X - 12f, textHeight), (int)MathF.Min(34f, textHeight * 0.9f), TextAnchor.MiddleCenter, UIColors.Cocoa);
            list._itemCenters[i] = slot.gameObject;
            list._iconCtrls[i] = iconCtrl;
        }
        return list;
    }

    /// <summary>One reward of a confirmation: icon, count and the value's name on a cream card.</summary>
    public static PackageRewardItemCtrl RewardItem(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var card = UIBuild.Image(parent, name, "panel_cream", position, size);
        var item = card.gameObject.AddComponent<PackageRewardItemCtrl>();
        var icon = UIBuild.Image(card.transform, "Icon", null, new Vector2(0f, size.Y * 0.5f - 70f), new Vector2(100f, 100f));
        icon.preserveAspect = true;
        item._iconCtrl = card.gameObject.AddComponent<GameValueIconCtrl>();
        item._iconCtrl._icon = icon;
        item._iconCtrl._icons = GameValueIconCtrl.DefaultIcons();
        item._count = MenuWidgets.Fitted(card.transform, "Count", new Vector2(0f, -20f), new Vector2(size.X - 16f, 48f), 38, TextAnchor.MiddleCenter, UIColors.Cocoa);
        item._name = MenuWidgets.Fitted(card.transform, "Name", new Vector2(0f, -size.Y * 0.5f + 32f), new Vector2(size.X - 16f, 44f), 34,
            TextAnchor.MiddleCenter, UIColors.Bark);
        return item;
    }

    /// <summary>The "value" badge across the foot of an offer's picture: a red ribbon with a short text.</summary>
    public static Text ValueBadge(Transform parent, Vector2 position, Vector2 size)
    {
        var badge = UIBuild.Image(parent, "ValueBadge", "badge_limited", position, size);
        return MenuWidgets.Fitted(badge.transform, "Text", new Vector2(0f, 2f), size - new Vector2(44f, 10f), (int)(size.Y * 0.56f),
            TextAnchor.MiddleCenter, UIColors.Snow).WithOutline(UIColors.Cocoa, 2.5f);
    }
}
