/*
 * Checks the request addresses that HttpInstance builds and the log records that aliyuData builds.
 * Their send methods return the text, or null when there is nothing to send, so the tests can
 * compare strings without a server. Both objects come with the data layer, so the runs here are
 * opened with the data objects.
 */
using Engine.Storage;
using Xunit;

namespace Game.Tests.DataTests;

public class RequestAndLogTests
{
    [Fact]
    public void Every_value_of_a_request_is_escaped()
    {
        using var data = new DataFixture();
        using var run = data.RunWithDataObjects();
        HttpInstance http = HttpInstance.Live!;
        string address = http.sendAddress("北京&x=1", "张 三", "13800?");
        Assert.StartsWith("http://127.0.0.1:8080/WinningRecord/winnerInfo?gameName=orbvale&addr=", address);
        // A bare & or = in the address would start another parameter, so both are escaped; the
        // space becomes %20, not a plus.
        Assert.Contains("addr=%E5%8C%97%E4%BA%AC%26x%3D1&winnerName=%E5%BC%A0%20%E4%B8%89&phone=13800%3F&openid=", address);
        // The question mark in the phone number is escaped as well, so the address splits at just
        // one.
        Assert.Single(address.Split('?').Skip(1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    public void A_sign_in_cash_out_carries_the_prize_id_once_and_clears_it_for_every_kind(int kind)
    {
        using var data = new DataFixture();
        using var run = data.RunWithDataObjects();
        Data.Instance.WithdrawObjectId = "prize 7";
        string address = HttpInstance.Live!.sendSignWithDrawal(0.3f, 1000, kind);
        Assert.EndsWith("&objectId=prize%207", address);
        Assert.Contains("&wtype=" + kind + "&", address);
        // Building the address uses the prize id up, so the second call below has none to attach
        // and leaves the parameter out.
        Assert.Equal("", Data.Instance.WithdrawObjectId);
        Assert.DoesNotContain("objectId", HttpInstance.Live.sendSignWithDrawal(0.3f, 1000, kind));
    }

    [Fact]
    public void Identity_requests_wait_for_their_identity()
    {
        using var data = new DataFixture();
        using var run = data.RunWithDataObjects();
        HttpInstance http = HttpInstance.Live!;
        // With no openId yet, both calls give null.
        Assert.Null(http.sendRedBagUser());
        Assert.Null(http.getUserSignTime());
        ACD.qarvo.openId = "o1";
        Assert.NotNull(http.sendRedBagUser());
        Assert.NotNull(http.getUserSignTime());
        ACD.qarvo.inviteCode = "c1";
        LocalDataManager.SetBool(LocalKey.getServerSign, true);
        // Once the invite code and the getServerSign flag are both set, neither request is built
        // again, although the openId is still there.
        Assert.Null(http.sendRedBagUser());
        Assert.Null(http.getUserSignTime());
    }

    [Fact]
    public void A_guide_step_is_logged_once_even_across_runs()
    {
        using var data = new DataFixture();
        using (data.RunWithDataObjects())
            Assert.NotNull(aliyuData.m_instance.sendGuide(5));
        using (data.RunWithDataObjects())
        {
            // The first run stored 1 under "aliyunGuideStep" plus the step number, and that mark
            // stops the second run from logging step 5 again.
            Assert.Null(aliyuData.m_instance.sendGuide(5));
            Assert.True(Prefs.GetInt("aliyunGuideStep5") == 1);
        }
    }

    [Fact]
    public void Log_records_hold_their_pairs_in_order_and_end_with_the_base_block()
    {
        using var data = new DataFixture();
        using var run = data.RunWithDataObjects();
        aliyuData log = aliyuData.m_instance;
        // Some events have no record: level 4, opening the luck system and closing the cash system
        // each give null.
        Assert.Null(log.sendLevellog(4));
        Assert.Null(log.sendSystemLog(aliyunSystemT.systemtype_luck, true));
        Assert.Null(log.sendSystemLog(aliyunSystemT.systemtype_cash, false));
        Assert.StartsWith("&logtype=systemlog&systemstate=open&systemtype=spin99&regtime=", log.sendSystemLog(aliyunSystemT.systemtype_spin99, true));
        // The place of an ad is written only for some kinds: the sign-in ad has none, while
        // adlog_limitAward gives "adtask".
        Assert.DoesNotContain("adlocaltion", log.sendAdlog(adlogT.adlog_sign, adlogClick.adstate_show));
        Assert.StartsWith("&logtype=adlog&adtype=video&adstate=reward&adlocaltion=adtask&", log.sendAdlog(adlogT.adlog_limitAward, adlogClick.adstate_reward));
        // Cash type 1 leaves the place out; type 0 with the same place writes "task".
        Assert.DoesNotContain("cashlocaltion", log.sendCashlog(1, adlogT.adlog_task, 0.5f));
        Assert.StartsWith("&logtype=cashlog&cashtype=cash&cashlocaltion=task&taskid=1&tasknum=10&avgecpm=0&cash=0.5&", log.sendCashlog(0, adlogT.adlog_task, 0.5f));
        // No identity is set in this test, so the last pair ends without a value.
        Assert.EndsWith("&openid=", log.getBaseData());
    }

    [Fact]
    public void A_statistics_record_starts_its_own_clock()
    {
        using var data = new DataFixture();
        using var run = data.RunWithDataObjects();
        var p = new Person();
        Assert.Equal((0, "test1", "Dunmere", "中国", "android"), (p.useTime, p.userId, p.gameName, p.regions, p.channel));
        run.StepSeconds(2.1f);
        // Whole seconds since the Person was created: 2.1 reads as 2.
        Assert.Equal(2, p.useTime);
    }
}
