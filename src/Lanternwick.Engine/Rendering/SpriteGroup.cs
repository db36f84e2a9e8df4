namespace Lanternwick.Engine;

/// <summary>
/// A part of the world (a stage, say) whose sprites the world pass leaves out while
/// <see cref="localBounds"/>, placed at this object, lies wholly outside the camera's view: they are
/// not visited at all then, however many there are. Disabled, or with empty bounds, it hides nothing.
/// </summary>
public sealed class SpriteGroup : Behaviour
{
    private RectF _localBounds;

    /// <summary>The area the group's sprites stay within, in world units from this object's position.</summary>
    public RectF localBounds
    {
        get => _localBounds;
        set => _localBounds = value;
    }

    /// <summary>The view overlapped the bounds at the last draw (or the group hides nothing).</summary>
    internal bool InView = true;

    internal RectF WorldBounds
    {
        get
        {
            var p = transform.position;
            return new RectF(p.X + _localBounds.x, p.Y + _localBounds.y, _localBounds.width, _localBounds.height);
        }
    }

    internal override void OnAttached()
    {
        base.OnAttached();
        transform.spriteGroupComponent = this;
        SpriteDrawOrder.AddGroup(this);
    }

    internal override void OnDetached()
    {
        if (transform.spriteGroupComponent == this) transform.spriteGroupComponent = null;
        SpriteDrawOrder.RemoveGroup(this);
    }

    protected override void OnEnable() => SpriteDrawOrder.ShownChanged();

    protected override void OnDisable() => SpriteDrawOrder.ShownChanged();
}
