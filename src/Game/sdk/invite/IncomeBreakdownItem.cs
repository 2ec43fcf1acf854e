using Engine.UI;

namespace brimorakit;

/// <summary>
/// A row of the player's incomes: the friend whose cash-out paid it, that cash-out (the master's share is
/// half of an apprentice's cash-out and a quarter of a grand-apprentice's) and the income itself.
/// </summary>
public class IncomeBreakdownItem : ApprenticeItem
{
    public Text date, withdraw, award;

    public override void rush(ApprenticeInfo record)
    {
        var income = (IncomeBreakdownInfo)record;
        info = income;
        setUserName(income.FName);
        LoadIcon(income.FHead);
        CommFun.SetLabel(date, DateText(income.time));
        CommFun.SetLabel(withdraw, "%t：%s%y", FriendCashOut(income));
        CommFun.SetLabel(award, AwardText, income.amount);
    }

    public static float FriendCashOut(IncomeBreakdownInfo income) => income.amount * (IsApprentice(income) ? 2f : 4f);
}
