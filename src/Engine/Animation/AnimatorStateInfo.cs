namespace Engine.Animation;

/// <summary>What an animator is playing: the state, how far (1 per pass of its clip) and how long a pass is.</summary>
public readonly record struct AnimatorStateInfo(string name, float normalizedTime, float length, bool loop)
{
    public bool IsName(string stateName) => name == stateName;
}

public enum AnimatorUpdateMode
{
    /// <summary>Scaled game time.</summary>
    Normal,
    /// <summary>Real time, so it plays while the game clock is stopped.</summary>
    UnscaledTime,
}
