namespace Game;

/// <summary>The lucky cash-out's step, stored as the int "luckWithDrawState".</summary>
public enum LuckWithDrawState
{
    WithDraw = 0,
    WaitingOpenPrize = 1,
    Ready = 2,
}
