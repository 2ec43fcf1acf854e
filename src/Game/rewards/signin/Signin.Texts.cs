namespace Game;

/// <summary>What a sign-in day's row shows: its title and its prize.</summary>
public partial class Signin
{
    public string titleDes => InvariantText.Format("第{0}天", day);

    public string typeDes => awardType == SigninAwardType.money
        ? InvariantText.Format("提{0}", parameter)
        : InvariantText.Format("{0}元大奖", parameter2);
}
