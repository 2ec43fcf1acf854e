using Engine.Hosting;
using Engine.UI;

namespace Game;

/// <summary>
/// The level's score and its label on the level screen. The last created instance serves the static
/// operations; without one, points are dropped. Every change is announced as "TopUIViewScore" with the new
/// score. No points are counted while a tutorial demonstration runs.
/// </summary>
public class ScoreManager : MyBehaviour
{
    public const string ScoreEvent = "TopUIViewScore";

    public int Score;
    public Text m_scroe;

    static ScoreManager current;

    static ScoreManager() => StaticReset.Register(() => current = null);

    public override void OnAwake()
    {
        current = this;
        ShowScore();
    }

    public static void AddScore(int score)
    {
        if (score == 0 || !current || GuidePlane.isShow) return;
        current.Score += score;
        current.Announce();
    }

    /// <summary>Back to 0 at every layout of a level.</summary>
    public static void RePlay()
    {
        if (!current) return;
        current.Score = 0;
        current.Announce();
    }

    public static int GetScore() => current ? current.Score : 0;

    public static void BaseAddScore(int count) => AddScore(ScoreFlag.AreaScore(count));

    /// <summary>Every cell of the board being played; empty without a board.</summary>
    public static List<PositionItem> BoardCells() =>
        GameBegin._instance ? GameBegin._instance.m_PositionItem : new List<PositionItem>();

    void Announce()
    {
        ShowScore();
        DispathMethod.dispathEvent(ScoreEvent, Score);
    }

    void ShowScore() => CommonFunction.SetLabel(m_scroe, Score);
}
