/*
 * Drives one running level through a chain of states, each a coroutine that leaves the game ready
 * for its picture. The order of the list matters: a state starts from what the one before it left
 * behind, such as a stopped clock or an open settings panel. Waits use real time or a condition on
 * the game, so they do not depend on the time scale themselves.
 */
using System.Collections;
using Engine;
using Tests.Shared;

namespace Game.Tests.Window;

/// <summary>The gallery's level play states: the booster bar, the settings panel, the win panel's share, a shake.</summary>
public class GalleryPlayTests
{
    [WindowFact]
    public void Level_play_states_render() => Gallery.Shoot("GalleryPlay", [
        new GalleryState("20-booster-hammer-selected", HammerSelected),
        new GalleryState("21-booster-bomb-mid-shake", BombMidShake),
        new GalleryState("22-booster-stock-after-use", AfterUse),
        new GalleryState("23-settings-panel", SettingsPanel),
        new GalleryState("24-settings-panel-switched-off", SettingsSwitchedOff),
        new GalleryState("25-win-panel-share", WinPanel),
    ]);

    static IEnumerator HammerSelected()
    {
        yield return Gallery.LevelReady();
        Button(UISkillType.hammer).OnTriggerSkills();
        yield return new WaitForSecondsRealtime(0.6f);
    }

    /// <summary>The bomb booster on the middle cell; the clock is stopped near the shake's widest swing.</summary>
    static IEnumerator BombMidShake()
    {
        Button(UISkillType.bomb).OnTriggerSkills();
        yield return new WaitForSecondsRealtime(0.4f);
        GameBegin.Static_OnClickClearItem(GameBegin._instance.m_PositionItem[40]);
        VibrationScreen shake = LayerControl.LayerBalck.parent!.GetComponent<VibrationScreen>()!;
        // Both conditions must hold: a shake is running and m_curr has reached 0.18. The clock
        // stops at the first check that finds this.
        yield return new WaitUntil(() => shake.IsPlaying && shake.m_curr >= 0.18f);
        // Holds the swing still for the picture; the next state has to start the clock again.
        Time.timeScale = 0f;
    }

    static IEnumerator AfterUse()
    {
        // Undoes the stop left by BombMidShake, so the booster's effect can play out before the
        // board is awaited.
        Time.timeScale = 1f;
        yield return new WaitUntil(() => GameBegin._instance.isClickable);
        yield return new WaitForSecondsRealtime(1.5f);
    }

    static IEnumerator SettingsPanel()
    {
        TopUIView.Instance.openSet();
        yield return new WaitForSecondsRealtime(0.8f);
    }

    static IEnumerator SettingsSwitchedOff()
    {
        // Relies on the panel opened by SettingsPanel, which stays open until WinPanel closes it.
        CanvasSet panel = Engine.Object.FindObjectOfType<CanvasSet>()!;
        panel.Btn_ChangeBGM();
        panel.Btn_ChangeSound();
        yield return new WaitForSecondsRealtime(0.3f);
    }

    static IEnumerator WinPanel()
    {
        Engine.Object.FindObjectOfType<CanvasSet>()!.close();
        yield return new WaitForSecondsRealtime(0.5f);
        CanvasWIN.Create(GameBegin._instance.levelConfig, true);
        yield return new WaitForSecondsRealtime(1.2f);
    }

    /// <summary>
    /// Throws when the scene holds no button of that type, so a missing booster fails here.
    /// </summary>
    static UISkillButton Button(UISkillType type) =>
        Engine.Object.FindObjectsOfType<UISkillButton>().First(b => b.type == type);
}
