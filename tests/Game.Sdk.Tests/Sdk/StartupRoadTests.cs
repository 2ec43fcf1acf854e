/*
 * Runs SDKManager.init under different switches and player histories and plays the player by
 * closing whatever panels open. UseSwitches comes before the run starts, because it prepares the
 * built-in configuration and, online, the server and its address. MakeReturning plays a short
 * earlier run that leaves its mark in the store. Start then calls init, pumps until the game's
 * callback and returns what was seen, while callbacks, initOvers and requests collect the counts
 * and server traffic that the tests check.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using brimorakit;
using Engine;
using Engine.Hosting;
using Engine.Platform;
using Xunit;

namespace Game.Tests.Sdk;

/// <summary>
/// Every road of the SDK's start, offline and against the stand-in server: returning players start at once;
/// new players get a nickname, their balance reset, the first red packet and, when asked for, the real-name
/// form; the game is called back exactly once, after everything the player must close.
/// </summary>
public class StartupRoadTests : IDisposable
{
    /// <summary>
    /// The first red packet's amount and the balance after it. The tests do not configure it, so it
    /// must match what the SDK gives under the settings in use.
    /// </summary>
    const int InitialAmount = 500;
    const string OpenId = "wx-open-id-77";
    readonly SdkFixture fx = new();
    /// <summary>
    /// The server's request log fills this while the test thread pumps frames, hence a concurrent
    /// queue. Offline it stays empty.
    /// </summary>
    readonly ConcurrentQueue<string> requests = new();
    StandInRun? stand;
    int callbacks, initOvers;

    public void Dispose()
    {
        stand?.Dispose();
        fx.Dispose();
    }

    /// <summary>What the player saw, in order, and when.</summary>
    sealed class Seen
    {
        /// <summary>
        /// -1 means not seen; real times are measured from the call to init and are never negative.
        /// </summary>
        public float RedBagAt = -1f, VerifiedAt = -1f, CalledBackAt = -1f;
        public int RedBagAmount;
        public bool CalledBackWhileFormOpen;
    }

    void UseSwitches(bool redBags, bool verify, bool online)
    {
        // Applied to the built-in and to the server's configuration, so both agree on the switches
        // whichever one is in force.
        void Set(JsonObject c)
        {
            c["IsOpenRedBag"] = redBags ? 1 : 0;
            c["IsOpenVerify"] = verify ? 1 : 0;
        }
        fx.BuiltInConfig = Set;
        if (!online) return;
        stand = new StandInRun(o =>
        {
            Set(o.Config);
            o.ExtraUserFields = _ => new JsonObject { ["WechatOpenid"] = OpenId };
        }, requests.Enqueue);
        fx.ServerAddress = stand.Address;
    }

    /// <summary>
    /// The run ends with the method, so the mark reaches the test's own run through the store only.
    /// </summary>
    void MakeReturning()
    {
        using HeadlessHost first = fx.Run();
        // A stored first start other than 0 makes the player a returning one; the test checks
        // later that this value was not replaced.
        Storage.setInt(LOCALKEY.BR_NEW_USER, 1709000000);
        first.Step();
    }

    /// <summary>Starts the SDK and plays the player's part: closes the red packet, passes and closes the real-name form.</summary>
    Seen Start(HeadlessHost host)
    {
        var seen = new Seen();
        EventMgr.ins.register(EVENT_KEY.INIT_OVER, _ => initOvers++, this);
        float start = Time.unscaledTime;
        SDKManager.init(() =>
        {
            callbacks++;
            seen.CalledBackAt = Time.unscaledTime - start;
            // A hidden form can still exist, so being active is what counts as open.
            seen.CalledBackWhileFormOpen = UIMgr.ins.getExistUI<VerifiedPanel>(PanelDefined.VerifiedPanel) is { } f && f.gameObject.activeSelf;
        });
        // The condition does the player's part each time it is checked: it notes and closes
        // panels, then tells whether the callback has come. A start-up that waits for the player
        // would otherwise not go on.
        Assert.True(SdkFixture.Pump(host, () =>
        {
            // Must stand before CloseWhenOpen, which may close the panel; the test for a negative
            // time keeps the first sighting only.
            if (seen.RedBagAt < 0 && UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel))
            {
                seen.RedBagAt = Time.unscaledTime - start;
                seen.RedBagAmount = UIMgr.ins.getExistUI<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel)!.Amount;
            }
            SdkFixture.CloseWhenOpen(PanelDefined.RewardRedBagPanel);
            if (seen.VerifiedAt < 0 && UIMgr.ins.IsOpened(PanelDefined.VerifiedPanel)) seen.VerifiedAt = Time.unscaledTime - start;
            if (UIMgr.ins.getExistUI<VerifiedPanel>(PanelDefined.VerifiedPanel) is { IsPlaying: false } form && UIMgr.ins.IsOpened(PanelDefined.VerifiedPanel))
            {
                // While the form is open the game must not have been called back yet.
                Assert.Equal(0, callbacks);
                // Set before hiding, so the form closes with the player already verified.
                CommFun.IsVerified = true;
                form.hide();
            }
            return callbacks > 0;
        }));
        // Keeps pumping after the callback, so that a second one would be counted.
        SdkFixture.PumpSeconds(host, 1.5f);
        return seen;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_returning_player_starts_at_once_without_nickname_red_packet_or_form(bool online)
    {
        // Both switches are on, so the missing red packet and form are owed to the player's
        // history and not to the configuration.
        UseSwitches(redBags: true, verify: true, online);
        MakeReturning();
        using HeadlessHost host = fx.Run(_ => BrimoraSDK.CreateInScene());
        host.Step();
        Storage.setBool(LOCALKEY.VERIFIED, true);

        Seen seen = Start(host);

        Assert.Equal((1, 1), (callbacks, initOvers));
        Assert.Equal((-1f, -1f), (seen.RedBagAt, seen.VerifiedAt));
        Assert.Equal(1709000000, Storage.getInt(LOCALKEY.BR_NEW_USER, 0));
        Assert.DoesNotContain(requests, r => r.Contains("/recommend_nick"));
        if (online) Assert.Contains(requests, r => r.Contains("/step_status"));
    }

    /// <summary>
    /// The missing invite code is what triggers the pull; with one stored, no request goes to /syn
    /// and the code is left alone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_returning_player_without_an_invite_code_pulls_the_first_sync_fields_once(bool hasInviteCode)
    {
        UseSwitches(redBags: true, verify: false, online: true);
        MakeReturning();
        using HeadlessHost host = fx.Run(_ => BrimoraSDK.CreateInScene());
        host.Step();
        if (hasInviteCode) Storage.setString(LOCALKEY.IC, "KEPT01");

        Start(host);

        Assert.Equal(1, callbacks);
        int pulls = requests.Count(r => r.StartsWith("GET /syn", StringComparison.Ordinal));
        if (hasInviteCode)
        {
            Assert.Equal((0, "KEPT01"), (pulls, Storage.getString(LOCALKEY.IC, "")));
            return;
        }
        // Looks the player up in the server's own records, so the stored fields are compared with
        // what the server holds.
        StandIn.Ledger.Player player = stand!.Server.Ledger.Find(UserInfo.ins.userID)!;
        Assert.Equal(1, pulls);
        Assert.False(string.IsNullOrEmpty(player.InviteCode));
        Assert.Equal(player.InviteCode, Storage.getString(LOCALKEY.IC, ""));
        Assert.Equal(OpenId, UserInfo.ins.openID);
        // The stored value is in seconds in spite of its key's name, hence the division by 1000.
        Assert.Equal((int)(player.RegTimeMs / 1000), Storage.getInt(LOCALKEY.REMOTE_REG_TIME_MS, 0));
    }

    /// <summary>
    /// The real-name form is tried only together with red packets; the switch pair false and true
    /// has no row.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(true, true, true)]
    public void A_new_player_gets_the_start_the_configuration_asks_for_and_the_game_is_called_back_once(bool redBags, bool verify, bool online)
    {
        UseSwitches(redBags, verify, online);
        using (HeadlessHost before = fx.Run())
        {
            // A leftover balance without a stored first start: the player still counts as new, and
            // the 1234 must give way to 500 or 0.
            Storage.setInt(LOCALKEY.BR_RED_BALANCE, 1234);
            before.Step();
        }
        using HeadlessHost host = fx.Run(_ => BrimoraSDK.CreateInScene());
        host.Step();
        var kit = new CountingAdKit(fx.Kits.Ads);
        // Put in place before init, so the count covers the whole start-up.
        PlatformServices.Ads = kit;

        Seen seen = Start(host);

        Assert.Equal((1, 1), (callbacks, initOvers));
        Assert.True(BrimoraSDK.IsNewUser);
        Assert.NotEqual(0, Storage.getInt(LOCALKEY.BR_NEW_USER, 0));
        Assert.False(string.IsNullOrEmpty(UserInfo.ins.userName));
        Assert.Equal(redBags ? InitialAmount : 0, BrimoraSDK.RedBag.Balance);
        // The default of -1 tells a balance written as 0 from one that was not written at all.
        Assert.Equal(redBags ? InitialAmount : 0, Storage.getInt(LOCALKEY.BR_RED_BALANCE, -1));
        if (redBags)
        {
            Assert.Equal(InitialAmount, seen.RedBagAmount);
            Assert.InRange(seen.RedBagAt, 1f, 3f);
            // The callback has to come clearly after the red packet was seen, since the start-up
            // waits for it to be closed.
            Assert.True(seen.CalledBackAt > seen.RedBagAt + 0.2f);
            Assert.Contains(fx.Kits.Analytics.Events, e => e.Name == REPORT_PB_EVENT.INIT_AMOUNT_ENTER);
            Assert.Contains(fx.Kits.Analytics.Events, e => e.Name == REPORT_PB_EVENT.INIT_AMOUNT_CLICK);
        }
        else Assert.Equal(-1f, seen.RedBagAt);
        // Covers three cases in one comparison: with the form off VerifiedAt is -1 and cannot
        // exceed RedBagAt, and with it on the form must come after the red packet.
        Assert.Equal(verify, seen.VerifiedAt > seen.RedBagAt);
        Assert.False(seen.CalledBackWhileFormOpen);
        // Started once, for the verified player only, even though the start-up asks again at its end.
        Assert.Equal(1, kit.Starts);
        Assert.Contains("START_APP", fx.Kits.ConversionActions.Reported);
        if (online && redBags) FirstSyncTookTheServersFields();
    }

    void FirstSyncTookTheServersFields()
    {
        StandIn.Ledger.Player player = stand!.Server.Ledger.Find(UserInfo.ins.userID)!;
        Assert.Equal(player.InviteCode, Storage.getString(LOCALKEY.IC, ""));
        Assert.Equal(OpenId, UserInfo.ins.openID);
        Assert.False(string.IsNullOrEmpty(UserInfo.ins.userName));
        Assert.Equal((int)(player.RegTimeMs / 1000), Storage.getInt(LOCALKEY.REMOTE_REG_TIME_MS, 0));
        // Exactly one pull, so the first sync is not repeated later in the start-up.
        Assert.Single(requests, r => r.StartsWith("GET /syn", StringComparison.Ordinal));
        Assert.Contains(requests, r => r.StartsWith("GET /invit_tx", StringComparison.Ordinal));
    }

    [Fact]
    public void A_refused_version_gives_neither_the_red_packet_nor_INIT_OVER_nor_the_callback()
    {
        fx.BuiltInConfig = c =>
        {
            c["IsOpenRedBag"] = 1;
            c["LowVersionRefused"] = "99.0.0";
        };
        using HeadlessHost host = fx.Run(_ => BrimoraSDK.CreateInScene());
        host.Step();
        EventMgr.ins.register(EVENT_KEY.INIT_OVER, _ => initOvers++, this);

        SDKManager.init(() => callbacks++);
        // No callback is expected, so a fixed time is pumped. 3 s is the latest moment at which
        // the red packet may appear in the test above.
        SdkFixture.PumpSeconds(host, 3f);

        Assert.Equal((0, 0), (callbacks, initOvers));
        Assert.False(UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel));
        // No first start is stored, so the player still counts as new the next time.
        Assert.Equal(0, Storage.getInt(LOCALKEY.BR_NEW_USER, 0));
    }

    /// <summary>The test kit, counting how often it is started.</summary>
    sealed class CountingAdKit(TestAdKit inner) : IAdKit
    {
        public int Starts;

        public void Start(string appId)
        {
            Starts++;
            inner.Start(appId);
        }

        public bool IsStarted => inner.IsStarted;
        public IRewardedVideo CreateRewardedVideo(string placementId) => inner.CreateRewardedVideo(placementId);
    }
}
