using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

public sealed partial class MyNumber
{
    private void PrepareMode()
    {
    }

    /// <summary>A new slot: the anchor's next child when there is one, else a new object under the anchor.</summary>
    private void AddSlot()
    {
        var anchor = _drawInfo._anchor!;
        int i = _drawInfo._numberObject.Count;
        GameObject go = i < anchor.childCount ? anchor.GetChild(i).gameObject : NewChild("Number" + i, anchor);
        go.transform.localScale = Vector3.One;
        var sr = go.GetComponent<SpriteRenderer>() ?? go.AddComponent<SpriteRenderer>();
        sr.sprite = _numberFont[0];
        sr.color = _color;
        _drawInfo._numberObject.Add(go);
        _drawInfo._numberSpriteRenderer.Add(sr);
    }

    private void ShowInSlot(int i, Sprite? sprite, Vector2 position, float width, float height)
    {
        var go = _drawInfo._numberObject[i];
        var sr = _drawInfo._numberSpriteRenderer[i]!;
        sr.sprite = sprite;
        var tr = go.transform;
        tr.localPosition = new Vector3(position, 0f);
        tr.localEulerAngles = Vector3.Zero;
        if (!go.activeSelf) go.SetActive(true);
    }

    private void SetSlotVisible(int i, bool visible)
    {
        var go = _drawInfo._numberObject[i];
        if (go.activeSelf != visible) go.SetActive(visible);
    }

    private void FitToArea(ref float width, ref float height)
    {
    }

    /// <summary>In interface mode tints every glyph; world glyphs keep their colour.</summary>
    public void ChangeUINumberColor(Color c)
    {
    }
}
