using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Platform;

/// <summary>
/// The authorisation record of a WeChat user. It carries personal data: never write it to the log.
/// <see cref="ToJson"/> gives the record's stored form with the members "openID", "unionID", "userName" and "userIcon".
/// </summary>
public sealed record WeChatProfile(string OpenId, string UnionId, string Nickname, string AvatarUrl)
{
    public string ToJson() => JsonSerializer.Serialize(new Dictionary<string, string>
    {
        ["openID"] = OpenId,
        ["unionID"] = UnionId,
        ["userName"] = Nickname,
        ["userIcon"] = AvatarUrl,
    }, new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    internal Dictionary<string, string> ToAnswerData() => new()
    {
        ["openid"] = OpenId,
        ["unionid"] = UnionId,
        ["nickname"] = Nickname,
        ["headimgurl"] = AvatarUrl,
    };

    // Records print their members; keep the personal ones out of any accidental log line.
    public override string ToString() => "WeChatProfile";
}
