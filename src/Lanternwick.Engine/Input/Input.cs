using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>
/// The game's view of this frame's input. The mouse is pointer 0. <see cref="mousePosition"/> is in
/// window pixels from the bottom-left, like every other screen point.
/// </summary>
public static class Input
{
    internal static InputState State { get; private set; } = new();

    public static Vector2 mousePosition => new(State.PointerPosition.X, Screen.height - State.PointerPosition.Y);

    public static bool GetMouseButton(int button) => button == 0 && State.PointerHeld;
    public static bool GetMouseButtonDown(int button) => button == 0 && State.PointerPressedThisFrame;
    public static bool GetMouseButtonUp(int button) => button == 0 && State.PointerReleasedThisFrame;

    public static float mouseScrollDelta => State.WheelDelta;

    /// <summary>The hardware back key: Escape on a desktop.</summary>
    public static bool backPressed => State.BackPressed;

    public static IReadOnlyList<char> typedChars => State.TypedChars;

    /// <summary>Dispatchers (the interface event system) run after input is read and before Update.</summary>
    public static readonly List<IInputDispatcher> Dispatchers = new();

    internal static void Use(InputState state) => State = state;

    internal static void Dispatch()
    {
        for (int i = 0; i < Dispatchers.Count; i++) Dispatchers[i].Dispatch(State);
    }
}
