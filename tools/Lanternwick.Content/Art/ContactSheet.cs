/*
 * Cuts each sprite out of the packed atlas pages and lays it in a captioned grid, so a sheet shows
 * the result of packing as well as the drawing. Write makes one PNG per 120 sprites, named after
 * the atlas and the sheet number, and an atlas without sprites gives none.
 */
using SkiaSharp;

namespace Lanternwick.Content.Art;

/// <summary>
/// Review sheets (not shipped): every sprite of an atlas at half size, as the game shows it in a
/// 540 x 960 window, on a checkerboard with its name.
/// </summary>
internal static class ContactSheet
{
    private const int Cell = 150, Label = 18, Columns = 12, RowsPerSheet = 10;

    public static void Write(AtlasImage atlas, string dir)
    {
        Directory.CreateDirectory(dir);
        using var font = new SKFont(SKTypeface.Default, 11);
        using var text = new SKPaint { Color = Palette.Ink, IsAntialias = true };
        int perSheet = Columns * RowsPerSheet;
        // Converted once and kept until the end, since any sheet may need sprites from any page.
        var pages = atlas.Pages.Select(SKImage.FromBitmap).ToArray();
        for (int sheet = 0; sheet * perSheet < atlas.Sprites.Length; sheet++)
        {
            int count = Math.Min(perSheet, atlas.Sprites.Length - sheet * perSheet);
            // Rounds up so a part-filled row still gets space: 25 sprites give (25 + 11) / 12 = 3
            // rows.
            int rows = (count + Columns - 1) / Columns;
            using var bmp = new SKBitmap(Columns * Cell, rows * (Cell + Label));
            using var c = new SKCanvas(bmp);
            c.Clear(new SKColor(0xEE, 0xE6, 0xDC));
            using var dark = new SKPaint { Color = new SKColor(0xDD, 0xD2, 0xC6) };
            // Every other band of 10 pixels starts 10 further right, which makes the checks.
            for (int y = 0; y < bmp.Height; y += 10)
                for (int x = (y / 10) % 2 * 10; x < bmp.Width; x += 20) c.DrawRect(x, y, 10, 10, dark);
            for (int k = 0; k < count; k++)
            {
                int i = sheet * perSheet + k;
                var s = atlas.Sprites[i];
                // Placements runs parallel to Sprites, so one index must serve both.
                var at = atlas.Placements[i];
                // Half size unless that would overflow the cell less its margin of 6: a height of
                // 240 stays at 0.5, while 400 shrinks to 144 / 400 = 0.36.
                float scale = Math.Min(0.5f, Math.Min((Cell - 6f) / s.Width, (Cell - 6f) / s.Height));
                float cx = (k % Columns) * Cell, cy = (k / Columns) * (Cell + Label);
                var dst = SKRect.Create(cx + (Cell - s.Width * scale) / 2, cy + (Cell - s.Height * scale) / 2, s.Width * scale, s.Height * scale);
                c.DrawImage(pages[at.Page], SKRect.Create(at.X, at.Y, s.Width, s.Height), dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
                c.DrawText(s.Name, cx + 3, cy + Cell + 13, font, text);
            }
            using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(dir, $"{atlas.Name}_{sheet}.png"), data.ToArray());
        }
        foreach (var p in pages) p.Dispose();
    }
}
