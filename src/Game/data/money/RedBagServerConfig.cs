using Engine.Hosting;

namespace Game;

/// <summary>
/// The built-in reward tables (31-day sign table, luck draws and weights, the 8-sector wheel, the
/// random-money tiers), each replaceable by a value the game server stored, and the random red-packet amount
/// that suits the balance. Placed once in the scene; the tables are loaded when it is created.
/// </summary>
public partial class RedBagServerConfig : Behaviour
{
    public const string serSigconfig = "serSigconfig";
    public const string serevedayMaxLuckTime = "serevedayMaxLuckTime";
    public const string serluckFistDay = "serluckFistDay";
    public const string serluckDayParm = "serluckDayParm";
    public const string serluckDayMoney = "serluckDayMoney";
    public const string serTurntable = "serTurntable";
    public const string serRandTurntableValue = "serRandTurntableValue";
    public const string serEveryOnhourMaxTimes = "serEveryOnhourMaxTimes";
    public const string serRandomMoneyConfig = "serRandomMoneyConfig";
    public const string REDBAGCONFIGISOPENRED = "CONFIGISOPENRED";
    const int MaxConfigRequests = 6;
    const float NoTierAmount = 0.01f;

    public static RedBagServerConfig m_instance;
    public static int doCount;
    public static int evedayMaxLuckTime = 5;
    public static Dictionary<int, Turntable> m_dicluckItem = new();
    public static Dictionary<int, RotaryInfo> m_LuckyDrawItem = new();
    public static int everyOnhourMaxTimes = 5;
    public static float luckMoney99 = 99.9f;
    public static int luckMoney99Value = 180;
    public static int gameVcode;

    static RedBagServerConfig() => StaticReset.Register(() =>
    {
        m_instance = null;
        doCount = 0;
        evedayMaxLuckTime = 5;
        m_dicluckItem = new Dictionary<int, Turntable>();
        m_LuckyDrawItem = new Dictionary<int, RotaryInfo>();
        everyOnhourMaxTimes = 5;
        luckMoney99 = 99.9f;
        luckMoney99Value = 180;
        gameVcode = 0;
    });

    public List<redbaSign> serSignConfit = new();
    public string signConfig = BuiltInSignTable();
    public string luckFistDay = "1:3:6_2:7:10_3:10:10";
    public string luckDayParm = "1:6:10_2:8:10_3:10:10";
    public string luckDayMoney = "0.3:950_0.5:40_1.0:3";
    public string turntable1 = "1:money:0.3_2:skill1:1_3:money:0.5_4:skill2:1_5:money:1.0_6:skill3:1_7:skill4:1_8:iphone:1";
    public string RandomMoneyConfig = "0:1.2:1.6_70:0.5:1_80:0.2:0.5_88:0.1:0.3_94:0.02:0.05_97:0.01:0.01";
    public int randTurntableValue = 1;
    public Dictionary<int, s_moneyConfig> m_dicMoneyConfig = new();
    public Dictionary<int, int> m_dicluckFistDay = new();
    public Dictionary<int, int> m_dicluckDay = new();
    public Dictionary<string, int> m_dicturntable = new();

    /// <summary>Days 1 to 31 as day:videos:yuan; every fourth day from day 1 asks 3 videos, the others 10; day 2 pays 0.5.</summary>
    static string BuiltInSignTable() => string.Join("_", Enumerable.Range(1, 31).Select(day =>
        InvariantText.Format("{0}:{1}:{2}", day, (day - 1) % 4 == 0 ? 3 : 10, day == 2 ? "0.5" : "0.3")));

    protected override void Awake()
    {
        serSignConfit = new List<redbaSign>();
        resetConfit(null);
        m_instance = this;
        getSetConfig();
        CheckNewSprintOnce();
    }

    protected override void Start() => gameVcode = GameLinks.HostInt(1);

    /// <summary>A player already past level 2 when this first runs never gets the new-user sprint.</summary>
    static void CheckNewSprintOnce()
    {
        Data data = Data.Instance;
        if (data.checknewspintOpen) return;
        data.checknewspintOpen = true;
        if (data.CurrentMaxLevel > 2) data.newspintHadGot = true;
    }

    public static void getSetConfig()
    {
        if (doCount >= MaxConfigRequests) return;
        doCount += 1;
        HttpInstance.Live?.getRedbagConfig();
    }

    public int localEvedayMaxLuckTime
    {
        get => LocalDataManager.GetInt(LocalKey.localEvedayMaxLuckTime, evedayMaxLuckTime);
        set => LocalDataManager.SetInt(LocalKey.localEvedayMaxLuckTime, localEvedayMaxLuckTime + value);
    }

