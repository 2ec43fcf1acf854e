/*
 * Reads single switches, numbers and short lists from the parsed switch sheet, converting the text
 * again at every call, so nothing here is cached. Getters that go straight to Required or its
 * typed forms work from an empty text when the key is missing, after one error line per run. Those
 * that test HasKey first treat the key as optional and fall back silently. The red-packet schedule
 * also depends on the player state in Data, which picks its key, and on random draws.
 */
using System.Globalization;

namespace Game;

/// <summary>Switches, amounts and plain lists of the sheet, one getter per key.</summary>
public partial class QarvoWebConfig
{
    public static List<string> ChangeLevel => ToList(Required("ChangeLevel"));
    public static float NewSprintMoney => RequiredFloat("NewSprintMoney");
    public static bool islink => RequiredFlag("isLink");
    public static bool isAliyun => RequiredFlag("isAliyun");
    public static List<string> DevDevice => ToList(Required("DevDevice"));

    public static int LimitAwardExtraRequireDay => RequiredInt("LimitAwardExtraRequireDay");
    public static int LimitAwardExtraRequireLevel => RequiredInt("LimitAwardExtraRequireLevel");
    /// <summary>
    /// Also sets how many day keys must exist: with 3, CheckSheet asks for LimitAwardDay1 to
    /// LimitAwardDay3.
    /// </summary>
    public static int LimitAwardCount => RequiredInt("LimitAwardCount");
    public static int LimitAwardTotalP => RequiredInt("LimitAwardTotalP");
    public static int LimitAwardMoney => RequiredInt("LimitAwardMoney");
    public static bool LimitAwardType => RequiredFlag("LimitAwardType");
    public static bool IsForcedUpdate => RequiredFlag("isNeedSplashAd");

    /// <summary>
    /// The HasKey test makes the key optional: its absence gives 10 without the error line Required
    /// would log.
    /// </summary>
    public static int GeteveryOnhourMaxTimes() => HasKey("everyOnhourMaxTimes") ? RequiredInt("everyOnhourMaxTimes") : 10;

    /// <summary>
    /// Data.CanLookViedoTimes subtracts today's watched videos from this, so 20 here and 18 watched
    /// leave 2.
    /// </summary>
    public static int ADSMaximum => RequiredInt("ADSMaximum");
    public static int FirstRedbagModel => RequiredInt("FirstRedbagModel");
    public static int FirstRedbagADCount => RequiredInt("FirstRedbagADCount");

    /// <summary>
    /// Empty parts are dropped before conversion, so "0.3__0.5" gives two amounts and the later one
    /// moves up a place.
    /// </summary>
    public static List<float> FirstRedbagMoney =>
        ToList(Required("FirstRedbagMoney")).Where(p => p != "").Select(CommonFunction.Convertfloat).ToList();

    public static string ApkVersionPath => Required("ApkVersionPath");
    public static string ApkVersion => Required("ApkVersion");

    public static List<string> specialModel => HasKey("specialModel") ? ToList(Required("specialModel")) : new List<string>();
    public static bool IsOpend => HasKey("IsOpend") && RequiredFlag("IsOpend");
    public static bool isLuck => RequiredFlag("isLuck");
    public static bool isNeedSplashAd => RequiredFlag("isNeedSplashAd");
    public static bool isOnhour => RequiredFlag("isOnhour");
    public static bool isSign => RequiredFlag("isSign");
    public static bool isNewSprint => RequiredFlag("isNewSprint");
    public static bool isDoubleWin => RequiredFlag("isDoubleWin");
    public static bool isNewSprintModel => RequiredFlag("isNewSprintModel");
    public static int vCode => RequiredInt("vCode");
    /// <summary>
    /// Caps the chances won from levels; the Data property of the same name holds the count won,
    /// and isCanAwardTurntable compares the two.
    /// </summary>
    public static int TurntableDayMax => RequiredInt("TurntableDayMax");
    public static int TurntableDefaultTimer => RequiredInt("TurntableDefaultTimer");

    /// <summary>The amounts of the lucky cash-out, kept as texts; empty parts stay in place.</summary>
    public static string[] GetCashCoupon() => Required("LuckyWithdrawMoney").Split('_');

    public static int GetLoginDay => RequiredInt("LuckyWithdrawExtraRequireDay");
    public static int InvitationNumber => RequiredInt("LuckyWithdrawExtraRequireAsk");

    /// <summary>Luck-money weights by amount key: "0.3" is 1, "0.5" is 3, "1.0" is 5; other amount texts are left out.</summary>
    public static Dictionary<int, int> luckDayMoney
    {
        get
        {
            var weights = new Dictionary<int, int>();
            // A repeated amount keeps its last weight, and a trailing amount without a weight
            // forms no pair. "0.3:50_0.5:30" gives key 1 weight 50 and key 3 weight 30.
            foreach (List<string> pair in ToGroups(ToTokens(Required("luckDayMoney")), 2))
                if (LuckAmountKeys.TryGetValue(pair[0], out int key)) weights[key] = CommonFunction.ConvertInt(pair[1]);
            return weights;
        }
    }

    static readonly Dictionary<string, int> LuckAmountKeys = new() { ["0.3"] = 1, ["0.5"] = 3, ["1.0"] = 5 };

    /// <summary>
    /// Today's spin numbers that pay a red packet: for each triple (unused, min, max) with max >= min, a
    /// random step from min up to max (max excluded, equal bounds give min) is added to a running sum.
    /// </summary>
    public static List<int> TurntableHongBaoConfig
    {
        // Every read draws new numbers, so a caller that needs one schedule for the whole day has
        // to store the result.
        get
        {
            var spins = new List<int>();
            string key = HongBaoScheduleKey();
            // CheckSheet does not require the schedule keys, so an absent one simply means no
            // paying spins.
            if (!HasKey(key)) return spins;
            int sum = 0;
            foreach (List<string> triple in ToGroups(ToTokens(Required(key)), 3))
            {
                int min = CommonFunction.ConvertInt(triple[1]);
                int max = CommonFunction.ConvertInt(triple[2]);
                if (max < min) continue;
                // The triples (0, 2, 4) and (0, 3, 3) give a first step of 2 or 3 and a second of
                // 3, so the spins are 2, 5 or 3, 6.
                sum += Random.Range(min, max);
                spins.Add(sum);
            }
            return spins;
        }
    }

    static string HongBaoScheduleKey()
    {
        Data data = Data.Instance;
        string stem = data.everyLuckIsFirstDay ? "luckFistDay" : "luckDayParm";
        return data.isSpecialModel ? "specialModel" + stem : stem;
    }

    /// <summary>
    /// Invariant digits keep built key names such as "LimitAwardDay1" independent of the device's
    /// culture.
    /// </summary>
    static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
