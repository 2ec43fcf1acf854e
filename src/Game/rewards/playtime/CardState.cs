namespace Game;

/// <summary>The face a <see cref="CardTunOver"/> shows.</summary>
public enum CardState
{
    Front = 0,
    Back = 1,
}
