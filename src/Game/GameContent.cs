namespace Game;

/// <summary>
/// Registers every template of every subsystem, so each id of the resource index has its builder.
/// The scene set-up calls it once; the start-up check relies on it.
/// </summary>
public static class GameContent
{
    public static void RegisterAll()
    {
        GameTemplates.RegisterAll();
        BoardTemplates.Register();
        PlayTemplates.RegisterAll();
    }
}
