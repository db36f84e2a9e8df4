/*
 * Puts a named pipe where a page's PNG should be and checks that asking for its bytes gives null
 * and an error line.
 */
using Lanternwick.Tests.Shared;

namespace Lanternwick.Engine.Tests.Rendering;

[Collection("World")]
public sealed class TexturePageFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("lanternwick-page-").FullName;

    public void Dispose()
    {
        World.Reset();
        Directory.Delete(_dir, recursive: true);
    }

    [Fact]
    public void A_named_pipe_in_place_of_a_page_is_refused_unopened_and_logged()
    {
        World.Reset();
        string file = Path.Combine(_dir, "Stage1_0.png");
        using var pipe = new NamedPipe(file);
        var page = Texture2D.OfFile("Stage1_0", 64, 64, file);

        Assert.Null(page.EncodedPng);

        // Null could also follow a failed read, so the pipe itself is asked; opening one can block
        // until a writer appears.
        Assert.False(pipe.WaitedOn(), "the page's pipe was opened");
        Assert.Contains(Log.ErrorLines, l => l.Contains("Stage1_0") && l.Contains("a named pipe"));
    }
}
