namespace Game;

/// <summary>The wheel panel's spin modes; the lucky cash-out's wheel keeps Normal and hides the spin button.</summary>
public enum TurntableType
{
    Normal = 0,
    Signin = 1,
}
