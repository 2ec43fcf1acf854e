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
    ]);

    static IEnumerator HammerSelected()
    {
        yield return GalleryTests.LevelReady();
        Button(UISkillType.hammer).OnTriggerSkills();
        yield return new WaitForSecondsRealtime(0.6f);
    }

    static UISkillButton Button(UISkillType type) =>
        Engine.Object.FindObjectsOfType<UISkillButton>().First(b => b.type == type);
}
