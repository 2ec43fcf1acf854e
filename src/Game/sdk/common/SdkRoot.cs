using Engine.Hosting;

namespace brimorakit;

/// <summary>
/// The scene object that carries the SDK's helper components (request runner, timer): the facade's object
/// when it is in the scene, else one made for the purpose.
/// </summary>
public static class SdkRoot
{
    public const string CarrierName = "BrimoraSDKServices";

    static GameObject carrier;

    static SdkRoot() => StaticReset.Register(() => carrier = null);

    public static GameObject Object
    {
        get
        {
            if (RuntimeData.BrimoraRootPath != null && GameObject.Find(RuntimeData.BrimoraRootPath) is { } root && root) return root;
            if (!carrier) carrier = new GameObject(CarrierName);
            return carrier;
        }
    }

    public static T Get<T>() where T : Component, new()
    {
        GameObject host = Object;
        return host.GetComponent<T>() ?? host.AddComponent<T>();
    }
}
