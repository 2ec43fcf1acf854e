using brimorakit;

namespace Game;

/// <summary>
/// Places the long-lived objects of the game's one scene, in the order they depend on each other: the
/// framework (templates, pictures, scheduler, layer stack with the main canvas), the start-up component, the
/// player data and configuration objects, sound, the reward SDK, the level screen with its top bar, and last
/// the loading panel, whose frames then take the game to its first level.
/// </summary>
public static class GameScene
{
    /// <summary>The settings assets the build and the loading screen read first, in that order; a host parses them ahead on workers.</summary>
    public static readonly IReadOnlyList<(string Path, Type Type)> SettingsReadFirst =
    [
        (ResourceInfo.IndexAsset, typeof(Resource)),
        (ACD.AssetName, typeof(ACD)),
        (AppConfigValues.AssetName, typeof(AppConfigValues)),
        (WebConfigInfo.AssetName, typeof(WebConfig)),
        (BrAppConfig.AssetPath, typeof(BrAppConfig)),
        (Level.AssetName, typeof(Level)),
        (AppConfigDate.AssetName, typeof(AppConfigDate)),
    ];

    public static void Build(Scene scene)
    {
        Log.Redact = brimorakit.SafeLog.Line;
        GameMusic.MakeAhead();
        FrameworkScene.Build(scene);
        GameContent.RegisterAll();
        PlatMsgManager.Wire();
        new GameObject(nameof(InitGame)).AddComponent<InitGame>();
        DataObjects.Place();
        WirePopups();
        RewardObjects.Wire();
        DevTools.Install();
        new GameObject(nameof(AudioControl)).AddComponent<AudioControl>();
        EffectManager.Install();
        VibrationScreen.Install();
        BrimoraSDK.CreateInScene();
        new GameObject(nameof(GameExitManager)).AddComponent<GameExitManager>();
        // The level screen sits just above the backgrounds: the board, flights and panels draw over it.
        CommonFunction.InstancePrefab(TopUITemplate.Template, LayerControl.BackGround);
        CommonFunction.InstancePrefab(PanelLoading.Template, LayerControl.CanvasTop);
    }

    /// <summary>The common popups report through the cash balance's analytics, ask the host through its channel and close with the panels' tuning.</summary>
    static void WirePopups()
    {
        PopupServices.SendHostMessage = id => PlatMsgManager.Instance.SendGameMessageToPlatform(id);
        PopupServices.SendAnalyticsEvent = (name, value) => redbagConfig.m_instance?.sendAnalyticsEvent(name, value);
        PopupServices.CloseTransition = () => new CloseTuning(ACD.other.CloseStart, ACD.other.CloseEnd, ACD.other.CloseDur);
    }
}
