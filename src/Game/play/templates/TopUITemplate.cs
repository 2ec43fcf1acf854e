using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// The level screen "TopUI": the top bar (move counter, level, goal bar, score, red-packet button, settings
/// gear), the five-moves banner that slides out from under it, the booster bar under the board, the level
/// music, and the skip button of the win conversion at the foot of the screen. It covers the screen and lets taps through except on its buttons.
/// </summary>
public static class TopUITemplate
{
    public const string Template = "TopUI";
    static readonly Vector2 Top = new(0.5f, 1f);
    static readonly Vector2 Middle = new(0.5f, 0.5f);
    static readonly Vector2 BarSize = new(612f, 206f);
    /// <summary>The bar's distance below the screen's top edge.</summary>
    const float BarTop = 20f;

    public static GameObject Build()
    {
        GameObject root = TemplateKit.ScreenRoot(Template);
        ScoreManager score = root.AddComponent<ScoreManager>();

        GameObject tip = FiveMovesTip(root.transform);

        RectTransform bar = TemplateKit.Node("TopBar", root.transform);
        TemplateKit.Place(bar, Top, new Vector2(0f, -BarTop - BarSize.y / 2f), BarSize);
        TemplateKit.Backdrop(bar, PlaySpriteId.TopBar);
        TopUIView view = root.AddComponent<TopUIView>();
        view.m_tipe = tip;
        MovesCounter(bar, view);
        view.m_lv = PlayKit.Label(bar, "Level", "-第1关-", 28, Palette.Ink, Middle, new Vector2(75f, 70f), new Vector2(300f, 40f), bold: true);
        GoalBar(bar);
        PlayKit.Label(bar, "ScoreCaption", "得分", 24, Palette.InkSoft, Middle, new Vector2(-10f, -80f), new Vector2(80f, 32f)).alignment = TextAnchor.MiddleRight;
        score.m_scroe = PlayKit.Label(bar, "Score", "0", 26, Palette.Hex(0xF08A00), Middle, new Vector2(140f, -80f), new Vector2(200f, 34f), bold: true);
        score.m_scroe.alignment = TextAnchor.MiddleLeft;
        view.hongBaoObj = PlayKit.Picture(bar, "RedBag", PlaySpriteId.RedBag, Middle, new Vector2(266f, 66f), new Vector2(44f, 55f)).gameObject;
        view.withObj = PlayKit.Label(bar, "CashOut", "提-现", 22, Palette.Coral, Middle, new Vector2(266f, 66f), new Vector2(80f, 32f), bold: true).gameObject;
        view.redBagTips = bar;
        view.m_btnSet = SettingsButton(bar);
        Music(root);
        BoosterBarTemplate.Build(root.transform);
        SkipButton(root.transform, view);
        return root;
    }

    static void MovesCounter(RectTransform bar, TopUIView view)
    {
        PlayKit.Picture(bar, "MovesDisc", PlaySpriteId.MovesDisc, Middle, new Vector2(-222f, 0f), new Vector2(156f, 156f));
        view.m_moves = PlayKit.OutlinedLabel(bar, "Moves", "0", 56, Middle, new Vector2(-222f, 10f), new Vector2(130f, 66f));
        PlayKit.Label(bar, "MovesCaption", "步数", 22, Palette.WithAlpha(Color.white, 0.92f), Middle, new Vector2(-222f, -34f), new Vector2(100f, 30f), bold: true);
    }

    static Button SettingsButton(RectTransform bar)
    {
        Image gear = PlayKit.Picture(bar, "Btn_Set", PlaySpriteId.SettingsButton, Middle, new Vector2(266f, -66f), new Vector2(64f, 64f));
        gear.raycastTarget = true;
        Button button = gear.gameObject.AddComponent<Button>();
        button.targetGraphic = gear;
        button.transition = Selectable.Transition.Scale;
        return button;
    }

    /// <summary>The level music starts with the level screen and loops for the run.</summary>
    static void Music(GameObject root)
    {
        PlayAudio music = root.AddComponent<PlayAudio>();
        music.m_mode = AudioPlayMode.Show;
        music.AudioType = AudioType.BGM;
        music.m_clip = GameMusic.Clip;
        music.m_Volume = 0.5f;
        music.m_loop = true;
    }

    static void GoalBar(RectTransform bar)
    {
        RectTransform area = TemplateKit.Node("Goals", bar);
        TemplateKit.Place(area, Middle, new Vector2(75f, -4f), new Vector2(420f, 110f));
        GOALView goals = area.gameObject.AddComponent<GOALView>();
        goals.m_grid = PlayKit.Row(area, "Grid", Middle, Vector2.zero, new Vector2(420f, 110f), 6f);
    }

    /// <summary>
    /// The banner draws over the board (its own canvas just above the effects), sliding in over the board's top
    /// rows. It is clipped to the screen below the bar, so it comes out from under the bar's lower edge and the
    /// goal counts stay in sight while it slides.
    /// </summary>
    static GameObject FiveMovesTip(Transform root)
    {
        RectTransform over = TemplateKit.Node("TipLayer", root);
        TemplateKit.Stretch(over);
        over.gameObject.AddComponent<OwnSortingLayer>().sortingOrder = SceneLayers.SortOrderOf(LayerType.LayerChapter);
        float barBottom = BarTop + BarSize.y;
        const float windowHeight = 240f;
        RectTransform window = TemplateKit.Node("TipWindow", over);
        TemplateKit.Place(window, Top, new Vector2(0f, -barBottom - windowHeight / 2f), new Vector2(ScreenFit.StandardWidth, windowHeight));
        window.gameObject.AddComponent<RectMask2D>();
        RectTransform anchor = TemplateKit.Node("TipAnchor", window);
        TemplateKit.Place(anchor, Top, new Vector2(0f, barBottom - 330f), new Vector2(320f, 70f));
        RectTransform tip = TemplateKit.Node("FiveMovesTip", anchor);
        TemplateKit.Place(tip, Middle, Vector2.zero, new Vector2(320f, 70f));
        TemplateKit.Backdrop(tip, PlaySpriteId.Banner);
        PlayKit.Label(tip, "Text", "只剩5步啦！", 32, Color.white, Middle, Vector2.zero, new Vector2(300f, 50f), bold: true);
        tip.gameObject.SetActive(false);
        return tip.gameObject;
    }

    static void SkipButton(Transform root, TopUIView view)
    {
        RectTransform holder = TemplateKit.Node("Jump", root);
        TemplateKit.Place(holder, new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(280f, 96f));
        Button face = PlayKit.Button(holder, "ButtonJump", ResourceId.UI_Btn_Yellow, "跳过", Middle, Vector2.zero, new Vector2(260f, 88f));
        view.m_btnJump = face;
        view.m_jumpButton = holder.gameObject;
    }
}
