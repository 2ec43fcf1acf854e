using Engine.Hosting;

namespace Game;

/// <summary>
/// The level's score, in its minimal form: points are added and announced with "TopUIViewScore"; the score label
/// of the level screen comes with the level flow. No points count while a tutorial demonstration runs.
/// </summary>
public static class ScoreManager
{
    public static int Score { get; private set; }

    static ScoreManager() => StaticReset.Register(() => Score = 0);

    public static void AddScore(int score)
    {
        if (score == 0 || GuidePlane.isShow) return;
        Score += score;
        DispathMethod.dispathEvent("TopUIViewScore", Score);
    }

    public static void RePlay()
    {
        Score = 0;
        DispathMethod.dispathEvent("TopUIViewScore", 0);
    }

    public static int GetScore() => Score;
}
