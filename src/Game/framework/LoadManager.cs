using Engine.Animation;
using Engine.Rendering;

namespace Game;

/// <summary>
/// Resources by short id through the index "Resource". Each id is lower-cased, gets its entry on first use,
/// is loaded synchronously and stays cached for the run; templates are handed out as fresh copies. Sprites
/// kept in an atlas are looked up in the atlas by the name exactly as the caller wrote it. Failures go to
/// the engine's log with the id (see <see cref="LoadVo"/>).
/// </summary>
public class LoadManager : Singleton<LoadManager>
{
    public const string LoadStringTrace = "LoadManager.LoadString: ";

    /// <summary>Entries by lower-case id.</summary>
    public readonly Dictionary<string, LoadVo> datas = new();

    /// <summary>A new copy of the template, or null when the id has no template.</summary>
    public static Object Load(string item)
    {
        GameObject template = Entry(item)?.Template();
        return template ? Object.Instantiate(template) : null;
    }

    /// <summary>The text with Windows line ends turned into "\n".</summary>
    public static string LoadString(string item)
    {
        string key = Key(item);
        if (key != null && !Instance.datas.ContainsKey(key)) MyDebug.LogCyan(LoadStringTrace + key);
        string text = Entry(item)?._txt;
        return string.IsNullOrEmpty(text) ? text : text.Replace("\r\n", "\n");
    }

    public static Sprite LoadSprite(string item)
    {
        LoadVo vo = Entry(item);
        if (vo == null) return null;
        return vo.resourceType == ResourceType.UGUIAtlas ? LoadSpriteAtlas(vo.atlas, item) : vo._sprite;
    }

    /// <summary>The sprite named item (letter case kept) of the atlas with that id.</summary>
    public static Sprite LoadSpriteAtlas(string Atlas, string item)
    {
        SpriteAtlas atlas = Entry(Atlas)?._SpriteAtlas;
        return atlas ? atlas.GetSprite(item) : null;
    }

    public static Material LoadMaterial(string item) => Entry(item)?._material;

    public static Font LoadFont(string item) => Entry(item)?._font;

    public static AnimationClip LoadAnimationClip(string item) => Entry(item)?._animationClip;

    /// <summary>The settings asset of that id, read as T.</summary>
    public static T LoadScriptableObjec<T>(string item) where T : ScriptableObject => Entry(item)?.LoadSettings<T>();

    /// <summary>Makes and loads the entry of an unknown id; the id is used as given.</summary>
    public static void Add(string item)
    {
        if (item == null || Instance.datas.ContainsKey(item)) return;
        var vo = new LoadVo(item);
        Instance.datas[item] = vo;
        vo.Load();
    }

    /// <summary>Loads every id of the index once (the loading screen's preload); templates are built on their first copy.</summary>
    public static void AddAllAsset()
    {
        ResourceInfo.Reslove();
        foreach (string id in ResourceInfo.ListDic.Keys.ToList()) Add(id);
    }

    /// <summary>Builds every template of the index now (the start-up check asks each once).</summary>
    public static void BuildAllTemplates()
    {
        AddAllAsset();
        foreach (LoadVo vo in Instance.datas.Values.ToList()) vo.Template();
    }

    /// <summary>Ids asked for so far whose entry cannot serve them, in id order; the start-up check lists them.</summary>
    public static List<string> MissingIds() =>
        Instance.datas.Where(pair => pair.Value.IsMissing).Select(pair => pair.Key)
            .OrderBy(id => id, StringComparer.Ordinal).ToList();

    // Pieces are redrawn by name many times a tap: the lower-cased id is kept instead of made again.
    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> Keys = new(StringComparer.Ordinal);

    static string Key(string item) => item == null ? null : Keys.GetOrAdd(item, static id => id.ToLowerInvariant());

    static LoadVo Entry(string item)
    {
        string key = Key(item);
        if (key == null) return null;
        if (Instance.datas.TryGetValue(key, out LoadVo known)) return known;
        Add(key);
        return Instance.datas[key];
    }
}
