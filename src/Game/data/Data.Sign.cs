namespace Game;

/// <summary>Sign-in, consecutive days and the cash-coupon clock-in. A sign-in is due once per UTC+8 day.</summary>
public partial class Data
{
    /// <summary>Number of the next sign-in day.</summary>
    public int signDay
    {
        get => LocalDataManager.GetInt(LocalKey.signDay, 1);
        set => LocalDataManager.SetInt(LocalKey.signDay, value);
    }

    /// <summary>Unix time of the last sign-in.</summary>
    public int signDayTime
    {
        get
        {
            int value = LocalDataManager.GetInt(LocalKey.signDayTime, 0);
            MyDebug.LogGreen("读取上次签到时间 value = " + InvariantText.Of(value));
            return value;
        }
        set
        {
            MyDebug.LogGreen("更新上次签到时间 value = " + InvariantText.Of(value));
            LocalDataManager.SetInt(LocalKey.signDayTime, value);
        }
    }

    public bool IsFirstSign
    {
        get => LocalDataManager.GetBool(LocalKey.IsFirstSign, false);
        set => LocalDataManager.SetBool(LocalKey.IsFirstSign, value);
    }

    /// <summary>Consecutive UTC days with a server-time reply.</summary>
    public int continueDay
    {
        get => LocalDataManager.GetInt(LocalKey.continueDay, 1);
        set => LocalDataManager.SetInt(LocalKey.continueDay, value);
    }

    /// <summary>Unix time of the last cash-coupon clock-in.</summary>
    public int clockInTime
    {
        get
        {
            int value = LocalDataManager.GetInt(LocalKey.clockInTime, 0);
            MyDebug.LogGreen("读取上次打卡时间 value = " + InvariantText.Of(value));
            return value;
        }
        set
        {
            MyDebug.LogGreen("更新上次打卡时间 value = " + InvariantText.Of(value));
            LocalDataManager.SetInt(LocalKey.clockInTime, value);
        }
    }

    /// <summary>Cash-coupon clock-in days; setting it also builds the coupon report.</summary>
    public int ClockInLogin
    {
        get => LocalDataManager.GetInt(LocalKey.ClockInLogin, 0);
        set
        {
            LocalDataManager.SetInt(LocalKey.ClockInLogin, value);
            HttpInstance.Live?.CashCouponDataReportReq();
        }
    }

    public bool isCansignDay => NetworkTime.Day(signDayTime) < NetworkTime.Day(NetworkTime.Now);

    public bool isLimitAwardClockIn => NetworkTime.Day(clockInTime) < NetworkTime.Day(NetworkTime.Now);
}
