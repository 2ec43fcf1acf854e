using Engine.Hosting;

namespace Game;

/// <summary>
/// The settings asset "ACD": developer switches, the game-server settings, panel closing, ad ids, belt
/// speed and tutorial timing, each in its own section. Loaded on first use and kept for the run.
/// </summary>
public class ACD : ScriptableObject
{
    public const string AssetName = "ACD";

    public AppConfigDataCurve _curve = new();
    public AppConfigDataTime _time = new();
    public AppConfigDataSpeed _speed = new();
    public AppConfigDataDistance _distance = new();
    public AppConfigDataColor _color = new();
    public AppConfigDataOther _other = new();
    public AppConfigDataDev _dev = new();
    public AppConfigDataSDK _sdk = new();
    public AppConfigDataQarvo _qarvo = new();

    static ACD _instance;

    static ACD() => StaticReset.Register(() => _instance = null);

    public static ACD Instance => _instance ??= Loaded();

    static ACD Loaded()
    {
        ACD asset = SettingsAsset.Load<ACD>(AssetName);
        asset.FillMissingSections();
        asset._qarvo.CheckGameServer();
        return asset;
    }

    /// <summary>A section written as null in the file is a fault of the file; its defaults stand in.</summary>
    void FillMissingSections()
    {
        _curve = Section(_curve, nameof(_curve));
        _time = Section(_time, nameof(_time));
        _speed = Section(_speed, nameof(_speed));
        _distance = Section(_distance, nameof(_distance));
        _color = Section(_color, nameof(_color));
        _other = Section(_other, nameof(_other));
        _dev = Section(_dev, nameof(_dev));
        _sdk = Section(_sdk, nameof(_sdk));
        _qarvo = Section(_qarvo, nameof(_qarvo));
    }

    static T Section<T>(T section, string field) where T : ScriptableObject, new()
    {
        if (section != null) return section;
        SettingsAsset.ReportField(AssetName, field, "null", "is not a section");
        return new T();
    }

    public static AppConfigDataDev dev => Instance._dev;
    public static AppConfigDataQarvo qarvo => Instance._qarvo;
    public static AppConfigDataOther other => Instance._other;
    public static AppConfigDataSDK sdk => Instance._sdk;
    public static AppConfigDataCurve curve => Instance._curve;
    public static AppConfigDataTime time => Instance._time;
    public static AppConfigDataSpeed speed => Instance._speed;
    public static AppConfigDataDistance distance => Instance._distance;
    public static AppConfigDataColor color => Instance._color;
}
