namespace brimorakit;

/// <summary>
/// The sign-in track's state over its stored values: days signed ("CONTINUOUS_SIGN_COUNT"), today's sign-in
/// ("IS_TODAY_SIGN"), today's videos ("DAILY_SHOW_REWARDAD_COUNT", written by the rewarded video) and the
/// videos already spent on catch-up days ("TEMP_SIGN_COUNT"). <see cref="Current"/> is the day the next claim
/// signs. A player behind the days since registration signs catch-up days, each with fresh videos.
/// </summary>
public class SignInTrack
{
    public const int MaxDays = 30;

    public SignInInfo Current { get; private set; }

    public SignInTrack() => Current = ChooseCurrent();

    public static int TotalSignInTimes => Storage.getInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, 0);
    public static bool HadSignInToday => RingStorage.day.getBool(LOCALKEY.IS_TODAY_SIGN, false);
    public static int VideosToday => RingStorage.day.getValue(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, 0);
    public static int SpentOnCatchUp => RingStorage.day.getValue(LOCALKEY.TEMP_SIGN_COUNT, 0);

    public int CurTimes => VideosToday - SpentOnCatchUp;
    /// <summary>Day 1 needs one video whatever the configuration says.</summary>
    public int NeedTimes => Current.day == 1 ? 1 : Math.Max(1, BrimoraSDK.Config?.DailyTasksNeedTimes ?? 1);
    public bool CanSignInToday => CurTimes >= NeedTimes;
    /// <summary>The videos shown on the bar: at most the needed ones (surplus counts toward the next catch-up day).</summary>
    public int ShownTimes => Math.Clamp(CurTimes, 0, NeedTimes);
    /// <summary>The current day lies before the days since registration: signing it does not end today.</summary>
    public bool IsCatchUp => Current.day < CommFun.GetDaysFromRegTime();

    /// <summary>Today signed: the day last signed; else the next one; past the track, a 1-yuan red packet on day 30.</summary>
    static SignInInfo ChooseCurrent()
    {
        int total = TotalSignInTimes;
        int day = HadSignInToday ? total : total + 1;
        if (day >= 1 && day <= MaxDays) return SignInInfo.Of(day);
        return new SignInInfo(MaxDays, null);
    }

    /// <summary>
    /// Marks <see cref="Current"/> signed. A catch-up day spends the task videos and the videos of its reward
    /// (<paramref name="rewardVideos"/>, those that were counted) and opens the next day; the current day
    /// ends today's sign-in.
    /// </summary>
    public void Sign(int rewardVideos)
    {
        bool catchUp = IsCatchUp;
        int need = NeedTimes;
        Storage.addInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, 1);
        if (!catchUp)
        {
            RingStorage.day.setBool(LOCALKEY.IS_TODAY_SIGN, true);
            return;
        }
        RingStorage.day.addInt(LOCALKEY.TEMP_SIGN_COUNT, need + Math.Max(0, rewardVideos));
        int next = TotalSignInTimes + 1;
        if (next > MaxDays) return;
        Current = SignInInfo.Of(next);
        RingStorage.day.setBool(LOCALKEY.IS_TODAY_SIGN, false);
    }
}
