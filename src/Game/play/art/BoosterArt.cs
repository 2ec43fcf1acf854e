/*
 * Turns a booster type into the name of its picture and loads that sprite through LoadManager.
 */
using Engine.Rendering;

namespace Game;

/// <summary>The picture of each booster, shared by its button, the banner and the hint.</summary>
public static class BoosterArt
{
    public const string HammerIcon = "iteminfo_hammer";
    public const string RocketIcon = "iteminfo_rocket";
    public const string BombIcon = "iteminfo_bomb";
    public const string WindmillIcon = "iteminfo_windmil";
    public const string ChangeIcon = "iteminfo_change";

    /// <summary>
    /// Order must follow UISkillType from hammer on, because IconId reads slot value minus 1: bomb
    /// is 3, so slot 2.
    /// </summary>
    static readonly string[] Icons = { HammerIcon, RocketIcon, BombIcon, WindmillIcon, ChangeIcon };

    /// <summary>
    /// none and undefined values give null.
    /// </summary>
    public static string IconId(UISkillType type) => type is >= UISkillType.hammer and <= UISkillType.change ? Icons[(int)type - 1] : null;

    public static Sprite Icon(UISkillType type) => IconId(type) is { } id ? LoadManager.LoadSprite(id) : null;
}
