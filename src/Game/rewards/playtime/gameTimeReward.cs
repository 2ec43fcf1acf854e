namespace Game;

/// <summary>A play-time reward: yuan paid after so many seconds of play today. Ready for a reward screen; nothing builds one yet.</summary>
public class gameTimeReward
{
    public float r_money;
    public int r_time;
}
