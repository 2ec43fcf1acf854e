using Engine.Hosting;
using Engine.Rendering;
using Xunit;

namespace Game.Tests.Rewards;

/// <summary>Every picture the reward panels paint is listed in the resource index, so none renders as a blank.</summary>
public class RewardSpriteIndexTests
{
    [Fact]
    public void Every_reward_picture_loads_by_its_name()
    {
        using HeadlessHost host = HeadlessHost.Start(_ => GameContent.RegisterAll());
        var painters = new Dictionary<string, Func<PaintedSprite>>();
        RewardSprites.AddTo(painters);

        string[] missing = painters.Keys.Where(name => LoadManager.LoadSprite(name) == null).ToArray();

        Assert.Empty(missing);
    }
}
