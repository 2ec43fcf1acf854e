using Game.Tests.Sdk;
using Tools.LevelGen;
using Xunit;

namespace Game.Tests.Content;

/// <summary>A play a table recorded, played again: the same level, seed and skill must end the same way.</summary>
public static class RecordedPlay
{
    /// <param name="plays">The table's ends, W or L, one per tuning seed in turn.</param>
    public static void EndsAsRecorded(string plays, int level, int seed, BotSkill skill)
    {
        char measured = plays[Array.IndexOf(LevelGenerator.TuneSeeds, seed)];
        using BotSession session = BotSession.Start(SdkFixture.AssetsDir, level, seed);

        BotResult result = session.Play(skill);

        Assert.True((result.Won ? 'W' : 'L') == measured, $"level {level} seed {seed} ({skill.Name}): {result.Ending} after {result.Moves} moves, the table says {measured}");
    }
}
