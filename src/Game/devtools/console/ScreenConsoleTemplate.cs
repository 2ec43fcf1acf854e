using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// A console placed by hand while testing: a dark strip over the upper part of its parent with the lines in
/// small white text, anchored at the bottom so the newest line stays in view. Taps pass through it.
/// </summary>
public static class ScreenConsoleTemplate
{
    const int LineSize = 20;
    static readonly Color Backdrop = new(0f, 0f, 0f, 0.6f);

    public static ScreenConsole Build(Transform parent)
    {
        RectTransform strip = TemplateKit.Node(nameof(ScreenConsole), parent);
        TemplateKit.Place(strip, new Vector2(0.5f, 1f), new Vector2(0f, -330f), new Vector2(600f, 600f));
        Image back = strip.gameObject.AddComponent<Image>();
        back.color = Backdrop;
        back.raycastTarget = false;
        Text label = TemplateKit.Label(strip, "Label", "", LineSize, Color.white, TextAnchor.LowerLeft);
        TemplateKit.Stretch(label.rectTransform, 8f);
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
        // Fifty lines outgrow the strip: the text grows upwards from the newest line and the strip clips it.
        label.verticalOverflow = VerticalWrapMode.Overflow;
        strip.gameObject.AddComponent<RectMask2D>();
        ScreenConsole console = strip.gameObject.AddComponent<ScreenConsole>();
        console.m_UIlabel = label;
        return console;
    }
}
