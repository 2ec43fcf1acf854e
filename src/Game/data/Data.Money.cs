namespace Game;

/// <summary>The cash balance and the cash-out counters. The balance changes only through <see cref="redbagConfig.updateCurrentMoney"/>.</summary>
public partial class Data
{
    /// <summary>Yuan a player may cash out per day during the first three login days.</summary>
    public const float EarlyDaysWithDrawLimit = 3.6f;
    const int LimitedLoginDays = 4;

    public float RedBagMoney
    {
        get => LocalDataManager.GetFloat(LocalKey.RedBagMoney, 0f);
        set => LocalDataManager.SetFloat(LocalKey.RedBagMoney, value);
    }

    /// <summary>Yuan cashed out today; reset daily.</summary>
    public float TodayWithDrawCount
    {
        get => LocalDataManager.GetFloat(LocalKey.LocalToDayWithDrawCount, 0f);
        set => LocalDataManager.SetFloat(LocalKey.LocalToDayWithDrawCount, value);
    }

    /// <summary>Amount of the hourly-draw slot the player joined.</summary>
    public float money3
    {
        get => LocalDataManager.GetFloat(LocalKey.money3, 0f);
        set => LocalDataManager.SetFloat(LocalKey.money3, value);
    }

    /// <summary>Unix time at which the lucky-withdraw wait began.</summary>
    public int withdrawalTime
    {
        get => LocalDataManager.GetInt("withdrawalTime", 0);
        set => LocalDataManager.SetInt("withdrawalTime", value);
    }

    /// <summary>The lucky-withdraw option chosen (the sheet key of its wheel).</summary>
    public string rotaryTableType
    {
        get => LocalDataManager.GetString("rotaryTable", "");
        set => LocalDataManager.SetString("rotaryTable", value);
    }

    /// <summary>Cash-coupon balance; setting it also builds the coupon report.</summary>
    public float CashCoupon
    {
        get => LocalDataManager.GetFloat(LocalKey.cashCoupon, 0f);
        set
        {
            LocalDataManager.SetFloat(LocalKey.cashCoupon, value);
            HttpInstance.Live?.CashCouponDataReportReq();
        }
    }

    /// <summary>Turn number of the lucky withdraw; nothing writes it, so it stays 1.</summary>
    public int everydayLuckWithDrawTimes
    {
        get => LocalDataManager.GetInt(LocalKey.everyLuckWithTimes, 1);
        set => LocalDataManager.SetInt(LocalKey.everyLuckWithTimes, value);
    }

    public float ToDayWithDrawLimitMoney => LoginDay < LimitedLoginDays ? EarlyDaysWithDrawLimit : float.MaxValue;

    public bool isCanWithDraw(float needWithDrawMoney) => TodayWithDrawCount + needWithDrawMoney <= ToDayWithDrawLimitMoney;

    /// <summary>
    /// Credits money with the flying-money animation. The animation is asked for even when the credit was
    /// refused at the cap, so the label shows what the player was promised.
    /// </summary>
    public void redbagAni(float money)
    {
        redbagConfig config = redbagConfig.m_instance;
        if (config)
        {
            config.tempCurrentMoney = money;
            config.updateCurrentMoney(money);
        }
        else Log.Error($"Data.redbagAni: no redbagConfig in the scene; {InvariantText.Of(money)} yuan not credited");
        DispathMethod.dispathEvent(redbagConfig.RefreshEvent, true);
    }
}
