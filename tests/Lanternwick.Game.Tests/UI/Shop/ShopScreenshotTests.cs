/*
 * Opens a real window once per language, Korean then English, and photographs the shop at five
 * sections followed by seven related popups. Each picture follows one path: a popup is opened,
 * Take names a file and steps the rig, the FrameDrawn handler saves the frame, and the popup is
 * closed before the next. The pictures are checked only after the rig and the window are disposed.
 */
using Lanternwick.Engine.Raylib;
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.UI.Menu;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Shop;

/// <summary>A real window: the shop's sections and every popup of the shop family, in Korean and in English, reach the screen.</summary>
[Collection("World")]
public sealed class ShopScreenshotTests
{
    [WindowFact]
    public void The_shop_its_confirmations_and_the_offers_in_Korean_and_English()
    {
        foreach (int language in new[] { MenuRig.Korean, MenuRig.English })
        {
            string tag = language == MenuRig.Korean ? "ko" : "en";
            var shots = new List<string>();
            using (var backend = new RaylibBackend(audio: false))
            using (var rig = new MenuRig(language, backend))
            {
                rig.Set(Value.AdTicket, 4);
                string? pending = null;
                // Saves only when Take has left a path, then clears it, so further frames drawn by
                // opening, closing or settling popups do not write over the picture.
                rig.Loop.FrameDrawn += r =>
                {
                    if (pending is null) return;
                    r.SaveScreenshot(pending);
                    pending = null;
                };
                void Take(string name)
                {
                    // The path has to be set before the step, because the handler looks at it
                    // while that frame is drawn.
                    pending = WindowShots.Shot("shop-" + name + "-" + tag);
                    shots.Add(pending);
                    rig.Step();
                }
                void Over(Kind kind, int[]? options, string name)
                {
                    rig.Open<PopupCtrl>(kind, options);
                    Take(name);
                    rig.Popups.ClosePopup();
                    rig.Settle();
                }

                foreach (var value in new[] { Value.Follower, Value.AdTicket, Value.Gem, Value.Money, Value.Coin })
                {
                    rig.Open<ShopPopupCtrl>(Kind.Shop, [(int)value]);
                    Take("section-" + value);
                    rig.Popups.ClosePopup();
                    rig.Settle();
                }
                // Popups for a single item are given a row's position in the table, so the first
                // money row and the first ticket row are looked up here.
                int item = rig.Data._tableLinker._shopItemTable.DataList.FindIndex(r => r.type == Value.Money);
                int ticket = rig.Data._tableLinker._shopItemTable.DataList.FindIndex(r => r.type == Value.AdTicket);
                Over(Kind.Buy, [item], "buy");
                Over(Kind.BuyTicket, [ticket], "buy-ticket");
                Over(Kind.BuyPackage, [rig.Data.GetShopPackageIdx(2005)], "buy-package");
                Over(Kind.AdSkip, null, "ad-skip");
                Over(Kind.StartPackage, null, "starter");
                Over(Kind.PremiumPackage, null, "premium");
                Over(Kind.Reservation, null, "reservation");
                rig.Loop.Shutdown();
            }
            // AssertDrawn deletes each picture after checking it, unless the environment names a
            // folder to keep them in.
            foreach (var shot in shots) WindowShots.AssertDrawn(shot);
        }
    }
}
