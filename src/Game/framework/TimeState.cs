namespace Game;

/// <summary>A cool-down gate on scaled engine time: open when created, closed by <see cref="SetTime"/>, reopens by itself.</summary>
public class TimeState
{
    public float defTime = 0.1f;
    /// <summary>Engine time at which the gate opens.</summary>
    public float endTime;

    public void SetTime(float duration) => endTime = Time.time + duration;

    public bool IsCan => Time.time >= endTime;
}
