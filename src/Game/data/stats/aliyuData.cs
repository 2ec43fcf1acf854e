/*
 * Builds text records of player events and passes them to HttpInstance. Each send method looks up
 * its words in a table, joins key-value pairs and ends in Emit, which appends the shared base
 * block and returns the full text. Awake settles the registration time and Start reads the device
 * strings before the first record, because the base block contains both. Level records also draw
 * on Qarvo's current Person, the level definition in Data and the live HttpInstance.
 */
using System.Text;
using Engine.Hosting;

namespace Game;

/// <summary>
/// The log builder, placed once in the scene: logins, tutorial steps, ad and cash events, feature opens and
/// level results, each a text of "&amp;key=value" pairs ending in the base block, handed to the game-server
/// layer's log sink (which keeps nothing).
/// </summary>
public class aliyuData : Behaviour
{
    /// <summary>
    /// Storage key of the first-start time; under a changed key, existing players would get a new
    /// registration time.
    /// </summary>
    const string FirstStartKey = "FirstregTime";
    /// <summary>
    /// Prefix of the per-step flags, completed by the step number: step 1 is stored under
    /// "aliyunGuideStep1". Changing it would make finished steps log again.
    /// </summary>
    const string GuideStepKey = "aliyunGuideStep";
    const float FocusLogDelay = 0.5f;

    public static aliyuData m_instance;

    static aliyuData() => StaticReset.Register(() => m_instance = null);

    public int regtime;
    public int basetime;
    public string versioncode = "";
    public string phonemodel = "";
    public string systemversion = "";

    /// <summary>
    /// Keyed by the type argument of sendLoginLog; a number without an entry produces no record.
    /// </summary>
    static readonly Dictionary<int, string> LoginWords = new() { [1] = "opengame", [2] = "leavegame", [3] = "entergame" };
    static readonly Dictionary<int, string> LevelWords = new() { [1] = "enter", [2] = "win", [3] = "fail" };

    static readonly Dictionary<aliyunSystemT, string> SystemWords = new()
    {
        [aliyunSystemT.systemtype_task] = "task",
        [aliyunSystemT.systemtype_daily] = "daily",
        [aliyunSystemT.systemtype_spin] = "spin",
        [aliyunSystemT.systemtype_spin99] = "spin99",
        [aliyunSystemT.systemtype_hourlottery] = "hourlottery",
        [aliyunSystemT.systemtype_newuser] = "newuser",
        [aliyunSystemT.systemtype_cashout] = "cashout",
    };

    static readonly Dictionary<adlogT, string> AdPlaces = new()
    {
        [adlogT.adlog_default] = "default", [adlogT.adlog_spin] = "spin", [adlogT.adlog_spin99] = "spin99",
        [adlogT.adlog_levelcash] = "levelcash", [adlogT.adlog_wincash] = "wincash", [adlogT.adlog_hourlotteryin] = "hourlotteryin",
        [adlogT.adlog_hourlottery] = "hourlottery", [adlogT.adlog_buypop1] = "buypop1", [adlogT.adlog_buypop2] = "buypop2",
        [adlogT.adlog_buypop3] = "buypop3", [adlogT.adlog_buypop4] = "buypop4", [adlogT.adlog_buymove5] = "buymove5",
        [adlogT.adlog_FirstRedbag] = "firstredbag", [adlogT.adlog_limitAward] = "adtask",
    };

    /// <summary>
    /// Separate from AdPlaces because the same place can carry another word here: adlog_FirstRedbag
    /// is "firstredbag" in an ad record but "firstcash" in a saved-cash record.
    /// </summary>
    static readonly Dictionary<adlogT, string> SaveCashPlaces = new()
    {
        [adlogT.adlog_spin99] = "spin99", [adlogT.adlog_levelcash] = "levelcash", [adlogT.adlog_wincash] = "wincash",
        [adlogT.adlog_FirstRedbag] = "firstcash", [adlogT.adlog_compleTask] = "taskcash",
    };

    static readonly Dictionary<adlogT, string> CashPlaces = new()
    {
        [adlogT.adlog_spin] = "spin", [adlogT.adlog_hourlottery] = "hourlottery", [adlogT.adlog_sign] = "daily",
        [adlogT.adlog_newSprint] = "sprint",
    };

