/*
 * Presses the support button and inspects what would be handed to the desktop to open. The
 * constructor swaps the device launcher for a list, so a test reads the mail link from the
 * recorded start info and no mail program runs. Tests that depend on the address write a temporary
 * settings asset before they create the button.
 */
using System.Diagnostics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Tests.Data;
using Lanternwick.Game.Tests.Foundation;

namespace Lanternwick.Game.Tests.Shell.Online;

/// <summary>The support button's mail link: what reaches the desktop's opener, and when nothing does.</summary>
[Collection("World")]
public sealed class SupportMailTests : IDisposable
{
    private readonly GameWorld _world = new();
    /// <summary>
    /// Stays null in the title test, which uses the address already in place, so Dispose has to
    /// allow for null.
    /// </summary>
    private SettingsFolder? _settings;
    private readonly List<ProcessStartInfo> _opened = new();

    public SupportMailTests() => Device.Launcher = _opened.Add;

    public void Dispose()
    {
        _settings?.Dispose();
        _world.Dispose();
    }

    /// <summary>The settings asset in a temporary folder, with this support address.</summary>
    private void SupportAddress(string address) => _settings = new SettingsFolder(("_supportMailAddress", address));

    private static SendCSMailMgr Button() => new GameObject("Support").AddComponent<SendCSMailMgr>();

    [Fact]
    public void The_link_carries_the_subject_and_the_body_template_with_spaces_as_percent_20()
    {
        SupportAddress("help@lanternwick.example");
        var mail = Button();
        // Texts of a language whose game name has a space and whose support line has a plus.
        var texts = Lanternwick.Game.Data.DataMgr.Instance!._textLookup._uiStringDic;
        texts[SendCSMailMgr.UITextGameName] = "Lantern Wick";
        texts[SendCSMailMgr.UITextSupport] = " Support+Help";
        mail.SendEmailButtonClicked();

        var link = Assert.Single(Assert.Single(_opened).ArgumentList);
        Assert.StartsWith("mailto:help@lanternwick.example?subject=", link);
        // The plus in the support text has to be escaped and spaces have to become %20, so a bare
        // plus would betray either mistake.
        Assert.DoesNotContain("+", link);
        Assert.DoesNotContain(" ", link);
        // The query is split on & and = before the values are unescaped; the other way round, an
        // escaped separator inside a value would cut it in two.
        var query = link[(link.IndexOf('?') + 1)..].Split('&').ToDictionary(p => p[..p.IndexOf('=')], p => Uri.UnescapeDataString(p[(p.IndexOf('=') + 1)..]));
        // The two texts are joined with nothing between them: the space before Support comes from
        // the support text itself.
        Assert.Equal("[Lantern Wick Support+Help]", query["subject"]);
        Assert.Equal("\n\n\n\nPhone Number :             \n\n________\nVersion : " + GameVersion._sVersion + "\nDevice Model : " + Device.DeviceModel
            + "\nDevice OS : " + Device.OperatingSystem + "\n________\n\n", query["body"]);
    }

    /// <summary>
    /// An address with ? or &amp; could add fields of its own to the link, such as a second
    /// recipient.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("no-at-sign")]
    [InlineData("a@b.example?cc=someone@else.example")]
    [InlineData("a@b.example&body=x")]
    [InlineData("a b@c.example")]
    public void An_unusable_support_address_opens_nothing(string address)
    {
        SupportAddress(address);
        Button().SendEmailWithAttachment();
        Assert.Empty(_opened);
    }

    [Fact]
    public void The_title_support_button_opens_the_mail()
    {
        var title = TitleScene.Build();
        title._csButton!.SetActive(true);
        title._csButton.GetComponent<Button>()!.onClick.Invoke();
        Assert.StartsWith("mailto:", Assert.Single(Assert.Single(_opened).ArgumentList));
    }
}
