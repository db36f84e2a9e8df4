/*
 * Keeps the row's glyph slots, child objects under the anchor that hold one glyph apiece, as
 * images in interface mode or sprite renderers in the world. Init calls PrepareMode, then AddSlot
 * up to the expected count. Each drawing fills slots from index 0 through ShowInSlot, hides the
 * rest, and lets FitToArea scale the row before it is aligned. Slots stay in the lists between
 * drawings, so a shorter number only hides the surplus.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

public sealed partial class MyNumber
{
    // Interface mode: the rectangle the row fits into (the own one).
    private RectTransform? _numberStringArea;

    /// <summary>
    /// Must run before the first drawing, because glyph places and the anchor's offset are both
    /// multiplied by _ppuRatio; world mode keeps the ratio set on the display.
    /// </summary>
    private void PrepareMode()
    {
        if (!_isUI) return;
        _ppuRatio = 1f;
        _numberStringArea = transform as RectTransform
            ?? throw new InvalidOperationException($"The number display on '{name}' is in interface mode but has no RectTransform.");
    }

    /// <summary>A new slot: the anchor's next child when there is one, else a new object under the anchor.</summary>
    private void AddSlot()
    {
        var anchor = _drawInfo._anchor!;
        int i = _drawInfo._numberObject.Count;
        // With three children under the anchor and no slots yet, as in a copied display, the first
        // three calls adopt those children and the fourth creates "Number3".
        GameObject go = i < anchor.childCount
            ? anchor.GetChild(i).gameObject
            : _isUI ? NewChild("Number" + i, anchor, typeof(RectTransform)) : NewChild("Number" + i, anchor);
        go.transform.localScale = Vector3.One;
        _drawInfo._numberObject.Add(go);

        if (_isUI)
        {
            var image = go.GetComponent<Image>() ?? go.AddComponent<Image>();
            image.raycastTarget = false;
            image.sprite = _numberFont[0];
            image.color = _color;
            image.preserveAspect = true;
            if (_fxType != FxType.None)
            {
                Shadow fx = _fxType == FxType.Outline
                    ? go.GetComponent<Outline>() ?? go.AddComponent<Outline>()
                    : go.GetComponent<Shadow>() ?? go.AddComponent<Shadow>();
                fx.effectColor = _fxColor;
                fx.effectDistance = _fxPosition;
            }
            _drawInfo._numberImage.Add(image);
            _drawInfo._numberRectTransform.Add((RectTransform)go.transform);
            // The null keeps the lists' indices in step; ShowInSlot tells the modes apart by
            // whether the slot's rect transform is null.
            _drawInfo._numberSpriteRenderer.Add(null);
        }
        else
        {
            var sr = go.GetComponent<SpriteRenderer>() ?? go.AddComponent<SpriteRenderer>();
            sr.sprite = _numberFont[0];
            sr.color = _color;
            _drawInfo._numberSpriteRenderer.Add(sr);
            _drawInfo._numberImage.Add(null);
            _drawInfo._numberRectTransform.Add(null);
        }
    }

    /// <summary>
    /// Rewrites size and place in full at every drawing, which also undoes the scaling FitToArea
    /// left on the slot.
    /// </summary>
    private void ShowInSlot(int i, Sprite? sprite, Vector2 position, float width, float height)
    {
        var go = _drawInfo._numberObject[i];
        if (_drawInfo._numberRectTransform[i] is { } rt)
        {
            _drawInfo._numberImage[i]!.sprite = sprite;
            rt.sizeDelta = new Vector2(width, height);
            rt.anchoredPosition = position;
        }
        else
        {
            _drawInfo._numberSpriteRenderer[i]!.sprite = sprite;
            var tr = go.transform;
            tr.localPosition = new Vector3(position, 0f);
            tr.localEulerAngles = Vector3.Zero;
        }
        if (!go.activeSelf) go.SetActive(true);
    }

    private void SetSlotVisible(int i, bool visible)
    {
        var go = _drawInfo._numberObject[i];
        if (go.activeSelf != visible) go.SetActive(visible);
    }

    /// <summary>
    /// Interface mode: the row fills the area's height, then shrinks further when it would be wider
    /// than the area. The drawn glyphs' sizes and places are scaled alike.
    /// </summary>
    private void FitToArea(ref float width, ref float height)
    {
        if (!_isUI || !_autoResize || _numberStringArea is null || height <= 0f) return;
        var area = _numberStringArea.rect;
        if (area.height <= 0f) return;
        // For a 200 by 50 area and a 500 by 100 row, f starts at 0.5; the width of 250 is too
        // much, so shrink is 0.8, f becomes 0.4 and the row ends at 200 by 40.
        float f = area.height / height;
        if (width * f > area.width)
        {
            float shrink = area.width / (width * f);
            if (shrink < 1f) f *= shrink;
        }
        if (f == 1f || !float.IsFinite(f)) return;

        // When slots may not be created at runtime, _slot also counts glyphs that found no slot,
        // so it can exceed the list.
        int drawn = Math.Min(_slot, _drawInfo._numberObject.Count);
        for (int i = 0; i < drawn; i++)
        {
            var rt = _drawInfo._numberRectTransform[i]!;
            rt.sizeDelta *= f;
            rt.anchoredPosition *= f;
        }
        // Draw hands these on to Align, which needs the scaled size.
        width *= f;
        height *= f;
    }

    /// <summary>In interface mode tints every glyph; world glyphs keep their colour.</summary>
    public void ChangeUINumberColor(Color c)
    {
        if (!_isUI) return;
        var images = _drawInfo._numberImage;
        for (int i = 0; i < images.Count; i++)
            if (images[i] is { } image) image.color = c;
    }
}
