using Engine.UI;

namespace brimorakit;

/// <summary>
/// The real-name form a new player fills in when the configuration asks for the check: name and ID-card
/// number, checked by the identity service. It cannot be closed before the check passed (closing it then
/// leaves the game). Neither value is stored.
/// </summary>
public class VerifiedPanel : Panel
{
    public const string AskBoth = "请输入您的姓名和身份证号码";
    public const string AskNumber = "请输入您的身份证号码";
    public const string AskName = "请输入您的姓名";
    public const string Mismatch = "您输入的姓名或身份证号码有误!";
    public const string Passed = "验证通过!";
    const float ToastSeconds = 0.5f;

    public InputField inputName;
    public InputField inputNumber;
    public Button Btn_Confirm;
    public Button Btn_Look;
    public Button Btn_Close;

    protected override void Awake()
    {
        Btn_Confirm?.onClick.AddListener(onConfirmBtn);
        Btn_Look?.onClick.AddListener(onLookBtn);
        Btn_Close?.onClick.AddListener(hide);
    }

    protected override void onInit()
    {
        if (inputName) inputName.text = "";
        if (inputNumber) inputNumber.text = "";
    }

    protected override void onShow() => BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.VERIFIED_OPEN, null);

    protected override void onHide() { }

    public void onConfirmBtn()
    {
        string name = inputName ? inputName.text.Trim() : "";
        string number = inputNumber ? inputNumber.text.Trim() : "";
        string missing = (name.Length, number.Length) switch
        {
            (0, 0) => AskBoth,
            (_, 0) => AskNumber,
            (0, _) => AskName,
            _ => null,
        };
        if (missing != null)
        {
            UIMgr.ins.ShowToastTip(missing, null, ToastSeconds);
            return;
        }
        BrimoraSDK.VerifiedStart(number, name, OnAnswer);
    }

    void OnAnswer(VerifiedData data)
    {
        if (data == null) return;
        if (!data.isok)
        {
            UIMgr.ins.ShowToastTip(Mismatch, null, ToastSeconds);
            return;
        }
        Storage.setBool(LOCALKEY.VERIFIED, true);
        base.hide();
        UIMgr.ins.ShowToastTip(Passed, null, ToastSeconds);
        BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.VERIFIED_OK, null);
    }

    /// <summary>The regulator's notice on real-name rules, in the browser.</summary>
    public void onLookBtn()
    {
        string page = BrAppConfig.ins.RealNameNoticePage;
        if (!string.IsNullOrEmpty(page)) Application.OpenURL(page);
    }

    /// <summary>A verified player closes the form as any panel; an unverified one leaves the game.</summary>
    public override void hide()
    {
        if (CommFun.IsVerified) base.hide();
        else Application.Quit();
    }
}
