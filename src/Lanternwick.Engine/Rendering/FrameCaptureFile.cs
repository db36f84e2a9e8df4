using System.Globalization;
using System.Numerics;
using System.Text;

namespace Lanternwick.Engine;

/// <summary>
/// A captured frame as text, one draw call a line, in draw order; the pages are PNG files beside it.
/// Lengths are window pixels from the top-left; numbers use '.' and round-trip exactly; colours are
/// RRGGBBAA in hex; a page is its number in the file, or <c>white</c> for plain colour; '#' starts a comment.
/// <code>
/// lanternwick-frame 1
/// frame 7200
/// window 540 960
/// clear 101018FF
/// page 0 2048 2048 shot.page0.png bilinear clamp   (or point, repeat: how it is sampled; then half when
///                                                  the window held it at half its pixels)
/// sprite PAGE sx sy sw sh dx dy dw dh ox oy degrees RRGGBBAA   (source, destination, origin, turn)
/// quad PAGE x0 y0 x1 y1 x2 y2 x3 y3 u0 v0 u1 v1 u2 v2 u3 v3 RRGGBBAA
/// clip x y w h
/// clip none
/// </code>
/// </summary>
public static class FrameCaptureFile
{
    public const string Magic = "lanternwick-frame";
    public const int Version = 1;
    private const string PlainPage = "white";
    private static readonly CultureInfo _inv = CultureInfo.InvariantCulture;

    /// <summary>Writes <paramref name="capture"/> to <paramref name="path"/> and its pages beside it.</summary>
    public static void Write(string path, FrameCapture capture)
    {
        string full = Path.GetFullPath(path);
        string dir = Path.GetDirectoryName(full)!;
        Directory.CreateDirectory(dir);
        var text = new StringBuilder();
        text.Append(_inv, $"{Magic} {Version}\nframe {capture.Frame}\nwindow {capture.Width} {capture.Height}\nclear {capture.ClearRgba:X8}\n");
        for (int i = 0; i < capture.Pages.Count; i++)
        {
            var page = capture.Pages[i];
            string file = PageFileName(full, i);
            File.WriteAllBytes(Path.Combine(dir, file), page.Png);
            text.Append(_inv, $"page {i} {page.Width} {page.Height} {file} {(page.Bilinear ? "bilinear" : "point")} {(page.Clamp ? "clamp" : "repeat")}{(page.HalfSize ? " half" : "")}\n");
        }
        foreach (var step in capture.Steps) WriteStep(text, step);
        string temp = full + ".tmp";
        File.WriteAllText(temp, text.ToString());
        File.Move(temp, full, overwrite: true);
    }

    /// <summary>Reads a capture and its pages; a line it cannot read throws <see cref="FormatException"/> naming it.</summary>
    public static FrameCapture Read(string path)
    {
        string full = Path.GetFullPath(path);
        string dir = Path.GetDirectoryName(full)!;
        var lines = File.ReadAllLines(full);
        if (lines.Length == 0 || lines[0] != $"{Magic} {Version}")
            throw new FormatException($"{path}: not a frame capture (the first line is not '{Magic} {Version}')");
        long frame = 0;
        int width = 0, height = 0;
        uint clear = 0;
        var pages = new List<CapturePage>();
        var steps = new List<CaptureStep>();
        for (int n = 1; n < lines.Length; n++)
        {
            int comment = lines[n].IndexOf('#');
            var t = (comment < 0 ? lines[n] : lines[n][..comment]).Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (t.Length == 0) continue;
            try
            {
                switch (t[0])
                {
                    case "frame": frame = long.Parse(t[1], _inv); break;
                    case "window": (width, height) = (int.Parse(t[1], _inv), int.Parse(t[2], _inv)); break;
                    case "clear": clear = Colour(t[1]); break;
                    case "page":
                        if (int.Parse(t[1], _inv) != pages.Count) throw new FormatException("pages are numbered from 0 in order");
                        if (t.Length is not (7 or 8)) throw new FormatException($"'page' takes 6 or 7 values, not {t.Length - 1}");
                        bool bilinear = Word(t[5], "bilinear", "point"), clamp = Word(t[6], "clamp", "repeat");
                        bool half = t.Length == 8 && (t[7] == "half" ? true : throw new FormatException($"'{t[7]}' is not 'half'"));
                        var (w, h) = (int.Parse(t[2], _inv), int.Parse(t[3], _inv));
                        pages.Add(new CapturePage(w, h, File.ReadAllBytes(Path.Combine(dir, t[4])), bilinear, clamp, half));
                        break;
                    default: steps.Add(ReadStep(t, pages.Count)); break;
                }
            }
            catch (Exception e) when (e is FormatException or IndexOutOfRangeException or OverflowException or IOException)
            {
                throw new FormatException($"{path}:{n + 1}: {e.Message} in '{lines[n]}'", e);
            }
        }
        var capture = new FrameCapture { Frame = frame, Width = width, Height = height, ClearRgba = clear };
        capture.Pages.AddRange(pages);
        capture.Steps.AddRange(steps);
        return capture;
    }

