using Engine.Hosting;
using Engine.Net;
using Engine.Rendering;

namespace brimorakit;

/// <summary>
/// Loads the SDK's own resources under "Brimora/": panel templates, the grey look, the built-in configuration
/// and remote pictures. Only the preloaded resources are cached (by the last part of their path), for the run.
/// </summary>
public class LoadMgr
{
    public const string PanelFolder = "Brimora/Prefabs/Panels/";
    public const string GrayShaderPath = "Brimora/Shader/Gray";
    public const string TestIconPath = "Brimora/Texture/TestIcon";

    static LoadMgr _ins;

    static LoadMgr() => StaticReset.Register(() => _ins = null);

    public static LoadMgr ins => _ins ??= new LoadMgr();

    /// <summary>Resources the engine makes in code rather than loads from files: its grey look is built in.</summary>
    static readonly Dictionary<string, Func<Object>> BuiltIns = new()
    {
        [GrayShaderPath] = () => Material.Grey,
    };

    readonly Dictionary<string, Object> resCache = new();

    public void PreLoadRes()
    {
        foreach (string path in new[] { GrayShaderPath, PanelFolder + "RewardRedBagPanel" })
        {
            string key = LastPart(path);
            if (resCache.ContainsKey(key)) continue;
            Object loaded = LoadQuietly(path);
            resCache[key] = loaded;
            // A template the build does not carry yet is worth a line, not a false success.
            CommFun.Log(loaded ? "预加载[" + path + "]成功!" : "预加载[" + path + "]失败: 没有这个资源");
        }
    }

    /// <summary>The cached object under the path's last part, else a fresh (uncached) load; null when missing or of another type.</summary>
    public T GetRes<T>(string path) where T : Object
    {
        if (resCache.TryGetValue(LastPart(path), out Object cached) && cached) return cached as T;
        return LoadQuietly(path) as T;
    }

    /// <summary>The panel's template, or null when the build has none of that name.</summary>
    public GameObject loadPanel(string panelName)
    {
        string path = PanelFolder + panelName;
        return Resources.Exists(path, typeof(GameObject)) ? Resources.Load<GameObject>(path) : null;
    }

    public TextAsset loadJson(string path) => Resources.Load<TextAsset>(path);

    /// <summary>
    /// Whatever the path holds (a built-in, a template or a text), or none; not cached. Pictures are left out:
    /// the sprite book answers every texture path, with its placeholder when it has no such picture.
    /// </summary>
    public Object loadAny(string path) => LoadQuietly(path);

    /// <summary>The SDK's test icon, whatever <paramref name="path"/> names; none when the build has no such picture.</summary>
    public Texture2D loadTexture(string path) =>
        Resources.Exists(TestIconPath, typeof(Texture2D)) ? Resources.Load<Texture2D>(TestIconPath) : null;

    /// <summary>Downloads a picture; <paramref name="callback"/> gets null when nothing usable arrived (at once for an empty path).</summary>
    public void loadRemoteTexture(string path, Action<Texture2D> callback)
    {
        if (string.IsNullOrEmpty(path))
        {
            callback?.Invoke(null);
            return;
        }
        WebRequest.GetTexture(path).Send(done =>
        {
            if (done.result == WebResult.ConnectionError) Log.Debug("SDK picture download failed: " + done.error);
            callback?.Invoke(done.texture);
        });
    }

    static Object LoadQuietly(string path)
    {
        if (BuiltIns.TryGetValue(path, out Func<Object> make)) return make();
        if (Resources.Exists(path, typeof(GameObject))) return Resources.Load<GameObject>(path);
        return Resources.Exists(path, typeof(TextAsset)) ? Resources.Load<TextAsset>(path) : null;
    }

    static string LastPart(string path) => path[(path.LastIndexOf('/') + 1)..];
}
