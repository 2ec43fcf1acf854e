/*
 * Draws a strip of immediate-mode controls, placed from the current window size on each pass;
 * button clicks go to TestCard's static counter, while the switch state lives in this component.
 */
using Engine.Gui;

namespace Engine.Diagnostics;

/// <summary>The test card's immediate-mode box along the bottom of the screen (drawn over the canvases).</summary>
internal sealed class TestCardGui : Behaviour
{
    readonly GuiStyle title = new() { fontSize = 22, fontStyle = Rendering.FontStyle.Bold, alignment = Rendering.TextAnchor.MiddleLeft };
    bool switchedOn;

    protected internal override void OnGUI()
    {
        var box = new Rect(24, Screen.height - 136, Screen.width - 48, 120);
        Gui.Gui.Box(box, "");
        Gui.Gui.Label(new Rect(box.x + 16, box.y + 8, box.width - 32, 32), "即时界面 OnGUI", title);
        Gui.Gui.color = new Color(1f, 0.9f, 0.5f);
        if (Gui.Gui.Button(new Rect(box.x + 16, box.y + 48, 300, 56), "GUI 按钮 " + TestCard.GuiClickCount)) TestCard.GuiClickCount++;
        // The tint is static and applies to whatever is drawn next, so without this the switch
        // would turn yellow too.
        Gui.Gui.color = Color.white;
        switchedOn = Gui.Gui.Toggle(new Rect(box.x + 340, box.y + 48, box.width - 356, 56), switchedOn, "GUI 开关");
    }
}
