using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// The loading screen "PanelLoading": a warm backdrop with the game's name and six pieces, the progress bar
/// with its caption and the version at the foot. The whole screen catches taps while it loads.
/// </summary>
public static class PanelLoadingTemplate
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);
    /// <summary>The progress bar's place: from the screen's middle, and its size (the start screen draws it there too).</summary>
    internal static readonly Vector2 BarPosition = new(0f, -300f), BarSize = new(420f, 44f);
    static readonly string[] Pieces = { "Icon_Red", "Icon_Orange", "Icon_Yellow", "Icon_Green", "Icon_Blue", "Icon_Purple" };

    public static GameObject Build()
    {
        GameObject root = TemplateKit.ScreenRoot(PanelLoading.Template);
        PanelLoading panel = root.AddComponent<PanelLoading>();
        Image backdrop = root.AddComponent<Image>();
        backdrop.sprite = LoadManager.LoadSprite(PlaySpriteId.LoadingBackdrop);

        Text title = PlayKit.OutlinedLabel(root.transform, "Title", "消消乐", 110, Middle, new Vector2(0f, 250f), new Vector2(560f, 140f));
        title.GetComponent<Outline>().effectDistance = new Vector2(4f, -4f);
        PlayKit.Label(root.transform, "Subtitle", "轻松消除 · 快乐闯关", 32, Color.white, Middle, new Vector2(0f, 150f), new Vector2(520f, 48f), bold: true);
        PieceRow(root.transform);

        RectTransform bar = TemplateKit.Node("ProgressBar", root.transform);
        TemplateKit.Place(bar, Middle, BarPosition, BarSize);
        RectTransform track = TemplateKit.Node("Track", bar);
        TemplateKit.Stretch(track);
        TemplateKit.Backdrop(track, PlaySpriteId.BarTrack);
        Image fill = PlayKit.Picture(track, "Fill", PlaySpriteId.BarFill, Middle, Vector2.zero, new Vector2(392f, 28f));
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        panel.I_Progress = fill;
        PlayKit.Label(bar, "Caption", "正在加载…", 26, Color.white, Middle, new Vector2(0f, 50f), new Vector2(400f, 40f), bold: true);

        panel.m_GameVersion = PlayKit.Label(root.transform, "Version", "v1.0.0", 22, Palette.WithAlpha(Color.white, 0.85f),
            new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(300f, 32f));
        panel.btn_login = PlayKit.Button(root.transform, "btn_login", ResourceId.UI_Btn_Green, "微信登录", Middle, new Vector2(0f, -300f), new Vector2(320f, 92f));
        panel.btn_login.gameObject.SetActive(false);
        return root;
    }

    static void PieceRow(Transform root)
    {
        RectTransform row = PlayKit.Row(root, "Pieces", Middle, new Vector2(0f, 10f), new Vector2(560f, 90f), 10f);
        foreach (string piece in Pieces)
        {
            Image icon = PlayKit.Picture(row, piece, piece, Middle, Vector2.zero, new Vector2(76f, 76f));
            icon.preserveAspect = true;
        }
    }
}
