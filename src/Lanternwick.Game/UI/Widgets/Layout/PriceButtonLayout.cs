using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The purchase button of every screen: a coloured button with the price kind's icon and the price,
/// and a grey overlay of the same shape, under the price, that shows while the price cannot be paid.
/// </summary>
public static class PriceButtonLayout
{
    public static PaymentButtonCtrl Build(Transform parent, string name, Vector2 position, Vector2 size,
        string buttonSprite = "btn_green", Action? onClick = null)
    {
        var button = UIBuild.Button(parent, name, buttonSprite, position, size, onClick);
        // Built hidden: the parts wake once every reference is in place.
        button.gameObject.SetActive(false);
        var price = PriceLabel(button.transform, size);

        var dim = UIBuild.Image(button.transform, "Dim", buttonSprite, Vector2.Zero, size);
        dim.rectTransform.anchorMin = Vector2.Zero;
        dim.rectTransform.anchorMax = Vector2.One;
        dim.rectTransform.sizeDelta = Vector2.Zero;
        // Under the price: a grey button that cannot be paid yet still shows what it costs, in white.
        dim.transform.SetSiblingIndex(price.transform.GetSiblingIndex());
        dim.gameObject.SetActive(false);

        var pay = button.gameObject.AddComponent<PaymentButtonCtrl>();
        pay._dimObj = dim.gameObject;
        pay._textPriceCtrl = price;
        button.gameObject.SetActive(true);
        return pay;
    }

    /// <summary>The price label of a button of <paramref name="size"/>: the kind's icon at the left and the price beside it.</summary>
    public static TextPriceCtrl PriceLabel(Transform button, Vector2 size)
    {
        var label = UIBuild.Stretch(button, "Price");
        var price = label.gameObject.AddComponent<TextPriceCtrl>();

        float iconSize = MathF.Min(size.Y * 0.62f, 76f);
        var iconPos = new Vector2(-size.X * 0.5f + 18f + iconSize * 0.5f + 10f, 4f);
        for (int i = 0; i < price._priceTypeIcons.Length; i++)
        {
            var kind = (DataMgr.PriceType)i;
            // A store price carries its own currency sign, centred on the button.
            if (kind == DataMgr.PriceType.Cash) continue;
            var icon = UIBuild.Image(label, "Icon_" + kind, "icon_" + kind, iconPos, new Vector2(iconSize, iconSize));
            icon.preserveAspect = true;
            icon.gameObject.SetActive(false);
            price._priceTypeIcons[i] = icon.gameObject;
        }
        var loading = UIBuild.Image(label, "AdLoading", "icon_timer", iconPos, new Vector2(iconSize, iconSize));
        loading.preserveAspect = true;
        price._adLoading = loading.gameObject;

        float textLeft = iconPos.X + iconSize * 0.5f + 6f;
        var textSize = new Vector2(size.X * 0.5f - textLeft - 16f, size.Y - 20f);
        var textPos = new Vector2(textLeft + textSize.X * 0.5f, 4f);
        int fontSize = (int)MathF.Min(52f, size.Y * 0.4f);
        price._priceText = Label(label, "PriceText", textPos, textSize, fontSize);
        price._adText = Label(label, "AdText", textPos, textSize, fontSize);
        price._centerText = Label(label, "CenterText", new Vector2(0f, 4f), size - new Vector2(30f, 20f), fontSize);
        return price;
    }

    private static Text Label(Transform parent, string name, Vector2 position, Vector2 size, int fontSize)
    {
        var t = UIBuild.Text(parent, name, "", position, size, fontSize, TextAnchor.MiddleCenter, UIColors.Snow).WithOutline(UIColors.Cocoa, 3f);
        t.resizeTextForBestFit = true;
        t.resizeTextMinSize = UIBuild.MinReadableSize;
        t.resizeTextMaxSize = fontSize;
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        t.gameObject.SetActive(false);
        return t;
    }
}
