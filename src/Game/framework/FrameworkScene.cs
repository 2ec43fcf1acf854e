namespace Game;

/// <summary>
/// Places what the framework keeps in the scene for the whole run: its templates and pictures, the scheduler
/// object and the layer stack. The game's scene set-up calls this first.
/// </summary>
public static class FrameworkScene
{
    public const string SchedulerName = "DelayFunction";

    public static void Build(Scene scene)
    {
        GameTemplates.RegisterAll();
        new GameObject(SchedulerName).AddComponent<DelayFunction>();
        SceneLayers.Build();
    }
}
