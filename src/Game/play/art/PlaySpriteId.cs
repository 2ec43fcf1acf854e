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
    public const string LoadingBackdrop = "bg_loading";
    public const string Sparkle = "play_sparkle";
    public const string GuideFinger = "guide_finger";
    public const string GuideCard = "guide_card";
}
