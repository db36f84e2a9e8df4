/*
 * Builds a countdown row from left to right and returns the timer component that holds its parts.
 * Build sizes everything from the height, then moves a cursor x along the row. Digits and Unit
 * place a part at the cursor and advance it by the part's width, so the order of the calls is the
 * order on screen.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The face of a countdown: a clock, then two sprite-digit numbers each followed by its unit letter
/// ("2h 15m", "4m 09s"), centred in a row of the given height.
/// </summary>
public static class TimerFaceLayout
{
    public static RemainTimerCtrl Build(Transform parent, string name, Vector2 position, float height, bool clock = true)
    {
        float digitW = height * 1.6f, unitW = height * 0.85f, gap = height * 0.15f;
        float clockW = clock ? height : 0f;
        float width = clockW + 2f * (digitW + unitW) + 3f * gap;
        var row = UIBuild.Node(parent, name, position, new Vector2(width, height));
        // Positions count from the row's centre, so the cursor starts at minus half the width.
        // With height 100 and a clock, width is 635: x starts at -317.5, the clock is centred at
        // -267.5, and the first number starts at -202.5.
        float x = -width * 0.5f;
        if (clock)
        {
            UIBuild.Image(row, "Clock", "icon_timer", new Vector2(x + clockW * 0.5f, 0f), new Vector2(clockW, clockW)).preserveAspect = true;
            x += clockW + gap;
        }
        var timer = row.gameObject.AddComponent<RemainTimerCtrl>();
        timer._hNumber = Digits(row, "First", ref x, digitW, height, 1);
        timer._hmImg = Unit(row, "FirstUnit", ref x, unitW, height);
        x += gap;
        timer._msNumber = Digits(row, "Second", ref x, digitW, height, 2);
        timer._msImg = Unit(row, "SecondUnit", ref x, unitW, height);
        timer._hmsSprites = [UIArt.Get("time_d"), UIArt.Get("time_h"), UIArt.Get("time_m"), UIArt.Get("time_s")];
        return timer;
    }

    private static MyNumber Digits(RectTransform row, string name, ref float x, float w, float h, int zeros)
    {
        var n = UIBuild.Number(row, name, new Vector2(x + w * 0.5f, 0f), new Vector2(w, h), MyNumber.HAlignment.Center, digits: 3);
        n._comma = false;
        n._zeroCount = zeros;
        x += w;
        return n;
    }

    private static Image Unit(RectTransform row, string name, ref float x, float w, float h)
    {
        var img = UIBuild.Image(row, name, "time_m", new Vector2(x + w * 0.5f, 0f), new Vector2(w, h));
        img.preserveAspect = true;
        x += w;
        return img;
    }
}
