namespace brimorakit;

/// <summary>
/// The surprise box's calendar, on the SDK's server clock read in the device's time zone: a sign-up opens the
/// box from 20:00 of a later calendar date (a later month's same day counts as later), until the day's openings
/// are used up. The sign-up time and every check use the same clock, so the device clock cannot open it early.
/// </summary>
public static class SurpriseBox
{
    public const int OpenHour = 20;

    public static int Now => DataTimeHelper.ServerTime;
    public static int EnterTime => Storage.getInt(LOCALKEY.SURPRISE_BOX_ENTER_TIME, 0);
    public static bool IsSignedUp => EnterTime != 0;
    public static int RemainCount => (BrimoraSDK.Config?.SurpriseCountLimit ?? 0) - RingStorage.day.getValue(LOCALKEY.SURPRISE_DAILY_COUNT, 0);

    static DateTime Local(long sec) => DataTimeHelper.GetTimeBySec(sec);

    static bool SignedUpBefore(DateTime localNow) => IsSignedUp && Local(EnterTime).Date < localNow.Date;

    /// <summary>Whether the box opens at <paramref name="now"/> (Unix seconds).</summary>
    public static bool CanOpen(long now)
    {
        DateTime local = Local(now);
        return SignedUpBefore(local) && local.Hour >= OpenHour;
    }

    /// <summary>When the countdown seen at <paramref name="now"/> ends: now when open; 20:00 today for an earlier sign-up; else 20:00 tomorrow.</summary>
    public static long TargetSec(long now)
    {
        DateTime local = Local(now);
        if (!SignedUpBefore(local)) return At(local.Date.AddDays(1));
        return local.Hour >= OpenHour ? now : At(local.Date);
    }

    /// <summary>20:00 of a local calendar date, in Unix seconds.</summary>
    static long At(DateTime localDate)
    {
        DateTime time = DateTime.SpecifyKind(localDate.AddHours(OpenHour), DateTimeKind.Unspecified);
        return new DateTimeOffset(time, RingStorage.TimeZone.GetUtcOffset(time)).ToUnixTimeSeconds();
    }

    public static void SignUp() => Storage.setInt(LOCALKEY.SURPRISE_BOX_ENTER_TIME, Now);

    /// <summary>Counts an opening; the day's last one ends the sign-up.</summary>
    public static void CountOpening()
    {
        RingStorage.day.addInt(LOCALKEY.SURPRISE_DAILY_COUNT, 1);
        if (RemainCount <= 0) Storage.removeStorage(LOCALKEY.SURPRISE_BOX_ENTER_TIME);
    }
}
