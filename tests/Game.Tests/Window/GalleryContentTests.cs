using System.Collections;
using Engine;
using Engine.Hosting;
using System.Globalization;
using System.Text.Json;
using Game.Tests.Sdk;
using Tests.Shared;
using Tools.LevelGen;

namespace Game.Tests.Window;

/// <summary>A contact sheet of the content: twelve shipped levels spread across the game, each on its entered board.</summary>
public class GalleryContentTests
{
    const int Sheet = 12, FirstNumber = 90;

    /// <summary>Twelve listed levels at even steps from the first to the last.</summary>
    static List<int> SheetLevels()
    {
        using JsonDocument list = JsonDocument.Parse(File.ReadAllText(Path.Combine(SdkFixture.AssetsDir, LevelGenerator.ListPath)));
        int last = list.RootElement.GetProperty("m_sheet1").GetArrayLength();
        return Enumerable.Range(0, Sheet).Select(i => 1 + (int)Math.Round(i * (last - 1) / (Sheet - 1.0))).Distinct().ToList();
    }

    [WindowFact]
    public void Twelve_levels_across_the_game_show_their_boards()
    {
        List<int> levels = SheetLevels();
        for (int i = 0; i < levels.Count; i++)
        {
            int level = levels[i];
            string name = string.Create(CultureInfo.InvariantCulture, $"{FirstNumber + i}-content-level-{level:D4}");
            // A seed of the level's own deals each board its own pieces, so the sheet compares the levels' layouts.
            Gallery.Shoot("GalleryContent", [new GalleryState(name, Ready)], new HostOptions { Seed = level }, scene =>
            {
                LocalDataManager.SetInt(LocalKey.CurrentMaxLevel, level);
                GameScene.Build(scene);
            });
        }
    }

    static IEnumerator Ready()
    {
        yield return GalleryTests.LevelReady();
        yield return new WaitForSecondsRealtime(0.5f);
    }
}
