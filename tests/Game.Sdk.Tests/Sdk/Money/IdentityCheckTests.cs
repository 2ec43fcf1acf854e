/*
 * Checks the identity request in two ways: the signed headers are computed from fixed inputs, and
 * the form is filled in and confirmed against a StandInRun that accepts a single identity. The
 * date test covers the clock that the signed date depends on.
 */
using brimorakit;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Sdk.Money;

/// <summary>The identity gateway's request: its signed headers, its date, and the form's answer against the stand-in.</summary>
public class IdentityCheckTests : IDisposable
{
    const string Name = "张三";
    const string Number = "110101199003077777";
    readonly SdkFixture fx = new();
    StandInRun? server;

    public void Dispose()
    {
        fx.Dispose();
        server?.Dispose();
    }

    [Fact]
    public void The_authorization_header_is_the_gateways_hmac_over_date_and_source()
    {
        // A fixed instant and fixed credentials make the signature repeatable; a change in the
        // date format or in the signed header order would alter it.
        var headers = VerifiedMakeUrl.Headers(VerifiedMakeUrl.Date(new DateTime(2020, 12, 15, 8, 0, 0, DateTimeKind.Utc)), "secret-id", "secret-key-39").ToDictionary(h => h.key, h => h.value);
        Assert.Equal("market", headers["X-Source"]);
        Assert.Equal("Tue, 15 Dec 2020 08:00:00 GMT", headers["X-Date"]);
        Assert.Equal("hmac id=\"secret-id\", algorithm=\"hmac-sha1\", headers=\"x-date x-source\", signature=\"MQ4KFMtOY1+Kb3YZqSN/NEBwQfM=\"", headers["Authorization"]);
    }

    [Fact]
    public void The_date_runs_on_from_the_servers_time_and_is_todays_before_any_answer()
    {
        using HeadlessHost host = fx.Run();
        Assert.Equal(fx.Now.Date, DataTimeHelper.ServerUtcNow().Date);
        DataTimeHelper.ServerTime = DataTimeHelper.getTimestamp() + 3600;
        host.StepSeconds(10f);
        // fx.Now does not move with the stepped host, so the difference holds both the hour set
        // above and the ten seconds stepped, about 3610.
        double ahead = (DataTimeHelper.ServerUtcNow() - fx.Now).TotalSeconds;
        Assert.InRange(ahead, 3600 + 9, 3600 + 12);
    }

    VerifiedPanel Form(HeadlessHost host)
    {
        UIMgr.ins.showUI<VerifiedPanel>(PanelDefined.VerifiedPanel);
        // Gives the panel time to open; the lookup below is expected to find it.
        host.StepSeconds(0.3f);
        return UIMgr.ins.getExistUI<VerifiedPanel>(PanelDefined.VerifiedPanel)!;
    }

    [Theory]
    [InlineData(Number, true)]
    [InlineData("110101199003071234", false)]
    public void Against_the_stand_in_a_matching_identity_verifies_and_neither_value_is_logged(string number, bool verified)
    {
        server = new StandInRun(o =>
        {
            o.AcceptedIdentities = new[] { (Name, Number) };
            o.Config["IsOpenVerify"] = 1;
        });
        fx.ServerAddress = server.Address;
        fx.ChangeSettings = s => s["IdentityGateway"] = server.Address;
        fx.BuiltInConfig = c => c["IsOpenVerify"] = 1;
        using HeadlessHost host = fx.Run(_ => BrimoraSDK.CreateInScene());
        SDKManager.init(() => { });
        host.Step();
        VerifiedPanel form = Form(host);
        form.inputName.text = Name;
        form.inputNumber.text = number;
        form.onConfirmBtn();
        // Accepts the answer line or the failure line, so that both rows end the wait.
        Assert.True(SdkFixture.Pump(host, () => fx.Logged("实名认证回应") || fx.Logged("实名认证失败")));
        host.StepSeconds(0.5f);

        Assert.Equal(verified, CommFun.IsVerified);
        Assert.Equal(!verified, UIMgr.ins.IsOpened(PanelDefined.VerifiedPanel));
        // Covers each line logged in the run, for accepted and refused identities.
        Assert.DoesNotContain(fx.Lines, l => l.text.Contains(number) || l.text.Contains(Name));
    }
}
