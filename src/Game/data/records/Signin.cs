namespace Game;

public enum SigninAwardType
{
    money = 0,
    luck = 1,
}

public enum SigninType
{
    signed = 0,
    sign = 1,
    insufficient = 2,
}

/// <summary>
/// A configured sign-in day from six switch-sheet tokens: day, videos, levels, award index, parameter and
/// second parameter. A cash day pays the parameter in yuan; any other award index makes it a wheel day whose
/// parameter names the sign-in wheel.
/// </summary>
public partial class Signin
{
    public int day;
    public int adCount;
    public int passCount;
    public int awardIndex;
    public string parameter;
    public string parameter2;
    public SigninAwardType awardType;
    public float money;

    public Signin(IReadOnlyList<string> tokens)
    {
        day = Tokens.IntAt(tokens, 0);
        adCount = Tokens.IntAt(tokens, 1);
        passCount = Tokens.IntAt(tokens, 2);
        awardIndex = Tokens.IntAt(tokens, 3);
        parameter = Tokens.At(tokens, 4);
        parameter2 = Tokens.At(tokens, 5);
        awardType = awardIndex != 0 ? SigninAwardType.luck : SigninAwardType.money;
        if (awardType == SigninAwardType.money) money = CommonFunction.Convertfloat(parameter);
        MyDebug.Log(InvariantText.Format("[day = {0}],[adCount = {1}],[passCount = {2}],[type = {3}],[parameter = {4}]",
            day, adCount, passCount, awardType, parameter));
    }

    public SigninType signinType
    {
        get
        {
            int next = Singleton<Data>.Instance.signDay;
            if (day < next) return SigninType.signed;
            return day == next ? SigninType.sign : SigninType.insufficient;
        }
    }

    public bool IsFinish => Singleton<Data>.Instance.isCansignDay;
}
