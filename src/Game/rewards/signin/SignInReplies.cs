namespace Game;

/// <summary>
/// The reply of the sign-in cash-out that the cash-out confirm sends for a sign-in wheel's cash prize. It is
/// heard for the whole run, not by the sign-in page, which closes as the confirm opens. The day itself was
/// signed when the wheel stopped, so the reply only reports and never signs again.
/// </summary>
public static class SignInReplies
{
    public const string ReplyEvent = "redbagForSign";
    /// <summary>The "money is error" toast's middle part, kept scrambled in the build.</summary>
    const string ScrambledMoneyFragment = ".玱";

    /// <summary>Called once per scene set-up, after the dispatcher's tables are fresh.</summary>
    public static void Listen() => DispathMethod.registerEvent(ReplyEvent, OnRequestType);

    public static void OnRequestType(object reply)
    {
        var obj = ServerReply.Object(reply);
        string result = ServerReply.Text(obj, "result");
        if (result == null)
        {
            HttpInstance.Live?.errorView();
            return;
        }
        if (ServerReply.TryInt(obj, "times", out int times)) redbagConfig.m_instance?.setSerTime(times);
        switch (result)
        {
            case "succ":
                TextUp.Show("提-现成功,记得5星好评哦");
                DispathMethod.dispathEvent(CanvasWithSure.newRedBagWithdrawlSucc);
                DispathMethod.dispathEvent(SignInDay.SignedEvent);
                RewardAnalytics.Send("qd_get");
                EndShortSprint();
                return;
            case "hadwithdrawl":
                DispathMethod.dispathEvent(SignInDay.SignedEvent);
                EndShortSprint();
                return;
            case "over the limit in this hour!":
                CanvasWithSure2.Create();
                DispathMethod.dispathEvent(CanvasWithSure.EventClose);
                break;
            case "money is error":
                TextUp.Show("提示失败," + CommonFunction.ASCIISub(ScrambledMoneyFragment) + "金额有误");
                break;
            default:
                TextUp.Show(result);
                break;
        }
        DispathMethod.dispathEvent(CanvasWithSure.newRedBagWithdrawlError);
    }

    /// <summary>In the sprint's short form a sign-in cash-out ends the new-user sprint.</summary>
    static void EndShortSprint()
    {
        if (QarvoWebConfig.isNewSprintModel) Data.Instance.newspintHadGot = true;
    }
}
