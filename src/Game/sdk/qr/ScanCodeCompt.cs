/*
 * Fills the invite panel and answers its buttons. Awake wires the buttons; onInit writes the link
 * label and starts the QR code once, guarded by isInit, and sets the tip on every call. The link
 * is asked from Wechat at each read, so copying takes the link as it stands at the press, while
 * label and code keep the first one.
 */
using Engine.Platform;
using Engine.UI;

namespace brimorakit;

/// <summary>The invite link as text and as a QR code, with copy and share; the code is made on the panel's first opening only.</summary>
public class ScanCodeCompt : Panel
{
    public const string TipText = "1.分享该链接到朋友圈或者好友\n2.当亲友访问链接下载并激活游戏后，系统自动完成关联并加速%t";

    public Text tip2;
    public Text myInvitationUrlLabel;
    public UrlToScanCode urlToScanCode;
    public Button copyBtn, pyqBtn, shareFriendBtn, closeBtn;
    public bool isInit;

    public static string myInvitationUrl => Wechat.InviteLink();

    protected override void Awake()
    {
        copyBtn?.onClick.AddListener(onCopyBtn);
        pyqBtn?.onClick.AddListener(onPyqBtn);
        shareFriendBtn?.onClick.AddListener(onShareFriendBtn);
        closeBtn?.onClick.AddListener(hide);
    }

    protected override void onInit()
    {
        if (!isInit)
        {
            // Later onInit calls skip convert, which may go to the QR service over the network.
            isInit = true;
            setMyInvitationUrl(myInvitationUrl);
            urlToScanCode?.convert(myInvitationUrl);
        }
        CommFun.SetLabel(tip2, TipText);
    }

    protected override void onShow() { }

    protected override void onHide() { }

    public void setMyInvitationUrl(string value) => CommFun.SetLabel(myInvitationUrlLabel, value);

    public void onCopyBtn()
    {
        PlatformServices.Clipboard.Text = myInvitationUrl;
        UIMgr.ins.ShowToastTip(Language.COPY_URL_SUCCESS, null, 0.5f);
    }

    public void onPyqBtn() => BrimoraSDK.WechatMgr?.shareAppToMoments(null);

    public void onShareFriendBtn() => BrimoraSDK.WechatMgr?.shareAppToFriend(null);
}
