using System.Numerics;
using System.Text.Json;

namespace Lanternwick.Engine;

/// <summary>
/// Named sprites on PNG pages: an index by resource path ("Atlas_Game/UIBase" is assets/Atlas_Game/UIBase.json)
/// lists the pages (PNG files beside it) and the
/// sprites, with x and y from the page's top-left, the pivot 0..1 from the sprite's bottom-left and an
/// optional nine-slice border [left, bottom, right, top] in pixels, optional transparent margins "trim" in
/// the same order, "opaque" when no pixel lets anything through and, on nine-slice sprites, "opaqueInset": the
/// pixels in from each edge past which every pixel is opaque:
/// <c>{ "name", "pixelsPerUnit", "pages": ["A_0.png"], "sprites": [ { "name", "page", "x", "y", "w", "h", "pivotX", "pivotY", "border", "trim", "opaque", "opaqueInset" } ] }</c>.
/// A bad entry is logged with the atlas and sprite it belongs to and left out.
/// </summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _sprites;
    private readonly LogOnce _missing = new();

    private SpriteAtlas(string name, float pixelsPerUnit, Texture2D[] pages, Dictionary<string, Sprite> sprites)
    {
        this.name = name;
        this.pixelsPerUnit = pixelsPerUnit;
        this.pages = pages;
        _sprites = sprites;
    }

    public string name { get; }
    public float pixelsPerUnit { get; }
    public IReadOnlyList<Texture2D> pages { get; }
    public int spriteCount => _sprites.Count;
    public IEnumerable<string> spriteNames => _sprites.Keys;

    /// <summary>The sprite of that name, or null (logged once per name).</summary>
    public Sprite? GetSprite(string spriteName)
    {
        if (_sprites.TryGetValue(spriteName ?? "", out var s)) return s;
        if (_missing.First(spriteName ?? "")) Log.Warning($"atlas '{name}' has no sprite '{SafePath.ForLog(spriteName)}'");
        return null;
    }

    /// <summary>Loads the index at a resource path ("Atlas_Game/UIBase") and its pages; null (logged) when the index is missing or broken.</summary>
    public static SpriteAtlas? Load(string path)
    {
        var json = Resources.LoadText(path);
        if (json is null) return null;
        int slash = path.LastIndexOf('/');
        string folder = slash < 0 ? "" : path[..(slash + 1)];
        return Parse(path, json, page => Resources.LoadTexture(folder + Path.GetFileNameWithoutExtension(page)));
    }

    /// <summary>Loads in a later frame on the main thread; the request's <see cref="SpriteAtlasRequest.atlas"/> holds the result.</summary>
    public static SpriteAtlasRequest LoadAsync(string path)
    {
        var request = new SpriteAtlasRequest(path);
        MainThread.Post(() => request.Finish(Load(path)));
        return request;
    }

    /// <summary>Builds an atlas from index text; <paramref name="loadPage"/> gives the texture of a page file name.</summary>
    internal static SpriteAtlas? Parse(string atlasName, string json, Func<string, Texture2D?> loadPage)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json);
        }
        catch (JsonException e)
        {
            Log.Error($"atlas '{atlasName}': the index is not valid JSON: {e.Message}");
            return null;
        }
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"atlas '{atlasName}': the index is not a JSON object");
                return null;
            }
            string name = root.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String ? n.GetString()! : atlasName;
            float ppu = Number(root, "pixelsPerUnit", 100f);
            if (!(ppu > 0f)) ppu = 100f;
            var pages = LoadPages(atlasName, root, loadPage);
            if (pages is null) return null;
            var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
            if (root.TryGetProperty("sprites", out var list) && list.ValueKind == JsonValueKind.Array)
            {
                int i = 0;
                foreach (var entry in list.EnumerateArray())
                {
                    var s = ParseSprite(atlasName, i++, entry, pages, ppu);
                    if (s is null) continue;
                    if (!sprites.TryAdd(s.name, s)) Log.Error($"atlas '{atlasName}': sprite '{s.name}' appears twice; the first is kept");
                }
            }
            else Log.Error($"atlas '{atlasName}': no \"sprites\" array");
            return new SpriteAtlas(name, ppu, pages, sprites);
        }
    }

    private static Texture2D[]? LoadPages(string atlasName, JsonElement root, Func<string, Texture2D?> loadPage)
    {
        if (!root.TryGetProperty("pages", out var list) || list.ValueKind != JsonValueKind.Array)
        {
            Log.Error($"atlas '{atlasName}': no \"pages\" array");
            return null;
        }
        var pages = new List<Texture2D>();
        foreach (var p in list.EnumerateArray())
        {
            var file = p.ValueKind == JsonValueKind.String ? p.GetString()! : "";
            // Pages lie beside the index: a bare file name, nothing that climbs out of the folder.
            if (file.Length == 0 || file.Contains('/') || file.Contains('\\') || file.Contains("..") || !file.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            {
                Log.Error($"atlas '{atlasName}': page {pages.Count} '{SafePath.ForLog(file)}' is not a PNG file name");
                return null;
            }
            var tex = loadPage(file);
            if (tex is null)
            {
                Log.Error($"atlas '{atlasName}': page '{file}' could not be loaded");
                return null;
            }
            pages.Add(tex);
        }
        return pages.ToArray();
    }

    private static Sprite? ParseSprite(string atlasName, int index, JsonElement e, Texture2D[] pages, float ppu)
    {
        if (e.ValueKind != JsonValueKind.Object || !e.TryGetProperty("name", out var n) || n.ValueKind != JsonValueKind.String || n.GetString()!.Length == 0)
        {
            Log.Error($"atlas '{atlasName}': sprite {index} has no name");
            return null;
        }
        string name = n.GetString()!;
        int page = (int)Number(e, "page", 0f);
        float x = Number(e, "x", float.NaN), y = Number(e, "y", float.NaN), w = Number(e, "w", float.NaN), h = Number(e, "h", float.NaN);
        if (page < 0 || page >= pages.Length)
        {
            Log.Error($"atlas '{atlasName}': sprite '{name}' names page {page}, but there are {pages.Length}");
            return null;
        }
        var tex = pages[page];
        if (!(x >= 0f && y >= 0f && w > 0f && h > 0f && x + w <= tex.width && y + h <= tex.height))
        {
            Log.Error($"atlas '{atlasName}': sprite '{name}' rectangle ({x}, {y}, {w}, {h}) is not inside page {page} ({tex.width}x{tex.height})");
            return null;
        }
        var pivot = new Vector2(Number(e, "pivotX", 0.5f), Number(e, "pivotY", 0.5f));
        var border = Vector4.Zero;
        if (e.TryGetProperty("border", out var b))
        {
            if (b.ValueKind != JsonValueKind.Array || b.GetArrayLength() != 4 || !AllNumbers(b))
                Log.Error($"atlas '{atlasName}': sprite '{name}' border must be [left, bottom, right, top]; drawn without one");
            else
            {
                border = new Vector4(b[0].GetSingle(), b[1].GetSingle(), b[2].GetSingle(), b[3].GetSingle());
                if (border.X < 0 || border.Y < 0 || border.Z < 0 || border.W < 0 || border.X + border.Z > w || border.Y + border.W > h)
                {
                    Log.Error($"atlas '{atlasName}': sprite '{name}' border {border} does not fit its {w}x{h} rectangle; drawn without one");
                    border = Vector4.Zero;
                }
            }
        }
        var rect = new RectF(x, y, w, h);
        bool opaque = e.TryGetProperty("opaque", out var o) && o.ValueKind == JsonValueKind.True;
        float inset = Number(e, "opaqueInset", -1f);
        // Only a rim inside the borders is stretched with them; anything else would claim pixels that show through.
        if (inset > MathF.Min(MathF.Min(border.X, border.Y), MathF.Min(border.Z, border.W)) || !(inset >= 0f)) inset = -1f;
        return new Sprite(name, tex, rect, pivot, ppu, border, VisibleRectOf(atlasName, name, e, rect), opaque, inset);
    }

    /// <summary>The rect less its "trim": the transparent margins [left, bottom, right, top] in pixels.</summary>
    private static RectF? VisibleRectOf(string atlasName, string name, JsonElement e, RectF rect)
    {
        if (!e.TryGetProperty("trim", out var t)) return null;
        if (t.ValueKind != JsonValueKind.Array || t.GetArrayLength() != 4 || !AllNumbers(t))
        {
            Log.Error($"atlas '{atlasName}': sprite '{name}' trim must be [left, bottom, right, top]; drawn whole");
            return null;
        }
        float l = t[0].GetSingle(), b = t[1].GetSingle(), r = t[2].GetSingle(), top = t[3].GetSingle();
        if (l < 0 || b < 0 || r < 0 || top < 0 || l + r >= rect.width || b + top >= rect.height)
        {
            Log.Error($"atlas '{atlasName}': sprite '{name}' trim [{l}, {b}, {r}, {top}] leaves nothing of its {rect.width}x{rect.height} rectangle; drawn whole");
            return null;
        }
        return RectF.MinMax(rect.xMin + l, rect.yMin + top, rect.xMax - r, rect.yMax - b);
    }

    private static bool AllNumbers(JsonElement array)
    {
        foreach (var v in array.EnumerateArray())
            if (v.ValueKind != JsonValueKind.Number) return false;
        return true;
    }

    private static float Number(JsonElement e, string property, float fallback) =>
        e.TryGetProperty(property, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetSingle() : fallback;
}
