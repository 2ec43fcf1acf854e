using System.Collections;
using System.Globalization;

namespace Game;

/// <summary>
/// The cash-feature requests. Each builds its address on the game-server base with every value escaped,
/// hands it to <see cref="doRequest"/>, which sends nothing (the game runs its cash features on local rules),
/// and returns the address so a sender can be plugged in later. Log lines carry the path, never the query.
/// </summary>
public partial class HttpInstance
{
    const string VesperGame = "vesperquill";
    const string OrbGame = "orbvale";
    const string BusyText = "提-现请求中...";
    /// <summary>The fixed identifier the winning-record server expects in place of the player's openid.</summary>
    public string WinningRecordId = "orbvale-desk-000000000000000";

    static AppConfigDataQarvo Qarvo => ACD.qarvo;
    static Data Player => Data.Instance;

    static string E(object value) => Uri.EscapeDataString(value switch
    {
        null => "",
        float f => f.ToString(CultureInfo.InvariantCulture),
        _ => InvariantText.Of(value),
    });

    string Send(string address, requestType type)
    {
        StartCoroutine(doRequest(address, type));
        return address;
    }

    /// <summary>The send step: it waits one frame and ends, keeping neither the address nor the kind.</summary>
    public IEnumerator doRequest(string path, requestType type)
    {
        yield return null;
    }

    static string PathOf(string address) => address.Split('?')[0];

    static float Balance => redbagConfig.m_instance ? redbagConfig.m_instance.getCurrentMoney() : redbagConfig.getFloatByNum(Player.RedBagMoney, 2);

    public string getIsluck(float luckvalue)
    {
        string address = httpUrl + "/WinningRecord/getisWinningRecord?scale=" + E(luckvalue) + "&gName=" + E(Qarvo.gameName) + "&id=" + E(Player.UsedId);
        Log.Info("getisLuck " + PathOf(address));
        return Send(address, requestType.luckTurntable);
    }

    public string getRedbagConfig() =>
        Send(httpUrl + "/SerConfig/RedConfig?region=&GameName=" + E(Qarvo.gameName) + "&chanel=" + E(Qarvo.Gamechanel), requestType.redbagConfig);

    public string TaskDataReportReq() =>
        Send(httpUrl + "/task/report?gameName=" + VesperGame + "&openid=" + E(Qarvo.openId) + "&channel=ios&adTimes=" + E(Player.lookVideoTimes)
            + "&pushLevel=" + E(Player.CurrentMaxLevel), requestType.taskDataReport);

    public string CashCouponDataReportReq() =>
        Send(httpUrl + "/clockInTask/report?gameName=" + VesperGame + "&openid=" + E(Qarvo.openId) + "&channel=ios&clockInDays=" + E(Player.ClockInLogin)
            + "&cashBalance=" + E(Player.CashCoupon), requestType.clockInInvitation);

    public string ClockInInvitingReq()
    {
        GameLinks.ShowBusy(BusyText);
        return Send(httpUrl + "/task/complete?gameName=" + VesperGame + "&channel=ios&openid=" + E(Qarvo.openId) + "&uName=" + E(Qarvo.openName)
            + "&userId=" + E(Player.UsedId), requestType.clockInInviting);
    }

    public string TaskCompleteReq()
    {
        GameLinks.ShowBusy(BusyText);
        return Send(httpUrl + "/task/complete?gameName=" + VesperGame + "&openid=" + E(Qarvo.openId) + "&channel=ios&userId=" + E(Player.UsedId)
            + "&uName=" + E(Qarvo.openName) + "&taskNo=" + E(Player.CurTaskID) + "&level=" + E(Player.CurTaskECPMLevel), requestType.taskComplete);
    }

    public string ReportECPMLevel(int eCPMLevel)
    {
        if (AppConfigDataDev.i.IsShowTest) GameLinks.ShowToast("上报eCPM ： " + Num(eCPMLevel));
        return Send(httpUrl + "/task/ecpm?gameName=" + VesperGame + "&channel=ios&openid=" + E(Qarvo.openId) + "&ecpm=" + E(eCPMLevel), requestType.reportECPMLevel);
    }

