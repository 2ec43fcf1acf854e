/*
 * Loads pictures through RemotePicture from a loopback server and checks which ones are accepted.
 * The Load helper pumps the run until the callback comes and returns its picture, with null
 * meaning refused. The last test goes through SpeedUpItem instead, where the avatar arrives after
 * the row's texts are already set.
 */
using brimorakit;
using Engine.Rendering;
using Game.Tests.Sdk.Money;
using Xunit;

namespace Game.Tests.Sdk.Invites;

/// <summary>Pictures from addresses that came from outside (friends' avatars): http(s) only, capped in size, images only.</summary>
public class RemotePictureTests : IDisposable
{
    readonly MoneyRun run = new();
    readonly LoopbackServer server = new();

    public void Dispose()
    {
        run.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// The done flag is needed because null is a valid answer. The run must have been started by
    /// the caller.
    /// </summary>
    Texture2D? Load(string address)
    {
        Texture2D? picture = null;
        bool done = false;
        RemotePicture.Load(address, p => (picture, done) = (p, true));
        Assert.True(run.Until(() => done));
        return picture;
    }

    /// <summary>
    /// Both the declared type and the bytes must be an image: real PNG bytes served as text/html
    /// are refused, and so is plain text served as image/png.
    /// </summary>
    [Theory]
    // where, served as, body (png: a small picture, big: a picture padded past the cap) -> a picture arrives
    [InlineData("/a.png", "image/png", "png", true)]
    [InlineData("/page.png", "text/html", "png", false)]
    [InlineData("/big.png", "image/png", "big", false)]
    [InlineData("/text.png", "image/png", "text", false)]
    public void Only_an_image_within_the_cap_is_taken(string path, string type, string body, bool taken)
    {
        run.Start();
        byte[] png = QrPicture.Make("avatar").EncodeToPNG();
        // The oversized body begins with the valid PNG and adds MaxBytes zero bytes, so it passes
        // the cap by the length of the PNG and only its size speaks against it.
        server.OnFile(path, type, body switch
        {
            "png" => png,
            "big" => png.Concat(new byte[RemotePicture.MaxBytes]).ToArray(),
            _ => "not a picture"u8.ToArray(),
        });
        Assert.Equal(taken, Load(server.Address + path) != null);
    }

    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("ftp://127.0.0.1/a.png")]
    [InlineData("javascript:alert(1)")]
    [InlineData("a.png")]
    public void Addresses_other_than_http_are_refused_without_a_request(string address)
    {
        run.Start();
        Assert.Null(Load(address));
        Assert.Empty(server.Seen);
    }

    [Fact]
    public void A_speed_up_row_shows_the_amount_in_yuan_and_the_avatar()
    {
        run.Start();
        server.OnFile("/head.png", "image/png", QrPicture.Make("head").EncodeToPNG());
        var go = Engine.Object.Instantiate(Engine.Resources.Load<Engine.GameObject>(InviteTemplates.SpeedUpItemTemplate)!, UIMgr.ins.root, false)!;
        SpeedUpItem row = go.GetComponent<SpeedUpItem>()!;
        // Kept from before init, since the avatar's arrival shows only as a change of sprite.
        Sprite before = row.I_Icon.sprite;
        row.init(new() { ["name"] = "阿花", ["amount"] = "35", ["userIcon"] = server.Address + "/head.png" });
        // The amount comes as a string in fen, so "35" reads as 0.35 yuan. The texts are checked
        // without pumping and must be set by init itself.
        Assert.Equal(("阿花", "已加速0.35元"), (row.Lb_Name.text, row.Lb_SpeedUpTips.text));
        Assert.True(run.Until(() => row.I_Icon.sprite != before));
    }
}
