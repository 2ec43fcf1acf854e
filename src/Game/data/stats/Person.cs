/*
 * Holds one statistics event as plain public fields. The constructor stamps the user, game name,
 * app version and creation time; Qarvo fills in the rest before serialising it, and aliyuData
 * reads its level, time and item counts for level logs. A field the creator leaves alone goes out
 * with its default, such as 0 or null.
 */
namespace Game;

/// <summary>The JSON record of one game event for the statistics server; field names are the JSON keys.</summary>
public class Person
{
    public string userId;
    public int levelId;
    public bool winOrflase;
    public int winflase;
    public int gameTime;
    public int showVideoStep;
    public int showVideoItem;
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
    public int surplusTarget;
    public int surplusTargetTotal;
    public string channel = "android";
    public string gameName;
    public string regions = "中国";
    public int target1;
    public int target2;
    public int target3;
    public int tStar;
    public int tttt;
    public int avgScore;
    public int bclick;
    public int passPeo;
    public int passTime;
    public int passNum;
    public float timePoint;
    public int useStep;
    public int configStep;
    public int configCollTarget;
    public int getTarget;

    public Person()
    {
        userId = Data.Instance.UsedId;
        gameName = ACD.qarvo.gameName;
        version = Application.version;
        // useTime counts from this moment, cutting off fractions: made at 10.5 and read at 13.4 it
        // gives 2.
        timePoint = Time.time;
    }

    /// <summary>Whole seconds since the record was made.</summary>
    public int useTime => (int)(Time.time - timePoint);
}
