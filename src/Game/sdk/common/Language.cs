/*
 * Supplies the SDK's fixed Chinese texts as constants, plus two lists indexed by task kind.
 * Nothing here fills in a marker, so a text that holds one must be converted before it is shown.
 * The three encoded words pass through Decode whenever their property is read. The two lists share
 * their indexes: a new task kind needs an entry at the same place in both, and kind 0 takes no
 * value because its texts have no "%s".
 */
using System.Text;

namespace brimorakit;

/// <summary>
/// The SDK's player-facing texts. They may hold the markers "%s" (a value), "%h" (red packet), "%t" (cash-out)
/// and "%y" (currency), which <see cref="CommFun.ConverMinganStr"/> replaces; the three words are kept as
/// Base64 of their UTF-8 text and decoded at each use.
/// </summary>
public static class Language
{
    /// <summary>
    /// These three must stay valid Base64; a broken edit compiles and shows up only when the
    /// matching property is read.
    /// </summary>
    public const string HB = "57qi5YyF";
    public const string TX = "5o+Q546w";
    public const string DW = "5YWD";

    public static string RedPacketWord => Decode(HB);
    public static string CashOutWord => Decode(TX);
    public static string CurrencyWord => Decode(DW);

    /// <summary>
    /// Lets the FormatException of bad Base64 reach the caller, unlike CommFun.Base64Decode, which
    /// returns its input instead. Nothing is cached, so each read allocates a new string.
    /// </summary>
    static string Decode(string base64) => Encoding.UTF8.GetString(Convert.FromBase64String(base64));

    public const string BALANCE1 = "%s%y";
    public const string BALANCE2 = "余额: %s%y";
    public const string BALANCE3 = "余额%s%y";
    public const string INSUFFICIENT_BALANCE = "余额不足";
    public const string REDVIEW_NOT_FULL = "邀请好友加速";
    public const string REDVIEW_FULL = "立即抢提";
    public const string REDVIEW_BALANCE_TIPS = "余额满%s%y可抢提";
    public const string REDVIEW_REMAIN_TIME = "活动剩余时间:  %s ";
    public const string REDVIEW_SPEEDUP_ITEM_TEXT = "已加速%s%y";
    public const string CLOSE_RED_TIPS = "哇, 获得%s %y大礼包!";
    /// <summary>
    /// Made of markers alone: unconverted, it has no readable word at all.
    /// </summary>
    public const string WITHDRAW_RD = "%h%t";
    public const string WITHDRAW_RD_RW = "可%t金额";
    public const string WITHDRAW_TIPS = "余额累计满\n<color=#ff0000>%s</color>\n可抢提";
    public const string WITHDRAW_TIPS2 = "邀请好友可加速%t噢!";
    public const string WITHDRAW_SUC = "%t成功";
    public const string WITHDRAW_SUC2 = "你已成功%t";
    public const string WITHDRAW_TO_WECHAT_TIP = "1.%t到微信,秒到账!\n2.微信必需先完成实名验证!\n3.成功%t后请给5星好评!";
    /// <summary>
    /// Only the value stands inside the colour tag, so the currency word after it keeps the label's
    /// own colour.
    /// </summary>
    public const string WITHDRAW_TO_WECHAT_TIP2 = "%t金额<color=#ff0000>%s</color>%y";
    public const string WITHDRAW_FAIL = "手速慢啦!\n%h已经被抢完啦\n请下一个小时\n整点再试";
    public const string WITHDRAW_BALANCE_ITEM_TIPS = "提%s";
    public const string WITHDRAW_BALANCE_YT_TIPS = "已提\n%s";
    public const string HOURLY_TASK_UNDONE_TIPS = "连续完成\n<color=#ff0000>%s</color>天以上签到任务可参与";
    /// <summary>
    /// The same condition as HOURLY_TASK_UNDONE_TIPS, without its line breaks and colour tag; a
    /// change of the rule's wording belongs in both.
    /// </summary>
    public const string HOURLY_TASK_TIPS = "连续完成%s天以上的签到任务可参与";
    public const string GUOG_TASK_TIPS = "通%s关可参与";
    public const string HOURLY_REWARD = "抢%s%y";
    public const string DAILY_LIMIT = "今日剩余次数: %s次";
    public const string DAILY_WITHDRAW_LIMIT = "余额%t每天可提一次\n今天已提过，请明天再来\n或去其他玩法继续%t。";
    public const string HOURLY_ENTER_CD = "开抢倒计时 : %s";
    public const string SURPRISE_ENTER_CD = "领取倒计时 : %s";
    public const string SURPRISE_FULL = "立即领取(%s)";
    /// <summary>
    /// The size and colour tags close before "%y", so they enlarge and tint the amount only.
    /// </summary>
    public const string HOURLY_MAX_AMOUNT = "点击参与<size=34><color=#fee15c>%s</color></size>%y整点抢提";
    public const string GUOG_AMOUNT_TIPS = "整点抢提<color=#ff0000>%s</color>%y倒计时";
    public const string HOURLY_APPRENTICE_REWARD = "提%s%y";
    public const string TOTAL_GRAND = "累计收益: %s%y";
    public const string TOTAL_APPRENTICE = "我一共收徒: %s人";
    public const string MY_INVIT_CODE = "我的邀请码: %s";
    public const string MY_INVIT_URL = "我的邀请码链接: %s";
    public const string COPY_URL_SUCCESS = "成功拷贝到粘贴板";
    public const string BTN_T_1 = "立刻%t";
    public const string BTN_T_2 = "已经报名";
    public const string TIPS_1 = "请先完成上一档的金额%t。";
    public const string TIPS_2 = "金额达到%s才能%t。";
    public const string TIPS_3 = "秒杀%h可直接%t";
    public const string TIPS_4 = "1:奖金池的资金来源于游戏的利润\n2:大额%t需要一定耐心\n3:邀请好友可大大的加速%h%t\n4:余额到达%s后进入过关抢提模式\n5:通过关卡越多,抢提成功率越高";
    /// <summary>
    /// The minimum of 0.3 and the 1 to 3 working days are plain text, tied to no setting, so a
    /// changed rule must be edited here by hand. Line breaks fall inside sentences, so rewording
    /// means placing them again.
    /// </summary>
    public const string TIPS_5 = "1.由于微信支付需要实名制.非实名用户账\n号无法支持%t,请务必将%t的微信号\n进行实名认证;\n2.单笔%t金额最低0.3元;\n3.%t申请将在1-3个工作日内审核到账,\n请耐心等待;\n4.喜从天降红包是新人的专属福利,有时间\n的限制,请尽快领取;\n5.本产品的最终解释权,归游戏方所有.";
    public const string TITLE_APPRENTICE_WITHDRAW = "收徒%t";
    public const string TIPS_AD = "您此次抢提没有成功，\n每天下载并试玩1-3款\n游戏广告里的游戏或者\napp，然后再参加各种\n抢提活动，会增加%t\n成功的机率喔!";

    /// <summary>The balance panel's task names, by task kind: 0 videos today, 1 sign-in days, 2 levels passed.</summary>
    public static readonly IReadOnlyList<string> RB_TASK_TIPS = new[] { "今日观看广告", "累计打卡%s天", "累计通过%s关" };
    /// <summary>Why a task is not done yet, by the same kinds.</summary>
    public static readonly IReadOnlyList<string> RB_TASK_NOTC_TIPS = new[] { "今天广告次数未达标", "累积打卡数不足够", "通过足够关卡才能%t" };
}
