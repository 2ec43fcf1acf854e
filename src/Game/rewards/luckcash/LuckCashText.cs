using System.Globalization;

namespace Game;

/// <summary>The lucky cash-out's amount and waiting-time lines.</summary>
public static class LuckCashText
{
    public const string Highlight = "<color=#D06152>";

    static string Num(float value) => value.ToString(CultureInfo.InvariantCulture);

    static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Amount(float money) => "提-现" + Highlight + Num(money) + "</color>元";

    public static string Waiting(float money, int minutesLeft) =>
        Amount(money) + "\n<size=25>还剩" + Num(minutesLeft / 60) + "小时" + Num(minutesLeft % 60) + "分钟</size>";

    /// <summary>A tier's processing time: hours and minutes, whole hours, or minutes up to an hour.</summary>
    public static string Processing(int needTime)
    {
        if (needTime <= 60) return "<size=25>预计处理" + Num(needTime) + "分钟</size>";
        if (needTime % 60 == 0) return "<size=25>预计处理" + Num(needTime / 60) + "小时</size>";
        return "<size=20>预计处理" + Num(needTime / 60) + "小时" + Num(needTime % 60) + "分钟</size>";
    }
}
