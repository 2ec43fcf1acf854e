using Engine.Hosting;

namespace brimorakit;

/// <summary>
/// The GM grid's calls into SDK operations that are not in the facade yet. Each starts as a warning that the
/// build has none; every host start puts the stand-ins back, so the feature points its link from the
/// facade's Awake (which runs in every scene build after that reset).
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
