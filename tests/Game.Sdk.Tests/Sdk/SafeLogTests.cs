/*
 * Checks that SafeLog.Line replaces the values of sensitive keys with *** and leaves the rest of
 * the line as it was, and that SafeLog.IsSensitive judges a key regardless of case and separators.
 */
using brimorakit;
using Xunit;

namespace Game.Tests.Sdk;

public class SafeLogTests
{
    /// <summary>
    /// Where a value ends depends on the form: at &amp; in a query, at a comma or semicolon in
    /// plain text, with its quotes in a header. JSON is masked inside nested objects and arrays
    /// too. In the last row Head is a value of fields, not a key, so it stays.
    /// </summary>
    [Theory]
    [InlineData("http://h:8080/reg?appid=a&idfa=8F3C&id=u1&verify=abc", "http://h:8080/reg?appid=a&idfa=***&id=***&verify=***")]
    [InlineData("tx?redbag_id=u1-170&amount=0.3&ttoken=t0k&wechatOpenId=wx", "tx?redbag_id=***&amount=0.3&ttoken=***&wechatOpenId=***")]
    [InlineData("""{"result":0,"nick":"小明","userID":"u1","n":{"Head":"http://x/y.png","count":2},"list":[{"FName":"李"}]}""",
                """{"result":0,"nick":"***","userID":"***","n":{"Head":"***","count":2},"list":[{"FName":"***"}]}""")]
    [InlineData("head:Authorization=hmac id,sb=abc,X-Date=Tue", "head:Authorization=*** id,sb=***,X-Date=Tue")]
    [InlineData("Authorization=hmac id=\"gw-1\", signature=\"c2ln\"", "Authorization=*** id=***, signature=***")]
    [InlineData("[事件] pb_dl_qd_enter Balance=150|0,UserId=u1,Level=3", "[事件] pb_dl_qd_enter Balance=150|0,UserId=***,Level=3")]
    [InlineData("phone: 13800138000; address: 北京路1号", "phone: ***; address: ***")]
    [InlineData("servertime : 1709611200 level up", "servertime : 1709611200 level up")]
    [InlineData("同步请求 get ：http://h/syn?cmd=pull&fields=ic,Head", "同步请求 get ：http://h/syn?cmd=pull&fields=ic,Head")]
    public void Sensitive_values_are_masked_in_every_form(string line, string logged) => Assert.Equal(logged, SafeLog.Line(line));

    [Theory]
    [InlineData("user_id", true)]
    [InlineData("UserId", true)]
    [InlineData("card-no", true)]
    [InlineData("ecpm", false)]
    [InlineData("fields", false)]
    public void Keys_match_whatever_their_case_and_separators(string key, bool sensitive) => Assert.Equal(sensitive, SafeLog.IsSensitive(key));
}
