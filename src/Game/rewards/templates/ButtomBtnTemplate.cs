using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// The bottom bar under the booster bar: one row of round buttons, each a glyph on a disc with a caption.
/// The red-packet group (the balance, which opens the 99 wheel from 99 yuan, and the lucky cash-out) comes
/// first, then the game's activities and the SDK's; hidden buttons leave no gap. The first-login red packets'
/// button stays hidden: it does nothing in this build.
/// </summary>
public static class ButtomBtnTemplate
{
    static readonly Vector2 Foot = new(0.5f, 0f);
    const float RowHeight = 104f, RowY = 52f, Slot = 60f, Spacing = 2f;
    static readonly Vector2 DiscSize = new(54f, 54f);

    public static GameObject Build()
    {
        var root = new GameObject(buttomBtn.Template, typeof(RectTransform));
        RectTransform rt = TemplateKit.Rect(root);
        PlaceAtFoot(rt);
        RectTransform row = PlayKit.Row(rt, "Row", RewardKit.Middle, Vector2.zero, new Vector2(ScreenFit.StandardWidth - 8f, RowHeight), Spacing);
        buttomBtn bar = root.AddComponent<buttomBtn>();

        RectTransform group = PlayKit.Row(row, "totalBtn", RewardKit.Middle, Vector2.zero, new Vector2(Slot * 2f + Spacing, RowHeight), Spacing);
        bar.totalBtn = group.gameObject;
        bar.m_redbagBtn = Balance(group, bar);
        bar.m_luckWithDrawBtn = Round(group, "Btn_LuckWithDraw", "提", "提-现", RewardKit.Cash, out bar.BtnDes);
        bar.LimitAward = Round(row, "LimitAward", "任", "任务", Palette.Hex(0x3A8DDE), out _);
        bar.serOnhourBtn = Round(row, "serOnhourBtn", "时", "抽奖", Palette.Hex(0xF08A00), out _);
        bar.newspintBtn = Round(row, "newspintBtn", "冲", "冲刺", Palette.Hex(0x8E5BD8), out _);
        bar.m_hongbao = Round(row, "m_hongbao", "红", "红-包", RewardKit.Cash, out _);
        bar.m_hongbao.gameObject.AddComponent<EntryHongBaoState>();
        bar.m_hongbao.gameObject.SetActive(false);
        bar.serSignBtn = Round(row, "serSignBtn", "签", "签到", Palette.Hex(0x2FA84F), out _);
        bar.serLukBtn = Round(row, "serLukBtn", "转", "转盘", Palette.Hex(0xD9418C), out _);
        bar.m_miaoShaBtn = Round(row, "m_miaoShaBtn", "秒", "秒杀", Palette.Hex(0xE0662B), out _);
        bar.m_miaoShaTips = Dot(bar.m_miaoShaBtn.transform);
        bar.m_shouTuBtn = Round(row, "m_shouTuBtn", "徒", "收徒", Palette.Hex(0x1F9E9A), out _);
        bar.m_GuoGuanQiangTiBtn = Round(row, "m_GuoGuanQiangTiBtn", "抢", "抢提", Palette.Hex(0xB8860B), out _);
        return root;
    }

    /// <summary>The bar's place at the screen's foot (instancing puts a copy at its parent's origin).</summary>
    public static void PlaceAtFoot(RectTransform rt) => TemplateKit.Place(rt, Foot, new Vector2(0f, RowY), new Vector2(ScreenFit.StandardWidth, RowHeight));

    /// <summary>The balance button: the red packet with the balance label as its caption.</summary>
    static Button Balance(RectTransform parent, buttomBtn bar)
    {
        Button button = Slotted(parent, "Btn_RedBag", out RectTransform slot, out Image disc);
        PlayKit.Picture(disc.transform, "Icon", PlaySpriteId.RedBag, RewardKit.Middle, Vector2.zero, new Vector2(34f, 43f));
        Text money = Caption(slot, "0", RewardKit.Cash);
        userMoney label = slot.gameObject.AddComponent<userMoney>();
        label.moneyText = money;
        label.target = disc.transform;
        return button;
    }

    static Button Round(RectTransform parent, string name, string glyph, string caption, Color colour, out Text captionText)
    {
        Button button = Slotted(parent, name, out RectTransform slot, out Image disc);
        PlayKit.Label(disc.transform, "Glyph", glyph, 30, colour, RewardKit.Middle, new Vector2(0f, 2f), DiscSize, bold: true);
        captionText = Caption(slot, caption, Palette.Ink);
        return button;
    }

    static Button Slotted(RectTransform parent, string name, out RectTransform slot, out Image disc)
    {
        slot = TemplateKit.Node(name, parent);
        slot.sizeDelta = new Vector2(Slot, RowHeight);
        disc = PlayKit.Picture(slot, "Disc", RewardSprites.ButtonDisc, RewardKit.Middle, new Vector2(0f, 14f), DiscSize);
        disc.raycastTarget = true;
        Button button = slot.gameObject.AddComponent<Button>();
        button.targetGraphic = disc;
        button.transition = Selectable.Transition.Scale;
        return button;
    }

    static Text Caption(RectTransform slot, string text, Color colour) =>
        PlayKit.Label(slot, "Caption", text, 18, colour, RewardKit.Middle, new Vector2(0f, -32f), new Vector2(Slot + 6f, 24f), bold: true);

    static GameObject Dot(Transform button)
    {
        Image dot = PlayKit.Picture(button, "Tips", PlaySpriteId.SkillCount, RewardKit.Middle, new Vector2(22f, 36f), new Vector2(18f, 18f));
        dot.color = Palette.Hex(0xFF3B30);
        return dot.gameObject;
    }
}
