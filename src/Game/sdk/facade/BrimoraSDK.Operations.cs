namespace brimorakit;

/// <summary>The facade's operations the game calls once the SDK runs: level reward, records and configuration pulls.</summary>
public partial class BrimoraSDK
{
    const int SecondsPerDay = 86400;

    /// <summary>The reward after a level; <paramref name="from"/> 1 is the floating red packet, any other value the level pass.</summary>
    public static void LevelReward(Action onShow, Action onHide, int from)
    {
        if (Config?.IsOpenRedBag != true || _redBag == null)
        {
            onShow?.Invoke();
            onHide?.Invoke();
            return;
        }
        bool floating = from == 1;
        string result = floating ? REPORT_PB_EVENT.PF_POP_VIEW_CMP : REPORT_PB_EVENT.PASS_LV_POP_VIEW_CMP;
        string enter = floating ? REPORT_PB_EVENT.PF_POP_VIEW : REPORT_PB_EVENT.PASS_LV_POP_VIEW;
        LevelRewardKind kind = LevelRewardDraw.Choose(LevelRewardDraw.Draw(), _redBag.IsCritical(), Config.LevelRewardUseDaZhuanPanRate, Config.LevelRewardUseCloseRedbagRate);
        WhenFree(LevelRewardPanelName(kind), LevelRewardBusyWaitSeconds, () => OpenLevelReward(kind, onShow, onHide, result, enter));
    }

    /// <summary>How long a level reward waits for its popup to finish an earlier showing (the first-clear red packet still closing, say).</summary>
    public const float LevelRewardBusyWaitSeconds = 30f;
    const float BusyPollSeconds = 0.2f;

    static string LevelRewardPanelName(LevelRewardKind kind) => kind switch
    {
        LevelRewardKind.Wheel => PanelDefined.RoulettePanel,
        LevelRewardKind.ClosedRedBag => PanelDefined.CloseRedBagPanel,
        _ => PanelDefined.RewardRedBagPanel,
    };

    /// <summary>
    /// Runs <paramref name="open"/> once the panel is neither open nor closing, or after <paramref name="seconds"/>
    /// of real time whatever its state, so the reward waits for the earlier popup instead of being lost, and
    /// the road still ends if that popup never closes.
    /// </summary>
    static void WhenFree(string panelName, float seconds, Action open)
    {
        if (!UIMgr.ins.IsOpened(panelName) || seconds <= 0f)
        {
            open();
            return;
        }
        SdkTimer.Once(BusyPollSeconds, () => WhenFree(panelName, seconds - BusyPollSeconds, open));
    }

    static void OpenLevelReward(LevelRewardKind kind, Action onShow, Action onHide, string result, string enter)
    {
        Panel opened = null;
        Action reportingHide = () =>
        {
            _report?.SubmitEvent(result, "Type", (int)kind, "Rst", opened != null && opened.IsShowVideo ? 1 : 0);
            onHide?.Invoke();
        };
        opened = OpenLevelRewardPanel(kind, onShow, reportingHide);
        if (opened == null) return;
        _report?.SubmitEvent(enter, "Type", (int)kind);
    }

    /// <summary>Opens the chosen popup; when it cannot open the reward road still ends (show, then hide) so the win panel comes.</summary>
    static Panel OpenLevelRewardPanel(LevelRewardKind kind, Action onShow, Action onHide)
    {
        Panel panel = kind switch
        {
            LevelRewardKind.Wheel => OpenPanel<RouletteCompt>(PanelDefined.RoulettePanel, w => w.SetType(RouletteCompt.LevelRewardType), onShow, onHide),
            LevelRewardKind.ClosedRedBag => OpenPanel<CloseRedBagCompt>(PanelDefined.CloseRedBagPanel, null, onShow, onHide),
            _ => OpenPanel<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel, null, onShow, onHide),
        };
        if (panel != null) return panel;
        Log.Warning($"SDK: the level reward's {kind} popup could not open; the level is passed without it");
        onShow?.Invoke();
        onHide?.Invoke();
        return null;
    }

    /// <summary>Opens a panel and answers it, or null when it did not open (no template, or already open).</summary>
    static T OpenPanel<T>(string name, Action<T> setUp, Action onShow, Action onHide) where T : Panel
    {
        if (UIMgr.ins.IsOpened(name)) return null;
        T opened = null;
        UIMgr.ins.showUI<T>(name, p =>
        {
            opened = p;
            setUp?.Invoke(p);
        }, onShow, onHide);
        return opened;
    }

    /// <summary>The opened red packet with a random amount; without red packets nothing is shown.</summary>
    public static void OpenRewardRedBag(Action onShow, Action onHide)
    {
        if (Config?.IsOpenRedBag != true || _redBag == null)
        {
            onShow?.Invoke();
            onHide?.Invoke();
            return;
        }
        _report?.SubmitEvent(REPORT_PB_EVENT.FST_RESULT_REWARD, null);
        if (OpenPanel<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel, p => p.setAmount(0, true), onShow, onHide) != null) return;
        onShow?.Invoke();
        onHide?.Invoke();
    }

    /// <summary>Records the highest level the game reports.</summary>
    public static void LevelUp(int lv) => Storage.setInt(LOCALKEY.MAX_LEVEL, lv);

    /// <summary>Whole days since the first start ended, by the device clock; 0 for a new user.</summary>
    public static int GetRegisterDays()
    {
        int registered = Storage.getInt(LOCALKEY.BR_NEW_USER, 0);
        return registered == 0 ? 0 : (DataTimeHelper.getTimestamp() - registered) / SecondsPerDay;
    }

    /// <summary>Asks for the configuration again; <paramref name="cb"/> runs once with the configuration in use after the answer. Nothing before the SDK has started.</summary>
    public static void ReqConfig(Action<ConfigData> cb)
    {
        if (_acquireConfig == null) return;
        _acquireConfig.SetOnComplete(cb);
        _acquireConfig.exe();
    }
}
