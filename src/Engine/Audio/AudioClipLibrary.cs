using System.Runtime.CompilerServices;

namespace Engine.Audio;

/// <summary>
/// Serves clips to <see cref="Resources.Load{T}(string)"/>: a clip registered in code under a path (the
/// game's synthesised sounds) wins; otherwise "&lt;path&gt;.wav" or "&lt;path&gt;.ogg" is read from the assets
/// folder (overlay first). Registrations last for the process, like templates; loaded clips are cached by
/// Resources for the run.
/// </summary>
public static class AudioClipLibrary
{
    static readonly Dictionary<string, Func<AudioClip>> builders = new(StringComparer.OrdinalIgnoreCase);
    // Clips made in code are pure: the first build of each is kept for the process, and every load hands out
    // a clip sharing its samples (copied on a write), so later hosts (tests, tools, benches) do not synthesise
    // again and none can alter the kept one.
    static readonly Dictionary<string, AudioClip> made = new(StringComparer.OrdinalIgnoreCase);

    // Resources must know how to serve clips before the first load; the engine module's start is the one
    // moment that precedes every caller.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void RegisterWithResources() => Resources.RegisterProvider(Load);

    /// <summary>Registers a clip made in code; it is built on first load.</summary>
    public static void Register(string path, Func<AudioClip> build)
    {
        lock (builders)
        {
            builders[Normalize(path)] = build;
            made.Remove(Normalize(path));
        }
    }

    public static bool IsRegistered(string path)
    {
        lock (builders) return builders.ContainsKey(Normalize(path));
    }

    static AudioClip? Load(string path)
    {
        Func<AudioClip>? build;
        AudioClip? kept;
        lock (builders)
        {
            builders.TryGetValue(Normalize(path), out build);
            made.TryGetValue(Normalize(path), out kept);
        }
        if (build == null) return LoadFile(path);
        kept ??= Build(path, build);
        return kept == null ? null : AudioClip.Sharing(kept);
    }

    static AudioClip? Build(string path, Func<AudioClip> build)
    {
        try
        {
            AudioClip clip = build();
            clip.name = path[(path.LastIndexOf('/') + 1)..];
            lock (builders)
                if (builders.TryGetValue(Normalize(path), out Func<AudioClip>? current) && current == build) made[Normalize(path)] = clip;
            return clip;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Sound '{path}' failed to build");
            return null;
        }
    }

    static AudioClip? LoadFile(string path)
    {
        foreach (string ext in AudioClipDecoder.Extensions)
        {
            string? file = Resources.Resolve(path + ext);
            if (file == null) continue;
            byte[] bytes;
            try { bytes = File.ReadAllBytes(file); }
            catch (IOException e)
            {
                Log.Error($"Sound '{file}' could not be read: {e.Message}");
                return null;
            }
            return AudioClipDecoder.Decode(bytes, ext, Path.GetFileNameWithoutExtension(file), file);
        }
        return null;
    }

    static string Normalize(string path) => path.Replace('\\', '/').Trim('/');
}
