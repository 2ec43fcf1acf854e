/*
 * Runs one opening of a prize wheel from set-up to payout. OnStart lays out the sectors, shows the
 * two side tasks and sends the luck value; the server's answer arrives through the canvasLuckView
 * event and only sets serverResult. The spin button plays a video, whose callback doLuck first
 * draws the sector and then turns the pointer to it. onRotateComplete grants the prize, so the
 * animation has no say in the result. tempDic, luckNumId and serverResult carry the state between
 * these steps.
 */
using System.Globalization;
using Engine.Tweening;
using Engine.UI;

namespace Game;

/// <summary>
/// The "99" wheel "Canvasluck" for players whose balance reached the show threshold: one spin per opening
/// behind a video, over the built-in "Turntable" table. Sector 8's weight shrinks as the balance nears the
/// server's top amount, and a lucky server answer forces sector 1. Two side tasks raise the luck value sent
/// to the server. A won item prize is granted and shown in the reward popup.
/// </summary>
public class CanvasLuck : MyBehaviour
{
    public const string Template = buttomBtn.LuckWheelTemplate;
    public const string canvasLuckView = "canvasLuckView";
    const string Group = "CanvasLuck";
    const int FallbackSector = 5, TopSector = 8, LuckySector = 1;
    const int InviteGoal = 5, LoginGoal = 15;
    const float SpinSeconds = 4f;
    const int WxLoginMessage = 4, WxInviteMessage = 6;

    public Dictionary<int, Turntable> tempDic = new();
    public int randomMax;
    public int luckNumId;
    public float luckAngle;
    /// <summary>
    /// Base of the luck value. Each finished side task adds defaultLuck * luckVale = 200 * 0.2 =
    /// 40, so the server is sent 200, 240 or 280.
    /// </summary>
    public float defaultLuck = 200f;
    public float luckVale = 0.2f;
    /// <summary>
    /// False until an answer of 1 arrives, so a spin made before that is drawn by weight alone.
    /// </summary>
    public bool serverResult;
    public bool isWin;

    public Transform parentTran, roolPointer;
    public Button luckBtn, btnClose;
    public Text friendText, firendPro, friendtaskState, continueDayText, continuePro, loginState, timeText;
    public GameObject inviteBtn;

    public override void OnAwake()
    {
        if (luckBtn) luckBtn.onClick.AddListener(OnButtonClick);
        if (btnClose) btnClose.onClick.AddListener(closeBtn);
    }

    public override void RegistEvent() => DispathMethod.registerEvent2(Group, canvasLuckView, setisLuck);

    public override void RemoveEvent() => DispathMethod.removeEvent2(Group);