    public string ClearPlayDataReq()
    {
        string address = httpUrl + "/user/clearData?userName=" + E(Qarvo.openName) + "&gameName=" + E(Qarvo.gameName) + "&openid=" + E(Qarvo.openId);
        Log.Error("清理玩家数据：" + PathOf(address));
        return Send(address, requestType.clearPlayData);
    }

    /// <summary>The check value: MD5 of the request's values joined by "-".</summary>
    static string CheckValue(params object[] values) => redbagConfig.GetMD5(string.Join("-", values.Select(v => v is float f ? f.ToString(CultureInfo.InvariantCulture) : InvariantText.Of(v))));

    public string sendWithdrawal(float getCash)
    {
        float balance = Balance;
        string verify = CheckValue(Qarvo.gameName, balance, Player.UsedId, Qarvo.openId, Player.lookVideoTimes, getCash, Qarvo.userWithID);
        return Send(httpUrl + "/withDrawal/withdraw?gName=" + E(Qarvo.gameName) + "&amount=" + E(balance) + "&id=" + E(Player.UsedId)
            + "&mobile=null&openid=" + E(Qarvo.openId) + "&wid=null&vNum=" + E(Player.lookVideoTimes) + "&chanel=" + E(Qarvo.Gamechanel)
            + "&language=地区&Uname=" + E(Qarvo.openName) + "&Umoney=" + E(getCash) + "&verifys=" + E(verify)
            + "&phoneUUID=" + E(Player.PhoneUUID ?? "") + "&specialModelFlag=" + E(Player.SpecialModelFlag), requestType.dowithdrawal);
    }

    /// <summary>Handed on only for the cash-out kinds 1 to 5; the wheel prize's object id goes once and is cleared either way.</summary>
    public string sendSignWithDrawal(float getCash, int currentTime, int wType)
    {
        float balance = Balance;
        string verify = CheckValue(Qarvo.gameName, balance, Player.UsedId, Qarvo.openId, Player.lookVideoTimes, getCash, currentTime, Qarvo.userWithID);
        string address = httpUrl + "/withDrawal/SignWithdraw?gName=" + E(Qarvo.gameName) + "&amount=" + E(balance) + "&id=" + E(Player.UsedId)
            + "&mobile=null&openid=" + E(Qarvo.openId) + "&wid=null&vNum=" + E(Player.lookVideoTimes) + "&chanel=" + E(Qarvo.Gamechanel)
            + "&language=l&Uname=" + E(Qarvo.openName) + "&Umoney=" + E(getCash) + "&currentTime=" + E(currentTime) + "&wtype=" + E(wType)
            + "&verifys=" + E(verify) + "&vCode=" + E(RedBagServerConfig.gameVcode) + "&phoneUUID=" + E(Player.PhoneUUID ?? "")
            + "&specialModelFlag=" + E(Player.SpecialModelFlag);
        if (!string.IsNullOrEmpty(Player.WithdrawObjectId)) address += "&objectId=" + E(Player.WithdrawObjectId);
        Player.WithdrawObjectId = "";
        return wType is >= 1 and <= 5 ? Send(address, requestType.redbagForEveryDayLuck) : address;
    }

    public string PlayLoginReq() =>
        Send(httpUrl + "/ecpmUser/loginDays?gameName=" + VesperGame + "&openid=" + E(Qarvo.openId) + "&channel=ios", requestType.playLogin);

    public string sendOnhourPar(int level) =>
        Send(httpUrl + "/Onhour/addOnhor?gName=" + E(Qarvo.gameName) + "&openid=" + E(Qarvo.openId) + "&level=" + E(level) + "&chanel=" + E(Qarvo.Gamechanel),
            requestType.redbagOnhourParticipate);

    public string sendOnhourResult() =>
        Send(httpUrl + "/Onhour/getOnhor?gName=" + E(Qarvo.gameName) + "&openid=" + E(Qarvo.openId), requestType.redbagOnhourResult);

