using Engine.Rendering;
using Engine.UI;

namespace brimorakit;

/// <summary>
/// The SDK's shared prompt: a main text, an optional second text and up to two buttons. Every opening resets
/// it (<see cref="init"/>); callers set texts and callbacks in their opening's set-up, because the callbacks are
/// cleared when the prompt hides. A button without a callback closes the prompt.
/// </summary>
public class PromptCompt : Panel
{
    public const int DefaultContentFontSize = 42;
    public const int DefaultTipsFontSize = 32;
    public const string ConfirmText = "确认";
    const float ButtonSpread = 125f;
    public const string CloseText = "取消";
    public const string TipsAdText = "您此次抢提没有成功，\n每天下载并试玩1-3款\n游戏广告里的游戏或者\napp，然后再参加各种\n抢提活动，会增加%t\n成功的机率喔!";

    public GameObject Obj_CloseBtn;
    public GameObject Obj_ConfirmBtn;
    public Text Lb_Close;
    public Text Lb_Confirm;
    public Text Lb_Content;
    public Text Lb_TipsAdContent;
    public Text Lb_Tips;
    readonly int _normalContentFontSize = DefaultContentFontSize;
    readonly int _normalTipsFontSize = DefaultTipsFontSize;
    Action _closeCB;
    Action _confirmCB;

    protected override void Awake()
    {
        Obj_ConfirmBtn?.GetComponent<Button>()?.onClick.AddListener(onConfirmClick);
        Obj_CloseBtn?.GetComponent<Button>()?.onClick.AddListener(onCloseClick);
    }

    /// <summary>Resets the prompt and shows <paramref name="str"/> (its "%s" from <paramref name="value1"/>); the second text only when <paramref name="tips2"/> is given.</summary>
    public void init(string str, object value1, string tips2, object value2)
    {
        setFontSize(0, 0);
        setAlignment(TextAnchor.MiddleCenter, TextAnchor.MiddleCenter);
        setConfirmText(ConfirmText);
        setCloseText(CloseText);
        showClose(false);
        showConfirm(true);
        SetShown(Lb_TipsAdContent, false);
        SetShown(Lb_Content, true);
        CommFun.SetLabel(Lb_Content, str, value1);
        SetShown(Lb_Tips, tips2 != null);
        if (tips2 != null) CommFun.SetLabel(Lb_Tips, tips2, value2);
    }

    /// <summary>0 stands for the default size (42 and 32).</summary>
    public void setFontSize(int contentFont, int tipsFont)
    {
        if (Lb_Content) Lb_Content.fontSize = contentFont == 0 ? _normalContentFontSize : contentFont;
        if (Lb_Tips) Lb_Tips.fontSize = tipsFont == 0 ? _normalTipsFontSize : tipsFont;
    }

    public void setAlignment(TextAnchor content, TextAnchor tips)
    {
        if (Lb_Content) Lb_Content.alignment = content;
        if (Lb_Tips) Lb_Tips.alignment = tips;
    }

    public void setConfirmText(string text) => CommFun.SetLabel(Lb_Confirm, text);
    public void setCloseText(string text) => CommFun.SetLabel(Lb_Close, text);
    public void showConfirm(bool shown)
    {
        Obj_ConfirmBtn?.SetActive(shown);
        ArrangeButtons();
    }

    public void showClose(bool shown)
    {
        Obj_CloseBtn?.SetActive(shown);
        ArrangeButtons();
    }

    /// <summary>One button sits in the middle; two share the row, close on the left.</summary>
    void ArrangeButtons()
    {
        bool both = Obj_ConfirmBtn && Obj_CloseBtn && Obj_ConfirmBtn.activeSelf && Obj_CloseBtn.activeSelf;
        Place(Obj_ConfirmBtn, both ? ButtonSpread : 0f);
        Place(Obj_CloseBtn, both ? -ButtonSpread : 0f);
    }

    static void Place(GameObject button, float x)
    {
        if (button && button.transform is RectTransform rt) rt.anchoredPosition = new Vector2(x, rt.anchoredPosition.y);
    }
    public void setConfirmCB(Action action) => _confirmCB = action;
    public void setCloseCB(Action action) => _closeCB = action;

    public void onConfirmClick() => RunOrHide(_confirmCB);
    public void onCloseClick() => RunOrHide(_closeCB);

    void RunOrHide(Action cb)
    {
        if (cb != null) cb();
        else hide();
    }

    /// <summary>The "download and try a few games" advice after a failed grab, in place of the two texts.</summary>
    public void setTipsAdStyle()
    {
        SetShown(Lb_Tips, false);
        SetShown(Lb_Content, false);
        SetShown(Lb_TipsAdContent, true);
        CommFun.SetLabel(Lb_TipsAdContent, TipsAdText);
    }

    static void SetShown(Text label, bool shown)
    {
        if (label) label.gameObject.SetActive(shown);
    }

    protected override void onShow() { }

    protected override void onHide()
    {
        _closeCB = null;
        _confirmCB = null;
    }

    protected override void onInit() { }
}
