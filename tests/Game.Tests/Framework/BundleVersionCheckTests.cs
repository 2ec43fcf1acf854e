/*
 * Tests the start-up check that compares the server's bundle list with the device's own and
 * downloads what differs. Bundle and ServeList fill a loopback file server, WriteLocalList
 * prepares the device, and RunCheck places the update component and runs frames until the
 * transfers are done. The tests then compare the saved list, the cached files, the label, the log
 * and the requested paths. A list is a stamp line followed by one line per bundle, and expected
 * lists are compared in order.
 */
using System.Security.Cryptography;
using System.Text;
using Engine;
using Engine.Hosting;
using Engine.Net;
using Engine.UI;
using Xunit;

namespace Game.Tests.Framework;

public class BundleVersionCheckTests : IDisposable
{
    const string Stamp = "2024/5/1 10:00:00";
    /// <summary>
    /// Known text put on the label before the check, so a test can tell whether the check ever
    /// wrote to it.
    /// </summary>
    const string LabelBefore = "检查资源";
    readonly CapturedLog log = new();
    readonly LoopbackFiles server = new();
    readonly HeadlessHost host = HeadlessHost.Start(_ => { });
    CheakAssetBundleVersion? check;

    public void Dispose()
    {
        host.Dispose();
        server.Dispose();
        log.Dispose();
    }

    static byte[] Bytes(string s) => Encoding.UTF8.GetBytes(s);
    static string Md5(byte[] data) => Convert.ToHexStringLower(MD5.HashData(data));

    /// <summary>
    /// Built with the product's own lineInfo, so expected lines have exactly the format the check
    /// saves.
    /// </summary>
    static string Line(string id, string md5, long size, uint version) =>
        new AssetBundleInfo { id = id, md5 = md5, size = size, version = version }.lineInfo;

    /// <summary>Serves a bundle and returns its list line (the listed MD5 can be made wrong on purpose).</summary>
    string Bundle(string id, string content, uint version = 1, bool damaged = false)
    {
        // The size is counted in encoded bytes, not characters. With damaged set, the content is
        // served unchanged and only the listed MD5 is wrong.
        byte[] data = Bytes(content);
        server.Serve(id, data);
        return Line(id, damaged ? Md5(Bytes("something else")) : Md5(data), data.Length, version);
    }

    void ServeList(params string[] lines) => server.Serve(CheakAssetBundleVersion.ServerListName, string.Join("\n", lines));

    static void WriteLocalList(params string[] lines) =>
        CommonFunction.Static_SaveTxtFormGame(CheakAssetBundleVersion.LocalListName, lines.ToList());

    static List<string> LocalList() => CommonFunction.Static_ReadTxtFormGame(CheakAssetBundleVersion.LocalListName);

    /// <summary>Places the update screen and runs frames, waiting for its transfers, until the check has settled.</summary>
    void RunCheck(string? serverUrl = null)
    {
        // Set before the component exists, so the check sees it from its first frame. Only null
        // falls back to the loopback server; an empty string is passed on as an empty address.
        LoadVo.ServerURL = serverUrl ?? server.BaseUrl;
        var go = new GameObject("Update", typeof(RectTransform));
        check = go.AddComponent<CheakAssetBundleVersion>();
        check.m_label = new GameObject("Label", typeof(RectTransform)).AddComponent<Text>();
        check.m_label.text = LabelBefore;
        check.m_slider = go.AddComponent<Slider>();
        // A step lets the check start or continue its requests, and the wait lets those finish
        // before the next step. The list and the bundles after it are fetched in turn, hence many
        // rounds; the wait is capped at five seconds each.
        for (int i = 0; i < 20; i++)
        {
            host.Step();
            WebRequest.WaitForTransfers(TimeSpan.FromSeconds(5));
        }
        host.Step(3);
    }

    [Fact]
    public void A_device_without_a_list_downloads_every_bundle_and_then_holds_the_servers_list()
    {
        string[] listed = { Stamp, Bundle("ui", "ui bundle"), Bundle("levels/pack1", "level bundle", version: 3) };
        ServeList(listed);

        RunCheck();

        Assert.Equal(listed, LocalList());
        Assert.Equal("ui bundle", File.ReadAllText(AssetBundleCache.PathOf("ui")));
        Assert.Equal("level bundle", File.ReadAllText(AssetBundleCache.PathOf("levels/pack1")));
        Assert.StartsWith(CheakAssetBundleVersion.FinishedText, check!.m_label.text);
        Assert.Equal(1f, check.m_slider.value);
        Assert.Equal(3u, CheakAssetBundleVersion.Static_GetAssetBundleVersion("levels/pack1"));
    }

    [Fact]
    public void A_changed_bundle_is_downloaded_and_recorded_one_version_up_while_unchanged_ones_are_left_alone()
    {
        string same = Bundle("ui", "ui bundle", version: 2);
        string changed = Bundle("fx", "new effects");
        // Both fx contents are 11 bytes long, so the MD5 is the only sign of change besides the
        // version.
        WriteLocalList("old stamp", Line("fx", Md5(Bytes("old effects")), 11, 3), same, Line("gone", "abc", 5, 1));
        ServeList(Stamp, same, changed);

        RunCheck();

        // The device's order is kept. The new fx record takes the local version plus one, 3 to 4,
        // not the server's 1, and a bundle the server no longer lists keeps its record.
        Assert.Equal(new[] { Stamp, Line("fx", Md5(Bytes("new effects")), 11, 4), same, Line("gone", "abc", 5, 1) }, LocalList());
        Assert.DoesNotContain("ui", server.Requested);
    }

