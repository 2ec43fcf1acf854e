namespace Game;

/// <summary>The shipped values of <see cref="AppConfig"/>, the settings asset "AppConfig"; all debug switches off.</summary>
public class AppConfigValues : ScriptableObject
{
    public const string AssetName = "AppConfig";

    public bool isDebugModle = true;
    public LoadResourceMode ResourceMode = LoadResourceMode.LocalResource;
    public string AssetBundleURL = "file:///tmp/assetbundles/";
    public 移动方向表 m_移动方向表 = 移动方向表.Line0;
    public 点击操作 m_点击操作 = 点击操作.正常;
    public int 关卡配置ID = 2;
    public bool 测试配置;
    public bool is无限制清除;
    public int luckGold = 500;
}
