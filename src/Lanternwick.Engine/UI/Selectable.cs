using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// Base of the controls the player uses (buttons, sliders, input fields): interactable or not
/// (also through canvas groups above it), and a transition that shows pressed and disabled states
/// on a target graphic, optionally with a press scale.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _interactable = true;
    private bool _pointerDown;
    private bool _pointerInside;
    private int _shownState = -1;
    private Vector3 _restScale;
    private bool _scaled;

    public bool interactable
    {
        get => _interactable;
        set => _interactable = value;
    }

    public SelectionTransition transition { get; set; } = SelectionTransition.ColorTint;

    /// <summary>The graphic the transition acts on; the graphic of this object when not set.</summary>
    public Graphic? targetGraphic { get; set; }

    public Color normalColor { get; set; } = Color.white;
    public Color pressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color disabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    public Sprite? pressedSprite { get; set; }
    public Sprite? disabledSprite { get; set; }

    /// <summary>Scale applied to the object while it is pressed; 1 leaves it alone.</summary>
    public float pressScale { get; set; } = 1f;

    /// <summary>True while the pointer that went down on it is held over it.</summary>
    public bool isPressed => _pointerDown && _pointerInside && IsInteractable();

    /// <summary>Its own flag and every canvas group above it allow interaction.</summary>
    public bool IsInteractable() => _interactable && CanvasGroup.AllowsInteraction(transform);

    private Graphic? Target => targetGraphic ?? GetComponent<Graphic>();

    protected override void OnEnable() => ApplyState(force: true);

    protected override void OnDisable()
    {
        _pointerDown = false;
        _pointerInside = false;
        RestoreScale();
        var g = Target;
        if (g is not null) g.TransitionTint = Color.white;
        if (g is Image img && transition == SelectionTransition.SpriteSwap) img.overrideSprite = null;
        _shownState = -1;
    }

    protected override void LateUpdate() => ApplyState(force: false);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        _pointerDown = true;
        _pointerInside = true;
        ApplyState(force: false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        _pointerDown = false;
        ApplyState(force: false);
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        _pointerInside = true;
        ApplyState(force: false);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        _pointerInside = false;
        ApplyState(force: false);
    }

    // 0 normal, 1 pressed, 2 disabled.
    private void ApplyState(bool force)
    {
        int state = !IsInteractable() ? 2 : isPressed ? 1 : 0;
        if (!force && state == _shownState) return;
        _shownState = state;
        var g = Target;
        switch (transition)
        {
            case SelectionTransition.ColorTint when g is not null:
                g.TransitionTint = state == 2 ? disabledColor : state == 1 ? pressedColor : normalColor;
                break;
            case SelectionTransition.SpriteSwap when g is Image img:
                img.overrideSprite = state == 2 ? disabledSprite : state == 1 ? pressedSprite : null;
                break;
        }
        if (state == 1 && pressScale != 1f && !_scaled)
        {
            _restScale = transform.localScale;
            _scaled = true;
            transform.localScale = _restScale * pressScale;
        }
        else if (state != 1) RestoreScale();
    }

    private void RestoreScale()
    {
        if (!_scaled) return;
        _scaled = false;
        transform.localScale = _restScale;
    }
}
