namespace Game;

/// <summary>
/// Red-packet credits and debits of the reward panels, with the answer whether the balance changed: the
/// balance refuses a credit that would reach 100 yuan, and a cash log must only record money that moved.
/// A credit also becomes the amount the balance label flies (<see cref="redbagConfig.tempCurrentMoney"/>).
/// </summary>
public static class RewardCredit
{
    public static bool Credit(float amount)
    {
        redbagConfig money = redbagConfig.m_instance;
        if (!money)
        {
            Log.Error($"Reward panels: no redbagConfig in the scene; {InvariantText.Of(amount)} yuan not credited");
            return false;
        }
        money.tempCurrentMoney = amount;
        return Change(money, amount);
    }

    public static bool Debit(float amount)
    {
        redbagConfig money = redbagConfig.m_instance;
        return money && Change(money, -amount);
    }

    static bool Change(redbagConfig money, float delta)
    {
        float before = Data.Instance.RedBagMoney;
        money.updateCurrentMoney(delta);
        return Data.Instance.RedBagMoney != before;
    }

    /// <summary>The rounded balance the panels show and check against.</summary>
    public static float Balance => redbagConfig.m_instance ? redbagConfig.m_instance.getRealMoney() : 0f;
}
