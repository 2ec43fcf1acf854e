namespace brimorakit;

public static partial class CommFun
{
    const int SecondsPerMinuteBlock = 1440;

    /// <summary>
    /// Days since registration by the server clock, at least 1: registration is the first sync's time, else the
    /// end of the first start, else unknown (1).
    /// </summary>
    public static int GetDaysFromRegTime()
    {
        int reg = Storage.getInt(LOCALKEY.REMOTE_REG_TIME_MS, Storage.getInt(LOCALKEY.BR_NEW_USER, 0));
        if (reg == 0) return 1;
        float days = (DataTimeHelper.ServerTime - reg) / SecondsPerMinuteBlock / 60f;
        int rounded = (int)MathF.Round(days, MidpointRounding.ToEven);
        return rounded < 2 ? 1 : rounded;
    }

    /// <summary>True once the full hour after <paramref name="enterSec"/> has come by the local clock (the same hour of a later day counts too).</summary>
    public static bool isHourly(int enterSec) => RingStorage.getNowTimeStamp() / 1000 >= NextFullHour(enterSec);

    /// <summary>The Unix seconds of the first full hour of the device's local clock after <paramref name="sec"/>.</summary>
    public static long NextFullHour(long sec)
    {
        DateTime local = DataTimeHelper.GetTimeBySec(sec);
        return sec - local.Minute * 60 - local.Second + 3600;
    }

    /// <summary>1970-01-01 UTC plus <paramref name="ms"/> milliseconds.</summary>
    public static DateTime NewDate(long ms) => DateTime.UnixEpoch.AddMilliseconds(ms);

    public static int GenerateRandomSeed() => (int)RingStorage.getNowTime().Ticks;
}
