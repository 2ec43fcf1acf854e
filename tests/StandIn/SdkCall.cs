using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace StandIn;

/// <summary>
/// One request to the SDK server, read and checked as the client signs it: "verify" is the MD5 of "-" and each
/// query value in ordinal key order, then (for a POST) "-" and each form value in ordinal key order, then the
/// shared salt; the cash-out digest "sb" is MD5(verify + "-" + MD5(the configuration's "sb")).
/// </summary>
public sealed class SdkCall
{
    SdkCall(Dictionary<string, string> query, Dictionary<string, string>? form)
    {
        Query = query;
        Form = form;
    }

    public Dictionary<string, string> Query { get; }
    /// <summary>The form body of a POST; none for a GET.</summary>
    public Dictionary<string, string>? Form { get; }

    public string Q(string key) => Query.TryGetValue(key, out string? v) ? v : "";

    public string Required(string key)
    {
        string value = Form != null && Form.TryGetValue(key, out string? f) ? f : Q(key);
        if (value.Length == 0) throw new RefusedException(StandIn.Reply.BadRequest($"parameter '{key}' is missing or empty"));
        return value;
    }

    public int RequiredInt(string key)
    {
        string text = Required(key);
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)) return v;
        throw new RefusedException(StandIn.Reply.BadRequest($"parameter '{key}' is not an integer ('{text}')"));
    }

    /// <summary>A yuan amount as fen; the client writes the shortest decimal text ("0.3", "10").</summary>
    public int RequiredFen(string key)
    {
        string text = Required(key);
        if (decimal.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out decimal yuan) && yuan > 0 && yuan < 1_000_000)
            return (int)Math.Round(yuan * 100m);
        throw new RefusedException(StandIn.Reply.BadRequest($"parameter '{key}' is not a positive yuan amount ('{text}')"));
    }

    /// <summary>Reads the query (and the form of a POST); a repeated key or a body that is not a form is a bad request.</summary>
    public static async Task<SdkCall> Read(HttpRequest request)
    {
        var query = Single(request.Query.Select(q => (q.Key, q.Value)), "query");
        Dictionary<string, string>? form = null;
        if (HttpMethods.IsPost(request.Method))
        {
            if (!request.HasFormContentType)
                throw new RefusedException(StandIn.Reply.BadRequest("the body must be an application/x-www-form-urlencoded form"));
            IFormCollection read;
            try { read = await request.ReadFormAsync(); }
            catch (Exception e) when (e is InvalidDataException or IOException)
            {
                throw new RefusedException(StandIn.Reply.BadRequest("the form body cannot be read: " + e.Message));
            }
            form = Single(read.Select(f => (f.Key, f.Value)), "form body");
        }
        return new SdkCall(query, form);
    }

    static Dictionary<string, string> Single(IEnumerable<(string key, Microsoft.Extensions.Primitives.StringValues values)> pairs, string where)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, values) in pairs)
        {
            if (values.Count != 1) throw new RefusedException(StandIn.Reply.BadRequest($"'{key}' appears {values.Count} times in the {where}"));
            map[key] = values[0] ?? "";
        }
        return map;
    }

    /// <summary>Refuses the call unless its "verify" is the client's signature over what it carries.</summary>
    public void CheckSignature(string salt)
    {
        string given = Q("verify");
        if (given.Length == 0) throw new RefusedException(StandIn.Reply.Refused(StandIn.Reply.BadSignature, "'verify' is missing"));
        if (!SameText(given, Verify(Query.Where(q => q.Key != "verify"), Form, salt)))
            throw new RefusedException(StandIn.Reply.Refused(StandIn.Reply.BadSignature, "'verify' does not match the request"));
    }

    /// <summary>Refuses the call unless its "sb" header is the digest of its signature and the configuration's "sb".</summary>
    public void CheckDigest(string sbHeader, string configSb)
    {
        if (!SameText(sbHeader ?? "", Md5(Q("verify") + "-" + Md5(configSb))))
            throw new RefusedException(StandIn.Reply.Refused(StandIn.Reply.BadDigest, "header 'sb' does not match the signature"));
    }

    public static string Verify(IEnumerable<KeyValuePair<string, string>> query, IReadOnlyDictionary<string, string>? form, string salt)
    {
        string text = Values(query);
        if (form != null) text += "-" + Values(form);
        return Md5(text + salt);
    }

    static string Values(IEnumerable<KeyValuePair<string, string>> map) =>
        string.Concat(map.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => "-" + p.Value));

    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    static bool SameText(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));
}