    /// <summary>
    /// A stored value of 0 counts as not yet registered. The first run therefore takes the system
    /// time and saves it, and later runs return early with the saved value, which keeps regtime
    /// constant across launches.
    /// </summary>
    protected override void Awake()
    {
        m_instance = this;
        regtime = LocalDataManager.GetInt(FirstStartKey, 0);
        if (regtime != 0) return;
        regtime = Tool.Instance.getSystemTime();
        LocalDataManager.SetInt(FirstStartKey, regtime);
    }

    /// <summary>
    /// The strings must be read before the two send calls, since getBaseData copies them into each
    /// record. The login record goes out on every start, while sendGuide(1) gets past its stored
    /// flag only the first time.
    /// </summary>
    protected override void Start()
    {
        versioncode = GameLinks.HostString(1);
        phonemodel = GameLinks.HostString(2);
        systemversion = GameLinks.HostString(3);
        GameLinks.HostString(4);
        sendLoginLog(1);
        sendGuide(1);
        MyDebug.Log("versioncode " + versioncode);
        MyDebug.Log("phonemodel " + phonemodel);
        MyDebug.Log("systemversion " + systemversion);
    }

    /// <summary>
    /// Both directions wait half a second before logging, so the time and totals in the base block
    /// are those at the end of the delay, not at the focus change.
    /// </summary>
    protected override void OnApplicationFocus(bool focus)
    {
        if (focus) DelayFunction.Static_RunFunctionForSeconds(LogEnter, this, FocusLogDelay);
        else DelayFunction.Static_RunFunctionForSeconds(LogLeave, this, FocusLogDelay);
    }

    void LogEnter() => sendLoginLog(3);
    void LogLeave() => sendLoginLog(2);

    /// <summary>
    /// Every pair brings its own leading ampersand, so pairs can be joined in sequence without a
    /// separator: "step" and "3" give "&amp;step=3".
    /// </summary>
    public static string getOneData(string skey, string sValue) => "&" + skey + "=" + sValue;

    static string Pair(string key, object value) => getOneData(key, InvariantText.Of(value));

    /// <summary>Who and where the player is, added to every record.</summary>
    public string getBaseData()
    {
        Data data = Data.Instance;
        // May be absent; the two cash values below are then reported as 0 and the record still
        // goes out.
        redbagConfig money = redbagConfig.m_instance;
        return new StringBuilder()
            .Append(Pair("regtime", regtime))
            .Append(Pair("basetime", Tool.Instance.getSystemTime()))
            .Append(Pair("userid", data.UsedId))
            .Append(Pair("maxlevel", data.CurrentMaxLevel))
            .Append(Pair("cashnum", money ? money.getRealMoney() : 0f))
            .Append(Pair("adnum", data.lookVideoTimes))
            .Append(Pair("cashoutnum", money ? money.getHadWithdrawal() : 0f))
            .Append(Pair("versioncode", versioncode))
            .Append(Pair("phonemodel", phonemodel))
            .Append(Pair("systemversion", systemversion))
            .Append(Pair("openid", ACD.qarvo.openId))
            .ToString();
    }

    /// <summary>Hands a record to the sink and returns it, so what would be logged can be seen.</summary>
    string Emit(string record)
    {
        // The base block is built at this point, so its time and totals are current for each
        // record.
        string full = record + getBaseData();
        // Without a live HttpInstance the record is not handed on, yet the caller still gets the
        // full text back.
        HttpInstance.Live?.setAliyu(full);
        return full;
    }

    /// <summary>
    /// Type 3 gives "&amp;logtype=userdatalog&amp;userdatatype=entergame" followed by the base
    /// block; an unlisted type returns null and logs nothing.
    /// </summary>
    public string sendLoginLog(int type) =>
        LoginWords.TryGetValue(type, out string word) ? Emit(Pair("logtype", "userdatalog") + Pair("userdatatype", word)) : null;

    /// <summary>Each tutorial step is logged once ever; the flag is stored before the record is handed on.</summary>
    public string sendGuide(int step)
    {
        string key = GuideStepKey + InvariantText.Of(step);
        if (LocalDataManager.GetBool(key, false)) return null;
        LocalDataManager.SetBool(key, true);
        return Emit(Pair("logtype", "guidelog") + Pair("guidetype", "guide") + Pair("step", step));
    }

    public string sendECPMLevel(int eCPMLevel) => Emit(Pair("logtype", "ecpmlog") + Pair("ecpm", eCPMLevel));

