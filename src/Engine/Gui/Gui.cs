using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Gui;

/// <summary>
/// Immediate-mode controls for developer overlays, called from behaviours' OnGUI. Each frame the host
/// builds the canvases' draw list, then runs the OnGUI pass between <see cref="Begin"/> and
/// <see cref="End"/>, so these controls draw on top of everything. Rects are in screen pixels with the
/// origin at the TOP-left corner and y growing downwards (unlike the canvases). A button reports a click
/// when the pointer was pressed and released on it; a text field takes the keyboard once pressed and keeps
/// it until Return or a press elsewhere. <see cref="color"/> tints whole controls, <see cref="backgroundColor"/>
/// their fills and <see cref="contentColor"/> their text.
/// </summary>
public static class Gui
{
    static DrawList? list;
    static Vector2 pressPosition = new(-1, -1);
    static int controlCounter;
    static int keyboardControl = -1;
    static bool keyboardClaimed;
    static readonly TextMeasureCache Measure = new();

    static Gui() => StaticReset.Register(Reset);

    public static Color color = Color.white;
    public static Color backgroundColor = Color.white;
    public static Color contentColor = Color.white;
    /// <summary>Set when a control changed its value during this pass.</summary>
    public static bool changed;
    public static GuiSkin skin = GuiSkin.CreateDefault();

    /// <summary>Whether any text field has the keyboard (game code may want to ignore key shortcuts then).</summary>
    public static bool hasKeyboard => keyboardControl >= 0;

    /// <summary>Starts the OnGUI pass of a frame; controls append to <paramref name="drawList"/>.</summary>
    internal static void Begin(DrawList drawList)
    {
        list = drawList;
        controlCounter = 0;
        keyboardClaimed = false;
        changed = false;
        if (Input.GetMouseButtonDown(0)) pressPosition = Pointer;
    }

    internal static void End()
    {
        // A press that no text field took moves the keyboard away from them all.
        if (Input.GetMouseButtonDown(0) && !keyboardClaimed) keyboardControl = -1;
        list = null;
    }

    static void Reset()
    {
        list = null;
        pressPosition = new Vector2(-1, -1);
        keyboardControl = -1;
        color = backgroundColor = contentColor = Color.white;
        changed = false;
        skin = GuiSkin.CreateDefault();
    }

    /// <summary>The pointer in GUI coordinates (top-left origin).</summary>
    static Vector2 Pointer => new(Input.mousePosition.x, Screen.height - Input.mousePosition.y);

    static bool Contains(Rect r, Vector2 p) => p.x >= r.x && p.x < r.xMax && p.y >= r.y && p.y < r.yMax;

    public static void Label(Rect position, string text) => Label(position, text, skin.label);

    public static void Label(Rect position, string text, GuiStyle style) => DrawText(position, text, style, style.normal);

    public static void Box(Rect position, string text) => Box(position, text, skin.box);

    public static void Box(Rect position, string text, GuiStyle style) => Draw(position, text, style, style.normal);

    public static bool Button(Rect position, string text) => Button(position, text, skin.button);

    /// <summary>Draws a button; true in the frame it is clicked (pressed and released on it).</summary>
    public static bool Button(Rect position, string text, GuiStyle style)
    {
        controlCounter++;
        bool clicked = Input.GetMouseButtonUp(0) && Contains(position, Pointer) && Contains(position, pressPosition);
        Draw(position, text, style, StateOf(position, style));
        return clicked;
    }

    public static bool Toggle(Rect position, bool value, string text) => Toggle(position, value, text, skin.toggle);

    /// <summary>A check box with a label; returns the new value (flipped in the frame it is clicked).</summary>
    public static bool Toggle(Rect position, bool value, string text, GuiStyle style)
    {
        controlCounter++;
        if (Input.GetMouseButtonUp(0) && Contains(position, Pointer) && Contains(position, pressPosition))
        {
            value = !value;
            changed = true;
        }
        float side = MathF.Min(position.height - 4f, 22f);
        var box = new Rect(position.x + 4f, position.y + (position.height - side) / 2f, side, side);
        GuiStyleState boxState = value ? style.onNormal : StateOf(position, style);
        FillRect(box, boxState.background, boxState.border);
        DrawText(position, text, style, style.normal);
        return value;
    }

    public static string TextField(Rect position, string text) => TextField(position, text, -1, skin.textField);

    public static string TextField(Rect position, string text, int maxLength) => TextField(position, text, maxLength, skin.textField);

    /// <summary>
    /// A one-line text box; returns the text after this frame's typing. Pressing it takes the keyboard,
    /// Return or a press elsewhere gives it up. Typing appends; backspace removes the last character.
    /// </summary>
    public static string TextField(Rect position, string text, int maxLength, GuiStyle style)
    {
        int id = controlCounter++;
        text ??= "";
        if (Input.GetMouseButtonDown(0) && Contains(position, Pointer))
        {
            keyboardControl = id;
            keyboardClaimed = true;
        }
        bool focused = keyboardControl == id;
        if (focused) text = Edit(text, maxLength);
        Draw(position, text, style, focused ? style.onNormal : style.normal);
        if (focused && Time.unscaledTime % 1f < 0.5f) DrawCaret(position, text, style);
        return text;
    }

