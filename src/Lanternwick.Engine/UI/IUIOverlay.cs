namespace Lanternwick.Engine;

/// <summary>A part drawn after its object's children (an input field's caret).</summary>
internal interface IUIOverlay
{
    void DrawOverlay(in UIDrawContext ctx);
}
