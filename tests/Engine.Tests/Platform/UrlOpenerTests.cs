/*
 * Checks which addresses UrlOpener opens and what it writes to the log. The static
 * UrlOpener.Override receives the address in place of a browser, and a host start clears it. The
 * word SECRET in the addresses marks text that must not turn up in the log.
 */
using Engine.Hosting;
using Engine.Platform;
using Xunit;

namespace Engine.Tests.Platform;

public class UrlOpenerTests
{
    [Theory]
    [InlineData("https://example.test/pay?token=SECRET", true)]
    [InlineData("http://example.test/", true)]
    [InlineData("javascript:alert('SECRET')", false)]
    [InlineData("file:///etc/SECRET", false)]
    [InlineData("weixin://dl/business/?t=SECRET", false)]
    [InlineData("no address SECRET", false)]
    [InlineData(null, false)]
    public void Only_web_addresses_open_and_refusals_never_log_the_address(string? url, bool opens)
    {
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        var opened = new List<Uri>();
        // Set after the host has started, because the start would clear it.
        UrlOpener.Override = opened.Add;
        using var warnings = new LogCapture(LogLevel.Warning);
        Assert.Equal(opens, UrlOpener.Open(url));
        // An accepted address reaches the override once without a warning; a refused one, null
        // included, gives false, no call and one warning.
        Assert.Equal(opens ? 1 : 0, opened.Count);
        Assert.Equal(opens ? 0 : 1, warnings.Lines.Count);
        Assert.DoesNotContain(warnings.Lines, l => l.Contains("SECRET"));
    }

    [Fact]
    public void A_headless_run_opens_no_browser_and_a_new_host_forgets_the_override()
    {
        using (HeadlessHost.Start(_ => UrlOpener.Override = _ => { })) { }
        using HeadlessHost host = HeadlessHost.Start(_ => { });
        Assert.Null(UrlOpener.Override);
        using var info = new LogCapture(LogLevel.Info);
        Assert.True(UrlOpener.Open("https://example.test/a?b=SECRET"));
        // The log may name the site, but not the query behind it.
        Assert.Contains(info.Lines, l => l.Contains("example.test") && !l.Contains("SECRET"));
    }
}
