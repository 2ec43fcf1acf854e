/*
 * Copies debug settings from an asset into one scene object and serves them to the rest of the
 * game through static members. Awake publishes the object in getInstance, then overwrites the
 * field initialisers with the loaded values. Each Static_ member tests Present first, so callers
 * may use it before Awake has run and get a fixed fallback or no action.
 */
using System.Collections;
using Engine.Hosting;
using Engine.UI;

namespace Game;

/// <summary>
/// Debug settings of the scene, placed once; it takes its values from the settings asset "AppConfig" when it
/// is created. The statics give safe values when no such object exists.
/// </summary>
public class AppConfig : Behaviour
{
    /// <summary>The gold price of a lucky-wheel spin, whatever <see cref="luckGold"/> holds.</summary>
    const int LuckGoldPrice = 500;

    public static AppConfig getInstance;

    static AppConfig() => StaticReset.Register(() => getInstance = null);

    public bool isDebugModle = true;
    public LoadResourceMode ResourceMode = LoadResourceMode.LocalResource;
    public string AssetBundleURL = "file:///tmp/assetbundles/";
    public 移动方向表 m_移动方向表 = 移动方向表.Line0;
    public 点击操作 m_点击操作 = 点击操作.正常;
    public int 关卡配置ID = 2;
    public bool 测试配置;
    public bool is无限制清除;
    public int luckGold = 500;

    protected override void Awake()
    {
        // The latest object to wake takes over getInstance, so the static members read from that
        // one.
        getInstance = this;
        Apply(SettingsAsset.Load<AppConfigValues>(AppConfigValues.AssetName));
    }

    void Apply(AppConfigValues v)
    {
        isDebugModle = v.isDebugModle;
        ResourceMode = v.ResourceMode;
        AssetBundleURL = v.AssetBundleURL;
        m_移动方向表 = v.m_移动方向表;
        m_点击操作 = v.m_点击操作;
        关卡配置ID = v.关卡配置ID;
        测试配置 = v.测试配置;
        is无限制清除 = v.is无限制清除;
        luckGold = v.luckGold;
    }

    static bool Present => getInstance;

    public static bool Static_测试配置 => Present && getInstance.测试配置;
    /// <summary>
    /// The fallback is 1, whereas an object's own initialiser is 2.
    /// </summary>
    public static int Static_关卡配置ID => Present ? getInstance.关卡配置ID : 1;
    public static int Static_LuckGold => Present ? LuckGoldPrice : 1;
    public static 点击操作 Static_点击操作 => Present ? getInstance.m_点击操作 : 点击操作.正常;
    public static string Static_移动方向表 => (Present ? getInstance.m_移动方向表 : 移动方向表.Line0).ToString();
    public static string Static_AssetBundleURL => Present ? getInstance.AssetBundleURL : "";
    public static LoadResourceMode Static_ResourceMode => Present ? getInstance.ResourceMode : LoadResourceMode.LocalResource;
    public static bool Static_isDebugModle => Present && getInstance.isDebugModle;
    public static bool Static_is无限制清除 => Present && getInstance.is无限制清除;

    /// <summary>
    /// Changes the running object only; the asset is not written. The number is cast directly, so 7
    /// selects 换炸弹 and the label shows that name.
    /// </summary>
    public static void Static_Set点击操作(int type, Text label)
    {
        if (!Present) return;
        getInstance.m_点击操作 = (点击操作)type;
        CommonFunction.SetLabel(label, getInstance.m_点击操作.ToString());
    }

    /// <summary>
    /// Lets static code run a coroutine on this object; without one the routine is dropped and
    /// never started.
    /// </summary>
    public static void Static_StartCoroutine(IEnumerator routine)
    {
        if (Present) getInstance.StartCoroutine(routine);
    }
}
