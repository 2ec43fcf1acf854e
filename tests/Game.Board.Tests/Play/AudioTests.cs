/*
 * Checks the AudioControl service: how it pools sources for sounds, how the sound and music
 * switches act on volumes, and that the game's keys lead to usable clips. Tests play synthesised
 * tones, step the host and read the service's sources directly. The switches live in
 * LocalDataManager, and a running service takes up a change when the matching event is dispatched,
 * which Flip does.
 */
using Engine;
using Engine.Audio;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Play;

public class AudioTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Start(_ => new GameObject(nameof(AudioControl)).AddComponent<AudioControl>());

    public void Dispose() => host.Dispose();

    static AudioControl Service => AudioControl.Instance;

    static AudioClip Beep(float seconds) => Synth.Tone(Waveform.Sine, 440f, seconds).ToClip("beep");

    /// <summary>
    /// Inverts the stored switch, which counts as on when nothing is stored. The event must follow
    /// the store, so that its listeners find the new value.
    /// </summary>
    static void Flip(string key, string applyEvent)
    {
        LocalDataManager.SetBool(key, !LocalDataManager.GetBool(key, true));
        DispathMethod.dispathEvent(applyEvent);
    }

    [Fact]
    public void Sounds_of_one_frame_take_their_own_sources_and_the_next_reuses_the_last_idle_one_in_pool_order()
    {
        AudioClip beep = Beep(0.2f);
        // No frame passes between the three calls, so none of the sources is free again for the
        // next one.
        for (int i = 0; i < 3; i++) AudioControl.PlaySound(beep, 1f, false);
        Assert.Equal(3, Service.m_SoundAudioSources.Count);
        Assert.All(Service.m_SoundAudioSources, s => Assert.True(s.isPlaying));

        // Longer than the 0.2 s beep, so all three sources are idle; the next sound must then take
        // index 2, the last, and leave index 0 silent.
        host.StepSeconds(0.5f);
        AudioControl.PlaySound(beep, 1f, false);
        Assert.Equal(3, Service.m_SoundAudioSources.Count);
        Assert.True(Service.m_SoundAudioSources[2].isPlaying);
        Assert.False(Service.m_SoundAudioSources[0].isPlaying);

        // Each round lets the beeps finish and plays three more; the pool must serve them all
        // without growing.
        for (int round = 0; round < 5; round++)
        {
            host.StepSeconds(0.5f);
            for (int i = 0; i < 3; i++) AudioControl.PlaySound(beep, 1f, false);
        }
        Assert.Equal(3, Service.m_SoundAudioSources.Count);
    }

    [Fact]
    public void Music_switched_off_keeps_its_place_at_volume_0_and_comes_back_at_its_own_volume()
    {
        // Ten seconds of tone outlast the whole test, so the music cannot stop by running out.
        AudioControl.PlayBGM(Beep(10f), 0.5f, true);
        host.StepSeconds(1f);
        Flip(AudioControl.BgmKey, AudioControl.BgmEvent);
        AudioSource music = Service.m_BGMAudioSource;
        Assert.Equal(0f, music.volume);
        // The position must move on by about the second stepped, which proves the music is muted
        // and not paused or restarted.
        float at = music.time;
        host.StepSeconds(1f);
        Assert.True(music.isPlaying);
        Assert.InRange(music.time, at + 0.9f, at + 1.1f);

        Flip(AudioControl.BgmKey, AudioControl.BgmEvent);
        Assert.Equal(0.5f, music.volume, 3);
    }

    [Fact]
    public void Music_started_while_off_stays_silent_until_switched_on()
    {
        // Switched off before the music starts: the source gets volume 0, yet the 0.8 asked for
        // must be remembered for the switch-on.
        Flip(AudioControl.BgmKey, AudioControl.BgmEvent);
        AudioControl.PlayBGM(Beep(10f), 0.8f, true);
        Assert.Equal(0f, Service.m_BGMAudioSource.volume);
        Flip(AudioControl.BgmKey, AudioControl.BgmEvent);
        Assert.Equal(0.8f, Service.m_BGMAudioSource.volume, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_loops_as_asked(bool loop)
    {
        AudioControl.PlayBGM(Beep(0.5f), 1f, loop);
        // One second is twice the clip's length, so only looping music can still be playing.
        host.StepSeconds(1f);
        Assert.Equal(loop, Service.m_BGMAudioSource.isPlaying);
    }

    [Fact]
    public void The_level_music_made_on_first_read_is_the_eight_bar_loop_it_announced()
    {
        AudioClip music = GameMusic.Clip;
        var samples = new float[music.samples];
        Assert.True(music.GetData(samples, 0));   // a loop made at another length than announced is refused here
        Assert.InRange(music.length, 8.5f, 8.65f);
        // The peak must be loud enough to hear and must not exceed full scale, 1.
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 1f);
    }

    [Fact]
    public void Sound_switched_off_silences_sounds_already_playing_and_on_again_gives_each_its_volume_back()
    {
        AudioControl.PlaySound(Beep(5f), 0.6f, true);
        AudioControl.PlaySound(Beep(5f), 0.3f, false);
        Flip(AudioControl.SoundKey, AudioControl.SoundEvent);
        Assert.All(Service.m_SoundAudioSources, s => Assert.Equal(0f, s.volume));
        // The first two tones still hold their sources, so this one is added at the end of the
        // pool. It starts silent, but its own volume of 1 must come back below with the others.
        AudioControl.PlaySound(Beep(5f), 1f, false);
        Assert.Equal(0f, Service.m_SoundAudioSources[^1].volume);

        Flip(AudioControl.SoundKey, AudioControl.SoundEvent);
        // Pool order is the order of the calls here; rounding absorbs float error in the restored
        // volumes.
        Assert.Equal(new[] { 0.6f, 0.3f, 1f }, Service.m_SoundAudioSources.Select(s => MathF.Round(s.volume, 3)));
    }

    [Fact]
    public void The_stored_switches_apply_when_the_service_wakes()
    {
        LocalDataManager.SetBool(AudioControl.SoundKey, false);
        LocalDataManager.SetBool(AudioControl.BgmKey, false);
        // No event is dispatched, so the new service can know the switches only by reading them
        // from storage as it wakes.
        AudioControl second = new GameObject("Again").AddComponent<AudioControl>();
        Assert.Equal(0f, second.m_SoundVolume);
        Assert.Equal(0f, second.m_BGMVolume);
    }

    public static TheoryData<string> GameKeys => new()
    {
        "普通消除", "点击无法消除的", "错误音", "点击道具", "交换道具", "锤子音效", "火箭音效", "单炸弹音效", "单风车音效",
        "组合道具", "(融合转圈)音效", "(火箭 + 炸弹)音效", "(双彩球)音效", "冰块消除", "铁笼", "气泡消除", "漂流瓶破碎",
        "箱子消除", "彩球消除", "保龄球", "面包机", "有色气球", "有色木箱", "得到星星后", "收集物完成", "剩余五步提示",
        "胜利飞道具", "失败界面", "失败音效", "进度1星", "进度2星", "进度3星", "转盘转动", "按键音",
    };

    /// <summary>
    /// One case per key, so a missing row, or a clip or volume out of range, is reported under the
    /// key concerned.
    /// </summary>
    [Theory]
    [MemberData(nameof(GameKeys))]
    public void Every_key_the_game_plays_has_a_short_audible_sound(string key)
    {
        MyAudioClip row = AudioSpace.GetAudioByKey(key);
        Assert.NotNull(row);
        Assert.InRange(row.m_clip.length, 0.05f, 2f);
        Assert.InRange(row.m_Volume, 0.3f, 1f);
    }

    [Fact]
    public void A_key_without_a_row_plays_nothing()
    {
        AudioControl.PlayAudioDic("没有这个声音");
        Assert.Empty(Service.m_SoundAudioSources);
    }
}
