/*
 * Drives HmacTest.Check against an in-memory HTTP handler, so nothing leaves the process, and
 * examines both the request it built and the text it printed. Each test replaces the static
 * BrAppConfig.ins before the call, because the address and credentials come from there. It then
 * passes in a new Gateway whose Seen field shows whether a request went out and what it carried.
 */
using System.Net;
using System.Net.Http;
using System.Text;
using brimorakit;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.DevTools;

/// <summary>The sample identity-check call: signed as the gateway expects, printing nothing secret or personal.</summary>
public sealed class HmacTestTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Start(_ => { });

    public void Dispose() => host.Dispose();

    sealed class Gateway : HttpMessageHandler
    {
        /// <summary>
        /// Stays null until a request arrives, which is how the second test shows that nothing was
        /// sent.
        /// </summary>
        public HttpRequestMessage? Seen;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            Seen = request;
            var answer = new HttpResponseMessage(HttpStatusCode.OK)
            {
                Content = new StringContent("{\"code\":0,\"name\":\"张三\",\"idcard\":\"110101199001010011\"}", Encoding.UTF8, "application/json"),
            };
            // The response repeats a credential on purpose, so output that copied response headers
            // would be caught by the loop over secrets.
            answer.Headers.TryAddWithoutValidation("Authorization", "echoed-secret");
            return Task.FromResult(answer);
        }
    }

    [Fact]
    public async Task The_call_is_signed_and_the_output_holds_no_secret_or_personal_data()
    {
        BrAppConfig.ins = new BrAppConfig { IdentityGateway = "https://gateway.test", IdentitySecretId = "AKID", IdentitySecretKey = "top-secret" };
        var gateway = new Gateway();
        var output = new StringWriter();
        await HmacTest.Check(["110101199001010011", "张三"], output, gateway);

        HttpRequestMessage seen = gateway.Seen!;
        string date = seen.Headers.GetValues("X-Date").Single();
        string authorization = seen.Headers.GetValues("Authorization").Single();
        // The signature depends on the date, so the expected value is recomputed from the X-Date
        // header the request really carried.
        Assert.Contains("signature=\"" + HmacTest.Signature(date, "top-secret") + "\"", authorization);
        Assert.Equal("market", seen.Headers.GetValues("X-Source").Single());
        Assert.StartsWith("https://gateway.test/release/id/check?cardNo=", seen.RequestUri!.ToString());

        string printed = output.ToString();
        Assert.Contains("status: 200", printed);
        // The card number and name occur both in the arguments and in the response body, so
        // printing either side would fail here.
        foreach (string secret in new[] { authorization, HmacTest.Signature(date, "top-secret"), "top-secret", "110101199001010011", "张三", "echoed-secret" })
            Assert.DoesNotContain(secret, printed);
    }

    [Fact]
    public async Task Without_the_gateway_settings_nothing_is_sent()
    {
        BrAppConfig.ins = new BrAppConfig();
        var gateway = new Gateway();
        await HmacTest.Check(["1", "a"], new StringWriter(), gateway);
        Assert.Null(gateway.Seen);
    }
}
