using System.Numerics;

namespace Lanternwick.Engine;

public sealed partial class RectTransform
{
    private RectF _rect = new(-50f, -50f, 100f, 100f);
    private Vector2 _anchorReference;
    // Bumped whenever _rect changes, so children can tell their cached layout is stale.
    private int _rectVersion;
    private Transform? _parentSeen;
    private int _parentVersionSeen = -1;
    private bool _applyingLayout;
    // Grows with each change to what this draws, as the top of a tree or one of the top's children (see UIChanges).
    internal int TreeVersion;
    // The last walk's calls, as one of a canvas root's children; a clone's copy is its original's, not its own.
    internal DrawRecord? BranchRecord;
    private System.Numerics.Matrix3x2 _poseSeen = System.Numerics.Matrix3x2.Identity;

    // The interface parts on this object, registered when they attach, so the canvas walk never searches.
    internal Graphic? graphicComponent;
    internal Mask? maskComponent;
    internal CanvasGroup? canvasGroupComponent;
    internal Canvas? canvasComponent;
    internal IUIOverlay? overlayComponent;
    internal List<Shadow>? effectComponents;

    /// <summary>Set while this object's picture hides, in the frame being drawn, what is drawn before it.</summary>
    internal bool OccluderMark;

    internal int RectVersion => _rectVersion;

    /// <summary>The rectangle as last computed; the canvas walk brings it up to date before drawing.</summary>
    internal RectF CachedRect => _rect;

    internal override void OnAttached()
    {
        // A clone starts as a field copy of the original: its parts register again as they attach.
        graphicComponent = null;
        maskComponent = null;
        canvasGroupComponent = null;
        canvasComponent = null;
        overlayComponent = null;
        effectComponents = null;
        OccluderMark = false;
        BranchRecord = null;
        base.OnAttached();
    }

    /// <summary>Brings the cached layout up to date with the parent's rectangle.</summary>
    internal void EnsureLayout()
    {
        var p = parent;
        if (p is RectTransform prt) prt.EnsureLayout();
        EnsureLayoutFromParent();
    }

    /// <summary>As <see cref="EnsureLayout"/>, for callers that know the parent is up to date (the canvas walk).</summary>
    internal void EnsureLayoutFromParent()
    {
        var p = parent;
        if (p != _parentSeen || (p is RectTransform prt && prt._rectVersion != _parentVersionSeen)) Compute();
    }

    private RectF ParentRect()
    {
        if (parent is not RectTransform prt) return default;
        prt.EnsureLayout();
        return prt._rect;
    }

    private Vector2 AnchorReference(RectF pr) => new(
        pr.x + pr.width * (_anchorMin.X + (_anchorMax.X - _anchorMin.X) * _pivot.X),
        pr.y + pr.height * (_anchorMin.Y + (_anchorMax.Y - _anchorMin.Y) * _pivot.Y));

    private void Relayout()
    {
        if (_owner is null) return;
        Compute();
    }

    private void Compute()
    {
        var p = parent;
        var pr = ParentRect();
        _parentSeen = p;
        _parentVersionSeen = p is RectTransform prt ? prt._rectVersion : 0;

        float w = pr.width * (_anchorMax.X - _anchorMin.X) + _sizeDelta.X;
        float h = pr.height * (_anchorMax.Y - _anchorMin.Y) + _sizeDelta.Y;
        var r = new RectF(-_pivot.X * w, -_pivot.Y * h, w, h);
        _anchorReference = AnchorReference(pr);

        var lp = localPosition;
        var target = new Vector3(_anchorReference.X + _anchoredPosition.X, _anchorReference.Y + _anchoredPosition.Y, lp.Z);
        if (target != lp)
        {
            _applyingLayout = true;
            localPosition = target;
            _applyingLayout = false;
        }

        if (r == _rect) return;
        _rect = r;
        _rectVersion++;
        UIChanges.Bump(this);
        // Children follow at once, so their world positions are right even before the next draw.
        var children = _children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is RectTransform c) c.Compute();
    }

    /// <summary>Someone moved the transform itself: the anchored position follows the new local position.</summary>
    protected override void OnTransformChanged()
    {
        NotePose();
        if (_applyingLayout || _owner is null) return;
        var lp = localPosition;
        var reference = AnchorReference(ParentRect());
        _anchoredPosition = new Vector2(lp.X - reference.X, lp.Y - reference.Y);
        Compute();
    }

    protected override void OnParentChanged(bool worldPositionStays)
    {
        UIChanges.Bump();
        if (worldPositionStays) OnTransformChanged();
        else Compute();
    }

    /// <summary>A pose set again to what it was (an animation holding still) changes nothing drawn.</summary>
    private void NotePose()
    {
        var m = LocalMatrix();
        if (m == _poseSeen) return;
        _poseSeen = m;
        UIChanges.Bump(this);
    }

    protected override void OnChildrenOrderChanged() => UIChanges.Bump(this);

    internal override void OnHierarchyActiveChanged(bool active)
    {
        base.OnHierarchyActiveChanged(active);
        UIChanges.Bump(this);
    }

    internal override void OnDetached()
    {
        base.OnDetached();
        DrawRecord.Release(this);
        UIChanges.Bump();
    }

    internal void AddEffect(Shadow effect)
    {
        UIChanges.Bump(this);
        effectComponents ??= new List<Shadow>(2);
        if (!effectComponents.Contains(effect)) effectComponents.Add(effect);
    }

    internal void RemoveEffect(Shadow effect)
    {
        UIChanges.Bump(this);
        effectComponents?.Remove(effect);
    }

    /// <summary>The rectangle of the object a UI part sits on; a plain transform is a programmer error.</summary>
    internal static RectTransform Of(Component c) =>
        c.transform as RectTransform ?? throw new InvalidOperationException(
            $"{c.GetType().Name} on '{c.name}' needs a RectTransform: create the object with new GameObject(name, typeof(RectTransform), ...).");
}
