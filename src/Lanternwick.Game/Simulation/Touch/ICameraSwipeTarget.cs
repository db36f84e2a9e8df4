using System.Numerics;

namespace Lanternwick.Game.Simulation;

/// <summary>Where the touch panel sends swipe steps and swipe ends (the play manager).</summary>
public interface ICameraSwipeTarget
{
    void MoveCamera(Vector2 moveVector);

    void NoticeSwipeEnd(bool isSwipeVertical);
}
