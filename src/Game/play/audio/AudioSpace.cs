using Engine.Hosting;

namespace Game;

/// <summary>
/// The sound table, the settings asset "AudioSpace": for each key the clip it plays (by resource path, the
/// synthesised clips of <see cref="SoundRecipes"/>), its volume and loop flag. Loaded on first use and kept
/// for the run; of two rows with one key the later wins. A row whose clip cannot be found is reported once
/// and plays nothing.
/// </summary>
public class AudioSpace : ScriptableObject
{
    public const string AssetName = "AudioSpace";

    public List<MyAudioClip> m_eliminateClips = new();
    readonly Dictionary<string, MyAudioClip> m_dicEliminateClips = new();

    static AudioSpace _instance;

    static AudioSpace() => StaticReset.Register(() => _instance = null);

    public static AudioSpace Instance => _instance ??= Loaded();

    static AudioSpace Loaded()
    {
        SoundRecipes.Register();
        AudioSpace table = SettingsAsset.Load<AudioSpace>(AssetName);
        foreach (MyAudioClip row in table.m_eliminateClips ?? new List<MyAudioClip>())
        {
            if (row?.m_key == null) continue;
            if (row.m_clip == null) Log.Error($"Settings asset '{AssetName}': the sound of key '{row.m_key}' has no clip; it plays nothing");
            table.m_dicEliminateClips[row.m_key] = row;
        }
        return table;
    }

    /// <summary>The row of a key, or null when the table has none.</summary>
    public static MyAudioClip GetAudioByKey(string key) =>
        key != null && Instance.m_dicEliminateClips.TryGetValue(key, out MyAudioClip row) ? row : null;
}
