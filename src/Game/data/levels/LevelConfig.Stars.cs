/*
 * Maps a score to stars or bar progress, and progress to stars; unusable thresholds give zero.
 */
namespace Game;

/// <summary>Stars and the top bar's progress (0 to 1, marks at 0.2, 0.6 and 1) against the three score thresholds.</summary>
public partial class LevelConfig
{
    public int GetStar(float score)
    {
        if (!HasStarThresholds) return 0;
        // Strict comparison: a score equal to the top threshold gives two stars.
        if (score > scores[2]) return 3;
        if (score > scores[1]) return 2;
        return score > scores[0] ? 1 : 0;
    }

    public float GetProgress(float score)
    {
        if (!HasStarThresholds) return 0f;
        float s0 = scores[0], s1 = scores[1], s2 = scores[2];
        if (score > s2) return 1f;
        // With thresholds 100, 200, 300, a score of 250 gives 0.6 + 0.5 * 0.4 = 0.8.
        if (score > s1) return 0.6f + (score - s1) / (s2 - s1) * 0.4f;
        if (score > s0) return 0.2f + (score - s0) / (s1 - s0) * 0.4f;
        // The guard ensures s0 is at least 1, so this never divides by zero.
        return score / s0 * 0.2f;
    }

    public int getStarByProgress(float progress)
    {
        if (progress >= 1f) return 3;
        if (progress >= 0.6f) return 2;
        return progress >= 0.2f ? 1 : 0;
    }
}
