using Engine.Hosting;

namespace brimorakit;

/// <summary>Run-time statics the SDK's parts share.</summary>
public static class RuntimeData
{
    /// <summary>Open the sign-in panel once at the next panel close.</summary>
    public static bool IsAutoPopSignView;
    /// <summary>Scene path of the red-packet button.</summary>
    public static string RedBagBtnPath;
    /// <summary>Scene path of the facade's object, under which the SDK's panels, toasts and request component live.</summary>
    public static string BrimoraRootPath;

    static RuntimeData() => StaticReset.Register(() =>
    {
        IsAutoPopSignView = false;
        RedBagBtnPath = null;
        BrimoraRootPath = null;
    });
}
