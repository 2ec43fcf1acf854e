/*
 * Checks toggles in a group: which one is on at the start, how a tap moves the state, and how the
 * check mark fades. ThreeInAGroup builds the scene and logs state changes in the order they are
 * reported; the tests then step the host, tap toggles by their game objects and compare the states
 * of all three.
 */
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class ToggleTests
{
    sealed class Setup
    {
        public readonly List<Toggle> Toggles = new();
        /// <summary>
        /// Entries read "index:state", such as "2:True", in the order the listeners ran.
        /// </summary>
        public readonly List<string> Changes = new();
        public ToggleGroup Group = null!;
    }

    static Setup ThreeInAGroup(bool allowSwitchOff)
    {
        var s = new Setup();
        Canvas canvas = Ui.Canvas();
        s.Group = Ui.Rect(canvas, "Group", 0, 0, 720, 200).gameObject.AddComponent<ToggleGroup>();
        s.Group.allowSwitchOff = allowSwitchOff;
        for (int i = 0; i < 3; i++)
        {
            Image box = Ui.Image(s.Group, "T" + i, 50 + i * 200, 50, 100, 100);
            var toggle = box.gameObject.AddComponent<Toggle>();
            toggle.graphic = Ui.Image(box, "Check", 20, 20, 60, 60);
            toggle.group = s.Group;
            // A for loop shares one variable among its closures, so without this copy the
            // listeners would all report 3.
            int index = i;
            toggle.onValueChanged.AddListener(on => s.Changes.Add($"{index}:{on}"));
            s.Toggles.Add(toggle);
        }
        return s;
    }

    static bool[] States(Setup s) => s.Toggles.Select(t => t.isOn).ToArray();

    [Fact]
    public void GroupStartsWithItsFirstToggleOnAndKeepsOneOn()
    {
        using var host = HeadlessHost.Start(_ => { });
        Setup s = ThreeInAGroup(allowSwitchOff: false);
        host.Step();
        // No toggle was switched on by the setup; the group does it by the end of the first step.
        Assert.Equal(new[] { true, false, false }, States(s));

        host.Tap(s.Toggles[2].gameObject);
        Assert.Equal(new[] { false, false, true }, States(s));

        host.Tap(s.Toggles[2].gameObject);   // the one that is on cannot switch itself off
        Assert.Equal(new[] { false, false, true }, States(s));
        // Also fixes the order: the old toggle reports off before the new one reports on, and the
        // refused tap reports nothing.
        Assert.Equal(new[] { "0:True", "0:False", "2:True" }, s.Changes);
    }

    [Fact]
    public void GroupThatAllowsSwitchOffCanHaveNoneOn()
    {
        using var host = HeadlessHost.Start(_ => { });
        Setup s = ThreeInAGroup(allowSwitchOff: true);
        host.Step();
        Assert.Equal(new[] { false, false, false }, States(s));

        host.Tap(s.Toggles[1].gameObject);
        // Switching off is allowed, yet turning on toggle 0 must still turn off toggle 1.
        host.Tap(s.Toggles[0].gameObject);
        Assert.Equal(new[] { true, false, false }, States(s));
        host.Tap(s.Toggles[0].gameObject);
        Assert.Equal(new[] { false, false, false }, States(s));
        Assert.False(s.Group.AnyTogglesOn());
    }

    [Fact]
    public void CheckMarkFadesWithTheStateAndKeepsItsColour()
    {
        using var host = HeadlessHost.Start(_ => { });
        Setup s = ThreeInAGroup(allowSwitchOff: true);
        Graphic check = s.Toggles[0].graphic!;
        // Half-transparent on purpose, so a fade that wrote to the colour's alpha would show in
        // the last assertion.
        check.color = new Color(1, 0, 0, 0.5f);
        host.Step();
        Assert.Equal(0f, check.fadeAlpha);

        host.Tap(s.Toggles[0].gameObject);
        // Lets the fade run to its end; the comparison with 1 is exact.
        host.StepSeconds(0.2f);

        Assert.Equal(1f, check.fadeAlpha);
        Assert.Equal(0.5f, check.color.a);
    }
}
