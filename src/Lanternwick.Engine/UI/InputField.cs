using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// A one-field text entry: a click gives it the keyboard; typed characters are appended (up to
/// <see cref="characterLimit"/>), Backspace removes the last one, Enter submits and ends the edit,
/// and a press elsewhere ends it too. A caret blinks after the text while it has the keyboard.
/// No input method editor: what the window reports as typed characters is what arrives.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, IUIOverlay, IDeselectTarget
{
    private string _text = "";
    private Text? _textComponent;
    private Graphic? _placeholder;
    private float _focusTime;

    public UIEvent<string> onValueChanged { get; private set; } = new();

    /// <summary>Raised with the text when the edit ends (Enter, or a press elsewhere).</summary>
    public UIEvent<string> onEndEdit { get; private set; } = new();

    /// <summary>Raised with the text when Enter ends the edit.</summary>
    public UIEvent<string> onSubmit { get; private set; } = new();

    public Text? textComponent
    {
        get => _textComponent;
        set { _textComponent = value; UpdateLabel(); }
    }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? placeholder
    {
        get => _placeholder;
        set { _placeholder = value; UpdateLabel(); }
    }

    /// <summary>The most characters the field takes; 0 for no limit.</summary>
    public int characterLimit { get; set; }

    public InputContentType contentType { get; set; }

    /// <summary>Blinks per second of the caret (on and off once each).</summary>
    public float caretBlinkRate { get; set; } = 0.85f;

    /// <summary>Caret width in reference units.</summary>
    public float caretWidth { get; set; } = 3f;

    public Color caretColor { get; set; } = new(0.2f, 0.2f, 0.2f);

    public bool isFocused { get; private set; }

    public string text
    {
        get => _text;
        set => SetText(value ?? "", notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value ?? "", notify: false);

    private void SetText(string value, bool notify)
    {
        if (characterLimit > 0 && value.Length > characterLimit) value = value[..characterLimit];
        if (value == _text) return;
        _text = value;
        UpdateLabel();
        if (notify) onValueChanged.Invoke(_text);
    }

    internal override void OnAttached()
    {
        base.OnAttached();
        RectTransform.Of(this).overlayComponent = this;
    }

    internal override void OnDetached()
    {
        if (transform is RectTransform rt && rt.overlayComponent == this) rt.overlayComponent = null;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) ActivateInputField();
    }

    public void ActivateInputField()
    {
        if (isFocused) return;
        isFocused = true;
        _focusTime = Time.unscaledTime;
        EventSystem.current.SetSelected(this, gameObject);
    }

    public void DeactivateInputField()
    {
        if (!isFocused) return;
        isFocused = false;
        EventSystem.current.SetSelected(null, null);
        onEndEdit.Invoke(_text);
    }

    void IDeselectTarget.OnDeselect()
    {
        if (!isFocused) return;
        isFocused = false;
        onEndEdit.Invoke(_text);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    protected override void Update()
    {
        if (!isFocused) return;
        if (!IsInteractable())
        {
            DeactivateInputField();
            return;
        }
        var state = Input.State;
        var value = _text;
        if (state.BackspacePressed && value.Length > 0)
        {
            int cut = value.Length >= 2 && char.IsLowSurrogate(value[^1]) && char.IsHighSurrogate(value[^2]) ? 2 : 1;
            value = value[..^cut];
        }
        var typed = state.TypedChars;
        for (int i = 0; i < typed.Count; i++)
        {
            char c = typed[i];
            if (char.IsControl(c)) continue;
            if (characterLimit > 0 && value.Length >= characterLimit) break;
            value += c;
        }
        if (value != _text)
        {
            _focusTime = Time.unscaledTime;
            SetText(value, notify: true);
        }
        if (state.EnterPressed)
        {
            isFocused = false;
            EventSystem.current.SetSelected(null, null);
            onSubmit.Invoke(_text);
            onEndEdit.Invoke(_text);
        }
    }

    private void UpdateLabel()
    {
        if (_textComponent is not null)
            _textComponent.text = contentType == InputContentType.Password ? new string('*', _text.Length) : _text;
        if (_placeholder is not null) _placeholder.enabled = _text.Length == 0;
    }

    void IUIOverlay.DrawOverlay(in UIDrawContext ctx)
    {
        if (!isFocused || _textComponent is null || !_textComponent.isActiveAndEnabled) return;
        float period = caretBlinkRate > 0f ? 1f / caretBlinkRate : 0f;
        if (period > 0f && (Time.unscaledTime - _focusTime) % period > period * 0.5f) return;
        var caret = _textComponent.EndCaret();
        var trt = _textComponent.rectTransform;
        var top = trt.TransformPoint(new Vector3(caret.X, caret.Y, 0f));
        var bottom = trt.TransformPoint(new Vector3(caret.X, caret.Y - caret.Z, 0f));
        float width = MathF.Max(1f, caretWidth * ctx.ScaleX);
        float h = ctx.ScreenHeight;
        var rect = RectF.MinMax(top.X, h - top.Y, top.X + width, h - bottom.Y);
        var color = caretColor;
        ctx.Renderer.DrawRect(rect, color.WithAlpha(color.a * ctx.Alpha));
    }
}
