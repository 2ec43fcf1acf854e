namespace Engine.Animation;

/// <summary>What a clip does past its end. Default defers to the player's or the clip's setting (Once in the end).</summary>
public enum WrapMode
{
    Default,
    /// <summary>Stops at the end, leaving the end values.</summary>
    Once,
    Loop,
    PingPong,
    /// <summary>Keeps playing, holding the end values.</summary>
    ClampForever,
}
