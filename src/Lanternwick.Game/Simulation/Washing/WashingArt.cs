/*
 * Builds the washing visuals of tables and sinks and stores them in the controller's own fields,
 * which its state changes then switch on and off. Each controller's Init calls in here before
 * creating its StateTimer, because the timer is given the progress bar made here. A washing icon
 * already set marks the object as decorated, so a repeated Init adds nothing twice.
 */
using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>The icons, bars, effects and bowl pictures of tables and sinks, added to the stage's objects once.</summary>
public static class WashingArt
{
    /// <summary>
    /// Caps the pictures, not the bowls: a sink holding 10 shows 8, while its number still reads
    /// 10.
    /// </summary>
    public const int MaxBowlPictures = 8;

    public static void DecorateTable(TableWashingObjCtrl table)
    {
        if (table._washingIcon is not null) return;
        var t = table.transform;
        table._washingIcon = RestaurantArt.Icon(t, "WashingIcon", "icon_wash", new Vector2(0f, 2.5f), new Vector2(0.9f, 0.9f), Color.FromHex("#7EC8E3"));
        table._washingIcon.SetActive(false);
        table._wasingFXObj = RestaurantArt.Effect(t, "WashingFx", "fx_sparkle", 4, new Vector2(0f, 1.2f), new Vector2(1.3f, 1.3f),
            Color.FromHex("#FFFFFF"), RestaurantArt.OverlayOrder - 10);
        table._wasingFXObj.SetActive(false);
        table._progressBarCtrl = RestaurantArt.Bar(t, new Vector2(0f, 2.1f), 1.6f);
    }

    public static void DecorateSink(SinkWashingObjCtrl sink)
    {
        if (sink._washingIcon is not null) return;
        var t = sink.transform;
        sink._washingIcon = RestaurantArt.Icon(t, "WashingIcon", "icon_wash", new Vector2(0f, 2.6f), new Vector2(0.9f, 0.9f), Color.FromHex("#7EC8E3"));
        sink._washingObj = RestaurantArt.Effect(t, "WashingFx", "fx_suds", 4, new Vector2(0f, 1.3f), new Vector2(1.28f, 0.96f),
            Color.FromHex("#E6F4FA"), RestaurantArt.OverlayOrder - 10);
        sink._progressBarCtrl = RestaurantArt.Bar(t, new Vector2(0f, 2.15f), 1.6f, yellow: true);
        // Needs _stageIdx set beforehand: stage index 0 gives "r101_empty", and a later change
        // does not rename the pictures.
        string bowl = $"r{sink._stageIdx + 1}01_empty";
        var bowls = new GameObject[MaxBowlPictures];
        // Integer halves make the rows: bowl 3 sits at x 0.35, y 1.17, one step above bowl 1.
        for (int i = 0; i < bowls.Length; i++)
        {
            // Stacked two wide on the sink's counter, the later ones higher.
            var at = new Vector2(-0.35f + 0.7f * (i % 2), 1.05f + 0.12f * (i / 2));
            bowls[i] = RestaurantArt.Icon(t, "Bowl " + i, bowl, at, new Vector2(0.6f, 0.5f), Color.FromHex("#F4EBD9"), RestaurantArt.OverlayOrder - 20 + i);
            bowls[i].transform.localScale *= 0.55f;
            bowls[i].SetActive(false);
        }
        sink._emptyBowls = bowls;
        sink._countNumber = RestaurantArt.Number(t, new Vector2(0.45f, 0.3f), RestaurantArt.OverlayOrder);
        sink._countNumber.transform.localScale = new System.Numerics.Vector3(0.4f, 0.4f, 1f);
    }
}
