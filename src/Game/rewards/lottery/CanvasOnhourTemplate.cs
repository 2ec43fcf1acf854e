/*
 * Builds the hourly lottery's panel in code and returns its root object. Build makes the card and
 * a CanvasOnhour component, then two pages that fill the same card: the join page with its clock
 * and tiles, and the result page with the draw button. The controls the panel works with are
 * stored in that component's fields and lists as they are made. Texts that depend on game data
 * start empty; CanvasOnhourBtn.SetInit later fills a tile's button and lock strip from its tier.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// The hourly lottery: draws left and the countdown over a 2 × 2 grid of tier tiles (amount, join button,
/// lock strip) on the join page, and the draw button on the result page.
/// </summary>
public static class CanvasOnhourTemplate
{
    /// <summary>
    /// Tile knows two rows only: a fifth tile (i = 4) would land at (-136, -240), on top of tile i
    /// = 2, so a larger count needs a new position rule.
    /// </summary>
    public const int Tiers = 4;
    static readonly Vector2 TileSize = new(250f, 250f);

    public static GameObject Build()
    {
        RectTransform card = RewardKit.Panel(CanvasOnhour.Template, new Vector2(600f, 920f), "整点抢红-包", out GameObject root, out Button close);
        CanvasOnhour panel = root.AddComponent<CanvasOnhour>();
        panel.btnClose = close;
        // A child of the card, not of a page, so it stays visible when the pages are switched.
        panel.surplusTxt = PlayKit.Label(card, "surplusTxt", "", 26, Palette.InkSoft, RewardKit.Middle, new Vector2(0f, 290f), new Vector2(500f, 36f));

        RectTransform join = Page(card, "JoinPage");
        PlayKit.Label(join, "CountDownCaption", "距下一场开抢", 24, Palette.InkSoft, RewardKit.Middle, new Vector2(0f, 240f), new Vector2(300f, 32f));
        Text clock = PlayKit.Label(join, "CountDown", "", 40, RewardKit.Cash, RewardKit.Middle, new Vector2(0f, 196f), new Vector2(300f, 50f), bold: true);
        CountDown countDown = clock.gameObject.AddComponent<CountDown>();
        countDown.m_time = clock;
        panel.m_countDown = countDown;
        // The same Text that the CountDown component holds as m_time, so panel and countdown share
        // one label.
        panel.m_countDown2 = clock;
        for (int i = 0; i < Tiers; i++) Tile(join, i, panel);
        PlayKit.Label(join, "Rule", "每天8点至22点整点开奖,中奖可直接提-现", 22, Palette.InkSoft, RewardKit.Middle, new Vector2(0f, -380f), new Vector2(540f, 32f));

        RectTransform result = Page(card, "ResultPage");
        PlayKit.Picture(result, "RedBag", PlaySpriteId.RedBag, RewardKit.Middle, new Vector2(0f, 90f), new Vector2(200f, 250f));
        PlayKit.Label(result, "ResultDes", "开奖时间到,快来看看手气吧!", 30, Palette.Ink, RewardKit.Middle, new Vector2(0f, -110f), new Vector2(520f, 44f), bold: true);
        panel.btnLuckyDraw = PlayKit.Button(result, "Btn_LuckyDraw", ResourceId.UI_Btn_Yellow, "立即开奖", RewardKit.Middle, new Vector2(0f, -230f), new Vector2(320f, 92f));
        result.gameObject.SetActive(false);
        // Order matters: index 0 is the join page, index 1 the result page, which starts hidden.
        panel.m_ObjList = [join.gameObject, result.gameObject];
        return root;
    }

    static RectTransform Page(RectTransform card, string name)
    {
        RectTransform page = TemplateKit.Node(name, card);
        TemplateKit.Stretch(page);
        return page;
    }

    /// <summary>Tile i of the grid: the tier's amount, the lock strip and its join button.</summary>
    static void Tile(RectTransform page, int i, CanvasOnhour panel)
    {
        // Even i goes left, odd i right; the first two form the upper row, so i = 3 gives (136,
        // -240). Centres lie 272 apart across and 270 down, which leaves gaps of 22 and 20 between
        // the tiles.
        Vector2 at = new((i % 2 == 0 ? -1f : 1f) * 136f, i < 2 ? 30f : -240f);
        RectTransform tile = TemplateKit.Node("Tier" + InvariantText.Of(i + 1), page);
        TemplateKit.Place(tile, RewardKit.Middle, at, TileSize);
        TemplateKit.Backdrop(tile, PlaySpriteId.GoalShade);
        panel.m_HongBaomoney.Add(PlayKit.Label(tile, "Money", "", 56, RewardKit.Cash, RewardKit.Middle, new Vector2(0f, 74f), new Vector2(220f, 70f), bold: true));
        PlayKit.Label(tile, "Unit", "元红-包", 24, Palette.InkSoft, RewardKit.Middle, new Vector2(0f, 28f), new Vector2(220f, 32f));

        Button join = PlayKit.Button(tile, "Btn_Join", ResourceId.UI_Btn_Green, "", RewardKit.Middle, new Vector2(0f, -80f), new Vector2(220f, 72f), 26);
        CanvasOnhourBtn tier = tile.gameObject.AddComponent<CanvasOnhourBtn>();
        tier.m_panel = panel;
        tier.m_Btn = join;
        tier.m_BtnDes = join.GetComponentInChildren<Text>(true);
        tier.m_BtnImage = join.GetComponentInChildren<Image>(true);

        RectTransform lockStrip = TemplateKit.Node("Sign", tile);
        TemplateKit.Place(lockStrip, RewardKit.Middle, new Vector2(0f, -14f), new Vector2(236f, 34f));
        lockStrip.gameObject.AddComponent<Image>().color = Palette.WithAlpha(Palette.Night, 0.72f);
        tier.m_BtnDes1 = PlayKit.Label(lockStrip, "SignDes", "", 20, Color.white, RewardKit.Middle, Vector2.zero, new Vector2(232f, 30f));
        tier.m_BtnSign = lockStrip.gameObject;
        lockStrip.gameObject.SetActive(false);
        // Each call adds one label and one tier, so index i means the same tile in m_HongBaomoney
        // and in m_BtnS.
        panel.m_BtnS.Add(tier);
    }
}
