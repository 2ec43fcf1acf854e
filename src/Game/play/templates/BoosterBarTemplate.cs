/*
 * Assembles two pieces of the level screen in code: a row of booster buttons and a separate banner
 * that starts hidden. Build makes the bar, calls SkillButton for each entry of Order, then hangs
 * the banner from the same root. These methods only create nodes and pass references to
 * UISkillButton and itemUsePlane; no click handler is attached here. Each call to Build adds a new
 * bar and banner, so a root needs one call.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// The booster bar of the level screen, under the board (the bottom edge keeps room for the reward buttons),
/// and the banner that names the selected booster over the top bar, drawn above the hint's dim.
/// </summary>
public static class BoosterBarTemplate
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);
    static readonly Vector2 Bottom = new(0.5f, 0f);
    static readonly Vector2 Top = new(0.5f, 1f);
    // Low enough that the drop-off arrows under the board's last row stay clear of the bar's top edge.
    const float BarY = 166f;
    const float BarHeight = 120f;
    /// <summary>
    /// Centre-to-centre distance; with buttons 100 wide it leaves a gap of 18 between neighbours.
    /// </summary>
    const float Pitch = 118f;
    static readonly Vector2 ButtonSize = new(100f, 100f);
    /// <summary>
    /// Sets the left-to-right order and, through its length, the bar's width. The first four
    /// entries line up by index with Titles and Descriptions; change, the fifth, has no banner
    /// text.
    /// </summary>
    static readonly UISkillType[] Order = { UISkillType.hammer, UISkillType.rocket, UISkillType.bomb, UISkillType.windmill, UISkillType.change };
    /// <summary>
    /// Banner loops over this array's length and uses the same index in Descriptions, so the two
    /// must stay equally long and in the same order.
    /// </summary>
    static readonly string[] Titles = { "锤子", "火箭", "炸弹", "风车" };
    static readonly string[] Descriptions = { "敲碎一个方块或障碍", "把方块变成火箭，消除一整行和一整列", "把方块变成炸弹，炸开周围一圈", "把方块变成风车，消除同色的方块" };

    public static void Build(Transform root)
    {
        RectTransform bar = TemplateKit.Node("SkillBar", root);
        // Five buttons give 118 * 5 + 16 = 606, which leaves 17 of bar beyond each outermost
        // button.
        TemplateKit.Place(bar, Bottom, new Vector2(0f, BarY), new Vector2(Pitch * Order.Length + 16f, BarHeight));
        TemplateKit.Backdrop(bar, PlaySpriteId.SkillBar);
        // Offsets are centred on the bar: for five buttons (i - 2) * 118 gives -236, -118, 0, 118
        // and 236. Dividing by 2f keeps the half step that an even count would need.
        for (int i = 0; i < Order.Length; i++)
            SkillButton(bar, Order[i], new Vector2((i - (Order.Length - 1) / 2f) * Pitch, 0f));
        Banner(root);
    }

    static void SkillButton(RectTransform bar, UISkillType type, Vector2 at)
    {
        RectTransform rt = TemplateKit.Node("Skill_" + type, bar);
        TemplateKit.Place(rt, Middle, at, ButtonSize);
        // Created before the icon and count so that these later siblings draw over it. At 136 it
        // shows 18 past each edge of the slot.
        Image glow = PlayKit.Picture(rt, "Flag", PlaySpriteId.SkillGlow, Middle, Vector2.zero, new Vector2(136f, 136f));
        Image slot = rt.gameObject.AddComponent<Image>();
        slot.sprite = LoadManager.LoadSprite(PlaySpriteId.SkillSlot);
        Button button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = slot;
        button.transition = Selectable.Transition.Scale;
        Image icon = PlayKit.Picture(rt, "Icon", BoosterArt.IconId(type), Middle, Vector2.zero, new Vector2(64f, 64f));
        icon.preserveAspect = true;
        // Parented to the glow, which becomes m_Flag, so switching that one object shows or hides
        // both.
        Image tick = PlayKit.Picture(glow.transform, "Tick", PlaySpriteId.Tick, Middle, new Vector2(-34f, -34f), new Vector2(36f, 36f));
        tick.transform.SetParent(glow.transform, false);
        PlayKit.Picture(rt, "CountBg", PlaySpriteId.SkillCount, Middle, new Vector2(36f, 36f), new Vector2(44f, 44f));
        Text count = PlayKit.Label(rt, "Count", "5", 22, Color.white, Middle, new Vector2(36f, 37f), new Vector2(44f, 30f), bold: true);

        UISkillButton skill = rt.gameObject.AddComponent<UISkillButton>();
        skill.type = type;
        skill.m_button = button;
        skill.m_Flag = glow.gameObject;
        skill.m_desNum = count;
    }

    /// <summary>The banner draws in its own order just above the game interface layer, where the hint dims the screen.</summary>
    static void Banner(Transform root)
    {
        RectTransform over = TemplateKit.Node("ItemUseLayer", root);
        TemplateKit.Stretch(over);
        over.gameObject.AddComponent<OwnSortingLayer>().sortingOrder = SceneLayers.SortOrderOf(LayerType.LayerGameUI) + SceneLayers.SortStep / 2;
        // The component sits on the outer layer, not on the body it controls, so hiding the body
        // leaves the component's own object active.
        itemUsePlane banner = over.gameObject.AddComponent<itemUsePlane>();

        RectTransform body = TemplateKit.Node("itemUsePlane", over);
        TemplateKit.Place(body, Top, new Vector2(0f, -124f), new Vector2(580f, 170f));
        TemplateKit.Backdrop(body, ResourceId.UI_Panel);
        banner.m_body = body.gameObject;
        PlayKit.Picture(body, "IconBg", PlaySpriteId.SkillSlot, Middle, new Vector2(-210f, 0f), new Vector2(120f, 120f));
        banner.m_icon = PlayKit.Picture(body, "Icon", BoosterArt.HammerIcon, Middle, new Vector2(-210f, 0f), new Vector2(78f, 78f));
        banner.m_icon.preserveAspect = true;
        // Every title shares one position and every description another, and all are left active
        // here, so the banner reads properly only with a single pair switched on.
        for (int i = 0; i < Titles.Length; i++)
        {
            Text title = PlayKit.Label(body, "Title" + i, Titles[i], 36, Palette.Ink, Middle, new Vector2(60f, 36f), new Vector2(400f, 48f), bold: true);
            title.alignment = TextAnchor.MiddleLeft;
            banner.m_Title.Add(title.gameObject);
            Text des = PlayKit.Label(body, "Des" + i, Descriptions[i], 24, Palette.InkSoft, Middle, new Vector2(60f, -24f), new Vector2(400f, 64f));
            des.alignment = TextAnchor.MiddleLeft;
            banner.m_Des.Add(des.gameObject);
        }
        body.gameObject.SetActive(false);
    }
}
