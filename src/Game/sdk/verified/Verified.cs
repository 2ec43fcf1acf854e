namespace brimorakit;

/// <summary>
/// The real-name check over the identity gateway; made by the SDK's start. Until the gateway request is
/// built the check answers none (the form stays and the player may try again).
/// </summary>
public class Verified
{
    public Action<VerifiedData> onComplete;

    public void exe(string cardNo, string realName)
    {
        Log.Warning("SDK: the identity check is not available in this build; no answer");
        Action<VerifiedData> cb = onComplete;
        onComplete = null;
        cb?.Invoke(null);
    }
}

/// <summary>The identity gateway's answer.</summary>
public class VerifiedData
{
    public bool isok;
}
