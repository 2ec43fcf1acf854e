using Engine.UI;

namespace Game;

/// <summary>
/// One day's row on the sign-in page: signed, due or still ahead. The due day signs once per UTC+8 day, the
/// first sign-in ever free and every later one after a video. A cash day signs at once; a wheel day opens the
/// sign-in wheel and signs when its spin stops, whatever the prize.
/// </summary>
public class ItemSign : MyBehaviour
{
    public const string Template = "ItemSign";
    public const string SignedTodayText = "当天已签, 请明天再来";

    public Signin m_Info;
    public Text dayText, dayText2, moneyText;
    public GameObject m_BtnHongBao, m_BtnLuck, gameObj, gameSz, lightPic;
    public Button mBtn_BtnHongBao, mBtn_BtnLuck;

    public static ItemSign Create(Transform parent) => CommonFunction.InstancePrefab<ItemSign>(Template, parent);

    public override void OnAwake()
    {
        if (mBtn_BtnHongBao) mBtn_BtnHongBao.onClick.AddListener(Btn_doSign);
        if (mBtn_BtnLuck) mBtn_BtnLuck.onClick.AddListener(Btn_doSign);
    }

    public void SetInit(Signin day)
    {
        m_Info = day;
        SetButtons(false);
        CommonFunction.SetLabel(dayText, day.titleDes);
        CommonFunction.SetLabel(dayText2, day.titleDes);
        CommonFunction.SetLabel(moneyText, day.typeDes);
        SigninType state = day.signinType;
        CommonFunction.SetActive(state == SigninType.signed, gameObj);
        CommonFunction.SetActive(false, gameSz, lightPic);
        if (state == SigninType.signed)
        {
            CommonFunction.SetActive(false, m_BtnHongBao, m_BtnLuck, dayText2 ? dayText2.gameObject : null, moneyText ? moneyText.gameObject : null);
            return;
        }
        bool cash = day.awardType == SigninAwardType.money;
        CommonFunction.SetActive(cash, m_BtnHongBao);
        CommonFunction.SetActive(!cash, m_BtnLuck);
        if (state != SigninType.sign) return;
        SetButtons(true);
        CommonFunction.SetActive(day.IsFinish, gameSz, lightPic);
    }

    void SetButtons(bool on)
    {
        PanelButtons.SetUsable(mBtn_BtnHongBao, on);
        PanelButtons.SetUsable(mBtn_BtnLuck, on);
    }

    public void Btn_doSign()
    {
        Data data = Data.Instance;
        if (m_Info == null || m_Info.signinType != SigninType.sign) return;
        if (!data.isCansignDay)
        {
            TextUp.Show(SignedTodayText);
            return;
        }
        if (!data.isLoginWechat)
        {
            CanvasWithTip.Create();
            return;
        }
        Signin day = m_Info;
        videoManage.Instance.IsShowRewardVideoAd(() => SignAction(day), adlogT.adlog_sign, data.IsFirstSign);
    }

    static void SignAction(Signin day)
    {
        Data.Instance.IsFirstSign = true;
        if (day.awardType == SigninAwardType.money)
        {
            SignInDay.Sign(day);
            return;
        }
        CanvasEveryDayluck wheel = CanvasEveryDayluck.Create();
        if (!wheel) return;
        wheel.SetInitSignin(day.parameter);
        wheel.SigninSpinEnded = () => SignInDay.Sign(day);
    }
}
