/*
 * Opens the settings panel from the level's gear button and checks its music and sound switches.
 * Each tap must change three things together: the stored setting, the mark on the panel and the
 * volume in AudioControl. A panel opened later has to show the stored state.
 */
using Engine;
using Xunit;

namespace Game.Tests.Play;

public class SettingsPanelTests : IDisposable
{
    readonly LevelFixture fx = new();

    public SettingsPanelTests() => Assert.True(fx.EnterFirstLevel());

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Goes through the real button and gives the panel two frames; Single also fails if a tap
    /// opens two.
    /// </summary>
    CanvasSet OpenPanel()
    {
        fx.Host.Tap(fx.Bar.m_btnSet.gameObject);
        fx.Step(2);
        return fx.Panels<CanvasSet>().Single();
    }

    [Fact]
    public void The_level_plays_its_music_and_a_fresh_panel_shows_both_switches_on()
    {
        Assert.True(AudioControl.Instance.m_BGMAudioSource.isPlaying);
        Assert.True(AudioControl.Instance.m_BGMAudioSource.loop);
        CanvasSet panel = OpenPanel();
        // These objects mark a switch as off, so inactive means on.
        Assert.False(panel.m_BGMFlag.activeSelf);
        Assert.False(panel.m_SoundFlag.activeSelf);
    }

    [Fact]
    public void The_switches_are_stored_and_heard_at_once_and_the_gear_opens_one_panel()
    {
        CanvasSet panel = OpenPanel();
        fx.Host.Tap(panel.m_btnBGM.gameObject);
        fx.Host.Tap(panel.m_btnSound.gameObject);
        // The fallback passed is true, so false can only come from a stored value.
        Assert.False(LocalDataManager.GetBool(AudioControl.BgmKey, true));
        Assert.False(LocalDataManager.GetBool(AudioControl.SoundKey, true));
        Assert.True(panel.m_BGMFlag.activeSelf);
        Assert.True(panel.m_SoundFlag.activeSelf);
        Assert.Equal(0f, AudioControl.Instance.m_BGMAudioSource.volume);
        Assert.Equal(0f, AudioControl.Instance.m_SoundVolume);

        // Called while a panel is already open, which must not add a second.
        fx.Bar.openSet();
        Assert.Single(fx.Panels<CanvasSet>());
        panel.close();
        // Closing takes some frames; the reopened panel must be a new one that reads the stored
        // setting.
        Assert.True(fx.RunUntil(() => !panel));

        Assert.True(OpenPanel().m_BGMFlag.activeSelf);
    }
}
