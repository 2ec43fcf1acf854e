using System.Text.Json;

namespace Engine;

/// <summary>
/// Loads assets by path (no extension, '/' separated) from the assets folder, with an optional overlay folder
/// whose files win. Loaded assets stay cached for the run. Templates are C# builder functions registered
/// under a path; loading one builds it once, detached from the scene, and Instantiate makes live copies.
/// A missing asset is reported with its path and gives null.
/// </summary>
public static class Resources
{
    static readonly string[] TextExtensions = { ".txt", ".json", ".csv", ".bytes", ".xml", "" };
    // Keyed without letter case, like the template names: "Prefabs/Thing" and "prefabs/thing" are one asset.
    static readonly Dictionary<(string, Type), Object?> cache = new(new PathTypeComparer());
    static readonly Dictionary<string, Func<GameObject>> templates = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<Type, Func<string, Object?>> providers = new();
    static readonly HashSet<string> missing = new();
    // Settings assets being read and parsed on workers; only the main thread touches the dictionary.
    static readonly Dictionary<(string, Type), Task<ParsedSettings?>> ahead = new(new PathTypeComparer());

    internal static string AssetsRoot { get; private set; } = "";
    internal static string? OverlayRoot { get; private set; }

    static readonly JsonSerializerOptions SettingsJson = JsonText.Strict(new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowReadingFromString,
    });

    /// <summary>Every path that was asked for and not found in this run, for the start-up check.</summary>
    public static IReadOnlyCollection<string> MissingPaths => missing;

    public static IReadOnlyCollection<string> TemplatePaths => templates.Keys;

    internal static void Configure(string assetsRoot, string? overlayRoot)
    {
        AssetsRoot = assetsRoot;
        OverlayRoot = overlayRoot;
        cache.Clear();
        missing.Clear();
        ahead.Clear();
    }

    /// <summary>
    /// Starts reading and parsing these settings assets on worker threads; the first <see cref="Load"/> of
    /// each takes the result (waiting for it if need be) and reports a fault then, as a load on the spot
    /// would. The types' static set-up runs here, on the calling thread.
    /// </summary>
    public static void ParseAhead(IEnumerable<(string Path, Type Type)> assets)
    {
        var queue = new List<(string Key, Type Type, TaskCompletionSource<ParsedSettings?> Done)>();
        foreach ((string path, Type type) in assets)
        {
            if (!typeof(ScriptableObject).IsAssignableFrom(type)) throw new ArgumentException($"{type.Name} is not a settings asset");
            string key = Normalize(path);
            if (ahead.ContainsKey((key, type)) || cache.ContainsKey((key, type))) continue;
            RunStaticSetUp(type, new HashSet<Type>());
            var done = new TaskCompletionSource<ParsedSettings?>(TaskCreationOptions.RunContinuationsAsynchronously);
            ahead[(key, type)] = done.Task;
            queue.Add((key, type, done));
        }
        // One worker in the given order: the first asset is the one wanted first, and parallel parses only
        // took cores from it and from the main thread.
        if (queue.Count > 0) Task.Run(() => ReadInOrder(queue));
    }

    static void ReadInOrder(List<(string Key, Type Type, TaskCompletionSource<ParsedSettings?> Done)> queue)
    {
        foreach (var (key, type, done) in queue)
        {
            try { done.SetResult(ReadSettings(key, type)); }
            catch (Exception e) { done.SetException(e); }
        }
    }

    /// <summary>
    /// Static constructors of the asset and of every type its fields can hold (element types and type arguments
    /// included, the runtime's own types left out), so none runs on a worker.
    /// </summary>
    static void RunStaticSetUp(Type type, HashSet<Type> done)
    {
        if (!done.Add(type)) return;
        if (type.HasElementType)
        {
            RunStaticSetUp(type.GetElementType()!, done);
            return;
        }
        if (type.IsGenericType)
            foreach (Type argument in type.GetGenericArguments()) RunStaticSetUp(argument, done);
        if (type.IsPrimitive || type.IsEnum || type.Assembly == typeof(object).Assembly) return;
        System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        if (type.BaseType != null) RunStaticSetUp(type.BaseType, done);
        foreach (var field in type.GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.DeclaredOnly))
            RunStaticSetUp(field.FieldType, done);
    }

    public static void RegisterTemplate(string path, Func<GameObject> builder)
    {
        templates[Normalize(path)] = builder;
        cache.Remove((Normalize(path), typeof(GameObject)));
    }

    /// <summary>Lets a subsystem serve assets of a type that are made in code (sprites painted at start, synthesised sounds).</summary>
    public static void RegisterProvider<T>(Func<string, T?> provider) where T : Object => providers[typeof(T)] = p => provider(p);

    public static T? Load<T>(string path) where T : Object => (T?)Load(path, typeof(T));

    public static Object? Load(string path, Type type)
    {
        string key = Normalize(path);
        if (cache.TryGetValue((key, type), out Object? hit) && hit) return hit;
        Object? loaded = LoadUncached(key, type);
        if (loaded == null)
        {
            ReportMissing(key, type);
            return null;
        }
        cache[(key, type)] = loaded;
        return loaded;
    }

    /// <summary>
    /// The text of a text asset as <see cref="Load"/> gives it, without keeping the asset: for files the caller
    /// parses once and keeps parsed (hundreds of level files would otherwise be held twice). A missing one is
    /// reported as a load reports it.
    /// </summary>
    public static string? ReadText(string path)
    {
        string key = Normalize(path);
        if (providers.ContainsKey(typeof(TextAsset)) || cache.ContainsKey((key, typeof(TextAsset)))) return Load<TextAsset>(path)?.text;
        TextAsset? read = LoadText(key);
        if (read == null) ReportMissing(key, typeof(TextAsset));
        return read?.text;
    }

    static void ReportMissing(string key, Type type)
    {
        if (missing.Add($"{type.Name}:{key}")) Log.Error($"Resource not found: '{key}' ({type.Name})");
    }

    /// <summary>Whether an asset exists, without reporting it missing.</summary>
    public static bool Exists(string path, Type type)
    {
        string key = Normalize(path);
        if (type == typeof(GameObject)) return templates.ContainsKey(key);
        if (providers.TryGetValue(type, out var provide)) return provide(key) != null;
        return FindFile(key, ExtensionsFor(type)) != null;
    }

    static Object? LoadUncached(string path, Type type)
    {
        if (type == typeof(GameObject))
            return templates.TryGetValue(path, out var build) ? BuildTemplate(path, build) : null;
        if (providers.TryGetValue(type, out var provide)) return provide(path);
        if (type == typeof(TextAsset) || type == typeof(Object)) return LoadText(path);
        if (typeof(ScriptableObject).IsAssignableFrom(type)) return LoadSettings(path, type);
        return null;
    }

    static GameObject? BuildTemplate(string path, Func<GameObject> build)
    {
        try
        {
            GameObject asset = Scene.BuildAsset(build);
            asset.name = path[(path.LastIndexOf('/') + 1)..];
            return asset;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Template '{path}' failed to build");
            return null;
        }
    }

    static TextAsset? LoadText(string path)
    {
        string? file = FindFile(path, TextExtensions);
        return file == null ? null : new TextAsset(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file));
    }

    static Object? LoadSettings(string path, Type type)
    {
        ParsedSettings? parsed = TakeAhead(path, type) ?? ReadSettings(path, type);
        return parsed == null ? null : Named(parsed);
    }

    /// <summary>The worker's result, or null when none was started or it failed (the load on the spot then meets the same fault).</summary>
    static ParsedSettings? TakeAhead(string path, Type type)
    {
        if (!ahead.Remove((path, type), out Task<ParsedSettings?>? task)) return null;
        try { return task.GetAwaiter().GetResult(); }
        catch (Exception) { return null; }
    }

    /// <summary>The file's asset, without a word to the log (a worker may run it); null when there is no file.</summary>
    static ParsedSettings? ReadSettings(string path, Type type)
    {
        string? file = FindFile(path, new[] { ".json" });
        if (file == null) return null;
        return Parse(File.ReadAllText(file), type, Path.GetFileNameWithoutExtension(file), $"Settings asset '{path}' ({file})");
    }

    /// <summary>A settings asset from its JSON text; a text that does not fit gives the class defaults, reported under <paramref name="what"/>.</summary>
    internal static ScriptableObject ParseSettings(string text, Type type, string name, string what) => Named(Parse(text, type, name, what));

    static ParsedSettings Parse(string text, Type type, string name, string what) =>
        JsonText.TryDeserialize(text, type, SettingsJson, out object? parsed, out string error)
            ? new ParsedSettings((ScriptableObject)parsed!, name, null)
            : new ParsedSettings((ScriptableObject)Activator.CreateInstance(type)!, name, $"{what} is {error}; using defaults");

    static ScriptableObject Named(ParsedSettings parsed)
    {
        if (parsed.Fault != null) Log.Error(parsed.Fault);
        parsed.Asset.name = parsed.Name;
        return parsed.Asset;
    }

    sealed record ParsedSettings(ScriptableObject Asset, string Name, string? Fault);

    /// <summary>Reads a file of the assets folder (overlay first) as bytes, or null when it is absent.</summary>
    public static byte[]? ReadFile(string relativePathWithExtension)
    {
        string? file = Resolve(relativePathWithExtension);
        return file == null ? null : File.ReadAllBytes(file);
    }

    /// <summary>The full path of an assets file (overlay first), or null.</summary>
    public static string? Resolve(string relativePathWithExtension)
    {
        foreach (string root in Roots())
        {
            string candidate = Path.Combine(root, relativePathWithExtension);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    static string[] ExtensionsFor(Type type) =>
        typeof(ScriptableObject).IsAssignableFrom(type) ? new[] { ".json" } : TextExtensions;

    static string? FindFile(string path, string[] extensions)
    {
        foreach (string root in Roots())
            foreach (string ext in extensions)
            {
                string candidate = Path.Combine(root, path + ext);
                if (File.Exists(candidate)) return candidate;
            }
        return null;
    }

    static IEnumerable<string> Roots()
    {
        if (!string.IsNullOrEmpty(OverlayRoot)) yield return OverlayRoot;
        if (!string.IsNullOrEmpty(AssetsRoot)) yield return AssetsRoot;
    }

    /// <summary>Lists the asset paths (without extension) under a folder, overlay and assets merged.</summary>
    public static IEnumerable<string> List(string folder)
    {
        var seen = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string root in Roots())
        {
            string dir = Path.Combine(root, folder);
            if (!Directory.Exists(dir)) continue;
            foreach (string f in Directory.EnumerateFiles(dir))
                seen.Add(Normalize(Path.Combine(folder, Path.GetFileNameWithoutExtension(f))));
        }
        return seen;
    }

    static string Normalize(string path) => path.Replace('\\', '/').Trim('/');

    public static void UnloadUnusedAssets() { }

    sealed class PathTypeComparer : IEqualityComparer<(string, Type)>
    {
        public bool Equals((string, Type) a, (string, Type) b) => a.Item2 == b.Item2 && string.Equals(a.Item1, b.Item1, StringComparison.OrdinalIgnoreCase);
        public int GetHashCode((string, Type) k) => HashCode.Combine(StringComparer.OrdinalIgnoreCase.GetHashCode(k.Item1), k.Item2);
    }
}
