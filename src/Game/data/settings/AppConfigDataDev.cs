using Engine.Hosting;

namespace Game;

/// <summary>
/// Developer switches, all off in the shipped game. The copy in "ACD" drives the game; the separate asset
/// "AppConfigDateDev" is read only for <see cref="IsShowTest"/>.
/// </summary>
public class AppConfigDataDev : ScriptableObject
{
    public const string AssetName = "AppConfigDateDev";

    public bool isEntryLevel;
    public int EntryLevelId = 1;
    public bool IsClear;
    public bool isOpenAllLevel;
    public bool isLog;
    public bool isEngineLog;
    public bool isSkill;
    public bool isShowFPS;
    public bool IsuseLocakTime;
    public bool IsBelt;
    public bool IsModifyConfig;
    public bool IsShowTest;
    public string GameVersion = "1.0.0";

    static AppConfigDataDev _i;

    static AppConfigDataDev() => StaticReset.Register(() => _i = null);

    public static AppConfigDataDev i => _i ??= SettingsAsset.Load<AppConfigDataDev>(AssetName);

    /// <summary>Whether this device is one of the sheet's developer devices (never: the device id is not read here).
    /// A device without an id is never one, whatever empty items the list holds.</summary>
    public static bool IsShowTestPanel =>
        Data.Instance.PhoneUUID is { Length: > 0 } id && QarvoWebConfig.DevDevice.Contains(id);
}
