/*
 * Drives prize panels inside a level screen that each test builds afresh, since xUnit makes a new
 * class instance per test and disposes it afterwards. A test seeds the shared Data.Instance, opens
 * a panel, presses its buttons by calling their methods, and plays the server's part by raising a
 * reply event or calling the reply handler itself. Frames are stepped in between because panels
 * appear and rows vanish over later frames.
 */
using Engine;
using Xunit;

namespace Game.Tests.Rewards;

/// <summary>The unclaimed-prize rows and their retry cache, the phone record, the address form and the ticker line.</summary>
public class PrizeRecordTests : IDisposable
{
    readonly RewardScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void Cashing_out_one_of_two_equal_prizes_takes_one_from_the_cache_and_a_success_removes_its_row()
    {
        ACD.qarvo.openId = "wx-test";
        // The same prizes are held twice, as a list of bare amounts and as a map from row id to
        // amount text, so both are seeded to agree. Equal amounts show whether a cash-out by value
        // takes one entry or both.
        Data.Instance.TurntableRecord = [0.5f, 0.5f];
        Data.Instance.TurntableRecord2 = new() { ["r1"] = "0.5", ["r2"] = "0.5" };
        CanvasEveryDayluck wheel = CanvasEveryDayluck.Create();
        wheel.SetInit();
        wheel.Btn_Record();
        screen.Step(2);
        PanelTurntableRecord list = screen.Live<PanelTurntableRecord>().Single();
        ItemTurntableRecord[] rows = list.m_parent.GetComponentsInChildren<ItemTurntableRecord>();
        Assert.Equal(2, rows.Length);
        Assert.Equal("0.5元", rows[0].m_moneyDes.text);

        rows[0].Btn_Withdraw();
        screen.Step();
        Assert.Equal("r1", Data.Instance.WithdrawObjectId);
        CanvasWithSure sure = screen.Live<CanvasWithSure>().Single();
        // Sending already drops one 0.5 from the list and clears the pending id. The keyed row r1
        // waits for the success reply, which must not shorten the list a second time.
        sure.sendWithdrawl();
        Assert.Equal([0.5f], Data.Instance.TurntableRecord);
        Assert.Equal("", Data.Instance.WithdrawObjectId);

        DispathMethod.dispathEvent(CanvasWithSure.ReplyEvent, "{\"result\":\"succ\"}");
        screen.Step(2);
        Assert.Equal(["r2"], Data.Instance.TurntableRecord2.Keys);
        // A destroyed engine object converts to false although the C# reference is still set.
        Assert.False(rows[0]);
        Assert.Equal([0.5f], Data.Instance.TurntableRecord);
    }

    [Fact]
    public void With_no_unclaimed_prize_the_record_button_opens_the_phone_record()
    {
        CanvasEveryDayluck wheel = CanvasEveryDayluck.Create();
        wheel.SetInit();
        wheel.Btn_Record();
        screen.Step(2);
        Assert.Single(screen.Live<PanelRecord>());
        Assert.Empty(screen.Live<PanelTurntableRecord>());
    }

    [Theory]
    [InlineData("1", "已发货")]
    [InlineData("7", "7")]
    public void The_phone_record_shows_its_status_by_name_and_its_time_at_UTC_8(string status, string shown)
    {
        PanelRecord record = PanelRecord.Create();
        record.SetInit();
        // The record list is JSON inside a JSON string, so its quotes stay escaped in the text.
        // The status goes in without quotes, as a number.
        string data = "[{\\\"time\\\":\\\"0\\\",\\\"name\\\":\\\"张三\\\",\\\"phone\\\":\\\"13800000000\\\",\\\"addr\\\":\\\"某地\\\",\\\"status\\\":" + status + "}]";
        record.OnTurntableRecord("{\"data\":\"" + data + "\"}");
        Assert.True(record.m_GoList[1].activeSelf && !record.m_GoList[0].activeSelf);
        Assert.Equal(shown, record.m_status.text);
        Assert.Equal("1970-01-01 08:00", record.m_time.text);
        Assert.Equal("13800000000", record.m_phone.text);
        Assert.DoesNotContain(screen.Fx.Sdk.Lines, l => l.text.Contains("13800000000") || l.text.Contains("张三"));

        // An entry without fields counts as no record, so the view swaps back even though a full
        // record was just shown.
        record.OnTurntableRecord("{\"data\":\"[{}]\"}");
        Assert.True(record.m_GoList[0].activeSelf && !record.m_GoList[1].activeSelf);
    }

    [Fact]
    public void The_address_form_stores_its_fields_and_never_logs_them()
    {
        PanelAddress form = PanelAddress.Create();
        form.SetInit();
        form.m_inputName.text = "李四";
        form.m_inputTel.text = "13900000000";
        form.m_inputAddress.text = "幸福路1号";
        form.Btn_Submit();
        screen.Step(2);
        Assert.Equal(("李四", "13900000000", "幸福路1号"), (Data.Instance.AddressName, Data.Instance.AddressTel, Data.Instance.Address));
        Assert.DoesNotContain(screen.Fx.Sdk.Lines, l => l.text.Contains("13900000000") || l.text.Contains("幸福路") || l.text.Contains("李四"));

        DispathMethod.dispathEvent(PanelAddress.ReplyEvent, "{\"result\":0}");
        DispathMethod.dispathEvent(PanelAddress.ReplyEvent, "oops");
        screen.Step();
        Assert.Equal(["提交成功", "提交失败"], screen.Toasts);
        PanelAddress again = PanelAddress.Create();
        again.SetInit();
        Assert.Equal("13900000000", again.m_inputTel.text);
    }

    [Fact]
    public void A_ticker_index_past_its_amounts_shows_0_3()
    {
        textRecord line = textRecord.Create(LayerControl.LayerWindowUI);
        line.randomMoneyList = [5f, 6f, 7f];
        // The pick is random, so many draws are needed to meet the fallback. Even if one draw in a
        // hundred fell past the list, 400 draws would miss it with a chance of about 0.99^400, or
        // 2%.
        var seen = Enumerable.Range(0, 400).Select(_ => line.PickAmount()).ToHashSet();
        Assert.Subset(new HashSet<float> { 5f, 6f, 7f, 0.3f }, seen);
        Assert.Contains(0.3f, seen);
    }
}
