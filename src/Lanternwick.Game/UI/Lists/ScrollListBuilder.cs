using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>Builds a recycling list: a clipping viewport with its scroll view, the content, and the list manager.</summary>
public static class ScrollListBuilder
{
    /// <summary>
    /// A list of <paramref name="itemTemplate"/> items in a viewport of <paramref name="viewSize"/> at
    /// <paramref name="position"/>; <paramref name="nested"/> makes its scroll view hand cross drags to the views around it.
    /// </summary>
    public static TMgr Build<TMgr>(Transform parent, string name, Vector2 position, Vector2 viewSize, GameObject itemTemplate,
        ButtonScrollAreaMgr.ScrollDirection direction, float margin, float gap, bool nested = false)
        where TMgr : ButtonScrollAreaMgr, new()
    {
        var view = UIBuild.Node(parent, name, position, viewSize);
        // The viewport's own image takes drags that start between items; it is drawn clear.
        var hit = view.gameObject.AddComponent<Image>();
        hit.color = Color.clear;
        view.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        ScrollRect scroll = nested ? view.gameObject.AddComponent<MultiScrollRect>() : view.gameObject.AddComponent<ScrollRect>();

        var content = UIBuild.Node(view, "Content", Vector2.Zero, viewSize);
        bool column = direction == ButtonScrollAreaMgr.ScrollDirection.V;
        if (column)
        {
            content.anchorMin = new Vector2(0f, 1f);
            content.anchorMax = new Vector2(1f, 1f);
            content.sizeDelta = new Vector2(0f, viewSize.Y);
        }
        else
        {
            content.anchorMin = new Vector2(0f, 0f);
            content.anchorMax = new Vector2(0f, 1f);
            content.sizeDelta = new Vector2(viewSize.X, 0f);
        }
        scroll.content = content;
        scroll.viewport = view;

        var mgr = view.gameObject.AddComponent<TMgr>();
        mgr._buttonPrefab = itemTemplate;
        mgr._direction = direction;
        mgr._upDownGab = margin;
        mgr._buttonGab = gap;
        mgr._scrollRectCtrl = scroll;
        mgr._scrollRectRT = view;
        mgr._contentView = content.gameObject;
        mgr._contentViewRT = content;
        return mgr;
    }
}
