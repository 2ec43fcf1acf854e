/*
 * Keeps the draw's state in the settings store and derives from it whether a draw is joined, due
 * or still allowed today. TomorrowData resets the joined flag, opening second, daily count and
 * used hours, but leaves TatalHourDayTimes and the two first-time flags to carry over.
 */
namespace Game;

/// <summary>The hourly red-packet draw: today's joins, the hours used and the second the joined draw opens.</summary>
public partial class Data
{
    public bool onhourParticipate
    {
        // GetItemHongBao03 appends an index to this same key, so renaming it would also lose those
        // stored flags.
        get => LocalDataManager.GetBool(LocalKey.onhourParticipate, false);
        set => LocalDataManager.SetBool(LocalKey.onhourParticipate, value);
    }

    /// <summary>Second of the UTC+8 day at which the joined draw opens; -1 after the daily reset.</summary>
    public int OneHourOpenSecond
    {
        get => LocalDataManager.GetInt(LocalKey.OneHourOpenSecond, 0);
        set => LocalDataManager.SetInt(LocalKey.OneHourOpenSecond, value);
    }

    public int OneHourWithdrawalIndex
    {
        get => LocalDataManager.GetInt(LocalKey.OneHourWithdrawalIndex, 0);
        set => LocalDataManager.SetInt(LocalKey.OneHourWithdrawalIndex, value);
    }

    public int onHourDayTimes
    {
        get => LocalDataManager.GetInt(LocalKey.onHourDayTimes, 0);
        set => LocalDataManager.SetInt(LocalKey.onHourDayTimes, value);
    }

    /// <summary>Hours (8 to 22) whose draw was used today.</summary>
    public List<int> UesdOneHourList
    {
        // The list is parsed from stored text, so an hour added to it is kept only when the list
        // is assigned back.
        get => CommonFunction.SplitFromList(LocalDataManager.GetString(LocalKey.UesdOneHourList, ""), "_");
        set => LocalDataManager.SetString(LocalKey.UesdOneHourList, CommonFunction.ListIntToString(value ?? new List<int>()));
    }

    public int TatalHourDayTimes
    {
        get => LocalDataManager.GetInt(LocalKey.TatalHourDayTimes, 0);
        set => LocalDataManager.SetInt(LocalKey.TatalHourDayTimes, value);
    }

    public bool FirstonhourTips
    {
        get => LocalDataManager.GetBool(LocalKey.FirstonhourTips, false);
        set => LocalDataManager.SetBool(LocalKey.FirstonhourTips, value);
    }

    public bool FirstonhourParticipate
    {
        get => LocalDataManager.GetBool(LocalKey.FirstonhourParticipate, false);
        set => LocalDataManager.SetBool(LocalKey.FirstonhourParticipate, value);
    }

    /// <summary>
    /// Strict: with an opening second of 36000 (10:00) it is false at 36000 and true from 36001; 0
    /// and -1 both mean no draw is pending.
    /// </summary>
    public bool IsOpeningOneHour => OneHourOpenSecond > 0 && OneHourOpenSecond < NetworkTime.DayNow;

    public bool IsOneHourOpen => OneHourOpenSecond > 0;

    /// <summary>
    /// Not clamped: a limit of 3 with 4 used gives -1, which IsCanOneHour treats like 0.
    /// </summary>
    public int OneHourCount => QarvoWebConfig.GeteveryOnhourMaxTimes() - onHourDayTimes;

    public bool IsCanOneHour => OneHourCount > 0;

    public int UesdOneHourCount => UesdOneHourList.Count;

    public bool IsAreadyOneHour(OneHore draw) => draw != null && UesdOneHourList.Contains(draw.Hore);
}
