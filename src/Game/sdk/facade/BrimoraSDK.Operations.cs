namespace brimorakit;

/// <summary>The facade's operations the game calls once the SDK runs: level reward, records and configuration pulls.</summary>
public partial class BrimoraSDK
{
    const int SecondsPerDay = 86400;

    /// <summary>The reward after a level; <paramref name="from"/> 1 is the floating red packet, any other value the level pass.</summary>
    public static void LevelReward(Action onShow, Action onHide, int from)
    {
        // With red packets on a popup is chosen here; those popups come with the red-packet panels, so
        // until then every level reward is given without one.
        if (Config?.IsOpenRedBag == true) Log.Warning("SDK: red packets are on but the level-reward popups are not available; no popup shown");
        onShow?.Invoke();
        onHide?.Invoke();
    }

    /// <summary>The opened red packet with a random amount; without red packets nothing is shown.</summary>
    public static void OpenRewardRedBag(Action onShow, Action onHide)
    {
        if (Config?.IsOpenRedBag == true) Log.Warning("SDK: red packets are on but the red-packet popup is not available; no popup shown");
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
