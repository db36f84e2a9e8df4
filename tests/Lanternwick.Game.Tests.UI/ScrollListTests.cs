/*
 * Checks a scroll list that shows many entries with a small pool of reused items, and a nested row
 * that passes drags on to its column. List builds a list of fixed measures, so the expected
 * numbers can be worked out by hand: items of 100 and gaps of 20 give a step of 120 in a 500-long
 * view. Tests move the content, step the world so that the list reacts, and then inspect the pool,
 * with EntryItem counting the calls each item receives. AssertPoolInvariant holds the rules tying
 * entries, pool slots and positions together.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Tests.Foundation;
using Lanternwick.Game.UI;
using Dir = Lanternwick.Game.UI.ButtonScrollAreaMgr.ScrollDirection;

namespace Lanternwick.Game.Tests.UI;

/// <summary>
/// A list item that records the calls made to it, so tests can see how often it was reset or moved
/// and which option it was given.
/// </summary>
public sealed class EntryItem : ButtonInScrollArea
{
    public int Resets;
    public int Moves;
    public int Option;

    public override void ResetButton(int changeIdx)
    {
        base.ResetButton(changeIdx);
        Resets++;
    }

    public override void SetOption(int option) => Option = option;

    public override void UpdatePositionFromScreenCenter(float offset) => Moves++;

    /// <summary>
    /// Reports the entry the item is bound to at this moment, not its pool slot. With no handler
    /// attached the call does nothing, which the handler test relies on after removing its own.
    /// </summary>
    public void Use() => _NoticeButtonUse?.Invoke(_buttonIdx);
}

[Collection("World")]
public sealed class ScrollListTests : IDisposable
{
    private readonly GameWorld _world = new();
    private readonly Canvas _canvas;

    public ScrollListTests()
    {
        var go = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas), typeof(CanvasScaler));
        _canvas = go.GetComponent<Canvas>()!;
        _canvas.RefreshRoot();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>A list whose viewport is 500 long along its axis, items 100 long with gaps of 20 and margins of 10.</summary>
    private ButtonScrollAreaMgr List(Dir dir, int count, bool centerStart = false)
    {
        var template = new GameObject("Item", typeof(RectTransform));
        ((RectTransform)template.transform).sizeDelta = dir == Dir.V ? new Vector2(300f, 100f) : new Vector2(100f, 300f);
        template.AddComponent<EntryItem>();
        // The template is only the pattern for the items, so it is kept inactive and doesn't show
        // up as one itself.
        template.SetActive(false);
        var view = dir == Dir.V ? new Vector2(300f, 500f) : new Vector2(500f, 300f);
        var list = ScrollListBuilder.Build<ButtonScrollAreaMgr>(_canvas.transform, "List", Vector2.Zero, view, template, dir, 10f, 20f);
        // Must be set before the count, because the content length worked out from the count
        // depends on it.
        list._centerStart = centerStart;
        list.SetButtonTotalCount(count);
        _world.Step();
        return list;
    }

    /// <summary>
    /// Takes a pool slot, not an entry index: the entry found there changes as the list scrolls.
    /// </summary>
    private static EntryItem Item(ButtonScrollAreaMgr list, int pooled) => (EntryItem)list._buttonObjectsInfo[pooled].buttonCtrl;

    private static float ContentLength(ButtonScrollAreaMgr list) =>
        list._direction == Dir.V ? list._contentViewRT.rect.height : list._contentViewRT.rect.width;

    /// <summary>
    /// With a step of 120, at most five items can meet a 500-long view at once, which is the page.
    /// The pool here is the page plus two, or the entry count when that is smaller, so 30 entries
    /// need 7 items and 4 entries need 4. The page stays 5 even for an empty list.
    /// </summary>
    [Theory]
    [InlineData(Dir.V, 30, 5, 7, 3600f)]   // 100·30 + 2·10 + 20·29
    [InlineData(Dir.H, 30, 5, 7, 3600f)]
    [InlineData(Dir.V, 4, 5, 4, 480f)]
    [InlineData(Dir.V, 0, 5, 0, 0f)]       // 2M − G
    [InlineData(Dir.V, 1000, 5, 7, 120_000f)]
    public void Page_pool_and_content_sizes(Dir dir, int count, int page, int pool, float length)
    {
        var list = List(dir, count);
        Assert.Equal(page, list.GetButtonCountInPage());
        Assert.Equal(pool, list._screenButtonMaxCount);
        Assert.Equal(pool, list._buttonObjectsInfo.Count(i => i.button.activeSelf));
        Assert.Equal(length, ContentLength(list), 2);
    }

    [Fact]
    public void A_centred_row_starts_half_a_viewport_in_and_is_longer_by_a_viewport_less_an_item()
    {
        // The length is 1000 + 20 + 180 + 400 = 1600. Entry 0 then stands at 10 + 250 − 800 =
        // −540, since positions along the row are measured from the middle of the content.
        var list = List(Dir.H, 10, centerStart: true);
        Assert.Equal(100f * 10 + 20f + 20f * 9 + 400f, ContentLength(list), 2);
        Assert.Equal(10f + 250f - ContentLength(list) / 2f, list.EntryPosition(0).X, 2);
    }

    [Fact]
    public void Refilling_with_fewer_entries_hides_the_spare_items_and_a_larger_count_makes_more()
    {
        var list = List(Dir.V, 3);
        Assert.Equal(3, list._buttonObjectsInfo.Count);
        list.SetButtonTotalCount(40);
        Assert.Equal(7, list._buttonObjectsInfo.Count);
        // A smaller count keeps all seven items and only switches five of them off, so the pool
        // size and the number of active items have to be checked separately.
        list.SetButtonTotalCount(2);
        Assert.Equal(7, list._buttonObjectsInfo.Count);
        Assert.Equal(2, list._buttonObjectsInfo.Count(i => i.button.activeSelf));
    }

    /// <summary>
    /// Fixed seeds make each random run repeatable, so a failing row fails again at the same frame.
    /// </summary>
    public static TheoryData<Dir, int> Seeds => new() { { Dir.V, 1 }, { Dir.V, 2 }, { Dir.H, 3 }, { Dir.H, 4 }, { Dir.V, 5 } };

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Every_entry_in_view_is_bound_under_fast_scrolling_and_wheel_jumps(Dir dir, int seed)
    {
        const int n = 200;
        var list = List(dir, n);
        var rng = new Random(seed);
        // The furthest scroll position: 200 entries are 24,000 long, less the view of 500, which
        // leaves 23,500. A flick moves at most 240, or two item steps, and is clamped to this
        // range.
        float max = ContentLength(list) - 500f;
        float pos = 0f;
        for (int frame = 0; frame < 400; frame++)
        {
            // Mostly flicks of up to two pages a frame, now and then a jump anywhere (the wheel, a bar drag).
            pos = rng.Next(10) == 0 ? (float)rng.NextDouble() * max : Math.Clamp(pos + (float)(rng.NextDouble() * 2 - 1) * 240f, 0f, max);
            // A column scrolls forward by moving its content up, a row by moving it left, hence
            // the opposite signs.
            list._contentViewRT.anchoredPosition = dir == Dir.V ? new Vector2(0f, pos) : new Vector2(-pos, 0f);
            _world.Step();
            AssertPoolInvariant(list, pos, n);
        }
    }

    /// <summary>
    /// Entry e always sits in slot e % k, and the slots together hold k consecutive entries. With k
    /// = 7 and entries 10 to 16, slot 3 holds entry 10 and slot 0 holds entry 14. Scrolling by one
    /// entry therefore has to rebind just one item.
    /// </summary>
    private static void AssertPoolInvariant(ButtonScrollAreaMgr list, float pos, int n)
    {
        int k = list._screenButtonMaxCount;
        Assert.Equal(k - 1, list._buttonLastIdx - list._buttonFirstIdx);
        for (int i = 0; i < k; i++)
        {
            int e = Item(list, i)._buttonIdx;
            Assert.Equal(i, e % k);
            Assert.InRange(e, list._buttonFirstIdx, list._buttonLastIdx);
            Assert.Equal(list.EntryPosition(e), list._buttonObjectsInfo[i].rt.anchoredPosition);
        }
        // Entries whose span meets the viewport [pos, pos + 500) are all held by the pool.
        for (int e = 0; e < n; e++)
        {
            // Spans are worked out for a list without a centred start. An entry that only touches
            // an edge doesn't count as in view: at position 110, entry 0 ends exactly there and is
            // skipped.
            float start = 10f + 120f * e, end = start + 100f;
            if (end <= pos || start >= pos + 500f) continue;
            Assert.InRange(e, list._buttonFirstIdx, list._buttonLastIdx);
        }
    }

    [Fact]
    public void Moves_under_one_unit_add_up_before_anything_recycles()
    {
        var list = List(Dir.V, 30);
        var item = Item(list, 0);
        list._contentViewRT.anchoredPosition = new Vector2(0f, 0.6f);
        _world.Step();
        Assert.Equal(0, item.Moves);
        // This step is again only 0.6, but the list compares with the last position it acted on,
        // not with the last frame, so the total of 1.2 passes the threshold. Storing the position
        // on every frame would lose slow drags altogether.
        list._contentViewRT.anchoredPosition = new Vector2(0f, 1.2f);
        _world.Step();
        Assert.Equal(1, item.Moves);
        Assert.Equal(new Vector3(0f, 1.2f, 0f), list._beforeContentViewPos);
    }

    [Theory]
    [InlineData(29, 23, 3100f)]  // the last entry shows the list's end exactly (3600 − 500)
    [InlineData(0, 0, 0f)]       // entry 0 leaves the content where it is
    [InlineData(10, 10, 1210f)]  // M + (S + G)·10
    [InlineData(26, 23, 3100f)]  // in the last page: the pool holds the last K entries, the view stops at the end
    public void Focus_scrolls_to_the_entry_and_binds_the_pool(int target, int first, float contentY)
    {
        var list = List(Dir.V, 30);
        list.SetFocusButtonIdx(target);
        // The pool is checked before the world steps, so the focus call itself has to bind the
        // items. The first entry is the target but at most 30 − 7 = 23, which keeps the window of
        // seven inside the list.
        Assert.Equal(first, list._buttonFirstIdx);
        Assert.Equal(first + 6, list._buttonLastIdx);
        Assert.Equal(contentY, list._contentViewRT.anchoredPosition.Y, 2);
        _world.Step();
        AssertPoolInvariant(list, contentY, 30);
    }

    [Fact]
    public void A_use_handler_reaches_items_made_later_for_a_larger_count()
    {
        var list = List(Dir.V, 2);
        var used = new List<int>();
        list.AddNoticeButtonUse(used.Add);
        // Only two items existed when the handler was added; the five made here must receive it
        // too, or fewer than seven uses would be counted.
        list.SetButtonTotalCount(30);
        list.SetFocusButtonIdx(20);
        foreach (var info in list._buttonObjectsInfo) ((EntryItem)info.buttonCtrl).Use();
        Assert.Equal(7, used.Count);
        // Writing used.Add again creates a new delegate, but delegates with the same target and
        // method are equal, so it still removes the first. Slot 6 is then tried because it was
        // made after the handler was added.
        list.DeleteNoticeButtonUse(used.Add);
        Item(list, 6).Use();
        Assert.Equal(7, used.Count);
    }

    [Fact]
    public void Refresh_and_options_reach_the_items_in_use()
    {
        var list = List(Dir.V, 30);
        int before = Item(list, 3).Resets;
        list.SetOption(5);
        list.Refresh();
        // Exactly one reset is expected: Refresh causes it, and SetOption must not cause another.
        Assert.Equal(before + 1, Item(list, 3).Resets);
        Assert.All(list._buttonObjectsInfo, i => Assert.Equal(5, ((EntryItem)i.buttonCtrl).Option));
    }

    [Theory]
    [InlineData(2f, 10f, true)]    // more up than sideways on a row: the column scrolls
    [InlineData(10f, 2f, false)]   // sideways: the row scrolls
    [InlineData(5f, 5f, false)]    // an exact diagonal stays with the row
    public void A_nested_row_hands_cross_drags_to_the_column(float dx, float dy, bool toColumn)
    {
        var outer = new GameObject("Column", typeof(RectTransform)).AddComponent<ScrollRect>();
        // The row has to lie below the column in the hierarchy, as that is where it finds the
        // scroll area to hand a drag to.
        outer.transform.SetParent(_canvas.transform, false);
        outer.horizontal = false;
        outer.content = (RectTransform)new GameObject("OuterContent", typeof(RectTransform)).transform;
        outer.content.SetParent(outer.transform, false);
        var row = new GameObject("Row", typeof(RectTransform)).AddComponent<MultiScrollRect>();
        row.transform.SetParent(outer.content, false);
        row.vertical = false;
        row.content = (RectTransform)new GameObject("RowContent", typeof(RectTransform)).transform;
        row.content.SetParent(row.transform, false);
        _world.Step();

        var e = new PointerEventData { delta = new Vector2(dx, dy) };
        row.OnInitializePotentialDrag(e);
        row.OnBeginDrag(e);
        Assert.Equal(toColumn, outer.isDragging);
        Assert.Equal(!toColumn, row.isDragging);
        Assert.Equal(toColumn, row.routeToParent);
        // Ending the drag on the row must also end it on the column, and clear the routing so that
        // the next drag is decided afresh.
        row.OnEndDrag(e);
        Assert.False(outer.isDragging || row.isDragging || row.routeToParent);
    }
}
