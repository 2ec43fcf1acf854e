/*
 * Opens the SDK's roulette on top of a running level and compares its built sectors with the
 * wheel's own configuration. Sector k in child order must belong to config entry k, for both label
 * and icon.
 */
using brimorakit;
using Engine;
using Engine.UI;
using Game.Tests.Rewards;
using Xunit;

namespace Game.Tests.Sdk.Money;

/// <summary>The big wheel inside the game: every sector shows its label and the picture of its prize kind.</summary>
public class WheelPictureTests
{
    [Fact]
    public void Each_sector_shows_its_label_and_the_picture_of_its_prize_kind()
    {
        using RewardScreen screen = new();
        BrimoraSDK.OpenRouletteView(null, null);
        // The panel does not open within the call above, so frames are run until it is there.
        Assert.True(screen.Fx.RunUntil(() => MoneyRun.Open(PanelDefined.RoulettePanel), 3));
        RouletteCompt wheel = MoneyRun.Panel<RouletteCompt>(PanelDefined.RoulettePanel);

        var sectors = wheel.content.Cast<Transform>().ToList();
        Assert.Equal(8, sectors.Count);
        for (int k = 0; k < sectors.Count; k++)
        {
            Assert.Equal(wheel.config[k].finalDesc, sectors[k].Find("Label")!.GetComponent<Text>()!.text);
            Engine.Rendering.Sprite icon = sectors[k].Find("AwardIcon")!.GetComponent<Image>()!.sprite!;
            // Checked before the comparison below: if the lookup also gave null, two nulls would
            // count as the same and a blank sector would pass.
            Assert.True(icon != null, $"sector {k} (kind {wheel.config[k].awardType}) has no picture");
            Assert.Same(wheel.getAwardIconByType(wheel.config[k].awardType), icon);
        }
    }
}