    public string sendLimitAwardGet(int day, int index) =>
        Send(httpUrl + "/RedBagUser/receiveTask?gameName=" + E(Qarvo.gameName) + "&openId=" + E(Qarvo.openId) + "&channel=" + E(Qarvo.Gamechanel)
            + "&day=" + E(day) + "&index=" + E(index), requestType.limitAwardGet);

    /// <summary>Only with a WeChat identity and before an invite code is known; otherwise null.</summary>
    public string sendRedBagUser()
    {
        if (Qarvo.openId == "" || Qarvo.inviteCode != "") return null;
        return Send(httpUrl + "/RedBagUser/getName?gameName=" + E(Qarvo.gameName) + "&id=" + E(Player.UsedId) + "&Uname=&UherdImg=&chanel="
            + E(Qarvo.Gamechanel) + "&openid=" + E(Qarvo.openId), requestType.getinviteCode);
    }

    public string sendAddress(string add, string name, string tel) =>
        Send(httpUrl + "/WinningRecord/winnerInfo?gameName=" + OrbGame + "&addr=" + E(add) + "&winnerName=" + E(name) + "&phone=" + E(tel)
            + "&openid=" + E(WinningRecordId) + "&channel=" + E(Qarvo.Gamechanel), requestType.address);

    public string sendTurntableDraw() =>
        Send(httpUrl + "/WinningRecord/gift?gameName=" + OrbGame + "&adCount=" + E(Player.lookVideoTimes) + "&loginCount=" + E(Player.continueDay)
            + "&openid=" + E(WinningRecordId) + "&channel=" + E(Qarvo.Gamechanel), requestType.turntableDraw);

    public string sendRecord() =>
        Send(httpUrl + "/WinningRecord/materialrecord?gameName=" + E(Qarvo.gameName) + "&adCount=" + E(Player.lookVideoTimes) + "&loginCount="
            + E(Player.continueDay) + "&openid=" + E(Qarvo.openId) + "0&channel=" + E(Qarvo.Gamechanel), requestType.iphoneRecord);

    public string sendTurntableRecord() =>
        Send(httpUrl + "/withDrawal/getOverLimitMoneyRecord?gameName=" + E(Qarvo.gameName) + "&openid=" + E(Qarvo.openId), requestType.turntableRecord);

    /// <summary>Only with an inviter's code and before the invite was confirmed; otherwise null.</summary>
    public string sendInviteView()
    {
        if (Qarvo.byInviteCode == "" || LocalDataManager.GetBool("isinviteSucc", false)) return null;
        return Send(httpUrl + "/InvitCodeView/getInvii?gameName=" + E(Qarvo.gameName) + "&id=" + E(Player.UsedId) + "&ic=" + E(Qarvo.byInviteCode)
            + "&region=&channel=", requestType.inviteFriend);
    }

    public string getFriendCount() =>
        Send(httpUrl + "/InvitCodeView/FriendCount?gameName=" + E(Qarvo.gameName) + "&id=" + E(Player.UsedId) + "&ic=" + E(Qarvo.inviteCode)
            + "&region=&channel=", requestType.getFriendCount);

    public string getUserWithdrawId(int witype) =>
        Send(UserWithIdAddress(witype), requestType.getUserWithId);

    /// <summary>Only with a WeChat identity and before the server's sign-in answer arrived; otherwise null.</summary>
    public string getUserSignTime()
    {
        if (Qarvo.openId == "" || LocalDataManager.GetBool(LocalKey.getServerSign, false)) return null;
        return Send(UserWithIdAddress(1), requestType.getUserSignTime);
    }

    string UserWithIdAddress(int witype) =>
        httpUrl + "/RedBagUser/getWithId?gameName=" + E(Qarvo.gameName) + "&id=" + E(Player.UsedId) + "&openid=" + E(Qarvo.openId)
        + "&channel=" + E(Qarvo.Gamechanel) + "&wtype=" + E(witype);

    public string getWithdrawalResult() =>
        Send(httpUrl + "/withDrawal/getUserMoney?gName=" + E(Qarvo.gameName) + "&openid=" + E(Qarvo.openId), requestType.checkWithdrawal);
}
