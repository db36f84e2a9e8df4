/*
 * Checks the MyUtil helpers that depend on scene objects, the screen size or the device. Objects
 * are searched and points converted inside a GameWorld, while the page tests go through OpenPages,
 * which records launches and log lines instead of opening anything.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Tests.Data;

namespace Lanternwick.Game.Tests.Foundation;

[Collection("World")]
public sealed class MyUtilSceneTests : IDisposable
{
    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void FindObj_searches_root_first_then_active_children_depth_first()
    {
        var root = new GameObject("Popup");
        var a = new GameObject("A");
        a.transform.SetParent(root.transform);
        var hidden = new GameObject("Target");
        hidden.transform.SetParent(a.transform);
        var b = new GameObject("B");
        b.transform.SetParent(root.transform);
        var deep = new GameObject("Target");
        deep.transform.SetParent(b.transform);

        // The match under A is found before the one under B, because A is the earlier child and is
        // searched to its full depth first.
        Assert.Same(hidden, MyUtil.FindObj(root, "Target"));
        hidden.SetActive(false);
        Assert.Same(deep, MyUtil.FindObj(root, "Target"));
        Assert.Same(root, MyUtil.FindObj(root, "Popup"));
        // Names are compared with case, so "target" does not match "Target".
        Assert.Null(MyUtil.FindObj(root, "target"));
    }

    [Fact]
    public void Rect_centre_and_screen_to_interface_points()
    {
        var corners = new[] { new Vector3(1, 2, 5), new Vector3(1, 6, 5), new Vector3(9, 6, 5), new Vector3(9, 2, 5) };
        Assert.Equal(new Vector3(5, 4, 5), MyUtil.GetRectCenter(corners));
        _world.Step(); // the loop sets the screen to the backend's 540 x 960
        // The point is scaled by the ratio of the interface size to the screen size: 270 / 540 *
        // 1080 = 540 and 480 / 960 * 1920 = 960. The z of 7 is dropped.
        Assert.Equal(new Vector3(540, 960, 0), MyUtil.GetScreenToUIPoint(new Vector3(270, 480, 7), 1080, 1920));
    }

    [Fact]
    public void Legal_pages_open_their_set_address_and_an_unset_one_only_logs()
    {
        // The service address is set and the privacy address is empty, so exactly one launch is
        // expected, and the other call must leave a log line naming the page.
        using var settings = new SettingsFolder(("_serviceURL", "https://example.org/terms"), ("_privacyURL", ""));
        var (launched, lines) = OpenPages(() =>
        {
            MyUtil.OpenServiceURL(true);
            MyUtil.OpenPrivacyURL(false);
        });
        Assert.Equal(new[] { "https://example.org/terms" }, launched);
        Assert.Contains(lines, l => l.Contains("privacy-policy"));
    }

    [Fact]
    public void The_shipped_settings_give_every_page_a_web_address()
    {
        var (launched, _) = OpenPages(() =>
        {
            MyUtil.OpenServiceURL(false);
            MyUtil.OpenPrivacyURL(false);
            MyUtil.OpenStorePage();
        });
        // The count is checked first because Assert.All also passes on an empty list.
        Assert.Equal(3, launched.Count);
        Assert.All(launched, url => Assert.StartsWith("https://", url));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("lanternwick.example/store")]
    public void A_store_address_that_is_no_web_page_opens_nothing(string address)
    {
        using var settings = new SettingsFolder(("_storePageURL", address));
        var (launched, lines) = OpenPages(MyUtil.OpenStorePage);
        Assert.Empty(launched);
        Assert.Contains(lines, l => l.Contains("not a web address"));
    }

    private static (List<string> Launched, List<string> Lines) OpenPages(Action open)
    {
        var launched = new List<string>();
        var lines = new List<string>();
        // Both hooks have to be in place before open runs. The launcher only notes its arguments,
        // so no browser is started by the tests.
        Device.Launcher = start => launched.Add(string.Join(" ", start.ArgumentList));
        Log.Sink = (_, line) => lines.Add(line);
        open();
        return (launched, lines);
    }
}
