/*
 * Checks how Resources turns a relative path into a file under the assets folder and loads it as
 * bytes, text, JSON or a texture, at once or through a request. Requests depend on
 * MainThread.Drain: they stay unfinished until a test drains the queue, which stands for one
 * frame. A resource that cannot be loaded gives null and a log line, and the tests count those
 * lines in the sandbox. TinyPng makes the header-only pictures that the texture tests need.
 */
using System.Buffers.Binary;
using System.Text.Json.Serialization;

namespace Lanternwick.Engine.Tests.IO;

[Collection(EngineStaticsCollection.Name)]
public sealed class ResourcesTests : IDisposable
{
    private readonly IoSandbox _box = new();

    public void Dispose() => _box.Dispose();

    /// <summary>
    /// The cases climb above the root, directly or after first going down, or use a rooted path, a
    /// backslash, a NUL character or a blank name.
    /// </summary>
    [Theory]
    [InlineData("../secret")]
    [InlineData("Data/../../secret")]
    [InlineData("/etc/passwd")]
    [InlineData("Data\\RecipeTable")]
    [InlineData("Data/Recipe\0Table")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData("   ")]
    public void Paths_that_leave_the_assets_folder_are_refused_and_logged_once(string path)
    {
        // A real file just outside the root: a refusal must not be a lucky miss.
        IoSandbox.WriteFile(_box.Root, "secret", "outside"u8.ToArray());
        // Gives the backslash and NUL cases a file of nearly the same name, so they do not come
        // back null merely because the folder is empty.
        _box.WriteAsset("Data/RecipeTable.json", "{}");

        Assert.Null(Resources.LoadBytes(path));
        Assert.Null(Resources.LoadText(path));
        // Two loads of the same path leave one line, so a caller that asks every frame does not
        // flood the log.
        Assert.Equal(1, _box.LinesContaining("refused resource path"));
    }

    /// <summary>
    /// A full file name or one without any extension is found as it stands. Otherwise extensions
    /// are tried in a fixed order, .json before .txt, so "Both/Page" gives "json".
    /// </summary>
    [Theory]
    [InlineData("Data/RecipeTable", "json")]
    [InlineData("Data/RecipeTable.json", "json")]
    [InlineData("Data/./RecipeTable", "json")]
    [InlineData("String/UIStringTable_Korean", "bytes")]
    [InlineData("Notes/Readme", "txt")]
    [InlineData("Notes/Plain", "none")]
    [InlineData("Both/Page", "json")]
    public void A_path_names_its_file_with_or_without_extension(string path, string expected)
    {
        _box.WriteAsset("Data/RecipeTable.json", "json");
        _box.WriteAsset("String/UIStringTable_Korean.bytes", "bytes");
        _box.WriteAsset("Notes/Readme.txt", "txt");
        _box.WriteAsset("Notes/Plain", "none");
        // Order of preference when several share a name.
        _box.WriteAsset("Both/Page.txt", "txt");
        // Written after the .txt file, so a loader that took the first file made would give "txt"
        // and fail.
        _box.WriteAsset("Both/Page.json", "json");

        Assert.Equal(expected, Resources.LoadText(path));
        Assert.Empty(_box.Problems);
    }

    [Fact]
    public void A_missing_resource_logs_one_warning_however_often_it_is_asked_for()
    {
        for (int i = 0; i < 3; i++) Assert.Null(Resources.LoadBytes("Data/Nothing"));

        Assert.Equal(1, _box.LinesContaining("Data/Nothing"));
        // Single also proves that nothing else was logged.
        Assert.Contains("[warning]", _box.Lines.Single());
    }

    [Fact]
    public void Text_drops_a_byte_order_mark()
    {
        // If the three mark bytes were decoded with the rest, the text would start with U+FEFF and
        // not equal "hi".
        _box.WriteAsset("Data/Bom.txt", [0xEF, 0xBB, 0xBF, (byte)'h', (byte)'i']);
        Assert.Equal("hi", Resources.LoadText("Data/Bom"));
    }

