namespace Game;

/// <summary>
/// A level's JSON as written: every member is text. Integer lists use ";" or "," between items; the nine
/// rows m_dt1 (bottom) to m_dt9 (top) hold 9 cells of 14 layer values each.
/// </summary>
public class LevelJson : JsonDate
{
    public string mapCount;
    public string blockCount;
    public string moveCount;
    public string scores;
    public string blockRatio;
    public string m_id;
    public string m_ct;
    public string m_dt1;
    public string m_dt2;
    public string m_dt3;
    public string m_dt4;
    public string m_dt5;
    public string m_dt6;
    public string m_dt7;
    public string m_dt8;
    public string m_dt9;
    public string bool_fixed;
    public string reward_gold;
    public string icon_show;

    public string[] Rows => new[] { m_dt1, m_dt2, m_dt3, m_dt4, m_dt5, m_dt6, m_dt7, m_dt8, m_dt9 };
}
