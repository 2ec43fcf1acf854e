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

    /// <summary>True once the local hour differs from the hour of <paramref name="enterSec"/> (the sign-up hour has passed).</summary>
    public static bool isHourly(int enterSec) =>
        DataTimeHelper.GetTimeBySec(enterSec).Hour != RingStorage.getNowTime().Hour;

    /// <summary>1970-01-01 UTC plus <paramref name="ms"/> milliseconds.</summary>
    public static DateTime NewDate(long ms) => DateTime.UnixEpoch.AddMilliseconds(ms);

    public static int GenerateRandomSeed() => (int)RingStorage.getNowTime().Ticks;
}