    private static string PageFileName(string capturePath, int page) =>
        $"{Path.GetFileNameWithoutExtension(capturePath)}.page{page}.png";

    private static void WriteStep(StringBuilder text, CaptureStep s)
    {
        switch (s.Kind)
        {
            case CaptureStepKind.Sprite:
                text.Append("sprite ").Append(PageName(s.Page));
                Numbers(text, s.Source.x, s.Source.y, s.Source.width, s.Source.height, s.Dest.x, s.Dest.y, s.Dest.width, s.Dest.height,
                    s.Origin.X, s.Origin.Y, s.Rotation);
                break;
            case CaptureStepKind.Quad:
                text.Append("quad ").Append(PageName(s.Page));
                foreach (var c in s.Corners) Numbers(text, c.X, c.Y);
                foreach (var uv in s.Uvs) Numbers(text, uv.X, uv.Y);
                break;
            default:
                text.Append("clip");
                if (s.HasClip) Numbers(text, s.Dest.x, s.Dest.y, s.Dest.width, s.Dest.height);
                else text.Append(" none");
                text.Append('\n');
                return;
        }
        text.Append(_inv, $" {s.Rgba:X8}\n");
    }

    private static CaptureStep ReadStep(string[] t, int pages) => t[0] switch
    {
        "sprite" => ReadSprite(t, pages),
        "quad" => ReadQuad(t, pages),
        "clip" when t.Length == 2 && t[1] == "none" => new CaptureStep(CaptureStepKind.Clip, CaptureStep.Plain, default, default, default, 0f, 0),
        "clip" => ReadClip(t),
        _ => throw new FormatException($"unknown line '{t[0]}'"),
    };

    private static CaptureStep ReadSprite(string[] t, int pages)
    {
        Expect(t, 14);
        var f = Floats(t, 2, 11);
        return new CaptureStep(CaptureStepKind.Sprite, Page(t[1], pages), new RectF(f[0], f[1], f[2], f[3]),
            new RectF(f[4], f[5], f[6], f[7]), new Vector2(f[8], f[9]), f[10], Colour(t[13]));
    }

    private static CaptureStep ReadQuad(string[] t, int pages)
    {
        Expect(t, 19);
        var f = Floats(t, 2, 16);
        var corners = new Vector2[4];
        var uvs = new Vector2[4];
        for (int i = 0; i < 4; i++)
        {
            corners[i] = new Vector2(f[2 * i], f[2 * i + 1]);
            uvs[i] = new Vector2(f[8 + 2 * i], f[9 + 2 * i]);
        }
        return new CaptureStep(CaptureStepKind.Quad, Page(t[1], pages), default, default, default, 0f, Colour(t[18]))
        {
            Corners = corners,
            Uvs = uvs,
        };
    }

    private static CaptureStep ReadClip(string[] t)
    {
        Expect(t, 5);
        var f = Floats(t, 1, 4);
        return new CaptureStep(CaptureStepKind.Clip, CaptureStep.Plain, default, new RectF(f[0], f[1], f[2], f[3]), default, 0f, 0)
        {
            HasClip = true,
        };
    }

    private static bool Word(string text, string yes, string no) =>
        text == yes || (text == no ? false : throw new FormatException($"'{text}' is neither '{yes}' nor '{no}'"));

    private static void Expect(string[] t, int count)
    {
        if (t.Length != count) throw new FormatException($"'{t[0]}' takes {count - 1} values, not {t.Length - 1}");
    }

    private static string PageName(int page) => page == CaptureStep.Plain ? PlainPage : page.ToString(_inv);

    private static int Page(string text, int pages)
    {
        if (text == PlainPage) return CaptureStep.Plain;
        int page = int.Parse(text, NumberStyles.None, _inv);
        return page < pages ? page : throw new FormatException($"page {page} is not listed before it");
    }

    private static void Numbers(StringBuilder text, params ReadOnlySpan<float> values)
    {
        // Shortest text that reads back as the same float.
        foreach (float v in values) text.Append(' ').Append(v.ToString("R", _inv));
    }

    private static float[] Floats(string[] t, int from, int count)
    {
        var f = new float[count];
        for (int i = 0; i < count; i++) f[i] = float.Parse(t[from + i], NumberStyles.Float, _inv);
        return f;
    }

    private static uint Colour(string hex) => uint.Parse(hex, NumberStyles.AllowHexSpecifier, _inv);
}
