using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

public partial class TouchableInGameObject
{
    /// <summary>The touch area; when none is set, the object's own collider is taken when it becomes active.</summary>
    public Collider2D? _collider;
    /// <summary>Alternative offsets of the touch area, chosen by index.</summary>
    public Vector2[]? _collisionAreaOffset;

    protected override void OnEnable()
    {
        _collider ??= GetComponent<Collider2D>();
        KeepFingerSized();
    }

    private void SetColliderEnabled(bool enable)
    {
        _collider ??= GetComponent<Collider2D>();
        if (_collider is not null) _collider.enabled = enable;
    }

    public void ChangeCollisionOffset(int idx)
    {
        if (_collisionAreaOffset is null || _collider is null) return;
        if ((uint)idx < (uint)_collisionAreaOffset.Length) _collider.offset = _collisionAreaOffset[idx];
    }
}
