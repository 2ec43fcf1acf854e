/*
 * Loads a sound table with a doubled key and a missing clip through an asset overlay, and checks
 * which row AudioSpace returns and what AudioControl does with the broken one.
 */
using Engine;
using Engine.Hosting;
using Game.Tests.Framework;
using Xunit;

namespace Game.Tests.Play;

public class AudioSpaceTests : IDisposable
{
    /// <summary>
    /// The log and the overlay are made before the constructor body starts the host, which needs
    /// the overlay's folder and may already log while loading. Dispose goes the other way, host
    /// first.
    /// </summary>
    readonly CapturedLog log = new();
    readonly AssetOverlay overlay = new AssetOverlay().With("AudioSpace.json", """
        {"m_eliminateClips": [
          {"m_key": "普通消除", "m_clip": "Audio/普通消除", "m_Volume": 0.2},
          {"m_key": "普通消除", "m_clip": "Audio/铁笼", "m_Volume": 0.9, "m_loop": true},
          {"m_key": "坏的", "m_clip": "Audio/没有这个声音"}
        ]}
        """);
    readonly HeadlessHost host;

    public AudioSpaceTests() =>
        host = HeadlessHost.Start(_ => new GameObject(nameof(AudioControl)).AddComponent<AudioControl>(), new HostOptions { AssetOverlayDir = overlay.Root });

    public void Dispose()
    {
        host.Dispose();
        log.Dispose();
        overlay.Dispose();
    }

    [Fact]
    public void The_later_row_of_a_key_wins_and_a_row_without_its_clip_is_reported_and_plays_nothing()
    {
        MyAudioClip row = AudioSpace.GetAudioByKey("普通消除");
        Assert.Equal(0.9f, row.m_Volume);
        Assert.True(row.m_loop);
        Assert.Equal("铁笼", row.m_clip.name);

        AudioControl.PlayAudioDic("坏的");
        // An empty pool shows that the row without a clip did not even take a source.
        Assert.Empty(AudioControl.Instance.m_SoundAudioSources);
        Assert.Contains(log.Lines, l => l.level == LogLevel.Error && l.text.Contains("'坏的'"));
    }
}
