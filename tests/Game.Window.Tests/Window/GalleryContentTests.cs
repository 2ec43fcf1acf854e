using System.Collections;
using Engine;
using Engine.Rendering;
using Xunit;
using Engine.Hosting;
using System.Globalization;
using System.Text.Json;
using Game.Tests.Sdk;
using Tests.Shared;
using Tools.LevelGen;

namespace Game.Tests.Window;

/// <summary>
/// A contact sheet of the content: twelve shipped levels spread across the game and a few chosen ones, each on its
/// entered board, and with GALLERY_DIR set one picture of them all side by side, so the variety of the boards
/// shows at a glance.
/// </summary>
public class GalleryContentTests
{
    const int Sheet = 12, SheetColumns = 4, Shrink = 3;
    const string SheetName = "90-content-sheet", LevelNumber = "91";

    /// <summary>
    /// Levels the even steps miss: stoves, drifting bottles and portals mixed on one board, a collectible and
    /// gold cups over their drop-offs, a board falling sideways, belts, and a board falling up.
    /// </summary>
    static readonly int[] Chosen = { 513, 514, 510, 144, 150, 152 };

    /// <summary>Twelve listed levels at even steps from the first to the last, then the chosen ones.</summary>
    static List<int> SheetLevels()
    {
        using JsonDocument list = JsonDocument.Parse(File.ReadAllText(Path.Combine(SdkFixture.AssetsDir, LevelGenerator.ListPath)));
        int last = list.RootElement.GetProperty("m_sheet1").GetArrayLength();
        return Enumerable.Range(0, Sheet).Select(i => 1 + (int)Math.Round(i * (last - 1) / (Sheet - 1.0))).Concat(Chosen.Where(level => level <= last)).Distinct().ToList();
    }

    /// <summary>Each level boots the game with a seed of its own, so the levels run in processes side by side.</summary>
    [WindowFact]
    public void Levels_across_the_game_show_their_boards()
    {
        List<int> levels = SheetLevels();
        ChildRuns.Run(typeof(GalleryContentTests), nameof(ShootLevel), levels.Select(level => new[] { level.ToString(CultureInfo.InvariantCulture) }));
        if (Gallery.KeptFolder is { } folder) WriteSheet(folder, levels.Select(ShotName).ToList());
    }

    /// <summary>One level's board, in a child process: args holds the level.</summary>
    static void ShootLevel(string[] args)
    {
        int level = int.Parse(args.Single(), CultureInfo.InvariantCulture);
        // A seed of the level's own deals each board its own pieces, so the sheet compares the levels' layouts.
        Gallery.Shoot("GalleryContent", [new GalleryState(ShotName(level), Ready)], new HostOptions { Seed = level }, scene =>
        {
            LocalDataManager.SetInt(LocalKey.CurrentMaxLevel, level);
            GameScene.Build(scene);
        });
    }

    static string ShotName(int level) => string.Create(CultureInfo.InvariantCulture, $"{LevelNumber}-content-level-{level:D4}");

    /// <summary>The shots shrunk and laid out in rows of <see cref="SheetColumns"/>, first level top left.</summary>
    static void WriteSheet(string folder, List<string> names)
    {
        var shots = names.Select(name =>
        {
            var shot = new Texture2D(1, 1);
            Assert.True(shot.LoadImage(File.ReadAllBytes(Path.Combine(folder, name + ".png"))), $"{name} does not load");
            return shot;
        }).ToList();
        int tileWidth = shots[0].width / Shrink, tileHeight = shots[0].height / Shrink, gap = 4;
        int rows = (shots.Count + SheetColumns - 1) / SheetColumns;
        int width = SheetColumns * (tileWidth + gap) + gap, height = rows * (tileHeight + gap) + gap;
        var pixels = Enumerable.Repeat(new Color32(40, 40, 48, 255), width * height).ToArray();
        for (int i = 0; i < shots.Count; i++)
        {
            // Pixel rows run bottom first: the first tile row goes last, so it lies at the top of the sheet.
            int left = gap + i % SheetColumns * (tileWidth + gap), bottom = gap + (rows - 1 - i / SheetColumns) * (tileHeight + gap);
            for (int y = 0; y < tileHeight; y++)
                for (int x = 0; x < tileWidth; x++)
                    pixels[(bottom + y) * width + left + x] = shots[i].GetPixel(x * Shrink + Shrink / 2, y * Shrink + Shrink / 2);
        }
        File.WriteAllBytes(Path.Combine(folder, SheetName + ".png"), new Texture2D(width, height, pixels).EncodeToPNG());
    }

    static IEnumerator Ready()
    {
        yield return Gallery.LevelReady();
        yield return new WaitForSecondsRealtime(0.5f);
    }
}
