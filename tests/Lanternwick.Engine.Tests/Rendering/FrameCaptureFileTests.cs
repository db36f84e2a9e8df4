/*
 * Checks the text format that stores a captured frame, by writing a FrameCapture with
 * FrameCaptureFile, reading it back and comparing the two, and by reading small hand-written
 * files. The round trip uses values that are easy to lose in text, and writes the result a second
 * time to compare the lines. The malformed files must fail with a FormatException whose message
 * points at the offending line. Each test works in a temporary directory of its own.
 */
using System.Numerics;

namespace Lanternwick.Engine.Tests.Rendering;

public sealed class FrameCaptureFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share this directory, and
    /// Dispose removes it with everything written there.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("lanternwick-capture-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void Every_kind_of_draw_call_reads_back_as_written()
    {
        var capture = new FrameCapture { Frame = 7300, Width = 540, Height = 960, ClearRgba = 0x2A211DFF };
        // Between them the two pages set each of the three flags away from its default, so a flag
        // dropped by the writer or reader shows up.
        capture.Pages.Add(new CapturePage(4096, 3896, [0x89, 0x50, 0x4E, 0x47, 1, 2, 3], HalfSize: true));
        capture.Pages.Add(new CapturePage(512, 256, [9, 8, 7], Bilinear: false, Clamp: false));
        // The negative source width must survive as it is, and floats such as 54.000015 need all
        // their digits to read back as the same value.
        capture.Steps.Add(new CaptureStep(CaptureStepKind.Sprite, 0, new RectF(908, 2924, -216, 216),
            new RectF(54.000015f, 912, 107.99999f, 0.1f), new Vector2(53.999996f, -0f), 12.5f, 0xFFFFFFFF));
        // HasClip tells a clip being set from one being lifted; the later Clip step leaves it
        // unset. The height of 1e-7 is small enough to be printed with an exponent.
        capture.Steps.Add(new CaptureStep(CaptureStepKind.Clip, CaptureStep.Plain, default, new RectF(10, 20.5f, 300, 1e-7f), default, 0f, 0)
        {
            HasClip = true,
        });
        capture.Steps.Add(new CaptureStep(CaptureStepKind.Sprite, CaptureStep.Plain, default, new RectF(0, 0, 540, 960), Vector2.Zero, 0f, 0x00000080));
        // A Quad step carries its shape in four corners and four texture coordinates, so the
        // source, destination and origin stay at their defaults.
        capture.Steps.Add(new CaptureStep(CaptureStepKind.Quad, 1, default, default, default, 0f, 0x11223344)
        {
            Corners = [new(60, 600), new(160.25f, 600), new(160, 700), new(60, 700)],
            Uvs = [new(0, 0), new(1f / 3f, 0), new(1, 1), new(0, 123456.79f)],
        });
        capture.Steps.Add(new CaptureStep(CaptureStepKind.Clip, CaptureStep.Plain, default, default, default, 0f, 0));
        capture.Steps.Add(new CaptureStep(CaptureStepKind.Quad, CaptureStep.Plain, default, default, default, 0f, 0xFF00FFFF)
        {
            Corners = [new(390, 690), new(480, 700), new(500, 620), new(400, 600)],
            Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        });
        // Nothing here creates the "shots" directory, so Write has to.
        string path = Path.Combine(_dir, "shots", "frame.txt");

        FrameCaptureFile.Write(path, capture);
        var read = FrameCaptureFile.Read(path);

        Assert.Equal((7300L, 540, 960, 0x2A211DFFu), (read.Frame, read.Width, read.Height, read.ClearRgba));
        Assert.Equal(capture.Pages.Select(p => (p.Width, p.Height, p.Bilinear, p.Clamp, p.HalfSize)), read.Pages.Select(p => (p.Width, p.Height, p.Bilinear, p.Clamp, p.HalfSize)));
        // The bytes are compared apart from the tuples above because arrays inside a tuple are
        // equal only when they are the same object.
        for (int i = 0; i < capture.Pages.Count; i++) Assert.Equal(capture.Pages[i].Png, read.Pages[i].Png);
        Assert.Equal(capture.Steps.Count, read.Steps.Count);
        for (int i = 0; i < capture.Steps.Count; i++)
        {
            var (a, b) = (capture.Steps[i], read.Steps[i]);
            Assert.Equal((a.Kind, a.Page, a.Source, a.Dest, a.Origin, a.Rotation, a.Rgba, a.HasClip),
                (b.Kind, b.Page, b.Source, b.Dest, b.Origin, b.Rotation, b.Rgba, b.HasClip));
            Assert.Equal(a.Corners, b.Corners);
            Assert.Equal(a.Uvs, b.Uvs);
        }
        // Written again, it is the same file: nothing is rounded on the way.
        string again = Path.Combine(_dir, "again.txt");
        FrameCaptureFile.Write(again, read);
        // Comparing text also catches what value equality misses, such as -0 read back as 0. Page
        // lines carry a PNG file name and are left out; the pages were compared field by field
        // above.
        Assert.Equal(File.ReadAllLines(path).Skip(5).Where(l => !l.StartsWith("page")), File.ReadAllLines(again).Skip(5).Where(l => !l.StartsWith("page")));
    }

    [Fact]
    public void Comments_and_blank_lines_are_skipped()
    {
        string path = Path.Combine(_dir, "notes.txt");
        // The comment mark is tried on a line of its own and after the values of a line. The page
        // name "white" reads back as CaptureStep.Plain.
        File.WriteAllLines(path, ["lanternwick-frame 1", "# the shop's frame", "", "window 540 960   # the game's size",
            "sprite white 0 0 0 0 0 0 540 960 0 0 0 00000080 # the dim"]);
        var read = FrameCaptureFile.Read(path);
        Assert.Equal((540, 960), (read.Width, read.Height));
        var dim = Assert.Single(read.Steps);
        Assert.Equal((CaptureStep.Plain, new RectF(0, 0, 540, 960), 0x00000080u), (dim.Page, dim.Dest, dim.Rgba));
    }

    /// <summary>
    /// Each case gives a piece of the expected message, then the file's lines, numbered from 1 with
    /// the header included. A sprite takes 13 values: page, 4 for the source, 4 for the
    /// destination, 2 for the origin, rotation and colour. A quad takes 18: page, 8 for corners, 8
    /// for texture coordinates and colour.
    /// </summary>
    [Theory]
    [InlineData("not a frame capture", "lanternwick-frame 2")]
    [InlineData(":2: unknown line 'sprit'", "lanternwick-frame 1", "sprit 0 0 0 1 1 0 0 1 1 0 0 0 FFFFFFFF")]
    [InlineData(":3: page 0 is not listed before it", "lanternwick-frame 1", "window 540 960", "sprite 0 0 0 1 1 0 0 1 1 0 0 0 FFFFFFFF")]
    [InlineData(":2: 'sprite' takes 13 values, not 12", "lanternwick-frame 1", "sprite white 0 0 1 1 0 0 1 1 0 0 FFFFFFFF")]
    [InlineData(":2: 'quad' takes 18 values", "lanternwick-frame 1", "quad white 0 0 1 0 1 1 0 1 FFFFFFFF")]
    [InlineData(":2:", "lanternwick-frame 1", "clip 1 2 three 4")]
    [InlineData(":2:", "lanternwick-frame 1", "sprite white 0 0 1 1 0 0 1 1 0 0 0 NOTHEX")]
    [InlineData(":2: pages are numbered from 0 in order", "lanternwick-frame 1", "page 1 4 4 p.png bilinear clamp")]
    [InlineData(":2:", "lanternwick-frame 1", "page 0 4 4 missing.png bilinear clamp")]
    [InlineData(":2: 'page' takes 6 or 7 values, not 4", "lanternwick-frame 1", "page 0 4 4 p.png")]
    [InlineData(":2: 'whole' is not 'half'", "lanternwick-frame 1", "page 0 4 4 p.png bilinear clamp whole")]
    [InlineData(":2: 'smooth' is neither 'bilinear' nor 'point'", "lanternwick-frame 1", "page 0 4 4 p.png smooth clamp")]
    public void A_file_it_cannot_read_names_the_line(string message, params string[] lines)
    {
        string path = Path.Combine(_dir, "bad.txt");
        File.WriteAllLines(path, lines);
        // Assert.Throws wants exactly this type, so even the missing PNG has to surface as a
        // FormatException and not as a file error.
        var e = Assert.Throws<FormatException>(() => FrameCaptureFile.Read(path));
        Assert.Contains(message, e.Message);
    }
}
