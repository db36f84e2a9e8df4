/*
 * Runs the game loop in a real window, opens a purchase popup and a toast over the shop list,
 * saves a frame as a picture and reads its pixels back. The checks are loose on purpose of telling
 * three failures apart: a blank picture, a missing popup window and a background that is not
 * dimmed. The backend is disposed before the picture is loaded, so the pixel checks need only the
 * file.
 */
using Lanternwick.Engine;
using Lanternwick.Engine.Raylib;
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.Data.Saves;
using Lanternwick.Game.UI;
using RL = Raylib_cs.Raylib;

namespace Lanternwick.Game.Tests.UI;

/// <summary>A real window: a purchase popup over a list of price buttons reaches the screen.</summary>
[Collection("World")]
public sealed unsafe class PopupScreenshotTests : IDisposable
{
    // LANTERNWICK_SHOT keeps the picture for a person to look at.
    private readonly string _shot = Environment.GetEnvironmentVariable("LANTERNWICK_SHOT")
        ?? Path.Combine(Path.GetTempPath(), $"lanternwick-popup-{Guid.NewGuid():N}.png");

    /// <summary>
    /// Runs after a failure as well. The picture is deleted only when it went to the temporary
    /// path, so one asked for by the variable stays.
    /// </summary>
    public void Dispose()
    {
        World.Reset();
        if (Environment.GetEnvironmentVariable("LANTERNWICK_SHOT") is null) File.Delete(_shot);
    }

    [WindowFact]
    public void A_popup_over_a_list_of_price_buttons()
    {
        World.Reset();
        using (var backend = new RaylibBackend(audio: false))
        {
            Screen.Set(backend.Renderer.Width, backend.Renderer.Height);
            var data = DataMgr.Instance!;
            data.UseTables(TestTables.Build());
            data.InitSaveData();
            var (popups, _) = ShopScene.Build(data);
            var loop = new GameLoop(backend, fixedStep: true);
            bool loaded = false;
            popups.StartLoad(ok => loaded = ok);
            // Loading is spread over frames, so the loop runs until the callback reports success,
            // with 70 frames as the limit.
            for (int i = 0; i < 70 && !loaded; i++) loop.RunFrame();
            Assert.True(loaded);
            if (Environment.GetEnvironmentVariable("LANTERNWICK_SHOT_LIST") is { } listShot)
            {
                // The handler stays subscribed for all later frames, so the file check keeps them
                // from overwriting the picture of the bare list.
                loop.FrameDrawn += r => { if (!File.Exists(listShot)) r.SaveScreenshot(listShot); };
                loop.RunFrame();
            }

            popups.OpenPopup(PopupMgr.InGamePopup.Buy, null, PopupMgr.OpenType.Normal, null, false);
            popups.OpenNotiMsg("Not enough coins");
            int frames = 0;
            // Frame 40 is counted from here, which gives the popup time to open before the picture
            // is taken.
            loop.FrameDrawn += r => { if (++frames == 40) r.SaveScreenshot(_shot); };
            for (int i = 0; i < 41; i++) loop.RunFrame();
            loop.Shutdown();
        }

        Assert.True(File.Exists(_shot), "the screenshot was not written");
        var image = RL.LoadImage(_shot);
        try
        {
            // The pixels are native memory that the garbage collector does not free, hence the
            // nested finally blocks. They lie row by row, so x, y is at y * w + x.
            var px = RL.LoadImageColors(image);
            try
            {
                int w = image.Width;
                Raylib_cs.Color At(int x, int y) => px[y * w + x];
                var colours = new HashSet<int>();
                // Samples one pixel in seven and packs its channels into one number, so the set
                // counts distinct colours.
                for (int i = 0; i < w * image.Height; i += 7) colours.Add(px[i].R << 16 | px[i].G << 8 | px[i].B);
                Assert.True(colours.Count > 200, "the screenshot looks blank");
                // The popup window's cream frame at the centre; the list behind it darkened by the dim.
                var centre = At(w / 2, 700);
                Assert.True(centre.R > 200 && centre.G > 190, $"no popup window at the centre: {centre.R},{centre.G},{centre.B}");
                var corner = At(20, 900);
                Assert.True(corner.R < 170, $"the background is not dimmed: {corner.R},{corner.G},{corner.B}");
            }
            finally { RL.UnloadImageColors(px); }
        }
        finally { RL.UnloadImage(image); }
    }
}
