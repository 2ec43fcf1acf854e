namespace Game;

/// <summary>State shared by the board and the panels for this run only; nothing here is stored.</summary>
public partial class Data
{
    /// <summary>The level in play has a portal; set by the board's layout, read by the fill passes.</summary>
    public bool isPortal;

    /// <summary>Pool group of new board decorations: 0 for the level, 1 while a demonstration board is shown.</summary>
    public int PoolGroupIndex;

    public bool isOnSetting;
    /// <summary>The win sequence may still be created; the level's win guard.</summary>
    public bool isWinCreate;
    /// <summary>Specials and combinations do nothing while set; the next tap, a fresh layout or the victory detonation clears it.</summary>
    public bool isPropInvalid;
    public int WinMoveShep;
    /// <summary>Object id of a wheel prize being cashed out; the cash-out request carries it once.</summary>
    public string WithdrawObjectId = "";
    public bool isUpdataRecord = true;
    public bool isturntableDev;
    public int TmpLimitAwardId = -1;
    /// <summary>While false the video gate grants without a video; nothing sets it false.</summary>
    public bool isAd = true;
    /// <summary>The first level entry of the run has not happened yet.</summary>
    public bool isLaunch = true;

    List<LimitAward> _limitAward;
    bool _limitAwardReslove;

    /// <summary>Ad-revenue level that selects the cash-out task list.</summary>
    public int CurTaskECPMLevel = 10;
    public int CurTaskID = 1;

    float _LevelGameTime;
    float EntryLevelTime;

    /// <summary>Whether the statistics server still needs this level's first-win time.</summary>
    public bool isFristAddLevelData;
}
