/*
 * Takes a parsed server reply, writes its values to the settings store and rebuilds the reward
 * tables from there. redServerData is the entry: ApplyConfig hands out the web switches, checks
 * the version gate, stores switches and tables, then calls resetConfit to parse them. The lookups
 * below read those parsed tables, so they see new values only after that last call. The switch
 * properties hold no field of their own and read the store each time.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Game;

/// <summary>
/// Applying the game server's reward configuration, and the lookups of the tables. The game server never
/// sends this configuration to this game, so these run only when a reply handler is given one.
/// </summary>
public partial class RedBagServerConfig
{
    const string RefreshConfig = "refreshConfig";

    /// <summary>Server switch names and the stored flags they set.</summary>
    static readonly (string server, string stored)[] Switches =
    {
        ("IsOpend", REDBAGCONFIGISOPENRED), ("isSign", "serSignOpen"), ("isOnhour", "serOnhourOpen"),
        ("isNewSprint", "SerNewSprint"), ("isLuck", "serLuckOpen"), ("isDoubleWin", "isDoubleWin"),
    };

    public void redServerData(JsonObject json)
    {
        if (json?["config"] is JsonObject cfg) ApplyConfig(cfg);
        // Sent even when the reply has no "config" object or the version gate stopped it, so a
        // listener must read the values again and not assume a change.
        DispathMethod.dispathEvent(RefreshConfig);
    }

    void ApplyConfig(JsonObject cfg)
    {
        // Comes before the version gate, so the web switches are updated even when the rest is
        // skipped.
        SendWebConfig(cfg);
        if (cfg["vCode"] != null) LocalDataManager.SetInt("vCode", IntOf(cfg["vCode"]));
        // With a vCode of 12, host number 11 goes on while 12 or more stops here. The false is
        // stored, so a later reply reopens red packets only if it passes the gate and carries
        // "IsOpend" as 1.
        if (GameLinks.HostInt(1) >= LocalDataManager.GetInt("vCode", 0))
        {
            isOpenRed = false;
            return;
        }
        // Only 1 turns a switch on, any other number turns it off, and an absent one keeps its
        // stored value.
        foreach (var (server, stored) in Switches)
            if (cfg[server] != null)
            {
                if (stored == REDBAGCONFIGISOPENRED) isOpenRed = IntOf(cfg[server]) == 1;
                else LocalDataManager.SetBool(stored, IntOf(cfg[server]) == 1);
            }
        for (int h = 0; h < 24; h++)
        {
            string key = "onhourA_" + h.ToString(CultureInfo.InvariantCulture);
            if (cfg[key] != null) LocalDataManager.SetString(key, TextOf(cfg[key]));
        }
        // Each table goes to the field and the store, because resetConfit prefers the stored text
        // and uses the field only as fallback.
        ReplaceTable(cfg, "signConfig", serSigconfig, v => signConfig = v);
        ReplaceTable(cfg, "luckFistDay", serluckFistDay, v => luckFistDay = v);
        ReplaceTable(cfg, "luckDayParm", serluckDayParm, v => luckDayParm = v);
        ReplaceTable(cfg, "luckDayMoney", serluckDayMoney, v => luckDayMoney = v);
        ReplaceTable(cfg, "turntable1", serTurntable, v => turntable1 = v);
        ReplaceTable(cfg, "RandomMoneyConfig", serRandomMoneyConfig, v => RandomMoneyConfig = v);
        if (cfg["everyOnhourMaxTimes"] != null)
        {
            everyOnhourMaxTimes = IntOf(cfg["everyOnhourMaxTimes"]);
            LocalDataManager.SetInt(serEveryOnhourMaxTimes, everyOnhourMaxTimes);
        }
        if (cfg["randTurntableValue"] != null)
        {
            randTurntableValue = IntOf(cfg["randTurntableValue"]);
            LocalDataManager.SetInt(serRandTurntableValue, randTurntableValue);
        }
        if (cfg["luckMoney99"] != null) SerluckMoney99 = CommonFunction.Convertfloat(TextOf(cfg["luckMoney99"]));
        if (cfg["luckMoney99Value"] != null) serLuckMoney99Value = IntOf(cfg["luckMoney99Value"]);
        // Must stay last: it parses the texts stored above. It also draws the luck-draw numbers
        // afresh.
        resetConfit(null);
    }

    static void ReplaceTable(JsonObject cfg, string member, string storedKey, Action<string> builtIn)
    {
        if (cfg[member] == null) return;
        string value = TextOf(cfg[member]);
        builtIn(value);
        LocalDataManager.SetString(storedKey, value);
    }

    /// <summary>Hands every server-fed switch the reply holds its new value, announcing each by its event.</summary>
    public void SendWebConfig(JsonObject cfg)
    {
        // Loops over a copy, so an event handler may change the dictionary without breaking the
        // loop.
        foreach (WebInfo item in QarvoWebConfig.dic.Values.ToList())
        {
            if (cfg[item.id] == null) continue;
            item.WebConfig = TextOf(cfg[item.id]);
            DispathMethod.dispathEvent(QarvoWebConfig.Config + item.id, item);
        }
        if (AppConfigDataDev.IsShowTestPanel) GameLinks.AddDeveloperGrid(gameObject);
    }

    /// <summary>
    /// A JSON string gives its bare content and other nodes their JSON text, so 5 and "5" read the
    /// same; null gives "".
    /// </summary>
    static string TextOf(JsonNode node) => node is JsonValue v && v.TryGetValue(out string s) ? s : node?.ToJsonString() ?? "";

    static int IntOf(JsonNode node) => CommonFunction.ConvertInt(TextOf(node));

    public Turntable getLuckItem(int i) => m_dicluckItem.GetValueOrDefault(i);

    public int getLuckItemId(float money)
    {
        // The amount must equal the sector's float exactly; the first match wins, and -1 means
        // none.
        foreach (KeyValuePair<int, Turntable> sector in m_dicluckItem)
            if (sector.Value.everyDayType == "money" && sector.Value.everyDayNum == money) return sector.Key;
        return -1;
    }

    public int luckday()
    {
        Data data = Data.Instance;
        Dictionary<int, int> draws = data.everyLuckIsFirstDay ? m_dicluckFistDay : m_dicluckDay;
        // Draws are numbered from 1, so a turn without an entry gives 0.
        return draws.GetValueOrDefault(data.everydayLuckWithDrawTimes);
    }

    public bool getluckyValue(int videoNum) => videoNum == luckday();

    /// <summary>An amount drawn by the luck-money weights; 0.3 when none is reached.</summary>
    public float getRandomEveryDayMoney()
    {
        int a = Random.Range(1, randTurntableValue);
        int sum = 0;
        foreach (KeyValuePair<string, int> amount in m_dicturntable)
        {
            sum += amount.Value;
            // With weights 950, 40 and 3 the running sums are 950, 990 and 993: 949 pays the first
            // amount, 950 the second, 990 the third, and 993 or more falls through.
            if (sum > a) return CommonFunction.Convertfloat(amount.Key);
        }
        return 0.3f;
    }

    public redbaSign getSerConfigByDay(int dayId) =>
        serSignConfit.FirstOrDefault(row => row.r_day == dayId) ?? new redbaSign { r_money = 0.1f, r_day = dayId, r_videTimes = 10 };

    public int getSignLength() => serSignConfit.Count;

    public bool isOpenRed
    {
        get => LocalDataManager.GetBool(REDBAGCONFIGISOPENRED, true);
        set
        {
            MyDebug.Log("isOpenRed  value = " + InvariantText.Of(value));
            LocalDataManager.SetBool(REDBAGCONFIGISOPENRED, value);
        }
    }

    public bool isSerSignOpen
    {
        get => LocalDataManager.GetBool("serSignOpen", true);
        set => LocalDataManager.SetBool("serSignOpen", value);
    }

    public bool isSerOnhourOpen
    {
        get => LocalDataManager.GetBool("serOnhourOpen", true);
        set => LocalDataManager.SetBool("serOnhourOpen", value);
    }

    public bool isSerLuckOpen
    {
        get => LocalDataManager.GetBool("serLuckOpen", true);
        set => LocalDataManager.SetBool("serLuckOpen", value);
    }

    public bool isSerNewSprint
    {
        get => LocalDataManager.GetBool("SerNewSprint", true);
        set => LocalDataManager.SetBool("SerNewSprint", value);
    }

    public bool isDoubleWin
    {
        // Off until stored, unlike the switches above, which default to on.
        get => LocalDataManager.GetBool("isDoubleWin", false);
        set => LocalDataManager.SetBool("isDoubleWin", value);
    }
}
