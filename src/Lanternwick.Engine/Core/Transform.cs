using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// Position, rotation (degrees about z, counter-clockwise with world y up) and scale, relative to a parent.
/// Children are kept in sibling order, which is also the interface's drawing order.
/// </summary>
public class Transform : Component
{
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector3 _localScale = Vector3.One;
    private Transform? _parent;
    internal List<Transform> _children = new();
    internal SpriteGroup? spriteGroupComponent;

    // The world pose, kept until this transform or one above it changes. Invariant: a stale transform's
    // descendants are all stale too, so marking stops where it meets one already stale.
    private Vector3 _worldPosition;
    private float _worldRotation;
    private Vector3 _worldScale;
    private bool _worldStale = true;
    // False while no child was ever linked here: marking a leaf then never reads its children list.
    private bool _mayHaveChildren;

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent is not null) t = t._parent;
            return t;
        }
    }

    public int childCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    public Vector3 localPosition
    {
        get => _localPosition;
        set { _localPosition = value; Changed(); }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set { _localScale = value; Changed(); }
    }

    /// <summary>Only z is used: the game is flat.</summary>
    public Vector3 localEulerAngles
    {
        get => new(0f, 0f, _localRotation);
        set { _localRotation = value.Z; Changed(); }
    }

    public float localRotationZ
    {
        get => _localRotation;
        set { _localRotation = value; Changed(); }
    }

    public Vector3 eulerAngles
    {
        get => new(0f, 0f, rotationZ);
        set => rotationZ = value.Z;
    }

    public float rotationZ
    {
        get
        {
            if (_parent is null) return _localRotation;
            if (_worldStale) UpdateWorld();
            return _worldRotation;
        }
        set => localRotationZ = _parent is null ? value : value - _parent.rotationZ;
    }

    public Vector3 position
    {
        get
        {
            // A root's world pose is its own: nothing to keep or bring up to date.
            if (_parent is null) return _localPosition;
            if (_worldStale) UpdateWorld();
            return _worldPosition;
        }
        set => localPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    /// <summary>The product of the scales up the hierarchy (rotation ignored, as for a flat game).</summary>
    public Vector3 lossyScale
    {
        get
        {
            if (_parent is null) return _localScale;
            if (_worldStale) UpdateWorld();
            return _worldScale;
        }
    }

    /// <summary>Local to world for points; z adds up without scale.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var p = ApplyLocal(local);
        return _parent is null ? p : _parent.TransformPoint(p);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var p = _parent is null ? world : _parent.InverseTransformPoint(world);
        return UnapplyLocal(p);
    }

    /// <summary>This transform's own scale, then rotation, then translation, for row vectors.</summary>
    internal static Matrix3x2 LocalMatrix(Vector3 position, float rotationZ, Vector3 scale)
    {
        var m = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (rotationZ != 0f) m *= Matrix3x2.CreateRotation(rotationZ * (MathF.PI / 180f));
        m.M31 += position.X;
        m.M32 += position.Y;
        return m;
    }

    internal Matrix3x2 LocalMatrix() => LocalMatrix(_localPosition, _localRotation, _localScale);

    /// <summary>Applies this transform's own scale, rotation and translation to a point in its space.</summary>
    private Vector3 ApplyLocal(Vector3 v)
    {
        float x = v.X * _localScale.X, y = v.Y * _localScale.Y;
        if (_localRotation != 0f)
        {
            float rad = _localRotation * (MathF.PI / 180f);
            float c = MathF.Cos(rad), s = MathF.Sin(rad);
            (x, y) = (x * c - y * s, x * s + y * c);
        }
        return new Vector3(x + _localPosition.X, y + _localPosition.Y, v.Z + _localPosition.Z);
    }

    // PERF: worked out once after a change, by the same walk up the parents and in the same order of
    // operations as a fresh answer, so a kept answer is the very same number; readers pay a flag test.
    private void UpdateWorld()
    {
        var p = _parent;
        if (p is null)
        {
            _worldPosition = _localPosition;
            _worldRotation = _localRotation;
            _worldScale = _localScale;
        }
        else
        {
            if (p._worldStale) p.UpdateWorld();
            _worldPosition = p.TransformPoint(_localPosition);
            _worldRotation = p._worldRotation + _localRotation;
            var s = _localScale;
            for (var q = p; q is not null; q = q._parent) s *= q._localScale;
            _worldScale = s;
        }
        _worldStale = false;
    }

    /// <summary>Marks this transform and everything under it as needing a new world pose.</summary>
    private void MarkWorldStale()
    {
        if (_worldStale) return;
        _worldStale = true;
        if (!_mayHaveChildren) return;
        var children = _children;
        for (int i = 0; i < children.Count; i++) children[i].MarkWorldStale();
    }

    private Vector3 UnapplyLocal(Vector3 v)
    {
        float x = v.X - _localPosition.X, y = v.Y - _localPosition.Y;
        if (_localRotation != 0f)
        {
            float rad = -_localRotation * (MathF.PI / 180f);
            float c = MathF.Cos(rad), s = MathF.Sin(rad);
            (x, y) = (x * c - y * s, x * s + y * c);
        }
        x = _localScale.X == 0f ? 0f : x / _localScale.X;
        y = _localScale.Y == 0f ? 0f : y / _localScale.Y;
        return new Vector3(x, y, v.Z - _localPosition.Z);
    }

    public void Translate(Vector3 delta) => localPosition = _localPosition + delta;

    public void Rotate(float degreesZ) => localRotationZ = _localRotation + degreesZ;

    /// <summary>Moves under a new parent; with <paramref name="worldPositionStays"/> the world pose is kept.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent) return;
        for (var p = newParent; p is not null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"Cannot parent '{name}' under its own child '{newParent!.name}'.");

        Vector3 worldPos = position;
        float worldRot = rotationZ;
        Vector3 worldScale = lossyScale;

        var go = gameObject;
        bool wasActive = go.activeInHierarchy;
        // A sprite may have left or joined a group that is out of view.
        SpriteDrawOrder.ParentChanging(_parent, newParent);
        if (_parent is null) World.Current.RemoveRoot(go);
        else ReferenceSearch.Remove(_parent._children, this);

        _parent = newParent;
        if (newParent is null)
        {
            World.Current.AddRoot(go);
        }
        else
        {
            newParent._children.Add(this);
            newParent._mayHaveChildren = true;
            go.SetScene(newParent.gameObject.scene);
        }

        if (worldPositionStays)
        {
            _localPosition = newParent is null ? worldPos : newParent.InverseTransformPoint(worldPos);
            _localRotation = newParent is null ? worldRot : worldRot - newParent.rotationZ;
            var ps = newParent?.lossyScale ?? Vector3.One;
            _localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }
        ChangeVersion++;
        MarkWorldStale();
        OnParentChanged(worldPositionStays);
        go.RefreshActiveInHierarchy(wasActive);
    }

    private static float Div(float a, float b) => b == 0f ? a : a / b;

    public int GetSiblingIndex() => _parent is null ? World.Current.RootIndex(gameObject) : ReferenceSearch.IndexOf(_parent._children, this);

    public void SetSiblingIndex(int index)
    {
        if (_parent is null) return;
        var list = _parent._children;
        ReferenceSearch.Remove(list, this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        _parent.OnChildrenOrderChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a child by name; a path "a/b" walks down.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t._children)
                if (c.gameObject.name == part) { next = c; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t._parent)
            if (t == other) return true;
        return false;
    }

    /// <summary>
    /// Bumped whenever any transform's pose or parent changes, so caches of world poses (the
    /// physics queries') know when to recompute.
    /// </summary>
    internal static int ChangeVersion;

    private void Changed()
    {
        ChangeVersion++;
        MarkWorldStale();
        OnTransformChanged();
    }

    /// <summary>Hook for layout: pose changed.</summary>
    protected virtual void OnTransformChanged() { }

    /// <summary>Hook for layout: parent changed; with <paramref name="worldPositionStays"/> the world pose was kept.</summary>
    protected virtual void OnParentChanged(bool worldPositionStays) { }

    /// <summary>Hook for layout: children reordered.</summary>
    protected virtual void OnChildrenOrderChanged() { }

    /// <summary>Room for this many children, so that parenting things here later allocates nothing.</summary>
    public void ReserveChildren(int count) => _children.EnsureCapacity(count);

    /// <summary>For a clone made by copying fields: give it its own family.</summary>
    internal void ResetFamilyForClone()
    {
        _parent = null;
        _children = new List<Transform>(_children.Count);
        _worldStale = true;
        _mayHaveChildren = false;
    }

    internal void LinkChild(Transform child)
    {
        child._parent = this;
        _children.Add(child);
        _mayHaveChildren = true;
        child.MarkWorldStale();
    }
}
