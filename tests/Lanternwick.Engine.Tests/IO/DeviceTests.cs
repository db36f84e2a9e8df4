/*
 * Checks how Device opens links, maps culture names to system languages and reports the screen.
 * Tests of links replace the static launcher, so no program starts, and then read the recorded
 * ProcessStartInfo objects and the log lines captured by the sandbox. The class sits in the engine
 * statics collection because the launcher, the log sink and the screen size are shared by the
 * whole process.
 */
using System.Diagnostics;

namespace Lanternwick.Engine.Tests.IO;

[Collection(EngineStaticsCollection.Name)]
public sealed class DeviceTests : IDisposable
{
    private readonly IoSandbox _box = new();
    private readonly List<ProcessStartInfo> _launched = new();

    /// <summary>
    /// Field initialisers run first, so this replaces the throwing launcher that IoSandbox has just
    /// set. Building the sandbox after this line would undo it.
    /// </summary>
    public DeviceTests() => Device.Launcher = _launched.Add;

    public void Dispose() => _box.Dispose();

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("; rm -rf ~")]
    [InlineData("https://x; rm -rf ~")]
    [InlineData("ftp://example.com/file")]
    [InlineData("www.example.com")]
    [InlineData("--help")]
    [InlineData("")]
    public void Links_other_than_http_https_and_mailto_are_refused_and_nothing_is_launched(string url)
    {
        Assert.False(Device.OpenUrl(url));
        Assert.Empty(_launched);
        // Exactly one line per refused link: a refusal is neither silent nor logged twice.
        Assert.Equal(1, _box.LinesContaining("refused to open"));
    }

    /// <summary>
    /// The expected argument is the link in escaped absolute form: a bare host gains its slash and
    /// a space becomes %20, while $(id) goes through as plain text.
    /// </summary>
    [Theory]
    [InlineData("https://x", "https://x/")]
    [InlineData("http://example.com/a b?q=1&r=$(id)", "http://example.com/a%20b?q=1&r=$(id)")]
    [InlineData("mailto:help@example.com?subject=Hi there", "mailto:help@example.com?subject=Hi%20there")]
    public void A_link_goes_to_xdg_open_as_one_argument_without_a_shell(string url, string argument)
    {
        Assert.True(Device.OpenUrl(url));

        var start = Assert.Single(_launched);
        Assert.Equal("xdg-open", start.FileName);
        Assert.False(start.UseShellExecute);
        // Arguments has to stay empty because Process.Start throws when both it and ArgumentList
        // are filled.
        Assert.Equal("", start.Arguments);
        Assert.Equal([argument], start.ArgumentList);
    }

    [Fact]
    public void A_launcher_that_fails_is_logged_not_thrown()
    {
        // Win32Exception is what Process.Start throws when the program cannot be found or run.
        Device.Launcher = _ => throw new System.ComponentModel.Win32Exception("no xdg-open");

        Assert.False(Device.OpenUrl("https://x"));
        Assert.Equal(1, _box.LinesContaining("no xdg-open"));
    }

    /// <summary>
    /// Chinese is split by script or region, and a bare "zh" counts as simplified. The other
    /// languages map alike whatever their region, and an empty or unknown name gives Unknown.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", SystemLanguage.Korean)]
    [InlineData("en", SystemLanguage.English)]
    [InlineData("en-US", SystemLanguage.English)]
    [InlineData("ja-JP", SystemLanguage.Japanese)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hans-SG", SystemLanguage.ChineseSimplified)]
    [InlineData("zh", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("de-AT", SystemLanguage.German)]
    [InlineData("fr-CA", SystemLanguage.French)]
    [InlineData("es-419", SystemLanguage.Spanish)]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("nb-NO", SystemLanguage.Norwegian)]
    [InlineData("", SystemLanguage.Unknown)]
    [InlineData("xx-YY", SystemLanguage.Unknown)]
    public void Culture_names_map_to_system_languages(string culture, SystemLanguage expected) =>
        Assert.Equal(expected, SystemLanguageMap.FromCultureName(culture));

    [Fact]
    public void The_safe_area_is_the_whole_screen()
    {
        // The screen size is static, so it is remembered here and put back in the finally block
        // even when an assertion fails.
        var (width, height) = (Device.ScreenWidth, Device.ScreenHeight);
        try
        {
            Screen.Set(720, 1280);
            Assert.Equal((720, 1280), (Device.ScreenWidth, Device.ScreenHeight));
            Assert.Equal(new RectF(0, 0, 720, 1280), Device.SafeArea);
        }
        finally
        {
            Screen.Set(width, height);
        }
    }
}