    public override void OnStart()
    {
        RewardAnalytics.Send("luck_open");
        initLuck();
        HttpInstance http = HttpInstance.Live;
        http?.sendRedBagUser();
        http?.sendInviteView();
        http?.getFriendCount();
        aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_spin99, true);
        aliyuData.m_instance?.sendAdlog(adlogT.adlog_spin99, adlogClick.adstate_exposure);
    }

    public void setisWin() => isWin = true;

    /// <summary>
    /// A sector's weight. Sector 8's falls with the balance's distance to the server's top amount and stays at
    /// 0 once the balance passes it: a negative weight would take chances away from the other sectors.
    /// </summary>
    public static int WeightOf(Turntable sector, float balance)
    {
        if (sector.ID != TopSector) return sector.RewardChance;
        RedBagServerConfig server = RedBagServerConfig.m_instance;
        float top = server ? server.SerluckMoney99 : 99.9f;
        int perYuan = server ? server.serLuckMoney99Value : 180;
        // With the built-in 99.9 and 180, a balance of 99.4 gives 0.5 * 180 = 90; at 100 the
        // product is negative and becomes 0.
        return Math.Max(0, (int)((top - balance) * perYuan));
    }

    static float Balance => redbagConfig.m_instance ? redbagConfig.m_instance.getRealMoney() : 0f;

    void initLuck()
    {
        tempDic = ConfigManager.getAllTurntable();
        float balance = Balance;
        for (int key = 1; key <= tempDic.Count; key++)
        {
            if (!tempDic.TryGetValue(key, out Turntable sector)) continue;
            luckItem view = luckItem.Create(parentTran);
            if (view)
            {
                view.InitItem(sector);
                // Centre of a 45° sector: key 3 stands at 112.5°. doLuck aims at luckNumId * 360 /
                // Count - 22.5, which matches this only with eight sectors whose IDs equal their
                // keys.
                view.transform.localEulerAngles = new Vector3(0f, 0f, 45f * key - 22.5f);
            }
            randomMax += WeightOf(sector, balance);
        }
        SideTasks();
    }

    void SideTasks()
    {
        AppConfigDataQarvo qarvo = ACD.qarvo;
        float luck = defaultLuck;
        CommonFunction.SetLabel(friendText, "邀请5位好友安装");
        CommonFunction.SetLabel(firendPro, qarvo.inviteCount.ToString(CultureInfo.InvariantCulture) + "/5");
        if (qarvo.inviteCount < InviteGoal)
        {
            CommonFunction.SetLabel(friendtaskState, "邀请");
            if (inviteBtn) inviteBtn.AddComponent<Button>().onClick.AddListener(inviteFriend);
        }
        else
        {
            CommonFunction.SetLabel(friendtaskState, "已完成");
            luck += defaultLuck * luckVale;
        }
        int days = Data.Instance.continueDay;
        CommonFunction.SetLabel(continueDayText, "连续登录15天");
        CommonFunction.SetLabel(continuePro, days.ToString(CultureInfo.InvariantCulture) + "/15");
        if (days < LoginGoal) CommonFunction.SetLabel(loginState, "未完成");
        else
        {
            CommonFunction.SetLabel(loginState, "已完成");
            luck += defaultLuck * luckVale;
        }
        HttpInstance.Live?.getIsluck(luck);
    }

    void setisLuck(object answer) => serverResult = CommonFunction.ConvertInt(InvariantText.Of(answer)) == 1;

    public void OnButtonClick() => videoManage.Instance.ShowRewardVideoAd(doLuck, adlogT.adlog_spin99);

    void doLuck()
    {
        // The wheel may have been destroyed while the video played.
        if (!this) return;
        RewardAnalytics.Send("luck_show");
        // Blocks a second spin and closing until onRotateComplete, because the prize is granted
        // only there.
        SetButtons(false);
        luckNumId = Draw(tempDic, Balance, serverResult);
        // 3 to 9 full turns, as the upper bound is excluded. Sector 3 of 8 with 4 turns gives 135
        // + 1440 - 22.5 = 1552.5: four turns plus the sector's own 112.5°.
        int turns = Random.Range(3, 10);
        luckAngle = tempDic.Count == 0 ? 0 : luckNumId * 360 / tempDic.Count;
        float target = luckAngle + 360 * turns;
        MyDebug.Log("最终旋转角度为" + target.ToString(CultureInfo.InvariantCulture));
        // FastBeyond360 keeps the extra turns instead of cutting them to the short way; SetLink
        // ends the tween with the panel, so onRotateComplete does not run on a destroyed object.
        roolPointer.DORotate(new Vector3(0f, 0f, target - 22.5f), SpinSeconds, RotateMode.FastBeyond360)
            .SetLink(gameObject).OnComplete(onRotateComplete);
        AudioControl.PlayAudioDic("转盘转动");
    }

    /// <summary>
    /// The winning sector: a random point in 1 .. sum − 1 of the weights walked in table order (the sum's
    /// last unit is never drawn); 5 when nothing can be drawn; 1 on a lucky answer below 100 yuan.
    /// </summary>
    public static int Draw(Dictionary<int, Turntable> table, float balance, bool lucky)
    {
        int won = FallbackSector;
        int sum = table.Values.Sum(s => WeightOf(s, balance));
        // Range(1, sum) has a point to pick only from a sum of 2 upwards.
        if (sum >= 2)
        {
            int a = Random.Range(1, sum);
            int running = 0;
            foreach (Turntable sector in table.Values)
            {
                running += WeightOf(sector, balance);
                // With weights 10, 20 and 30, a = 10 stops at the first sector, 11 to 30 at the
                // second and 31 to 59 at the third. A sector of weight 0 leaves the running sum
                // unchanged and so cannot be hit.
                if (running < a) continue;
                won = sector.ID;
                break;
            }
        }
        else Log.Error("Canvasluck: the wheel's weights sum to " + sum.ToString(CultureInfo.InvariantCulture) + "; sector 5 is given");
        // Comes after the draw, so it overrides the weighted result and the fallback alike.
        if (lucky && balance < redbagConfig.BalanceCap) won = LuckySector;
        return won;
    }

    void SetButtons(bool on)
    {
        if (luckBtn) luckBtn.enabled = on;
        if (btnClose) btnClose.enabled = on;
    }

    void onRotateComplete()
    {
        if (tempDic.TryGetValue(luckNumId, out Turntable sector))
        {
            // The text reads as type.number: "gold.50" gives gold and 50, while a type alone gives
            // the number 0.
            string[] parts = (sector.rewardTypeNum ?? "").Split('.');
            if (parts[0] is not ("money" or "money1"))
            {
                CanvasLuckReward popup = CanvasLuckReward.Create();
                popup?.setByReward(sector.rewardTypeNum, false, -1, -1);
                // Stands apart from the popup's null check: the prize is granted even when no
                // popup could be made, and the popup grants nothing itself.
                localDataControl.sendRewardByTypeAndNum(parts[0], parts.Length > 1 ? CommonFunction.ConvertInt(parts[1]) : 0, false);
            }
            MyDebug.Log("reward  id " + sector.ID.ToString(CultureInfo.InvariantCulture) + "is  type is " + sector.rewardTypeNum);
        }
        SetButtons(true);
        // SetButtons has just enabled both buttons; clearing interactable keeps it at one spin
        // while closing works again.
        if (luckBtn) luckBtn.interactable = false;
    }

    public void closeBtn()
    {
        // The next level follows only if setisWin was called; otherwise closing just removes the
        // wheel.
        if (isWin)
        {
            Tool.Instance.toNextLevel();
            redbagConfig.m_showSign = true;
        }
        aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_spin99, false);
        PanelClose.Close(gameObject);
    }

    void inviteFriend()
    {
        AppConfigDataQarvo qarvo = ACD.qarvo;
        if (qarvo.openId == "") GameLinks.SendHostMessage(WxLoginMessage, "", "");
        else GameLinks.SendHostMessage(WxInviteMessage, qarvo.inviteCode, "");
    }
}
