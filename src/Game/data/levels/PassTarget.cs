namespace Game;

/// <summary>One goal of a level: how many of an item to collect.</summary>
public class PassTarget
{
    public int id;
    public int count;

    public PassTarget(int id, int count)
    {
        this.id = id;
        this.count = count;
    }
}