    public float SerluckMoney99
    {
        get => LocalDataManager.GetFloat(LocalKey.LoclluckMoney99, luckMoney99);
        set => LocalDataManager.SetFloat(LocalKey.LoclluckMoney99, value);
    }

    public int serLuckMoney99Value
    {
        get => LocalDataManager.GetInt(LocalKey.LoclluckMoney99Value, luckMoney99Value);
        set => LocalDataManager.SetInt(LocalKey.LoclluckMoney99Value, value);
    }

    /// <summary>
    /// A random amount for the balance: the last tier, walking down the list, whose threshold the balance has
    /// reached pays between its bounds, rounded to fen; 0.01 when none applies.
    /// </summary>
    public static float getRandomMoney()
    {
        if (!m_instance) return NoTierAmount;
        float balance = Data.Instance.RedBagMoney;
        Dictionary<int, s_moneyConfig> tiers = m_instance.m_dicMoneyConfig;
        for (int k = tiers.Count - 1; k >= 0; k--)
        {
            if (!tiers.TryGetValue(k, out s_moneyConfig tier) || balance < tier.currnetMoney) continue;
            return redbagConfig.getFloatByNum(Random.Range(tier.minMoney, tier.maxMoney), 2);
        }
        return NoTierAmount;
    }

    /// <summary>Reloads every table from the stored override, or the built-in text when there is none.</summary>
    public void resetConfit(object obj)
    {
        everyOnhourMaxTimes = LocalDataManager.GetInt(serEveryOnhourMaxTimes, everyOnhourMaxTimes);
        LoadSignTable();
        LoadWheel();
        LoadLuckDraws();
        randTurntableValue = LocalDataManager.GetInt(serRandTurntableValue, randTurntableValue);
        LoadLuckWeights();
        LoadMoneyTiers();
    }

    void LoadSignTable()
    {
        serSignConfit.Clear();
        foreach (string[] t in Items(serSigconfig, signConfig, 3, "day:videos:money"))
            serSignConfit.Add(new redbaSign { r_day = Tokens.IntAt(t, 0), r_videTimes = Tokens.IntAt(t, 1), r_money = Tokens.FloatAt(t, 2) });
    }

    /// <summary>Sector k (from 1) is the k-th item, whatever id the item carries.</summary>
    void LoadWheel()
    {
        m_dicluckItem.Clear();
        int k = 1;
        foreach (string[] t in Items(serTurntable, turntable1, 3, "id:type:amount"))
            m_dicluckItem[k++] = new Turntable(string.Join(":", t));
    }

    void LoadLuckDraws()
    {
        int turn = Data.Instance.everydayLuckWithDrawTimes;
        FillLuckDraws(m_dicluckFistDay, Items(serluckFistDay, luckFistDay, 3, "turn:min:max"), turn);
        FillLuckDraws(m_dicluckDay, Items(serluckDayParm, luckDayParm, 3, "turn:min:max"), turn);
    }

    /// <summary>Draw i from min up to max (excluded); the current turn always gets more than its own number.</summary>
    static void FillLuckDraws(Dictionary<int, int> draws, List<string[]> items, int turn)
    {
        draws.Clear();
        for (int i = 1; i <= items.Count; i++)
        {
            List<int> bounds = items[i - 1].Where(t => t != "").Select(CommonFunction.ConvertInt).ToList();
            int min = bounds.Count > 1 ? bounds[1] : 0;
            int max = bounds.Count > 2 ? bounds[2] : min;
            int v = Random.Range(min, max);
            if (v < turn && i == turn) v = turn + 1;
            draws[i] = v;
        }
    }

    void LoadLuckWeights()
    {
        m_dicturntable.Clear();
        foreach (string[] t in Items(serluckDayMoney, luckDayMoney, 2, "amount:weight"))
            m_dicturntable[t[0]] = CommonFunction.ConvertInt(t[1]);
    }

    void LoadMoneyTiers()
    {
        m_dicMoneyConfig.Clear();
        int k = 0;
        foreach (string[] t in Items(serRandomMoneyConfig, RandomMoneyConfig, 3, "threshold:min:max"))
            m_dicMoneyConfig[k++] = new s_moneyConfig(t);
    }

    /// <summary>
    /// The items of a table: the stored override when there is one, else the built-in text. An item with
    /// fewer tokens than its layout is reported with the key and left out.
    /// </summary>
    static List<string[]> Items(string overrideKey, string builtIn, int fields, string layout)
    {
        string text = LocalDataManager.GetString(overrideKey, builtIn);
        var items = new List<string[]>();
        foreach (string item in (text ?? "").Split('_'))
        {
            string[] tokens = item.Split(':');
            if (tokens.Length >= fields) items.Add(tokens);
            else Log.Error($"Reward table '{overrideKey}': item '{item}' needs the {fields} fields {layout}; left out");
        }
        return items;
    }
}
