using Engine.Animation;
using Engine.Hosting;
using Engine.Rendering;

namespace Game;

/// <summary>
/// One cached resource of the loader: the index row's fields, the object the engine returned and the typed slot
/// its kind fills. Made on an id's first request and kept for the run; an id that failed stays as an empty
/// entry, so later requests return nothing and log nothing.
/// </summary>
public class LoadVo
{
    public const string LoadFailed = "加载 id = {0} 失败";
    public const string BundleModeSkipped = "协程热更新资源    =    {0}";

    public static LoadMode loadMode = LoadMode.Resources;
    /// <summary>The bundle server's base address; only the bundle mode and the version check read it.</summary>
    public static string ServerURL = "";

    static LoadVo() => StaticReset.Register(() =>
    {
        loadMode = LoadMode.Resources;
        ServerURL = "";
    });

    public ResourceType resourceType = ResourceType.None;
    public string id = "";
    public string type = "";
    public string path = "";
    public string loadPath = "";
    public string size = "";
    public string version = "";
    public string assetBundleName = "";
    public string atlas = "";

    public Object _target;
    public Font _font;
    public Texture2D _texture2D;
    public GameObject _prefabs;
    public Sprite _sprite;
    public ScriptableObject _scriptableObject;
    public string _txt;
    public SpriteAtlas _SpriteAtlas;
    public Material _material;
    public AnimationClip _animationClip;

    readonly bool hasRow;
    bool loaded;
    bool settingsLoaded;
    bool templateBuilt;

    public LoadVo(string lowerCaseId)
    {
        id = lowerCaseId ?? "";
        ResourceInfo row = ResourceInfo.GetId(id);
        if (row == null)
        {
            Log.Error(string.Format(LoadFailed, id));
            return;
        }
        hasRow = true;
        type = row.type ?? "";
        path = row.path ?? "";
        loadPath = row.loadPath ?? "";
        size = row.size ?? "";
        assetBundleName = row.AssetBundleName ?? "";
        atlas = row.atlas ?? "";
        resourceType = ResourceInfo.ParseType(type);
    }

    /// <summary>
    /// Whether the entry cannot serve its id (for the start-up check). A settings asset not yet asked for
    /// counts as present when its file exists; atlas rows are checked through their atlas.
    /// </summary>
    public bool IsMissing => resourceType switch
    {
        _ when !hasRow => true,
        ResourceType.ScriptableObject when !settingsLoaded => !Resources.Exists(loadPath, typeof(ScriptableObject)),
        ResourceType.Prefabs or ResourceType.FBX when !templateBuilt => !Resources.Exists(loadPath, typeof(GameObject)),
        ResourceType.UGUIAtlas => false,
        _ => !_target,
    };

    /// <summary>Loads the entry once; later calls do nothing.</summary>
    public void Load()
    {
        if (loaded) return;
        loaded = true;
        if (loadMode == LoadMode.AssetBundle)
        {
            Log.Error(string.Format(BundleModeSkipped, id));
            return;
        }
        if (!hasRow)
        {
            Fail();
            return;
        }
        if (Loaders.TryGetValue(resourceType, out Action<LoadVo> load)) load(this);
    }

    /// <summary>
    /// The settings asset of this entry as T, loaded on the first typed request (its class is known only then).
    /// A cached asset of another class is a wrong-kind failure.
    /// </summary>
    public T LoadSettings<T>() where T : ScriptableObject
    {
        Load();
        if (!settingsLoaded && hasRow && resourceType == ResourceType.ScriptableObject && loadMode == LoadMode.Resources)
        {
            settingsLoaded = true;
            _target = _scriptableObject = Resources.Load<T>(loadPath);
        }
        if (!_scriptableObject || _scriptableObject is T) return _scriptableObject as T;
        Fail();
        return null;
    }

    /// <summary>
    /// The template of this entry, built on its first request: the loading screen's preload makes every entry,
    /// but building all templates there held the board back by a fifth of a second, for panels most runs
    /// open late or never.
    /// </summary>
    public GameObject Template()
    {
        Load();
        if (templateBuilt || !hasRow || loadMode != LoadMode.Resources) return _prefabs;
        if (resourceType is not (ResourceType.Prefabs or ResourceType.FBX)) return _prefabs;
        templateBuilt = true;
        _target = _prefabs = Resources.Load<GameObject>(loadPath);
        return _prefabs;
    }

    void Fail() => Log.Error(string.Format(LoadFailed, id));

    // How each kind is loaded and which slot it fills. Kinds without an engine type (behaviour trees, the
    // index-only atlas rows, unknown kinds) load nothing; settings assets wait for their typed request and
    // templates for their first copy.
    static readonly Dictionary<ResourceType, Action<LoadVo>> Loaders = new()
    {
        [ResourceType.Font] = vo => vo._target = vo._font = Resources.Load<Font>(vo.loadPath),
        [ResourceType.Sprite] = vo => vo.LoadSprite(),
        [ResourceType.TextAsset] = vo => vo.LoadText(),
        [ResourceType.SpriteAtlas] = vo => vo._target = vo._SpriteAtlas = Resources.Load<SpriteAtlas>(vo.loadPath),
        [ResourceType.Materials] = vo => vo._target = vo._material = Resources.Load<Material>(vo.loadPath),
        [ResourceType.AnimationClip] = vo => vo._target = vo._animationClip = Resources.Load<AnimationClip>(vo.loadPath),
    };

    /// <summary>A sprite row names a texture; the sprite covers all of it with its pivot at the bottom-left corner.</summary>
    void LoadSprite()
    {
        _target = _texture2D = Resources.Load<Texture2D>(loadPath);
        if (!_texture2D)
        {
            Fail();
            return;
        }
        var whole = new Rect(0, 0, _texture2D.width, _texture2D.height);
        _sprite = Sprite.Create(_texture2D, whole, Vector2.zero, 100f, SpriteBook.BorderOf(_texture2D));
        _sprite.name = id;
    }

    void LoadText()
    {
        var asset = Resources.Load<TextAsset>(loadPath);
        _target = asset;
        _txt = asset ? asset.text : null;
        if (_txt == null) Fail();
    }

    /// <summary>
    /// Reads the loader's settings line (dictionary text): "LoadMode" picks the mode (anything but
    /// "Resources" means bundles), "ServerURL" the bundle server. Absent keys leave the values as they are.
    /// </summary>
    public static void ResolveResourcesTxt(string line)
    {
        Dictionary<string, string> settings = CommonFunction.StringToDictionary(line);
        if (settings.TryGetValue("LoadMode", out string mode))
            loadMode = mode == nameof(LoadMode.Resources) ? LoadMode.Resources : LoadMode.AssetBundle;
        if (settings.TryGetValue("ServerURL", out string url)) ServerURL = url;
    }
}
