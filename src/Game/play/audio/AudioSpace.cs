using Engine.Hosting;

namespace Game;

/// <summary>
/// The sound table: key to row. A row's clip is synthesised from its recipe in <see cref="SoundRecipes"/> the
/// first time the key is asked for, so the game ships no recorded audio and pays only for the sounds it plays.
/// </summary>
public static class AudioSpace
{
    static readonly Dictionary<string, MyAudioClip> m_dicEliminateClips = new();

    static AudioSpace() => StaticReset.Register(m_dicEliminateClips.Clear);

    /// <summary>The row of a key, or null when the table has none.</summary>
    public static MyAudioClip GetAudioByKey(string key)
    {
        if (key == null) return null;
        if (m_dicEliminateClips.TryGetValue(key, out MyAudioClip row)) return row;
        int at = Array.FindLastIndex(SoundRecipes.All, r => r.key == key);
        if (at < 0) return null;
        var (_, volume, recipe) = SoundRecipes.All[at];
        row = new MyAudioClip { m_key = key, m_Volume = volume, m_clip = recipe().ToClip(key) };
        m_dicEliminateClips[key] = row;
        return row;
    }
}
