namespace Game;

/// <summary>The kinds of the in-game red-packet popup; none and the first-login packet share 0.</summary>
public enum redBagType
{
    none = 0,
    FirstLogin = 0,
    Video = 1,
    gotMoney = 2,
    clickRightCorner = 3,
    gameWin = 4,
    getDoubleMoney = 5,
    getDoubleWin = 6,
}
