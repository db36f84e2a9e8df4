/*
 * Checks how sprite atlases and fonts are found, loaded and replaced when something is wrong.
 * Atlas tests write a JSON index and header-only PNG pages into a sandbox, load them through
 * SpriteAtlas, and compare sprites and log lines; a bad sprite entry costs that sprite or one of
 * its properties, a bad index the whole atlas. Font tests steer FontLibrary through its static
 * SystemQuery and FontsRoot, so what the system has installed matters only in the last one. Each
 * font test sets them before asking for a font.
 */
using System.Buffers.Binary;
using Lanternwick.Engine;
using Lanternwick.Engine.Tests.IO;

namespace Lanternwick.Engine.Tests.UI;

/// <summary>Sprite atlases and fonts, read from a temporary assets folder.</summary>
[Collection(EngineStaticsCollection.Name)]
public sealed class AssetTests : IDisposable
{
    // A run of its own: the fonts found and the system query set here end with it.
    private readonly IoSandbox _box = new();

    public void Dispose() => _box.Dispose();

    /// <summary>The signature and header of a PNG: all the engine reads without a window.</summary>
    private static byte[] Png(int w, int h)
    {
        // 33 bytes are the 8-byte signature plus the IHDR chunk: 4 for its length, 4 for its name,
        // 13 of data and 4 of checksum. Width and height are the first two data fields, at 16 and
        // 20, in big-endian order as PNG requires; the rest stays zero, as the reader needs no
        // more.
        var b = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }.CopyTo(b, 0);
        BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(8), 13);
        "IHDR"u8.CopyTo(b.AsSpan(12));
        BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(16), (uint)w);
        BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(20), (uint)h);
        return b;
    }

    /// <summary>
    /// Ten entries, for a page 0 of 128x128 and a page 1 of 128x64. off_page ends at 100 + 64 =
    /// 164, past its page; no_page asks for a third page; bad_border's margins take 10 + 10 of 16;
    /// bad_trim's 8 + 8 leave nothing to show. Entry 8 lacks a name and the last repeats btn_green.
    /// Four entries are dropped, leaving the six counted below.
    /// </summary>
    private const string Index = """
        { "name": "UIBase", "pixelsPerUnit": 100, "pages": ["UIBase_0.png", "UIBase_1.png"],
          "sprites": [
            { "name": "btn_green", "page": 0, "x": 0, "y": 0, "w": 64, "h": 64, "pivotX": 0.5, "pivotY": 0.5, "border": [20, 18, 22, 16] },
            { "name": "icon_gem", "page": 1, "x": 10, "y": 20, "w": 30, "h": 40, "pivotX": 0.5, "pivotY": 0 },
            { "name": "off_page", "page": 1, "x": 100, "y": 100, "w": 64, "h": 64 },
            { "name": "no_page", "page": 2, "x": 0, "y": 0, "w": 8, "h": 8 },
            { "name": "bad_border", "page": 0, "x": 0, "y": 0, "w": 16, "h": 16, "border": [10, 0, 10, 0] },
            { "name": "icon_coin", "page": 0, "x": 64, "y": 0, "w": 40, "h": 30, "trim": [2, 3, 4, 5] },
            { "name": "floor", "page": 0, "x": 64, "y": 64, "w": 16, "h": 16, "opaque": true },
            { "name": "bad_trim", "page": 0, "x": 0, "y": 64, "w": 16, "h": 16, "trim": [8, 0, 8, 0] },
            { "page": 0, "x": 0, "y": 0, "w": 8, "h": 8 },
            { "name": "btn_green", "page": 0, "x": 8, "y": 8, "w": 8, "h": 8 }
          ] }
        """;

    /// <summary>
    /// For icon_coin the trim [2, 3, 4, 5] shrinks the rect (64, 0, 40, 30) to x from 64 + 2 = 66
    /// to 104 - 4 = 100, and y from 0 + 5 = 5 to 30 - 3 = 27.
    /// </summary>
    [Fact]
    public void An_atlas_loads_its_pages_and_sprites_and_names_every_bad_entry()
    {
        _box.WriteAsset("Atlas_Game/UIBase.json", Index);
        _box.WriteAsset("Atlas_Game/UIBase_0.png", Png(128, 128));
        _box.WriteAsset("Atlas_Game/UIBase_1.png", Png(128, 64));

        var atlas = SpriteAtlas.Load("Atlas_Game/UIBase")!;
        Assert.Equal("UIBase", atlas.name);
        Assert.Equal(2, atlas.pages.Count);
        Assert.Equal(6, atlas.spriteCount);   // btn_green, icon_gem, icon_coin, floor, bad_border without its border, bad_trim whole

        // The first btn_green is kept: the duplicate's rect would begin at (8, 8).
        var btn = atlas.GetSprite("btn_green")!;
        Assert.Same(atlas.pages[0], btn.texture);
        Assert.Equal(new RectF(0, 0, 64, 64), btn.rect);
        Assert.Equal(new System.Numerics.Vector4(20, 18, 22, 16), btn.border);
        var gem = atlas.GetSprite("icon_gem")!;
        Assert.Equal((128, 64), (gem.texture.width, gem.texture.height));
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0f), gem.pivot);
        Assert.Equal(System.Numerics.Vector4.Zero, atlas.GetSprite("bad_border")!.border);
        // Margins run left, bottom, right, top; texture rows run down, so the top margin moves the first row.
        Assert.Equal(RectF.MinMax(66, 5, 100, 27), atlas.GetSprite("icon_coin")!.visibleRect);
        Assert.Equal((false, true), (atlas.GetSprite("icon_coin")!.opaque, atlas.GetSprite("floor")!.opaque));
        Assert.Equal(atlas.GetSprite("floor")!.rect, atlas.GetSprite("floor")!.visibleRect);
        Assert.Equal(new RectF(0, 64, 16, 16), atlas.GetSprite("bad_trim")!.visibleRect);

        // Asked for twice on purpose: a missing name is logged the first time only.
        Assert.Null(atlas.GetSprite("nope"));
        Assert.Null(atlas.GetSprite("nope"));
        Assert.Equal(1, _box.LinesContaining("no sprite 'nope'"));
        // Each bad entry must give exactly one line. A nameless one is reported by its position,
        // counted from 0.
        foreach (var what in new[] { "'off_page'", "'no_page'", "'bad_border' border", "'bad_trim' trim", "sprite 8 has no name", "'btn_green' appears twice" })
            Assert.Equal(1, _box.LinesContaining(what));
    }

    [Fact]
    public void Loading_async_finishes_in_a_later_frame_and_a_broken_index_gives_null()
    {
        _box.WriteAsset("Atlas_Game/A.json", """{ "pages": ["A_0.png"], "sprites": [ { "name": "s", "x": 0, "y": 0, "w": 4, "h": 4 } ] }""");
        _box.WriteAsset("Atlas_Game/A_0.png", Png(4, 4));
        _box.WriteAsset("Atlas_Game/B.json", "{ not json");
        _box.WriteAsset("Atlas_Game/C.json", """{ "pages": ["../x.png"], "sprites": [] }""");

        var request = SpriteAtlas.LoadAsync("Atlas_Game/A");
        Assert.False(request.isDone);
        // Drain runs the work posted to the main thread; until then the request stays unfinished,
        // even for files already on disk.
        MainThread.Drain();
        Assert.True(request.isDone);
        Assert.NotNull(request.atlas!.GetSprite("s"));

        Assert.Null(SpriteAtlas.Load("Atlas_Game/B"));
        Assert.Null(SpriteAtlas.Load("Atlas_Game/C"));
        Assert.Null(SpriteAtlas.Load("Atlas_Game/Missing"));
        Assert.Null(SpriteAtlas.Load("../outside"));
        Assert.Equal(1, _box.LinesContaining("not valid JSON"));
        Assert.Equal(1, _box.LinesContaining("is not a PNG file name"));
    }

    [Fact]
    public void Fonts_come_from_the_assets_first_then_the_system_and_fall_back_without_going_invisible()
    {
        var queried = new List<string>();
        // One byte is enough: the fonts are only located here, not parsed.
        var nanum = IoSandbox.WriteFile(_box.Root, "usr/share/fonts/nanum/NanumGothic.ttf", [1]);
        var dejavu = IoSandbox.WriteFile(_box.Root, "usr/share/fonts/dejavu/DejaVuSans.ttf", [1]);
        // fontconfig answers every name, with a substitute when it has no such family.
        FontLibrary.SystemQuery = name =>
        {
            queried.Add(name);
            // Answers with the family names, separated by commas, and the file. For NoSuchFamily
            // it offers DejaVu Sans, and the mismatch between asked and answered names is what
            // marks the family as missing.
            return name is "NanumGothic" or "Nanum Gothic" ? ("나눔고딕,NanumGothic", nanum) : ("DejaVu Sans", dejavu);
        };
        var own = _box.WriteAsset("Font/GameFont.otf", [1]);

        Assert.Equal(own, FontLibrary.Get("GameFont").FilePath);
        var hangul = FontLibrary.Get("NanumGothic");
        Assert.Equal(nanum, hangul.FilePath);
        Assert.Same(hangul, FontLibrary.Get("Nanum Gothic"));   // one file, one font
        Assert.Equal(dejavu, FontLibrary.Get("DejaVu Sans").FilePath);

        // A family fontconfig only substitutes for is missing: logged once, drawn with the Hangul default.
        var missing = FontLibrary.Get("NoSuchFamily");
        Assert.Same(hangul, missing);
        Assert.Same(hangul, FontLibrary.Get("NoSuchFamily"));
        Assert.Same(hangul, FontLibrary.Default);
        Assert.Equal(1, _box.LinesContaining("font 'NoSuchFamily'"));

        // Names from data never reach fontconfig as options, patterns or paths.
        foreach (var bad in new[] { "-v", "a:style=Bold", "../Font/GameFont", "x\ny" })
        {
            // TryGet reports a refused name as null, while Get falls back to the default font.
            Assert.Null(FontLibrary.TryGet(bad));
            Assert.Same(hangul, FontLibrary.Get(bad));
        }
        Assert.DoesNotContain(queried, q => q.StartsWith('-'));
    }

    [Fact]
    public void Without_any_system_font_the_default_is_the_backends_own()
    {
        // Neither source has a font, as nothing is put in the 'empty' folder; Get still returns an
        // object, whose null FilePath shows that no font file was found.
        FontLibrary.SystemQuery = _ => null;
        FontLibrary.FontsRoot = Path.Combine(_box.Root, "empty");
        var font = FontLibrary.Get("Anything");
        Assert.Null(font.FilePath);
        Assert.Same(font, FontLibrary.Default);
    }

    [Fact]
    public void The_real_fontconfig_finds_the_Hangul_and_Latin_fonts_when_installed()
    {
        // SystemQuery is left alone so that the real lookup runs, and the empty root keeps the
        // assets from answering first.
        FontLibrary.FontsRoot = Path.Combine(_box.Root, "empty");
        var nanum = FontLibrary.TryGet("NanumGothic");
        var dejavu = FontLibrary.TryGet("DejaVu Sans");
        if (nanum is null || dejavu is null) return;   // fonts-nanum or fonts-dejavu not installed here
        Assert.EndsWith("NanumGothic.ttf", nanum.FilePath);
        Assert.Contains("DejaVuSans", dejavu.FilePath);
        // The real fontconfig offers a substitute for an unknown family, which TryGet must turn
        // down.
        Assert.Null(FontLibrary.TryGet("NoSuchFamily"));
    }
}
