namespace Game;

/// <summary>What a tier's button shows: its amount, its caption and the sign-in days it still waits for.</summary>
public partial class oneHour61
{
    /// <summary>"签到", kept scrambled in the build.</summary>
    const string ScrambledSignWord = "筿刱";

    public string desMoney => InvariantText.Of(money);

    public string GetdesMoney => "参与抢" + desMoney;

    /// <summary>Locked while fewer than <see cref="sign"/> sign-ins are made.</summary>
    public bool isShowSign => Data.Instance.signDay - 1 < sign;

    public string signdes => InvariantText.Format("再每日{0}{1}天即可参与", CommonFunction.ASCIISub(ScrambledSignWord), sign - Data.Instance.signDay + 1);

    public const string alreadyJoinDes = "已参与";
    public const string alreadyEndDes = "今天活动已结束";
}
