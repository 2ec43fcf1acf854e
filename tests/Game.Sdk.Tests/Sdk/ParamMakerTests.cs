/*
 * Checks how ParamMaker turns a parameter map into a signed query: the text to be hashed, the form
 * encoding, the time fragment, the common block and the key order. Two orders are involved and
 * must not be mixed up: ordinal for the signature, the invariant culture's for the query string.
 * The constructor starts a host and sets a fixed salt before each test, so the expected hash can
 * be written down; Dispose closes the host before the fixture.
 */
using Xunit;
using brimorakit;

namespace Game.Tests.Sdk;

public class ParamMakerTests : IDisposable
{
    readonly SdkFixture fx = new();
    readonly Engine.Hosting.HeadlessHost host;

    public ParamMakerTests()
    {
        host = fx.Run();
        BrAppConfig.ins.SignSalt = "0123456789abcde";
    }

    public void Dispose()
    {
        host.Dispose();
        fx.Dispose();
    }

    /// <summary>
    /// Ordinal order puts capitals first: EcpmLevel, adOrigin, appid, b. Each value is preceded by
    /// a dash, so "-1" gives "--1" and the whole is "--1-x y-a-2". Values go in unencoded: the
    /// space stays a space here, unlike in the query.
    /// </summary>
    [Fact]
    public void Verify_signs_values_in_ordinal_key_order_then_the_body_then_the_salt()
    {
        var param = new Dictionary<string, string> { ["b"] = "2", ["appid"] = "a", ["adOrigin"] = "x y", ["EcpmLevel"] = "-1" };
        var body = new Dictionary<string, string> { ["z"] = "9", ["k"] = "" };

        Assert.Equal("--1-x y-a-2", ParamMaker.getVerifyStrByMap(param));
        // md5("--1-x y-a-2" + "-" + "--9" + salt)
        Assert.Equal("3fc2ab83a95c7cf911f67a7474850e28", ParamMaker.makeVerifyString(param, body));
    }

    /// <summary>
    /// Here b comes before EcpmLevel, the reverse of the signing order. A space becomes "+",
    /// escapes use lower-case hex, and !*'() stay as they are while "~" becomes %7e.
    /// </summary>
    [Fact]
    public void The_query_follows_the_culture_key_order_and_form_encodes_values()
    {
        var param = new Dictionary<string, string> { ["b"] = "a b&c", ["EcpmLevel"] = "!*'()~我", ["appid"] = "" };

        Assert.Equal("appid=&b=a+b%26c&EcpmLevel=!*'()%7e%e6%88%91", ParamMaker.makeUrlParamString(param));
    }

    /// <summary>
    /// The results fit milliseconds cut to a signed 32-bit integer, then the remainder by 100000.
    /// For 123 that is 123000, giving 23000. For 1700000000 the milliseconds wrap to -807049216,
    /// giving -49216.
    /// </summary>
    [Theory]
    [InlineData(1_700_000_000L, -49216)]
    [InlineData(0L, 0)]
    [InlineData(1L, 1000)]
    [InlineData(123L, 23000)]
    public void The_time_fragment_wraps_in_32_bits_and_keeps_the_sign(long unixSeconds, int expected) =>
        Assert.Equal(expected, ParamMaker.TimeFragment(unixSeconds));

    [Fact]
    public void A_signed_query_carries_the_common_block_and_ends_with_its_signature()
    {
        Storage.setInt(LOCALKEY.MAX_LEVEL, 7);
        RingStorage.day.addInt(LOCALKEY.BR_DAILY_SHOW_AD_CT, 2);
        var param = ParamMaker.NewParams();
        param["appid"] = "mine";

        ParamMakerRet ret = ParamMaker.make(param);

        string[] keys = { "msg_id", "appid", "channel", "chanel", "version", "platform", "ver", "model", "os", "width", "height",
                          "language", "t", "r", "dr", "l", "dl", "v", "dv", "c", "dc", "ol", "EcpmLevel", "ecpm", "adOrigin",
                          "rwad_lp", "first_open", "ugid" };
        // make fills the caller's own map, and the map enumerates in culture order, so this
        // compares sequence as well as content. It also shows that the signature is not stored
        // among the parameters, which lets it be recomputed from the same map below.
        Assert.Equal(keys.OrderBy(k => k, StringComparer.InvariantCulture), param.Keys);
        Assert.Equal("mine", param["appid"]);
        Assert.Equal(("3", "Android", "and", "7", "2", "-1", "-1", "1"),
                     (param["platform"], param["model"], param["os"], param["ol"], param["dv"], param["ecpm"], param["ugid"], param["first_open"]));
        string verify = ParamMaker.makeVerifyString(param, null);
        Assert.EndsWith("&verify=" + verify, ret.urlParam);
        Assert.Equal(ParamMaker.makeUrlParamString(param) + "&verify=" + verify, ret.urlParam);
        Assert.Equal("", ret.sb);
    }

    [Fact]
    public void The_pinned_key_order_is_the_invariant_cultures_for_the_keys_sent()
    {
        string[] keys =
        {
            "msg_id", "appid", "channel", "chanel", "version", "platform", "ver", "model", "os", "width", "height", "language", "t",
            "r", "dr", "l", "dl", "v", "dv", "c", "dc", "ol", "EcpmLevel", "ecpm", "adOrigin", "rwad_lp", "first_open", "ugid",
            "id", "idfa", "dzp_act_id", "act_id", "awards", "amount", "cmd", "wx_appid", "wid", "ttoken", "redbag_id", "openid",
            "wechatOpenId", "prepay", "mobile", "ds", "v2", "balance", "query_id", "pic", "count", "offset", "userGroupId",
            "eventId", "fist_open", "fields", "fill_friends", "fids", "bind", "sys_model", "sys_version", "ranks", "a", "A", "a1",
            "a_b", "ab", "Ab", "aB", "AB", "b2", "B10", "_x", "x_", "EcpmLevel2",
        };

        // The list goes beyond real parameter names with variants in case, digits and underscores,
        // where a hand-written order is likeliest to stray from the culture's.
        Assert.Equal(keys.OrderBy(k => k, StringComparer.Create(System.Globalization.CultureInfo.InvariantCulture, false)),
                     keys.OrderBy(k => k, ParamKeyOrder.Instance));
        // A written-out expectation that does not depend on the runtime's culture data. Ordinal
        // order would put EcpmLevel first; here it follows ecpm.
        Assert.Equal(new[] { "adOrigin", "amount", "appid", "ecpm", "EcpmLevel", "first_open" },
                     new[] { "first_open", "EcpmLevel", "ecpm", "appid", "amount", "adOrigin" }.OrderBy(k => k, ParamKeyOrder.Instance));
    }

    [Fact]
    public void When_hashing_fails_the_salted_text_is_never_sent_as_the_signature()
    {
        // Hash is a replaceable delegate. The exception must be caught within make, which still
        // returns a query, leaves the signature empty and logs an error.
        Md5Helper.Hash = _ => throw new PlatformNotSupportedException("no MD5 here");

        ParamMakerRet ret = ParamMaker.make(ParamMaker.NewParams());

        Assert.EndsWith("&verify=", ret.urlParam);
        Assert.DoesNotContain(BrAppConfig.ins.SignSalt, ret.urlParam);
        Assert.Contains(fx.Lines, l => l.level == Engine.LogLevel.Error && l.text.Contains("MD5 is not available"));
    }
}
