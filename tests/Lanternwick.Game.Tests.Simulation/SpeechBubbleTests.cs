/*
 * Checks the text, size and placement of speech bubbles, and the icon in an order bubble, mostly
 * by comparing transform corners with the camera's view. Some tests wait in a running restaurant
 * until a guest speaks or orders; others take a single bubble and call On themselves. The
 * placement tests step the world after the bubble is switched on and before they measure it.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Foundation;
using Arrow = Lanternwick.Game.Simulation.InGameTextBoxCtrl.ArrowDirection;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>Speech bubbles say their words in the world, over the one who speaks, in a background that fits them.</summary>
[Collection("World")]
public sealed class SpeechBubbleTests
{
    /// <summary>
    /// Gives a transform's rectangle in screen pixels with Y counted from the top, so yMax is the
    /// lower edge. Corners 0 and 2 are the bottom left and top right. The camera counts Y from the
    /// bottom, hence the flip: with a height of 960, a corner at 700 becomes 260.
    /// </summary>
    private static RectF ScreenRect(RectTransform rt, int height = 960)
    {
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        var cam = Camera.main!;
        var a = cam.WorldToScreenPoint(corners[0]);
        var b = cam.WorldToScreenPoint(corners[2]);
        return RectF.MinMax(a.X, height - b.Y, b.X, height - a.Y);
    }

    [Fact]
    public void A_waiting_guest_says_its_words_inside_its_bubble_over_its_head()
    {
        using var r = new RestaurantScene().Stage(0, "w11001a").Play();
        InGameTextBoxCtrl? said = null;
        // The condition stores the bubble it finds, so said is set once the wait succeeds. Bubbles
        // that follow anyone but a customer are passed over.
        Assert.True(r.RunUntil(() => (said = r.All<InGameTextBoxCtrl>(0).FirstOrDefault(b => b.IsActive() && b._followObject?.GetComponent<CustomerCtrl>() is not null)) is not null, 120));
        var words = said!._text!.text;
        Assert.False(string.IsNullOrWhiteSpace(words));
        r.World.Step();

        var rec = new TextRecorder();
        RenderPipeline.DrawFrame(rec);
        var back = ScreenRect(said._background!);
        var lines = rec.Lines.Where(l => back.Contains(l.At)).Select(l => l.Text).ToList();
        // Wrapping may split the words over several recorded lines, so both sides are cut at the
        // spaces and compared word by word, in order.
        Assert.Equal(words.Split(' ', StringSplitOptions.RemoveEmptyEntries), string.Join(" ", lines).Split(' ', StringSplitOptions.RemoveEmptyEntries));
        // Above the guest's feet by more than a person's height: the bubble's bottom is over the head.
        var feet = Camera.main!.WorldToScreenPoint(said._followObject!.transform.position);
        // feet.Y counts from the bottom and back.yMax from the top, so the feet are converted with
        // 960 - Y before the two are subtracted.
        Assert.True(960f - feet.Y - back.yMax > 60f, $"bubble bottom {back.yMax}, feet {960f - feet.Y}");
    }

    public static TheoryData<string, Arrow, int> Texts => new()
    {
        { "Welcome in!", Arrow.B, 1 },
        { "Mmm, something smells great! I could eat all of it right now.", Arrow.B, 4 },
        { "Hi", Arrow.L, 1 },
        { "Hi", Arrow.R, 1 },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void The_background_fits_the_text_and_its_arrow_points_at_the_bubbles_point(string text, Arrow arrow, int lines)
    {
        using var w = new GameWorld();
        new GameObject("camera").AddComponent<Camera>();
        var box = TextBoxTemplate.Build().GetComponent<InGameTextBoxCtrl>()!;
        // A long line said before must not leave its size behind.
        box.On(0, null, Vector2.Zero, 0f, "A very long line that wraps twice over in its bubble, surely", Arrow.B);
        box.On(0, null, Vector2.Zero, 0f, text, arrow);
        w.Step();

        Assert.Equal(text, box._text!.text);
        Assert.Equal(lines, box._text.lineCount);
        var size = box._background!.rect.size;
        var inner = ((RectTransform)box._text.transform).rect;
        Assert.True(box._text.preferredHeight <= inner.height + 0.5f, $"{box._text.preferredHeight} > {inner.height}");
        // The padding counts twice, once for each side of the text.
        Assert.True(size.X <= InGameTextBoxCtrl.MaxTextWidth + 2f * InGameTextBoxCtrl.Padding.X + 0.5f);
        if (lines == 1) Assert.True(inner.width < InGameTextBoxCtrl.MaxTextWidth, $"a short text keeps a short bubble: {inner.width}");

        // The arrow's tip is the bubble's point, the background on the far side of it.
        var bounds = ScreenRect(box._background);
        // With no one to follow and a zero offset the bubble's point is the world origin, which
        // this camera shows in the middle of a 540 by 960 screen.
        var point = new Vector2(270f, 480f);
        switch (arrow)
        {
            // Y counts downward here, so a yMax smaller than the point's Y puts the whole
            // background above the point.
            case Arrow.B: Assert.True(bounds.yMax < point.Y && MathF.Abs(bounds.center.X - point.X) < 0.5f, bounds.ToString()); break;
            case Arrow.L: Assert.True(bounds.xMin > point.X, bounds.ToString()); break;
            case Arrow.R: Assert.True(bounds.xMax < point.X, bounds.ToString()); break;
        }
        // The arrow's enum value is its index in _arrows, so just the chosen one of the three may
        // be active.
        for (int i = 0; i < 3; i++) Assert.Equal(i == (int)arrow, box._arrows[i]!.activeSelf);
    }

    /// <summary>
    /// The outer two values stand the speaker near the left and right edges of the view; 0 is the
    /// case where nothing has to slide.
    /// </summary>
    [Theory]
    [InlineData(-4.6f)]
    [InlineData(4.6f)]
    [InlineData(0f)]
    public void A_bubble_by_the_screens_side_slides_in_and_keeps_its_arrow_over_the_speaker(float speakerX)
    {
        using var w = new GameWorld();
        new GameObject("camera").AddComponent<Camera>();
        var speaker = new GameObject("guest");
        speaker.transform.position = new Vector3(speakerX, 0f, 0f);
        var box = TextBoxTemplate.Build().GetComponent<InGameTextBoxCtrl>()!;
        box.On(0, speaker, new Vector2(0f, 1.8f), 5f, "Mmm, something smells great!", Arrow.B);
        w.Step();

        var view = Camera.main!.viewRect;
        var corners = new Vector3[4];
        box._background!.GetWorldCorners(corners);
        Assert.InRange(corners[0].X, view.xMin, view.xMax);
        Assert.InRange(corners[2].X, view.xMin, view.xMax);
        ((RectTransform)box._arrows[(int)Arrow.B]!.transform).GetWorldCorners(corners);
        // Only the background may slide: the middle of the arrow must still match the speaker's X
        // to two decimals.
        Assert.Equal(speakerX, (corners[0].X + corners[2].X) * 0.5f, 2);
        if (speakerX == 0f) Assert.Equal(0f, box._background.anchoredPosition.X);
    }

    /// <summary>
    /// fromTop is the share of the view's height between its top edge and the bubble's point. At
    /// 0.2 the bubble may have to move down to clear the band; at 0.6 there is room, so it must
    /// keep its usual offset.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.6f, false)]
    public void A_bubble_over_someone_standing_high_in_the_hall_stays_below_the_displays_top_band(float fromTop, bool high)
    {
        using var run = new RestaurantRun().Start();
        var hud = Lanternwick.Game.UI.InGameUIMgr.instance!;
        var cam = Camera.main!;
        // The band: the bars and the row of side buttons across the screen under them, as the player sees them.
        float band = float.MaxValue;
        var corners = new Vector3[4];
        string[] row = ["SettingButton", "AttendanceButton", "EventButton", "SpecialMenuButton", "CleaningButton", "PosButton", "RankingButton", "UpdateInfoButton"];
        // Bars with a moving control are left out. Find gives null for a button that is not there,
        // and OfType drops those before the active check.
        foreach (var rt in hud._valueBars!.GetComponentsInChildren<Lanternwick.Game.UI.ValueInfoUICtrl>().Where(b => b._uiMovingCtrl is null).Select(b => (RectTransform)b.transform)
                     .Concat(row.Select(n => hud._uiCenters[0].transform.Find(n)).OfType<RectTransform>().Where(t => t.gameObject.activeInHierarchy)))
        {
            rt.GetWorldCorners(corners);
            // Corner 0 lies on the bottom edge, and screen Y grows upward, so the minimum ends as
            // the lowest edge of the whole band.
            band = MathF.Min(band, corners[0].Y);
        }
        float bandWorld = cam.ScreenToWorldPoint(new Vector3(0f, band, 0f)).Y;
        var speaker = new GameObject("worker");
        var view = cam.viewRect;
        // The 2.15 taken off here comes back as the bubble's offset below, which puts the bubble's
        // point exactly fromTop of the view's height under the top.
        speaker.transform.position = new Vector3(view.center.X - 2f, view.yMax - view.height * fromTop - 2.15f, 0f);
        var box = run.Mgr.GetObjectMgr(0)!.PopInGameTextBox()!.GetComponent<InGameTextBoxCtrl>()!;
        box.On(0, speaker, new Vector2(0f, 2.15f), 5f, "Busy day, but I love it here!", Arrow.B);
        run.Step(1 / 60.0);

        box._background!.GetWorldCorners(corners);
        Assert.True(corners[1].Y <= bandWorld + 0.01f, $"the bubble's top {corners[1].Y:0.00} is above the band's edge {bandWorld:0.00}");
        if (!high) Assert.Equal(InGameTextBoxCtrl.ArrowReach, box._background.anchoredPosition.Y, 2);
        ((RectTransform)box._arrows[(int)Arrow.B]!.transform).GetWorldCorners(corners);
        Assert.Equal(speaker.transform.position.X, (corners[0].X + corners[2].X) * 0.5f, 2);
        box.Delete();
    }

    [Fact]
    public void A_seated_guests_order_bubble_shows_the_icon_of_the_dish_it_ordered()
    {
        // No hall worker: the order stays in its bubble until someone takes it.
        using var r = new RestaurantScene().Play();
        OrderObjectCtrl? order = null;
        Assert.True(r.RunUntil(() => (order = r.All<OrderObjectCtrl>(0).FirstOrDefault(o => o.GetState() == OrderObjectCtrl.State.Order)) is not null, 120));
        var icon = order!._iconRenderer!;
        Assert.True(icon.gameObject.activeInHierarchy && order._iconBGRenderer!.gameObject.activeInHierarchy);
        // The expected icon comes from the order's own recipe, so the check holds whichever dish
        // the guest picked.
        Assert.Equal(r.Data.GetUnitIconID(order._recipeID, UnitMainCategory.Recipe), icon.sprite?.name);
        var back = order._iconBGRenderer.bounds;
        Assert.True(back.Contains(new Vector2(icon.transform.position.X, icon.transform.position.Y)), $"{icon.transform.position} outside {back}");
    }
}
