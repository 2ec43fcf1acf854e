using Engine.Rendering;
using Engine.UI;

namespace Engine.Gui;

/// <summary>Colours of a control in one state (normal, hovered, pressed, on).</summary>
public sealed class GuiStyleState
{
    public Color textColor = Color.white;
    /// <summary>Fill behind the control; clear for none.</summary>
    public Color background = Color.clear;
    /// <summary>One-pixel outline; clear for none.</summary>
    public Color border = Color.clear;

    public GuiStyleState Copy() => new() { textColor = textColor, background = background, border = border };
}

/// <summary>How an immediate-mode control looks: state colours, font, size, style, alignment, padding.</summary>
public sealed class GuiStyle
{
    public GuiStyleState normal = new();
    public GuiStyleState hover = new();
    public GuiStyleState active = new();
    /// <summary>Used for a toggle that is on and a text field that has the keyboard.</summary>
    public GuiStyleState onNormal = new();
    public Font? font;
    /// <summary>Pixels; 0 takes the skin's default size.</summary>
    public int fontSize;
    public FontStyle fontStyle = FontStyle.Normal;
    public TextAnchor alignment = TextAnchor.UpperLeft;
    public bool wordWrap;
    public RectOffset padding = new(4, 4, 2, 2);

    public GuiStyle() { }

    public GuiStyle(GuiStyle other)
    {
        normal = other.normal.Copy();
        hover = other.hover.Copy();
        active = other.active.Copy();
        onNormal = other.onNormal.Copy();
        font = other.font;
        fontSize = other.fontSize;
        fontStyle = other.fontStyle;
        alignment = other.alignment;
        wordWrap = other.wordWrap;
        padding = new RectOffset(other.padding.left, other.padding.right, other.padding.top, other.padding.bottom);
    }
}

/// <summary>The styles the controls use when none is passed.</summary>
public sealed class GuiSkin
{
    public int defaultFontSize = 20;
    public Font? font;
    public GuiStyle box = new();
    public GuiStyle button = new();
    public GuiStyle label = new();
    public GuiStyle toggle = new();
    public GuiStyle textField = new();

    /// <summary>Dark translucent panels, grey buttons with white text, as developer overlays usually look.</summary>
    public static GuiSkin CreateDefault()
    {
        var skin = new GuiSkin();
        skin.box.normal.background = new Color(0.1f, 0.1f, 0.12f, 0.75f);
        skin.box.normal.border = new Color(0.45f, 0.45f, 0.5f, 0.9f);
        skin.box.alignment = TextAnchor.UpperCenter;

        skin.button.alignment = TextAnchor.MiddleCenter;
        skin.button.normal.background = new Color(0.3f, 0.3f, 0.33f, 0.9f);
        skin.button.hover.background = new Color(0.4f, 0.4f, 0.44f, 0.95f);
        skin.button.active.background = new Color(0.18f, 0.18f, 0.2f, 1f);
        foreach (GuiStyleState s in new[] { skin.button.normal, skin.button.hover, skin.button.active })
            s.border = new Color(0.6f, 0.6f, 0.65f, 1f);

        skin.label.wordWrap = true;

        skin.toggle.alignment = TextAnchor.MiddleLeft;
        skin.toggle.padding = new RectOffset(30, 4, 2, 2);
        skin.toggle.normal.border = skin.toggle.hover.border = skin.toggle.onNormal.border = new Color(0.8f, 0.8f, 0.85f, 1f);
        skin.toggle.onNormal.background = new Color(0.3f, 0.75f, 0.4f, 1f);

        skin.textField.alignment = TextAnchor.MiddleLeft;
        skin.textField.normal.background = new Color(0.05f, 0.05f, 0.06f, 0.9f);
        skin.textField.normal.border = new Color(0.5f, 0.5f, 0.55f, 1f);
        skin.textField.onNormal.background = skin.textField.normal.background;
        skin.textField.onNormal.border = new Color(0.4f, 0.7f, 1f, 1f);
        return skin;
    }
}
