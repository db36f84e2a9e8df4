namespace Lanternwick.Engine;

/// <summary>A control that raises <see cref="onClick"/> when pressed and released over it without a drag.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UIEvent onClick { get; private set; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        onClick.Invoke();
    }
}
