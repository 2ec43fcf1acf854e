/*
 * Creates positioned objects under a parent and fits them with graphics and controls. Area does
 * the placing for all of them; Panel and Label each add one graphic, and the larger widgets are
 * composed from these three. A composite first creates its parts, then hands their references to
 * the control component, and returns that component so the caller can set values and listeners.
 * The sprite given to the constructor is shared by the rounded panels.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Diagnostics;

/// <summary>
/// Builds the test card's widgets from plain parts. Positions are given from the parent's top-left corner
/// with y downwards, the way screen mock-ups are drawn.
/// </summary>
internal sealed class TestCardWidgets(Sprite rounded)
{
    /// <summary>
    /// Same value as TestCard's Ink; change both together to keep the text colour uniform.
    /// </summary>
    static readonly Color Ink = new(0.13f, 0.15f, 0.2f);

    public RectTransform Area(RectTransform parent, string name, float x, float y, float w, float h)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        rt.SetParent(parent, false);
        rt.anchorMin = rt.anchorMax = new Vector2(0f, 1f);
        rt.pivot = new Vector2(0f, 1f);
        rt.sizeDelta = new Vector2(w, h);
        // Anchor and pivot are both the parent's top-left corner and canvas y grows upwards, so y
        // is negated: 236 down becomes -236.
        rt.anchoredPosition = new Vector2(x, -y);
        return rt;
    }

    public Image Panel(RectTransform parent, float x, float y, float w, float h, Color color, bool sprite = true)
    {
        Image image = Area(parent, "Panel", x, y, w, h).gameObject.AddComponent<Image>();
        image.color = color;
        if (sprite)
        {
            image.sprite = rounded;
            // Slicing keeps the sprite's corners at their own size while the middle stretches to w
            // by h.
            image.type = Image.Type.Sliced;
        }
        return image;
    }

    public Text Label(RectTransform parent, string text, float x, float y, float w, float h, int size, Color color, TextAnchor anchor)
    {
        Text label = Area(parent, "Label", x, y, w, h).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = anchor;
        label.raycastTarget = false;
        return label;
    }

    public Button Button(RectTransform parent, string name, string text, float x, float y, float w, float h, Color color)
    {
        Image background = Panel(parent, x, y, w, h, color);
        background.gameObject.name = name;
        Button button = background.gameObject.AddComponent<Button>();
        Label(background.rectTransform, text, 0, 0, w, h, 30, Color.white, TextAnchor.MiddleCenter).rectTransform.StretchToParent();
        return button;
    }

    public Toggle Toggle(RectTransform parent, string name, string text, float x, float y, float w, float h, ToggleGroup? group)
    {
        // Invisible, but it gives the toggle a pointer target over its whole area, caption
        // included, since labels ignore raycasts.
        Image hitArea = Panel(parent, x, y, w, h, Color.clear, sprite: false);
        hitArea.gameObject.name = name;
        Toggle toggle = hitArea.gameObject.AddComponent<Toggle>();
        // With h = 52 the frame is 40 square, the mark inside it 28, and the caption starts at 54.
        float box = h - 12f;
        Image frame = Panel(hitArea.rectTransform, 4, 6, box, box, new Color(0.75f, 0.78f, 0.84f));
        // State tints go to the visible frame, as they would not show on the clear hit area.
        toggle.targetGraphic = frame;
        toggle.graphic = Panel(frame.rectTransform, 6, 6, box - 12f, box - 12f, new Color(0.16f, 0.5f, 0.95f));
        Label(hitArea.rectTransform, text, box + 14f, 0, w - box - 14f, h, 26, Ink, TextAnchor.MiddleLeft);
        toggle.group = group;
        return toggle;
    }

    public InputField Input(RectTransform parent, string name, string placeholder, float x, float y, float w, float h)
    {
        Image background = Panel(parent, x, y, w, h, Color.white);
        background.gameObject.name = name;
        // The typed text does not wrap, so this mask cuts off what runs past the box.
        background.gameObject.AddComponent<RectMask2D>();
        InputField input = background.gameObject.AddComponent<InputField>();
        Text hint = Label(background.rectTransform, placeholder, 16, 0, w - 32, h, 26, new Color(0.6f, 0.62f, 0.66f), TextAnchor.MiddleLeft);
        hint.gameObject.name = "Placeholder";
        Text text = Label(background.rectTransform, "", 16, 0, w - 32, h, 26, Ink, TextAnchor.MiddleLeft);
        text.gameObject.name = "Text";
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        input.placeholder = hint;
        input.textComponent = text;
        input.caretColor = new Color(0.16f, 0.5f, 0.95f);
        return input;
    }

    public Slider Slider(RectTransform parent, string name, float x, float y, float w, float h)
    {
        RectTransform root = Area(parent, name, x, y, w, h);
        Slider slider = root.gameObject.AddComponent<Slider>();
        // For a 440x48 slider the knob is 40 and the track runs from 20 to 420. That inset of half
        // a knob lets the knob's centre reach both track ends without its edges leaving the
        // slider.
        float barHeight = 14f, knob = h - 8f;
        Image track = Panel(root, knob / 2f, (h - barHeight) / 2f, w - knob, barHeight, new Color(0.8f, 0.82f, 0.86f));
        track.gameObject.name = "Track";
        RectTransform fillArea = Area(root, "Fill Area", knob / 2f, (h - barHeight) / 2f, w - knob, barHeight);
        Image fill = Panel(fillArea, 0, 0, 0, barHeight, new Color(0.16f, 0.5f, 0.95f));
        // Zero size makes the fill cover just the span between its anchors, with no extra width.
        fill.rectTransform.sizeDelta = Vector2.zero;
        fill.gameObject.name = "Fill";
        RectTransform handleArea = Area(root, "Handle Area", knob / 2f, 0, w - knob, h);
        Image handle = Panel(handleArea, 0, 4, knob, knob, Color.white);
        handle.gameObject.name = "Handle";
        handle.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        // The height is relative to anchors that span the handle area: 48 - 8 = 40, which makes
        // the knob square.
        handle.rectTransform.sizeDelta = new Vector2(knob, -8f);
        handle.rectTransform.anchoredPosition = Vector2.zero;
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        slider.targetGraphic = handle;
        return slider;
    }

    /// <summary>A vertical scroll view: view port with a rect mask, content hanging from its top, a scroll bar on the right.</summary>
    public ScrollRect ScrollView(RectTransform parent, string name, float x, float y, float w, float h)
    {
        const float barWidth = 16f;
        Image frame = Panel(parent, x, y, w, h, new Color(0.8f, 0.83f, 0.9f));
        frame.gameObject.name = name;
        ScrollRect scroll = frame.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.scrollSensitivity = 40f;
        // The 12 is three gaps of 4: left of the view port, between it and the bar, and right of
        // the bar. At w = 672 the view port ends at 648 and the bar covers 652 to 668.
        RectTransform viewport = Area(frame.rectTransform, "Viewport", 4, 4, w - barWidth - 12, h - 8);
        viewport.gameObject.AddComponent<RectMask2D>();
        RectTransform content = Area(viewport, "Content", 0, 0, w - barWidth - 12, h);
        content.anchorMax = Vector2.one;
        // With the anchors now spanning the parent's top edge, the x size is a difference from the
        // parent's width, so 0 means equally wide. The height is provisional; LevelList's size
        // fitter replaces it.
        content.sizeDelta = new Vector2(0, h);

        Image track = Panel(frame.rectTransform, w - barWidth - 4, 4, barWidth, h - 8, new Color(0.7f, 0.73f, 0.8f));
        track.gameObject.name = "Scrollbar";
        Scrollbar bar = track.gameObject.AddComponent<Scrollbar>();
        bar.direction = SliderDirection.BottomToTop;
        RectTransform area = Area(track.rectTransform, "Sliding Area", 0, 0, barWidth, h - 8);
        area.StretchToParent();
        Image handle = Panel(area, 0, 0, barWidth, 10, new Color(0.35f, 0.4f, 0.5f));
        handle.gameObject.name = "Handle";
        handle.rectTransform.sizeDelta = Vector2.zero;
        bar.handleRect = handle.rectTransform;

        scroll.viewport = viewport;
        scroll.content = content;
        scroll.verticalScrollbar = bar;
        return scroll;
    }
}