    [Fact]
    public void A_damaged_or_missing_download_leaves_the_old_record_so_the_next_check_tries_again()
    {
        string oldFx = Line("fx", Md5(Bytes("old effects")), 11, 3);
        WriteLocalList("old stamp", oldFx);
        string good = Bundle("ui", "ui bundle");
        string damaged = Bundle("fx", "new effects", damaged: true);
        // The absent bundle is listed but never served, so its download fails.
        ServeList(Stamp, good, damaged, Line("absent", "00", 4, 1));

        RunCheck();

        // With some downloads failed, the old stamp and the old fx record stay, so the lists still
        // differ next time; the good bundle is recorded regardless.
        Assert.Equal(new[] { "old stamp", oldFx, good }, LocalList());
        Assert.False(File.Exists(AssetBundleCache.PathOf("fx")));
        Assert.Contains(log.Lines, l => l.level == LogLevel.Warning && l.text.Contains("'fx' arrived damaged"));
        Assert.Contains(log.Lines, l => l.level == LogLevel.Warning && l.text.Contains("'absent' was not downloaded"));
    }

    [Fact]
    public void An_up_to_date_device_says_so_and_keeps_its_list()
    {
        string ui = Bundle("ui", "ui bundle");
        WriteLocalList("device stamp", ui);
        ServeList(Stamp, ui);

        RunCheck();

        Assert.Equal(CheakAssetBundleVersion.UpToDateText, check!.m_label.text);
        // Differing stamps alone cause no download, and the device's stamp is not replaced when
        // all bundles match.
        Assert.Equal(new[] { "device stamp", ui }, LocalList());
    }

    public static TheoryData<string> UselessLists => new() { Stamp, "", };

    [Theory]
    [MemberData(nameof(UselessLists))]
    public void A_server_list_with_no_bundle_lines_ends_the_check_quietly(string list)
    {
        server.Serve(CheakAssetBundleVersion.ServerListName, list);
        RunCheck();

        Assert.Equal(LabelBefore, check!.m_label.text);
        // Even the stamp is not saved when the list names no bundle.
        Assert.Empty(LocalList());
        Assert.Equal(new[] { CheakAssetBundleVersion.ServerListName }, server.Requested);
    }

    [Theory]
    [InlineData("")]
    [InlineData("unreachable")]
    public void Without_a_server_the_check_is_logged_and_the_game_goes_on(string address)
    {
        // A port that was just found free has no listener, so the connection is refused quickly.
        string url = address == "" ? "" : $"http://127.0.0.1:{LoopbackFiles.FreePort()}/";
        RunCheck(url);

        Assert.Contains(log.Lines, l => l.level == LogLevel.Warning && l.text.StartsWith("Bundle version check"));
        Assert.Empty(LocalList());
        Assert.Equal(LabelBefore, check!.m_label.text);
        host.Step();
    }

    [Fact]
    public void A_bundle_line_without_a_plain_id_is_reported_and_skipped()
    {
        string ui = Bundle("ui", "ui bundle");
        // The first bad line has an id that climbs out of the folder, the last has no id; each
        // must give one error without stopping the ui bundle between them.
        ServeList(Stamp, Line("../../outside", "00", 3, 1), ui, "{{md5 = 11},{size = 2}}");

        RunCheck();

        // Skipped lines do not count as failed downloads: the server's stamp is still saved.
        Assert.Equal(new[] { Stamp, ui }, LocalList());
        Assert.Equal(2, log.Lines.Count(l => l.level == LogLevel.Error && l.text.Contains("is missing or not a plain name")));
        Assert.DoesNotContain(server.Requested, p => p.Contains(".."));
    }

    [Fact]
    public void Without_the_update_screen_every_bundle_is_version_one()
    {
        Assert.Equal(1u, CheakAssetBundleVersion.Static_GetAssetBundleVersion("ui"));
    }

    /// <summary>
    /// A missing size or version defaults to 1, while one that cannot be read becomes 0; -1 falls
    /// in that group because the version is unsigned.
    /// </summary>
    [Theory]
    [InlineData("{{id = a},{md5 = b},{size = 10},{version = 2}}", "a", "b", 10L, 2u)]
    [InlineData("{{id = a}}", "a", "", 1L, 1u)]
    [InlineData("{{id = a},{size = ten},{version = -1}}", "a", "", 0L, 0u)]
    public void A_list_line_reads_its_keys_with_defaults_for_missing_ones(string line, string id, string md5, long size, uint version)
    {
        var info = new AssetBundleInfo(CommonFunction.StringToDictionary(line));
        Assert.Equal((id, md5, size, version), (info.id, info.md5, info.size, info.version));
        Assert.Equal(info.id, new AssetBundleInfo(CommonFunction.StringToDictionary(info.lineInfo)).id);
    }
}
