namespace Game;

public enum LimitAwardStatic
{
    progress = 0,
    sign = 1,
    pass = 2,
    finish = 3,
    withdrawFinish = 4,
}

/// <summary>
/// The limited-time gift: progress points toward a target, then optional extra sign-ins and levels, then
/// the cash-out. Its open tasks are stored as one text and parsed once until they are set again.
/// </summary>
public partial class Data
{
    /// <summary>Length of the gift's window from the first start: six days after that day's UTC+8 midnight.</summary>
    public const int LimitAwardWindowSeconds = 518400;

    public bool LimitAwardFinish
    {
        get => LocalDataManager.GetBool(LocalKey.LimitAwardFinish, false);
        set => LocalDataManager.SetBool(LocalKey.LimitAwardFinish, value);
    }

    public int LimitAwardProgress
    {
        get => LocalDataManager.GetInt(LocalKey.LimitAwardProgress, 0);
        set => LocalDataManager.SetInt(LocalKey.LimitAwardProgress, value);
    }

    public int LimitAwardSign
    {
        get => LocalDataManager.GetInt(LocalKey.LimitAwardSign, 0);
        set => LocalDataManager.SetInt(LocalKey.LimitAwardSign, value);
    }

    public int LimitAwardSignTime
    {
        get => LocalDataManager.GetInt(LocalKey.LimitAwardSignTime, 0);
        set => LocalDataManager.SetInt(LocalKey.LimitAwardSignTime, value);
    }

    public List<LimitAward> GetLimitAward
    {
        get
        {
            if (_limitAwardReslove) return _limitAward;
            _limitAwardReslove = true;
            string text = LocalDataManager.GetString(LocalKey.LimitAward, "");
            _limitAward = text == "" ? new List<LimitAward>() : text.Split('_').Select(LimitAward.ToLimitAward).ToList();
            return _limitAward;
        }
        set
        {
            _limitAwardReslove = false;
            LocalDataManager.SetString(LocalKey.LimitAward, string.Join("_", (value ?? new List<LimitAward>()).Select(a => a.ToString())));
        }
    }

    public bool IsLimitAwardFlag(int index) => LocalDataManager.GetBool(LocalKey.LimitAwardFlag + InvariantText.Of(index), false);

    public void SetLimitAwardFlag(int index) => LocalDataManager.SetBool(LocalKey.LimitAwardFlag + InvariantText.Of(index), true);

    /// <summary>Unix time of the first recorded start.</summary>
    public int GameStartTime
    {
        get => LocalDataManager.GetInt(LocalKey.GameStartTime, 0);
        set => LocalDataManager.SetInt(LocalKey.GameStartTime, value);
    }

    /// <summary>End of the gift's window.</summary>
    public int LimitAwardTime
    {
        get => LocalDataManager.GetInt(LocalKey.LimitAwardTime, 0);
        set => LocalDataManager.SetInt(LocalKey.LimitAwardTime, value);
    }

    /// <summary>Whether the one-time start step number <paramref name="index"/> has still to run.</summary>
    public bool IsOldVersionLaunch(int index) => LocalDataManager.GetBool(LocalKey.OldVersionLaunch + InvariantText.Of(index), true);

    public void SetOldVersionLaunchFalse(int index) => LocalDataManager.SetBool(LocalKey.OldVersionLaunch + InvariantText.Of(index), false);

    public LimitAwardStatic LimitAwardStatic
    {
        get
        {
            if (LimitAwardFinish) return LimitAwardStatic.withdrawFinish;
            if (!IsLimitAwardFinish) return LimitAwardStatic.progress;
            int days = QarvoWebConfig.LimitAwardExtraRequireDay;
            if (days > 0 && LimitAwardSign < days) return LimitAwardStatic.sign;
            int levels = QarvoWebConfig.LimitAwardExtraRequireLevel;
            if (levels <= 0) return LimitAwardStatic.finish;
            return CurrentMaxLevel - 1 < levels ? LimitAwardStatic.pass : LimitAwardStatic.finish;
        }
    }

    public bool IsLimitAwardFinish => LimitAwardProgress >= QarvoWebConfig.LimitAwardTotalP;

    public bool IsShowLimitAwardExtraRequireDay => IsLimitAwardFinish && QarvoWebConfig.LimitAwardExtraRequireDay > 0;

    public bool IsShowLimitAwardExtraRequireLevel
    {
        get
        {
            if (!IsLimitAwardFinish || QarvoWebConfig.LimitAwardExtraRequireLevel <= 0) return false;
            int days = QarvoWebConfig.LimitAwardExtraRequireDay;
            return days == 0 || LimitAwardSign >= days;
        }
    }

    public int LimitAwardResidueProgress => QarvoWebConfig.LimitAwardTotalP - LimitAwardProgress;

    public bool IsShowLimitAwardBtn => !QarvoWebConfig.LimitAwardType || !LimitAwardFinish;

    public bool IsLimitAward => NetworkTime.Now < LimitAwardTime;

    /// <summary>
    /// Days of play, the first start's day being 1. A first start not recorded yet (an offline first launch
    /// records it at a later start) counts as today: from 1970 every gift day would look long past.
    /// </summary>
    public int GameStartDay => GameStartTime == 0 ? 1 : NetworkTime.Day(NetworkTime.Now) - NetworkTime.Day(GameStartTime) + 1;

    public bool isLimitAwardSign => NetworkTime.Day(LimitAwardSignTime) < NetworkTime.Day(NetworkTime.Now);
}
