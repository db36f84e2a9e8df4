using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Tests.Foundation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Tests.UI;

/// <summary>The swipe surface over a strip of pages, dragged by the pointer.</summary>
[Collection("World")]
public sealed class SwipePagingTests : IDisposable
{
    private const int Page = 300;
    private readonly GameWorld _world = new();
    private readonly SwipeChangeIdxPanelCtrl _swipe;
    private readonly PlayerFinger _pointer;
    private readonly List<int> _told = new();
    private readonly float _unit;

    public SwipePagingTests()
    {
        Screen.Set(540, 960);
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas), typeof(CanvasScaler));
        canvas.GetComponent<Canvas>()!.RefreshRoot();
        var strip = UIBuild.Node(canvas.transform, "Strip", Vector2.Zero, new Vector2(Page, 400f));
        _swipe = UIBuild.StretchImage(canvas.transform, "Swipe", null, Color.clear, raycast: true).gameObject.AddComponent<SwipeChangeIdxPanelCtrl>();
        _swipe._moveObjRT = strip;
        _swipe._wSize = Page;
        _swipe._vMove = false;
        _swipe._NoticeChangeIdx += _told.Add;
        _pointer = new PlayerFinger(_world.Loop, () => _world.Step());
        _world.Step();
        // Screen pixels per reference unit.
        _unit = 540f / 1080f;
    }

    public void Dispose() => _world.Dispose();

    public static TheoryData<int, float, int, int?> Swipes => new()
    {
        // start page, drag in pages (positive: the finger moves right), frames, page told (null: none)
        { 1, -0.3f, 2, 2 },     // a fling to the left: the next page
        { 1, 0.3f, 2, 0 },      // a fling to the right: the page before
        { 1, -0.6f, 60, 2 },    // a slow pull past half a page
        { 1, -0.4f, 60, 1 },    // a slow pull short of half a page: it stays
        { 2, -0.3f, 2, 2 },     // a fling past the last page stays on it
        { 0, 0.9f, 60, 0 },     // a pull before the first page stays on it
        { 1, 0f, 0, null },     // a tap is no swipe
    };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void A_release_picks_the_page_by_speed_or_by_how_far_the_strip_was_pulled(int start, float pages, int frames, int? told)
    {
        _swipe.Init(start, 3);
        Assert.Equal(-start * Page, _swipe._moveObjRT!.anchoredPosition.X);
        var centre = new Vector2(270f, 480f);
        var to = centre + new Vector2(pages * Page * _unit, 0f);
        if (frames == 0) _pointer.Tap(centre);
        else _pointer.Drag(centre, to, frames);

        Assert.Equal(told is null ? [] : [told.Value], _told);
        Assert.Equal(told ?? start, _swipe._currentIdx);
        // However far the finger went, the strip stays within 0.3 page of either end.
        float x = _swipe._moveObjRT.anchoredPosition.X;
        Assert.InRange(x, -(2 + 0.3f) * Page - 0.5f, 0.3f * Page + 0.5f);
    }
}
