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
        EffectTemplates.Register();
        SpecialEffectTemplates.Register();
        PlatformTemplates.Register();
        RewardObjects.RegisterTemplates();
    }

    /// <summary>The id of every template the game registers: each needs a row in the resource index.</summary>
    public static IEnumerable<string> TemplateIds =>
        GameTemplates.Ids.Concat(BoardTemplates.Ids).Concat(PlayTemplates.Ids)
            .Concat(EffectTemplates.Ids).Concat(SpecialEffectTemplates.Ids)
            .Concat(PlatformTemplates.Ids)
            .Concat(RewardObjects.TemplateIds);
}
