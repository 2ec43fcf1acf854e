using Engine.UI;

namespace Game;

/// <summary>A button that takes taps or not, and looks it: a button that takes none is shown grey.</summary>
public static class PanelButtons
{
    public static void SetUsable(Button button, bool usable)
    {
        if (!button) return;
        button.interactable = usable;
        CommonFunction.SetImageGray(button.targetGraphic as Image, !usable);
    }
}
