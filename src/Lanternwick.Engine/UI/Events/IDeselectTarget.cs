namespace Lanternwick.Engine;

/// <summary>A part holding the keyboard (an input field) that must hear when a press lands elsewhere.</summary>
internal interface IDeselectTarget
{
    void OnDeselect();
}