    [Fact]
    public void Json_loads_through_source_generated_metadata_and_bad_json_gives_null()
    {
        // The UTF-8 JSON reader rejects a byte order mark at the start of its bytes, so the loader
        // has to drop it before parsing.
        _box.WriteAsset("Data/Row.json", [0xEF, 0xBB, 0xBF, .. "{\"key\":\"R001\",\"price\":120}"u8]);
        _box.WriteAsset("Data/Broken.json", "{\"key\":");

        var row = Resources.LoadJson("Data/Row", TestJsonContext.Default.TestRow);
        // Records compare by value, so a separately built row equals the loaded one.
        Assert.Equal(new TestRow("R001", 120), row);
        Assert.Equal(new TestRow("R001", 120), Resources.LoadJson<TestRow>("Data/Row"));

        Assert.Null(Resources.LoadJson("Data/Broken", TestJsonContext.Default.TestRow));
        Assert.Equal(1, _box.LinesContaining("not valid JSON"));
    }

    [Fact]
    public void A_texture_takes_its_size_from_the_png_header_and_prefers_the_png_over_an_index_of_the_same_name()
    {
        // A width of 300 needs two bytes (0x012C), so reading them in the wrong order or only the
        // last one, 44, would fail.
        var png = TinyPng(width: 300, height: 7);
        _box.WriteAsset("Atlas_Game/UIBase.png", png);
        // The atlas index shares the picture's bare name. A texture load has to try .png first,
        // although a text load prefers .json.
        _box.WriteAsset("Atlas_Game/UIBase.json", "{\"sprites\":[]}");
        // The name ends in .png but the signature is missing, so the contents decide.
        _box.WriteAsset("Atlas_Game/Fake.png", "not a png at all, just text");

        var texture = Resources.LoadTexture("Atlas_Game/UIBase");

        Assert.NotNull(texture);
        Assert.Equal(("UIBase", 300, 7), (texture.name, texture.width, texture.height));
        Assert.Equal(png, texture.EncodedPng);
        Assert.Null(Resources.LoadTexture("Atlas_Game/Fake"));
        Assert.Equal(1, _box.LinesContaining("is not a PNG"));
    }

    [Fact]
    public void A_texture_reads_its_file_only_when_a_backend_asks_and_keeps_no_copy()
    {
        _box.WriteAsset("Atlas_Game/Stage3_0.png", TinyPng(width: 40, height: 30));
        var texture = Resources.LoadTexture("Atlas_Game/Stage3_0");
        Assert.NotNull(texture);

        // The picture changed after loading (same size): what an upload reads is the file as it is then.
        var later = TinyPng(width: 40, height: 30);
        // The file keeps its 33 bytes and only the one at index 20 changes, enough to tell the new
        // file from bytes held since the load.
        later[^13] ^= 0x5a;
        _box.WriteAsset("Atlas_Game/Stage3_0.png", later);
        Assert.True(texture.hasImage);
        Assert.Equal(later, texture.EncodedPng);

        // A file gone by then is said in the log and draws nothing, as a broken one does.
        File.Delete(Path.Combine(Resources.AssetsRoot, "Atlas_Game", "Stage3_0.png"));
        // The texture object outlives its file, so the failure shows here, when the bytes are
        // asked for, and not at load time.
        Assert.Null(texture.EncodedPng);
        Assert.Equal(1, _box.LinesContaining("cannot read the texture 'Stage3_0'"));
    }

    /// <summary>
    /// PNG sizes run from 1 to 2147483647. The -1 is stored as four 0xFF bytes, which read as a
    /// signed number are negative.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(5, 0)]
    [InlineData(-1, 5)]
    public void A_png_header_with_an_impossible_size_is_rejected(int width, int height)
    {
        Assert.False(PngHeader.TryReadSize(TinyPng(width, height), out _, out _));
        // Twenty bytes end right after the width. The height would be at 20 to 23, so the reader
        // has to refuse instead of reading past the end.
        Assert.False(PngHeader.TryReadSize(TinyPng(4, 4).AsSpan(0, 20), out _, out _));
    }

