namespace brimorakit;

/// <summary>Whether a configuration may move the SDK to a server address: only http(s) addresses of the settings' allow-list.</summary>
public static class ServerAddress
{
    public static bool IsAllowed(string address, BrAppConfig settings)
    {
        if (!TryBase(address, out string wanted)) return false;
        return settings.ServerAddrAllowList.Prepend(settings.MainHost)
                       .Any(allowed => TryBase(allowed, out string a) && a == wanted);
    }

    public static bool Same(string a, string b) => TryBase(a, out string x) && TryBase(b, out string y) && x == y;

    /// <summary>Scheme, host, port and path of an absolute http(s) address without user info, query or fragment.</summary>
    static bool TryBase(string address, out string normalised)
    {
        normalised = null;
        if (!Uri.TryCreate(address?.Trim(), UriKind.Absolute, out Uri uri)) return false;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return false;
        if (uri.UserInfo.Length > 0 || uri.Query.Length > 0 || uri.Fragment.Length > 0) return false;
        normalised = $"{uri.Scheme}://{uri.IdnHost}:{uri.Port}{uri.AbsolutePath.TrimEnd('/')}".ToLowerInvariant();
        return true;
    }
}
