/*
 * Copies Raylib's polled state into the caller's InputState. Pointer, key and window fields are
 * overwritten on each call, while typed characters are appended, so TypedChars grows until it is
 * emptied elsewhere.
 */
using System.Text;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lanternwick.Engine.Raylib;

/// <summary>Reads this frame's mouse, keys and window state from Raylib into the engine's input.</summary>
internal static class RaylibInput
{
    public static void Read(InputState input)
    {
        input.ScreenWidth = RL.GetScreenWidth();
        input.ScreenHeight = RL.GetScreenHeight();
        input.Minimized = RL.IsWindowMinimized();
        input.CloseRequested = RL.WindowShouldClose();

        input.PointerPosition = RL.GetMousePosition();
        input.PointerHeld = RL.IsMouseButtonDown(MouseButton.Left);
        input.PointerPressedThisFrame = RL.IsMouseButtonPressed(MouseButton.Left);
        input.PointerReleasedThisFrame = RL.IsMouseButtonReleased(MouseButton.Left);
        input.WheelDelta = RL.GetMouseWheelMove();

        input.BackPressed = RL.IsKeyPressed(KeyboardKey.Escape);
        // The repeat check lets a held Backspace keep firing; Escape and Enter answer only to the
        // initial press.
        input.BackspacePressed = RL.IsKeyPressed(KeyboardKey.Backspace) || RL.IsKeyPressedRepeat(KeyboardKey.Backspace);
        input.EnterPressed = RL.IsKeyPressed(KeyboardKey.Enter) || RL.IsKeyPressed(KeyboardKey.KpEnter);

        Span<char> pair = stackalloc char[2];
        int cp;
        // Each call takes one code point off Raylib's queue, and 0 means it is empty.
        while ((cp = RL.GetCharPressed()) != 0)
        {
            if (!Rune.TryCreate(cp, out var rune)) continue;
            if (rune.IsBmp) input.TypedChars.Add((char)rune.Value);
            else
            {
                // Code points above U+FFFF need two chars: U+1F600 goes in as D83D, then DE00.
                rune.EncodeToUtf16(pair);
                input.TypedChars.Add(pair[0]);
                input.TypedChars.Add(pair[1]);
            }
        }
    }
}
