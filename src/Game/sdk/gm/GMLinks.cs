using Engine.Hosting;

namespace brimorakit;

/// <summary>
/// The GM grid's calls into SDK operations that are not in the facade yet. Each starts as a warning that the
/// build has none and is pointed at the facade by the feature when it comes; every host start puts the
/// stand-ins back.
/// </summary>
public static class GMLinks
{
    /// <summary>The surprise box with no callbacks (BrimoraSDK.OpenSurpriseBox).</summary>
    public static Action OpenSurpriseBox;

    static GMLinks()
    {
        UseStandIns();
        StaticReset.Register(UseStandIns);
    }

    static void UseStandIns() => OpenSurpriseBox = () => Log.Warning("GM: the surprise box is not in this build");
}