    [Fact]
    public void An_async_load_completes_at_the_next_pump_never_inside_the_call()
    {
        _box.WriteAsset("Data/Table.json", "rows");
        int completions = 0;

        var request = Resources.LoadTextAsync("Data/Table");
        // Attaching the handler after the call returns is early enough only because a request
        // never completes inside the call.
        request.completed += _ => completions++;
        Assert.False(request.isDone);
        Assert.Null(request.asset);

        MainThread.Drain();

        Assert.True(request.isDone);
        Assert.Equal("rows", request.asset);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_load_queued_by_a_completion_runs_next_frame_and_a_failed_load_still_completes()
    {
        ResourceRequest? second = null;
        var first = Resources.LoadTextureAsync("Atlas_Game/Missing");
        // This handler runs during the first drain, and its new request has to wait for the
        // second. Otherwise a chain of completions could hold up a single frame without end.
        first.completed += _ => second = Resources.LoadBytesAsync("Atlas_Game/Missing");

        MainThread.Drain();
        Assert.True(first.isDone);
        // A failed load is done with a null asset, so whoever waits on isDone is not stuck.
        Assert.Null(first.asset);
        Assert.NotNull(second);
        Assert.False(second.isDone);

        MainThread.Drain();
        Assert.True(second.isDone);
    }

    [Fact]
    public void A_throwing_completion_handler_is_logged_and_the_other_loads_of_the_frame_still_complete()
    {
        // Queued ahead of the other request, so an exception escaping its handler would end the
        // drain before "b" completes.
        var throwing = Resources.LoadAsync("a", _ => 1);
        throwing.completed += _ => throw new InvalidOperationException("handler bug");
        var other = Resources.LoadAsync("b", _ => 2);

        MainThread.Drain();

        Assert.True(other.isDone);
        Assert.Equal(2, other.asset);
        Assert.Equal(1, _box.LinesContaining("handler bug"));
    }

    [Fact]
    public void The_default_root_is_the_repository_assets_folder_above_the_binaries()
    {
        var repo = Path.Combine(_box.Root, "repo");
        var binaries = Path.Combine(repo, "src", "Game", "bin", "Debug");
        Directory.CreateDirectory(binaries);
        Directory.CreateDirectory(Path.Combine(repo, "assets"));
        // assets/ alone, without the solution beside it, is not the repository.
        Directory.CreateDirectory(Path.Combine(repo, "src", "assets"));
        File.WriteAllText(Path.Combine(repo, "Lanternwick.sln"), "");

        // The search climbs from Debug through bin and Game to src, passes over src/assets because
        // no solution lies beside it, and stops at repo.
        Assert.Equal(Path.Combine(repo, "assets"), Resources.FindDefaultAssetsRoot(binaries));
        // With no solution found above, the result is an assets folder under the starting folder,
        // whether or not it exists. The sandbox's own assets folder one level up is not taken.
        Assert.Equal(Path.Combine(_box.Data, "assets"), Resources.FindDefaultAssetsRoot(_box.Data));
    }

    /// <summary>
    /// The 33 bytes are the 8 of the signature, 4 of length, 4 of type, 13 of header data and 4 of
    /// checksum, which stay zero. Width and height are written unchecked, so tests can ask for
    /// impossible sizes.
    /// </summary>
    internal static byte[] TinyPng(int width, int height)
    {
        // Signature, then an IHDR chunk (8-bit RGBA); the pixels are never read.
        var png = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }.CopyTo(png, 0);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(8), 13);
        "IHDR"u8.CopyTo(png.AsSpan(12));
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        png[24] = 8;
        png[25] = 6;
        return png;
    }
}

/// <summary>
/// The property names are lower case to match the JSON keys exactly, as no naming policy is set.
/// </summary>
public sealed record TestRow(string key, int price);

[JsonSerializable(typeof(TestRow))]
internal sealed partial class TestJsonContext : JsonSerializerContext;
