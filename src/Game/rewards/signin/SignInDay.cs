namespace Game;

/// <summary>
/// Signing the day that is due: the next day's number moves on and today is marked signed (UTC+8 days), a
/// cash day credits its amount. A day that is not the due one, or a second sign-in on one UTC+8 day, signs
/// nothing, so a late video answer or a second spin cannot sign twice.
/// </summary>
public static class SignInDay
{
    public const string SignedEvent = "SignServerSucc";

    public static bool Sign(Signin day)
    {
        Data data = Data.Instance;
        if (day == null || day.signinType != SigninType.sign || !data.isCansignDay) return false;
        data.signDay += 1;
        data.signDayTime = NetworkTime.Now;
        if (day.awardType == SigninAwardType.money) data.redbagAni(day.money);
        DispathMethod.dispathEvent(SignedEvent);
        return true;
    }
}
