using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// The raw input of one frame, filled by the backend (or by a script) before the game updates.
/// The mouse is pointer 0; positions are window pixels with the origin at the top-left.
/// </summary>
public sealed class InputState
{
    public Vector2 PointerPosition;
    public bool PointerHeld;
    public bool PointerPressedThisFrame;
    public bool PointerReleasedThisFrame;
    public float WheelDelta;
    public bool BackPressed;

    /// <summary>Characters typed this frame, for input fields.</summary>
    public readonly List<char> TypedChars = new(8);
    public bool BackspacePressed;
    public bool EnterPressed;

    public int ScreenWidth;
    public int ScreenHeight;
    public bool Minimized;
    public bool CloseRequested;

    /// <summary>Clears the one-frame edges; held state and position carry over.</summary>
    public void BeginFrame()
    {
        PointerPressedThisFrame = false;
        PointerReleasedThisFrame = false;
        WheelDelta = 0f;
        BackPressed = false;
        TypedChars.Clear();
        BackspacePressed = false;
        EnterPressed = false;
    }
}