    /// <summary>A level's entry, win or fail, with its moves and goals as the board and the top bar left them.</summary>
    public string sendLevellog(int type)
    {
        if (!LevelWords.TryGetValue(type, out string word)) return null;
        // Without a current record a blank one supplies zeros for the level, time and items; it is
        // not stored back in Qarvo.
        Person p = Qarvo.m_playerInfo ?? new Person();
        LevelConfig level = Data.Instance.levelConfig;
        int levelMoves = level?.WebmoveCount ?? 0;
        // The null check on level covers the whole chain, so a missing level gives 0 goals; a
        // loaded level must have its goal list set.
        int goalTotal = level?.WebpassTatgets.Sum(g => g.count) ?? 0;
        // The moves left come from HttpInstance's own record, not from p. A level of 30 moves with
        // 12 left gives 18 used; without a live instance the fallback equals levelMoves, giving 0.
        int movesUsed = levelMoves - (HttpInstance.Live?.per.surplusStep ?? levelMoves);
        return Emit(Pair("levelstate", word) + Pair("logtype", "levellog") + Pair("thislevelid", p.levelId) + Pair("usetime", p.gameTime)
            + Pair("nowmovecount", movesUsed) + Pair("movecount", levelMoves) + Pair("targetnum", goalTotal) + Pair("nowtargetnum", p.getTarget)
            + Pair("usepop1", p.useItem1) + Pair("usepop2", p.useItem2) + Pair("usepop3", p.useItem3) + Pair("usepop4", p.useItem4));
    }

    public string sendSystemLog(aliyunSystemT type, bool open) =>
        SystemWords.TryGetValue(type, out string word)
            ? Emit(Pair("logtype", "systemlog") + Pair("systemstate", open ? "open" : "close") + Pair("systemtype", word))
            : null;

    public string sendAdlog(adlogT place, adlogClick state)
    {
        // The state word is the enum member's name without its first eight characters, so every
        // adlogClick member must start with "adstate_"; renaming one changes the logged text.
        string record = Pair("logtype", "adlog") + Pair("adtype", "video") + Pair("adstate", state.ToString()["adstate_".Length..]);
        // A place without an entry only loses its location pair; the record is still sent, unlike
        // a system log of an unlisted type.
        if (AdPlaces.TryGetValue(place, out string where)) record += Pair("adlocaltion", where);
        return Emit(record);
    }

    /// <summary>
    /// cashType 1 writes "savecash" and takes its location from SaveCashPlaces; any other value
    /// writes "cash" and uses CashPlaces, with adlog_task handled apart because it needs extra
    /// pairs. A place found in neither way is logged without a location, and the amount always
    /// follows.
    /// </summary>
    public string sendCashlog(int cashType, adlogT place, float gotMoney)
    {
        var record = new StringBuilder(Pair("logtype", "cashlog"));
        if (cashType == 1)
        {
            record.Append(Pair("cashtype", "savecash"));
            if (SaveCashPlaces.TryGetValue(place, out string where)) record.Append(Pair("cashlocaltion", where));
        }
        else
        {
            record.Append(Pair("cashtype", "cash"));
            if (CashPlaces.TryGetValue(place, out string where)) record.Append(Pair("cashlocaltion", where));
            else if (place == adlogT.adlog_task) AppendTask(record);
        }
        record.Append(Pair("cash", gotMoney));
        return Emit(record.ToString());
    }

    /// <summary>
    /// Reads the current task from Data at logging time, so the caller must log the cash before
    /// Data moves on to another task.
    /// </summary>
    static void AppendTask(StringBuilder record)
    {
        Data data = Data.Instance;
        record.Append(Pair("cashlocaltion", "task")).Append(Pair("taskid", data.CurTaskID))
            .Append(Pair("tasknum", data.CurTaskECPMLevel)).Append(Pair("avgecpm", data.DynamicECPMLevel));
    }

    /// <summary>
    /// Returns nothing despite its name: it overwrites the field, and the new value appears in the
    /// base block of later records. The two methods below work the same way.
    /// </summary>
    public void getVersioncode() => versioncode = InvariantText.Of(GameLinks.HostInt(1));
    public void getPhonemodel() => phonemodel = GameLinks.HostString(1);
    public void getSystemversion() => systemversion = GameLinks.HostString(2);
}
