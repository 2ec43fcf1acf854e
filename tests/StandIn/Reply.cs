using System.Text.Json.Nodes;

namespace StandIn;

/// <summary>
/// The SDK server's answers: a JSON object whose integer "result" is 0 on success. Refusals keep HTTP 200 and
/// name the reason in "msg" with a non-zero "result", which the client treats as failure; a request the server
/// cannot read at all gets HTTP 400.
/// </summary>
public static class Reply
{
    public const int Ok = 0;
    public const int Malformed = 1;
    public const int BadSignature = 2;
    public const int BadDigest = 3;
    public const int BadToken = 4;
    public const int DailyLimit = 5;
    public const int UnknownAward = 6;
    public const int NotEnoughBalance = 7;
    public const int UnknownCommand = 8;
    public const int BadInvite = 9;
    public const int NoWeChat = 10;
    public const int NotAllowed = 11;

    public static IResult Success(JsonObject? members = null)
    {
        var body = new JsonObject { ["result"] = Ok };
        foreach (var (key, value) in members ?? new JsonObject()) body[key] = value?.DeepClone();
        return Json(body, StatusCodes.Status200OK);
    }

    public static IResult Refused(int code, string why) =>
        Json(new JsonObject { ["result"] = code, ["msg"] = why }, StatusCodes.Status200OK);

    public static IResult BadRequest(string why) =>
        Json(new JsonObject { ["result"] = Malformed, ["msg"] = why }, StatusCodes.Status400BadRequest);

    static IResult Json(JsonObject body, int status) =>
        Results.Text(body.ToJsonString(), "application/json; charset=utf-8", statusCode: status);
}

/// <summary>A request the stand-in refuses; the endpoint wrapper turns it into its reply.</summary>
public sealed class RefusedException(IResult reply) : Exception
{
    public IResult Reply { get; } = reply;
}