    static string Edit(string text, int maxLength)
    {
        string typed = Input.inputString;
        string before = text;
        if (!typed.Contains('\b') && Input.GetKeyDown(KeyCode.Backspace) && text.Length > 0) text = RemoveLast(text);
        foreach (char c in typed)
        {
            if (c == '\b') { if (text.Length > 0) text = RemoveLast(text); }
            else if (c is '\n' or '\r') keyboardControl = -1;
            else if (!char.IsControl(c) && (maxLength < 0 || text.Length < maxLength)) text += c;
        }
        if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter)) keyboardControl = -1;
        if (text != before) changed = true;
        return text;
    }

    static string RemoveLast(string text) =>
        text.Length >= 2 && char.IsSurrogatePair(text[^2], text[^1]) ? text[..^2] : text[..^1];

    static GuiStyleState StateOf(Rect position, GuiStyle style)
    {
        Vector2 p = Pointer;
        if (!Contains(position, p)) return style.normal;
        return Input.GetMouseButton(0) && Contains(position, pressPosition) ? style.active : style.hover;
    }

    static void Draw(Rect position, string text, GuiStyle style, GuiStyleState state)
    {
        FillRect(position, state.background, state.border);
        DrawText(position, text, style, state);
    }

    static void FillRect(Rect guiRect, Color background, Color border)
    {
        if (list == null) return;
        Color fill = background * backgroundColor * color;
        Rect r = ToScreen(guiRect);
        if (fill.a > 0f) list.AddRect(r, fill);
        Color edge = border * backgroundColor * color;
        if (edge.a <= 0f) return;
        list.AddRect(new Rect(r.x, r.y, r.width, 1f), edge);
        list.AddRect(new Rect(r.x, r.yMax - 1f, r.width, 1f), edge);
        list.AddRect(new Rect(r.x, r.y, 1f, r.height), edge);
        list.AddRect(new Rect(r.xMax - 1f, r.y, 1f, r.height), edge);
    }

    static void DrawText(Rect guiRect, string text, GuiStyle style, GuiStyleState state)
    {
        if (list == null || string.IsNullOrEmpty(text)) return;
        Rect inner = Inner(guiRect, style);
        TextSettings settings = Settings(style, inner.size, state.textColor * contentColor * color);
        if (settings.font == null) return;
        TextLayoutResult layout = TextLayout.Generate(text, settings);
        Texture2D? atlas = layout.Atlas ?? settings.font.Atlas;
        Rect screen = ToScreen(inner);
        foreach (GlyphQuad q in layout.Quads)
        {
            Rect g = q.rect;
            var bl = new Vector2(screen.x + g.xMin, screen.y + g.yMin);
            var tr = new Vector2(screen.x + g.xMax, screen.y + g.yMax);
            list.AddQuad(atlas, bl, new Vector2(bl.x, tr.y), tr, new Vector2(tr.x, bl.y), q.uv, q.color);
        }
    }

    static void DrawCaret(Rect guiRect, string text, GuiStyle style)
    {
        if (list == null) return;
        Rect inner = Inner(guiRect, style);
        TextSettings settings = Settings(style, inner.size, Color.white);
        float width = settings.font == null ? 0f : Measure.Width(text, settings);
        float height = MathF.Min(inner.height, settings.fontSize * 1.2f);
        var caret = new Rect(inner.x + MathF.Min(width, inner.width - 2f), inner.y + (inner.height - height) / 2f, 2f, height);
        list.AddRect(ToScreen(caret), style.onNormal.textColor * contentColor * color);
    }

    static Rect Inner(Rect r, GuiStyle style) =>
        new(r.x + style.padding.left, r.y + style.padding.top, MathF.Max(0f, r.width - style.padding.horizontal), MathF.Max(0f, r.height - style.padding.vertical));

    static TextSettings Settings(GuiStyle style, Vector2 size, Color textColor) => new()
    {
        font = style.font ?? skin.font ?? Font.Default,
        fontSize = style.fontSize > 0 ? style.fontSize : skin.defaultFontSize,
        fontStyle = style.fontStyle,
        color = textColor,
        alignment = style.alignment,
        richText = true,
        horizontalOverflow = style.wordWrap ? HorizontalWrapMode.Wrap : HorizontalWrapMode.Overflow,
        verticalOverflow = VerticalWrapMode.Overflow,
        lineSpacing = 1f,
        size = size,
        pivot = Vector2.zero,
        pixelScale = 1f,
    };

    /// <summary>A GUI rect (top-left origin, y down) as a screen rect (bottom-left origin, y up).</summary>
    public static Rect ToScreen(Rect guiRect) => new(guiRect.x, Screen.height - guiRect.yMax, guiRect.width, guiRect.height);

    /// <summary>Remembers the width of the last measured text, so a focused field is not measured every frame.</summary>
    sealed class TextMeasureCache
    {
        string text = "\0";
        int size = -1;
        float width;

        public float Width(string value, in TextSettings s)
        {
            if (value == text && s.fontSize == size) return width;
            text = value;
            size = s.fontSize;
            TextSettings one = s;
            one.horizontalOverflow = HorizontalWrapMode.Overflow;
            one.richText = false;
            width = TextLayout.PreferredSize(value + "|", one).x - TextLayout.PreferredSize("|", one).x;
            return width;
        }
    }
}
