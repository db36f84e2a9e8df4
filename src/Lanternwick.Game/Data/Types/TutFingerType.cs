/*
 * Numbers finger gestures from 0; an unset value is Touch, not None.
 */
namespace Lanternwick.Game.Data;

public enum TutFingerType
{
    None = -1,
    Touch = 0,
    Hold = 1,
    SwipeR = 2,
    SwipeL = 3,
    Guide = 4,
}
