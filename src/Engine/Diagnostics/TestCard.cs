using Engine.Rendering;
using Engine.UI;

namespace Engine.Diagnostics;

/// <summary>
/// The engine's own test card: a few shapes, a generated sprite, a line of Chinese text and a button that
/// counts its clicks. It shows at a glance that drawing, text, input and the life cycle work.
/// </summary>
public static class TestCard
{
    public const string ChineseLine = "提-现成功,记得5星好评哦 第12关 余额 0.35元";

    public static int ClickCount { get; private set; }

    public static void Build(Scene scene)
    {
        ClickCount = 0;
        var canvasGo = new GameObject("TestCard", typeof(RectTransform));
        canvasGo.AddComponent<Canvas>();
        canvasGo.AddComponent<CanvasScaler>();

        Image background = Panel(canvasGo.transform, "Background", new Color32(28, 32, 48, 255));
        ((RectTransform)background.transform).StretchToParent();

        string[] names = { "Red", "Amber", "Green", "Blue" };
        Color32[] colours = { new(230, 72, 72, 255), new(245, 180, 40, 255), new(70, 190, 110, 255), new(70, 130, 230, 255) };
        for (int i = 0; i < names.Length; i++)
            Place(Panel(canvasGo.transform, names[i], colours[i]), new Vector2(-240 + i * 160, 420), new Vector2(120, 120));

        Image disc = Panel(canvasGo.transform, "Disc", Color.white);
        disc.sprite = Sprite.Create(DiscTexture(128));
        Place(disc, new Vector2(0, 200), new Vector2(200, 200));

        Text line = Label(canvasGo.transform, "Line", ChineseLine, 30);
        Place(line, new Vector2(0, 0), new Vector2(680, 60));

        Image buttonImage = Panel(canvasGo.transform, "Button", new Color32(250, 120, 60, 255));
        Place(buttonImage, new Vector2(0, -200), new Vector2(360, 110));
        Button button = buttonImage.gameObject.AddComponent<Button>();
        Text buttonLabel = Label(buttonImage.transform, "Label", "点击 0", 40);
        ((RectTransform)buttonLabel.transform).StretchToParent();
        button.onClick.AddListener(() => buttonLabel.text = $"点击 {++ClickCount}");
    }

    static Image Panel(Transform parent, string name, Color colour)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        Image image = go.AddComponent<Image>();
        image.color = colour;
        return image;
    }

    static Text Label(Transform parent, string name, string content, int size)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        Text text = go.AddComponent<Text>();
        text.text = content;
        text.fontSize = size;
        text.alignment = TextAnchor.MiddleCenter;
        text.raycastTarget = false;
        return text;
    }

    static void Place(Graphic g, Vector2 position, Vector2 size)
    {
        g.rectTransform.anchoredPosition = position;
        g.rectTransform.sizeDelta = size;
    }

    /// <summary>A soft-edged white disc, painted in code.</summary>
    static Texture2D DiscTexture(int size)
    {
        var tex = new Texture2D(size, size) { name = "disc" };
        float r = size / 2f - 1f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x - size / 2f + 0.5f) * (x - size / 2f + 0.5f) + (y - size / 2f + 0.5f) * (y - size / 2f + 0.5f));
                byte a = (byte)(Mathf.Clamp01(r - d) * 255);
                tex.SetPixel(x, y, new Color32(255, 255, 255, a));
            }
        tex.Apply();
        return tex;
    }
}
