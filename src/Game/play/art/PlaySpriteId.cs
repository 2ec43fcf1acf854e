/*
 * Holds the string keys under which PlaySprites.Table registers a painter for each picture here.
 * Values must stay distinct, because the table is filled by indexer and a repeated key would
 * silently replace the earlier painter. PlaySprites.AddTo skips a key the book already has, so a
 * clash there keeps the book's picture.
 */
namespace Game;

/// <summary>Names of the level screen's pictures in the sprite book (and their rows in the resource index).</summary>
public static class PlaySpriteId
{
    public const string BarTrack = "play_bar_track";
    public const string BarFill = "play_bar_fill";
    public const string TopBar = "play_topbar";
    public const string MovesDisc = "play_moves_disc";
    public const string GoalShade = "play_goal_shade";
    public const string Tick = "play_tick";
    public const string Star = "play_star";
    public const string WinBadge = "play_win_badge";
    public const string MovesBadge = "play_moves_badge";
    public const string FailBadge = "play_fail_badge";
    public const string RedBag = "play_redbag";
    public const string Banner = "play_banner";
    /// <summary>
    /// Lacks the play_ prefix, as the guide names do, so the prefix can't be used to pick out this
    /// set.
    /// </summary>
    public const string LoadingBackdrop = "bg_loading";
    public const string Sparkle = "play_sparkle";
    public const string SkillSlot = "play_skill_slot";
    public const string SkillCount = "play_skill_count";
    public const string SkillGlow = "play_skill_glow";
    public const string SkillBar = "play_skill_bar";
    public const string SettingsButton = "play_settings";
    /// <summary>
    /// Both switch pictures are 112 by 56, so swapping them changes colour and knob side but not
    /// size.
    /// </summary>
    public const string SwitchOn = "play_switch_on";
    public const string SwitchOff = "play_switch_off";
    public const string MusicIcon = "play_music";
    public const string SoundIcon = "play_sound";
    public const string ShareButton = "play_share";
    public const string GuideFinger = "guide_finger";
    public const string GuideCard = "guide_card";
}
