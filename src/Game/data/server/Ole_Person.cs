namespace Game;

/// <summary>The per-level statistics record that the board, the goal views and the top bar fill; nothing sends it.</summary>
public class Ole_Person
{
    public string userId;
    public int levelId;
    public string gameName;
    public string channel;
    public bool winOrflase;
    public int winflase;
    public int gameTime;
    public int showVideoStep;
    public int showVideoItem;
    public int showVideoRelive;
    public int useItem1;
    public int useItem2;
    public int useItem3;
    public int useItem4;
    public int useItem5;
    public int buyStep;
    public int buyItem1;
    public int buyItem2;
    public int buyItem3;
    public int buyItem4;
    public int buyItem5;
    public int shopBuyNum;
    public string version;
    public int surplusStep;
    public int surplusTargetTotal;
    public int surplusTarget;
}
