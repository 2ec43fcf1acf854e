/*
 * Builds the window's object tree and fills the fields that PanelHongBao03 and its ItemHongBao03
 * packets work with. Build makes the frame, then adds the packets and the agreement row; amounts
 * and visibility come later, from SetInit and Refresh.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>The first-login red packets: a row of packets, the user-agreement tick under them, the close button shown late.</summary>
public static class PanelHongBao03Template
{
    static readonly Vector2 Middle = RewardKit.Middle;
    /// <summary>
    /// One packet per entry: SetInit hides packets that have no amount, and amounts beyond the
    /// third get no packet.
    /// </summary>
    static readonly float[] PacketX = [-180f, 0f, 180f];

    public static GameObject Build()
    {
        RectTransform card = RewardKit.Panel(PanelHongBao03.Template, new Vector2(600f, 560f), "新人红-包", out GameObject root, out Button close);
        PanelHongBao03 panel = root.AddComponent<PanelHongBao03>();
        // Kept as an object because SetInit hides the whole button, then shows it after the delay.
        panel.m_Btn = close.gameObject;
        PlayKit.Label(card, "Hint", "拆开红-包，金额直接存入余额", 24, Palette.InkSoft, Middle, new Vector2(0f, 110f), new Vector2(520f, 36f));
        // List order matters: a packet's position becomes the index that selects its amount and
        // stores its opened state.
        foreach (float x in PacketX) panel.m_items.Add(Packet(card, new Vector2(x, -40f)));
        Agreement(card, panel);
        return root;
    }

    static ItemHongBao03 Packet(RectTransform card, Vector2 at)
    {
        Image bg = PlayKit.Picture(card, "ItemHongBao03", ItemHongBao03.ClosedPicture, Middle, at, new Vector2(150f, 190f));
        bg.raycastTarget = true;
        // Must sit on the same object as ItemHongBao03, whose OnAwake looks for its Button there.
        bg.gameObject.AddComponent<Button>().targetGraphic = bg;
        ItemHongBao03 item = bg.gameObject.AddComponent<ItemHongBao03>();
        item.m_bg = bg;
        item.m_money = PlayKit.OutlinedLabel(bg.transform, "m_money", "", 30, Middle, new Vector2(0f, 0f), new Vector2(150f, 44f));
        item.m_money2 = PlayKit.OutlinedLabel(bg.transform, "m_money2", "", 24, Middle, new Vector2(0f, 50f), new Vector2(150f, 36f));
        item.m_Get = PlayKit.Label(bg.transform, "m_Get", "開", 40, Palette.Sun, Middle, new Vector2(0f, -10f), new Vector2(80f, 60f), bold: true);
        item.m_AdIcon = PlayKit.Button(bg.transform, "m_AdIcon", ResourceId.UI_Btn_Green, "看视频", Middle, new Vector2(0f, -70f), new Vector2(120f, 44f), 20).gameObject;
        item.m_AdIcon.GetComponent<Button>().interactable = false;
        return item;
    }

    static void Agreement(RectTransform card, PanelHongBao03 panel)
    {
        RectTransform row = TemplateKit.Node("yinsiGo", card);
        TemplateKit.Place(row, Middle, new Vector2(0f, -200f), new Vector2(520f, 50f));
        Toggle toggle = RewardKit.AgreementTick(row, new Vector2(40f, 0f), 40f);
        panel.toggle = toggle;
        // The whole row is kept so that opening a packet, or a Button-type set-up, hides tick and
        // text together.
        panel.yinsiGo = row.gameObject;
        PlayKit.Label(row, "Text", "我已阅读并同意《用户协议》和《隐私政策》", 20, Palette.Ink, Middle, new Vector2(30f, 0f), new Vector2(460f, 40f));
    }
}
