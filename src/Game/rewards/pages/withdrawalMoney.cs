namespace Game;

/// <summary>A tier of the fixed-amount cash-out page as its template lists it; the page reads neither field.</summary>
public class withdrawalMoney
{
    public float drawMoney;
    public bool withLimit;
}
