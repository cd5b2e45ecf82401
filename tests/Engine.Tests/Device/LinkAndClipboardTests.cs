/*
 * Covers the device services that a headless host replaces with in-memory ones: the clipboard, the
 * opening of links and the network state. Each test makes its own host and then calls the static
 * Clipboard or Application members, which act on that host. What reached the device is read back
 * through host.Device and the captured logs.
 */
using Engine.Device;
using Engine.Hosting;
using Engine.Tests.Support;
using Microsoft.Extensions.Logging;

namespace Engine.Tests.Device;

public sealed class LinkAndClipboardTests
{
    [Fact]
    public void The_headless_clipboard_keeps_text_in_memory()
    {
        using var host = TestHost.Empty();
        Assert.Equal("", Clipboard.GetText());
        Clipboard.SetText("ユーザーID 0f3a-11");
        Assert.Equal("ユーザーID 0f3a-11", Clipboard.GetText());
    }

    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("http://example.com/contact?q=a&b=c", true)]
    [InlineData("HTTPS://EXAMPLE.COM/", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("ftp://example.com/", false)]
    [InlineData("mailto:someone@example.com", false)]
    [InlineData("example.com/terms", false)]
    [InlineData("https://", false)]
    [InlineData("", false)]
    [InlineData("https://example.com/a b", false)]
    [InlineData("https://example.com/\n--new-window", false)]
    [InlineData("-https://example.com", false)]
    public void Only_absolute_http_and_https_links_open_and_others_are_refused_with_a_log(string url, bool opens)
    {
        using var host = TestHost.Empty();
        Assert.Equal(opens, Application.OpenURL(url));
        // An accepted link reaches the device exactly as written, so the upper-case one is not
        // normalised. A refused one leaves the list empty.
        Assert.Equal(opens ? [url] : [], host.Device.OpenedLinks);
        Assert.Equal(opens ? 0 : 1, host.Logs.AtLeast(LogLevel.Warning).Count(l => l.Message.Contains("Refused to open a link", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A setting that does not parse as a boolean, such as maybe, counts as not set.
    /// </summary>
    [Theory]
    [InlineData(new string[0], false, NetworkReachability.ReachableViaLocalAreaNetwork)]
    [InlineData(new[] { "--Device:Unreachable=true" }, false, NetworkReachability.NotReachable)]
    [InlineData(new[] { "--Device:Unreachable=false" }, false, NetworkReachability.ReachableViaLocalAreaNetwork)]
    [InlineData(new[] { "--Device:Unreachable=maybe" }, false, NetworkReachability.ReachableViaLocalAreaNetwork)]
    [InlineData(new string[0], true, NetworkReachability.NotReachable)]
    public void The_network_is_reachable_unless_the_setting_or_the_debug_switch_says_not(string[] commandLine, bool forced, NetworkReachability expected)
    {
        using var host = TestHost.Empty(new HeadlessHostOptions { CommandLine = commandLine });
        Application.forceUnreachable = forced;
        Assert.Equal(expected, Application.internetReachability);
        // The setting and the switch are separate inputs: with Unreachable=true the network is
        // down while ForceUnreachable stays false.
        Assert.Equal(forced, host.Device.ForceUnreachable);
    }
}
